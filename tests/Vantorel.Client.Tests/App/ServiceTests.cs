using Vantorel.Client.App;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.App;

public class ServiceTests
{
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
        Assert.Equal(game.Audio.Played.Distinct().Order(), game.Audio.Stopped.Order());
    }

    [Fact]
    public void Reminders_keep_their_ids_and_leave_those_of_other_players_alone()
    {
        using var game = GameHost.AtTitle();
        var (local, pending) = (ManagerLocal.instance, game.Recorded.Notifications);
        game.Machine.Settings.SetText("notifications", "12-launch=30,123-b5=9,junk,a=b=c,x=y");
        pending[30] = pending[9] = new LocalNotification(0, 0, "", "", 0);

        local.initForPlayer("12");
        local.clearAll();
        Assert.Equal([9], pending.Keys);

        local.addNotification("launch", 30 * 86400, "Title", "Come back");
        local.addNotification("b40", 60, "Title", "Soon");
        local.addNotification("b40", 0, "Title", "Built");
        Assert.Equal(new LocalNotification(10, 2_592_010_000, "Title", "Come back", 0x18222FFF), pending[10]);
        Assert.Equal((10_000, "Built"), (pending[11].DelayMilliseconds, pending[11].Text));

        local.removeNotification("b40");
        local.removeNotification("b5");
        local.addNotification("w540", 0, "Title", "Recruited");
        Assert.Equal([9, 10, 12], pending.Keys.Order());
        Assert.Equal(["12-launch=10", "12-w540=12", "123-b5=9"],
            game.Machine.Settings.GetText("notifications").Split(',').Order(StringComparer.Ordinal));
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
}
