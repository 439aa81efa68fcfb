/*
 * Drives the settings screen through taps and checks what it changes in the stored settings, the
 * audio service and the scenes. One test carries the two switches across a restart, one resets the
 * game, and one follows the links out of the screen. To find leftovers of an old scene, the reset
 * test uses reflection to collect the delegates held in the fields of long-lived services, and
 * compares them before and after.
 */
using System.Reflection;

namespace Vantorel.Client.Tests.App;

public class SettingsTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it yields the current instance and not one kept
    /// from before.
    /// </summary>
    private static ManagerAudio Audio => ManagerAudio.instance;

    [Fact]
    public void Sound_and_vibration_take_effect_at_once_and_survive_a_restart()
    {
        // Not a using declaration, because the restart replaces the host; the finally block
        // disposes of whichever one is current.
        var game = GameHost.InGame();
        try
        {
            game.Tap("btn_settings");
            Assert.Equal(("On", "Off"), (game.TextOf("uiSettings/sound"), game.TextOf("uiSettings/vibrator")));

            Audio.playCreditsWin();
            game.Tap("uiSettings/sound");
            // Switching sound off stops the clip that is playing, and the tap itself plays
            // nothing.
            Assert.Equal(["credits_win"], game.Audio.Stopped);
            game.Tap("uiSettings/vibrator");
            Assert.Equal(("Off", "On"), (game.TextOf("uiSettings/sound"), game.TextOf("uiSettings/vibrator")));
            Assert.Equal(["credits_win"], game.Audio.Played);
            Assert.Equal(1, game.Machine.Vibrations);

            game = game.Restart();
            game.WaitForScene(SceneNames.Game);
            Assert.Equal((0, 1), (game.Machine.Settings.GetInt("sound"), game.Machine.Settings.GetInt("vibrator")));
            Assert.Equal((true, false), (Audio.isAudioOff, Audio.isVibratorOff));
            Audio.playNewMission();
            // The machine's vibration count carries over the restart, so 2 is the earlier sample
            // plus this alert, while the list of played clips starts empty.
            Assert.Equal((2, 0), (game.Machine.Vibrations, game.Audio.Played.Count));

            // Switched back on, each gives a sample of itself; vibration switched off silences what plays.
            game.Tap("btn_settings");
            Assert.Equal(("Off", "On"), (game.TextOf("uiSettings/sound"), game.TextOf("uiSettings/vibrator")));
            game.Tap("uiSettings/sound");
            Assert.Equal(["radio_message"], game.Audio.Played);
            game.Tap("uiSettings/vibrator");
            Assert.Equal(["radio_message"], game.Audio.Stopped);
            Assert.Equal(2, game.Machine.Vibrations);
            Assert.Equal((1, 0), (game.Machine.Settings.GetInt("sound"), game.Machine.Settings.GetInt("vibrator")));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_confirmed_reset_reloads_the_game_and_leaves_no_handler_of_the_old_scene()
    {
        using var game = GameHost.InGame(setup: new GameSetup { Services = new() { Store = new FakeStore(), Push = new FakePush() } });
        // The shop is opened and closed before the snapshot and again after the reload, so that
        // handlers it adds appear on both sides of the comparison.
        game.Tap("btn_boosters");
        game.Tap("uiStore/close");
        var (scene, data, handlers) = (Game.instance, GameData.instance, Handlers());

        game.Tap("btn_settings");
        game.Tap("uiSettings/reset");
        Assert.StartsWith("Start all over again?", game.Decline());
        Assert.Empty(game.TakeRequests());

        game.Tap("uiSettings/reset");
        game.Accept();
        // Read from the old data object, which is already cleared to -1 before the new scene has
        // loaded.
        Assert.Equal(-1, data.credits);
        // The scene name is the same before and after, so only a different Game instance proves
        // that the reload took place.
        game.StepUntil(() => Game.exists && Game.instance != scene && Game.instance.IsRunning);
        game.WaitForScene(SceneNames.Game);
        // The reset must go out before the requests that load the game again. Requests with the
        // code spdt are left out of the comparison.
        Assert.Equal(["reset", "gpi", "gab", "gas", "gav", "gam", "gams", "gaw", "gad"],
            game.TakeRequests().Select(request => request.Split('|')[0]).Where(code => code != "spdt"));

        game.Tap("btn_boosters");
        game.Tap("uiStore/close");
        Assert.DoesNotContain(Handlers(), handler => handler.Target == scene || handler.Target == data
            || handler.Target is Component { IsDestroyed: true });
        // Delegates of the new scene have new targets, so they are compared by type and method
        // name. Repeats stay in the lists, which exposes a handler that was added twice.
        Assert.Equal(Describe(handlers), Describe(Handlers()));
    }

    [Fact]
    public void The_settings_lead_to_the_place_search_and_to_the_title()
    {
        using var game = GameHost.InGame();
        game.Tap("btn_settings");
        Assert.Equal("V 2.41", game.TextOf("uiSettings/subtitle"));
        Assert.Contains("affichage parametrage", game.Recorded.Events);

        game.Tap("uiSettings/search");
        // Opening the search also closes the settings, so they have to be opened again for the
        // next link.
        Assert.Equal((true, false), (game.IsShown("uiSearch"), game.IsShown("uiSettings")));

        game.Tap("btn_settings");
        game.Tap("uiSettings/login");
        game.WaitForScene(SceneNames.Title);
    }

    /// <summary>The handlers on the services that outlive scenes.</summary>
    private static List<Delegate> Handlers() =>
    [
        .. new object?[] { ManagerConnexion.instance, ManagerPush.instance, ManagerStore.instance, Main.instance }
            .OfType<object>()
            .SelectMany(service => service.GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => field.GetValue(service)))
            .OfType<Delegate>()
            .SelectMany(handlers => handlers.GetInvocationList()),
    ];

    /// <summary>
    /// Sorted by ordinal, so the order in which handlers were added does not matter.
    /// </summary>
    private static List<string> Describe(List<Delegate> handlers) =>
        [.. handlers.Select(handler => $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}").Order(StringComparer.Ordinal)];
}
