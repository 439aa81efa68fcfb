/*
 * Runs the client's sound, reminder, social network and checksum services against faked device
 * parts. The tests prepare stored settings or a fake network first, drive a service through its
 * static instance, then compare what the host recorded. The nested network fake lets a test choose
 * whether start-up succeeds and fire the cover callback itself.
 */
using Vantorel.Client.App;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.App;

public class ServiceTests
{
    /// <summary>
    /// Null leaves a setting unwritten, so the rows show that sound defaults to on and vibration to
    /// off. Sound wins when both are on: 1 and 1 give no vibration. Of the six calls, the repeated
    /// new-mission call adds no second clip while the repeated radio message does, which makes five
    /// names.
    /// </summary>
    [Theory]
    [InlineData(null, null, "new_mission radio_message radio_message credits_win credits_lose", 0)]
    [InlineData(1, 1, "new_mission radio_message radio_message credits_win credits_lose", 0)]
    [InlineData(0, 1, "", 4)]
    [InlineData(0, null, "", 0)]
    public void Alerts_sound_or_vibrate_as_the_settings_say(int? sound, int? vibrator, string played, int vibrations)
    {
        using var game = GameHost.Launch();
        if (sound is not null)
            game.Machine.Settings.SetInt("sound", sound.Value);
        if (vibrator is not null)
            game.Machine.Settings.SetInt("vibrator", vibrator.Value);
        game.Step();

        var audio = ManagerAudio.instance;
        audio.playNewMission();
        audio.playNewMission();
        audio.playRadioMessage();
        audio.playRadioMessage();
        audio.playCreditsWin();
        audio.playCreditsLoose();
        Assert.Equal((played, vibrations), (string.Join(' ', game.Audio.Played), game.Machine.Vibrations));

        audio.stopAll();
        // A clip played twice is stopped once, hence Distinct; sorting leaves the order of
        // stopping open.
        Assert.Equal(game.Audio.Played.Distinct().Order(), game.Audio.Stopped.Order());
    }

    [Fact]
    public void Reminders_keep_their_ids_and_leave_those_of_other_players_alone()
    {
        using var game = GameHost.AtTitle();
        var (local, pending) = (ManagerLocal.instance, game.Recorded.Notifications);
        // An entry reads player-key=id. Player 123 shares the digits 12, so a match on the bare
        // prefix would also cancel reminder 9. The last three entries are malformed and must be
        // dropped without stopping the rest.
        game.Machine.Settings.SetText("notifications", "12-launch=30,123-b5=9,junk,a=b=c,x=y");
        pending[30] = pending[9] = new LocalNotification(0, 0, "", "", 0);

        local.initForPlayer("12");
        local.clearAll();
        Assert.Equal([9], pending.Keys);

        local.addNotification("launch", 30 * 86400, "Title", "Come back");
        local.addNotification("b40", 60, "Title", "Soon");
        local.addNotification("b40", 0, "Title", "Built");
        // The delay is 30 × 86400 × 1000 ms plus 10,000, which is beyond the range of an int.
        // Number 10 follows the 9 that player 123 still holds.
        Assert.Equal(new LocalNotification(10, 2_592_010_000, "Title", "Come back", 0x18222FFF), pending[10]);
        Assert.Equal((10_000, "Built"), (pending[11].DelayMilliseconds, pending[11].Text));

        local.removeNotification("b40");
        local.removeNotification("b5");
        local.addNotification("w540", 0, "Title", "Recruited");
        // The freed number 11 is not handed out again, so w540 gets 12, and removing b5 for player
        // 12 leaves player 123's b5 alone.
        Assert.Equal([9, 10, 12], pending.Keys.Order());
        Assert.Equal(["12-launch=10", "12-w540=12", "123-b5=9"],
            game.Machine.Settings.GetText("notifications").Split(',').Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_social_network_is_told_of_the_launch_once_it_starts_and_freezes_play_while_it_covers_it(
        bool starts, int reports)
    {
        var network = new SocialNetwork { Starts = starts };
        using var game = GameHost.Launch(new GameSetup { Services = new() { Social = network } });
        var initialized = 0;
        // Subscribed before the step so that the first start is counted too.
        ManagerSocial.instance.initialized += () => initialized++;
        game.Step();
        Assert.Equal((1, reports), (network.Initializations, network.Activations));
        Assert.Equal(starts, !game.Log.Lines.Contains("Info: #LOG: The social network failed to initialise"));

        // Once started, it reports each launch at once and is not started again.
        ManagerSocial.instance.init();
        Assert.Equal((starts ? 1 : 2, 2 * reports, 2 * reports), (network.Initializations, network.Activations, initialized));
        Assert.Equal(("", ""), (ManagerSocial.instance.socialId, ManagerSocial.instance.socialToken));

        network.ShowGame(false);
        Assert.Equal(0, Clock.Scale);
        network.ShowGame(true);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_file_is_summed_in_lowercase_hexadecimal()
    {
        using var machine = new FakeMachine();
        var path = Path.Combine(machine.CacheFolder, "file");
        Assert.Throws<InvalidOperationException>(() => MD5.GetMD5HashFromFile(path));
        File.WriteAllText(path, "abc");
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5.GetMD5HashFromFile(path));
    }

    private sealed class SocialNetwork : ISocialNetwork
    {
        private Action<bool>? _onGameShown;

        public bool Starts { get; init; }

        public bool IsInitialized { get; private set; }

        public int Initializations { get; private set; }

        public int Activations { get; private set; }

        public void Initialize(Action onDone, Action<bool> onGameShown)
        {
            (Initializations, IsInitialized, _onGameShown) = (Initializations + 1, Starts, onGameShown);
            // The callback comes even when the start failed, so the caller has to look at
            // IsInitialized, which is set before it.
            onDone();
        }

        public void ReportActivation() => Activations++;

        public void ShowGame(bool isShown) => _onGameShown?.Invoke(isShown);
    }
}
