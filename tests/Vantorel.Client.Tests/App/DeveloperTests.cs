/*
 * Checks the developer tooling: the profiler's report, the panel with its tabs, and the two
 * developer scenes. The profiler tests drive static `Profiler` calls against the hosted machine's
 * manual clock, which makes the durations exact. The panel tests start from `DevGame`, work the
 * controls by name, and read the outcome from requests, labels or visible windows.
 */
using Vantorel.Engine.Ui;

namespace Vantorel.Client.Tests.App;

public class DeveloperTests
{
    [Fact]
    public void The_profilers_report_gives_each_stretch_its_share_of_the_enclosing_one()
    {
        using var game = GameHost.Launch();
        var clock = game.Machine.WallClock;
        // The first pass gives a 1 + 1 + 2 = 4 s, b's second included, and the next pass adds 4 s
        // more. Root ends up with the sum of a and c, so the idle hour must not appear in it.
        Profiler.Begin("a");
        clock.Advance(TimeSpan.FromSeconds(1));
        Profiler.Begin("b");
        clock.Advance(TimeSpan.FromSeconds(1));
        Profiler.End("b");
        clock.Advance(TimeSpan.FromSeconds(2));
        Profiler.End("a");

        // Time outside every stretch counts for nobody.
        clock.Advance(TimeSpan.FromHours(1));
        Profiler.Begin("a");
        clock.Advance(TimeSpan.FromSeconds(4));
        Profiler.End("a");
        Profiler.Begin("c");
        // The odd 5 ms show that shares come from unrounded times: 8 of 10.005 s prints as 80%,
        // and c as 2.00 s.
        clock.Advance(TimeSpan.FromMilliseconds(2005));
        Profiler.End("c");

        // b's 12.5 % of a goes to the even neighbour.
        Assert.Equal(
            "[100% | 0 calls] Root: 00:00:10.00\n"
            + "\t[80% | 2 calls] a: 00:00:08.00\n"
            + "\t\t[12% | 1 calls] b: 00:00:01.00\n"
            + "\t[20% | 1 calls] c: 00:00:02.00\n",
            Profiler.Dump());

        // Reset clears times and counts but keeps the tree of names. A share of an empty parent
        // has to print as 0%, not as a failed division.
        Profiler.Reset();
        Assert.Equal(
            "[100% | 0 calls] Root: 00:00:00.00\n\t[0% | 0 calls] a: 00:00:00.00\n\t\t[0% | 0 calls] b: 00:00:00.00\n"
            + "\t[0% | 0 calls] c: 00:00:00.00\n",
            Profiler.Dump());
    }

    [Fact]
    public void Closing_a_stretch_that_is_not_the_open_one_fails_and_changes_nothing()
    {
        using var game = GameHost.Launch();
        Assert.Equal("Mismatched Profiler.End(a) call.", Assert.Throws<InvalidOperationException>(() => Profiler.End("a")).Message);

        Profiler.Begin("a");
        Profiler.Begin("b");
        // Here a is open, but b is the innermost stretch. The two correct closings that follow
        // succeed only if the failed one left the stack as it was.
        Assert.Equal("Mismatched Profiler.End(a) call.", Assert.Throws<InvalidOperationException>(() => Profiler.End("a")).Message);
        Profiler.End("b");
        Profiler.End("a");
        Assert.Throws<InvalidOperationException>(() => Profiler.End("Root"));
        // Root, a and b: the failed calls add no line, and the count also needs a tree free of
        // other tests' stretches.
        Assert.Equal(3, Profiler.Dump().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void The_developers_panel_sends_requests_in_pairs_and_a_test_purchase()
    {
        using var game = DevGame();
        game.Tap("dev_tools");
        game.Type("dev_panel/cmd/code", "gpi");
        game.Type("dev_panel/cmd/arguments", "1|two");
        game.Type("dev_panel/subcmd/code", "gab");
        game.Type("dev_panel/times/nb", "3");
        game.Tap("dev_panel/send");
        Assert.Equal(["gpi|1|two", "gab", "gpi|1|two", "gab", "gpi|1|two", "gab"], game.TakeRequests());

        // Zero repeats must send nothing, or the single request expected next would not be the
        // purchase report.
        game.Type("dev_panel/times/nb", "0");
        game.Tap("dev_panel/send");
        game.Tap("dev_panel/test_purchase");
        var report = Assert.Single(game.TakeRequests()).Split('|');
        Assert.Equal(["ps", "2", "2", "0"], report[..4]);
        Assert.Matches("^[A-Z]{3}-[0-9]{20}$", report[4]);
        Assert.Matches("^[0-9]{15}$", report[5]);
        // As unbroken Base64, 4456 characters hold between 3340 and 3342 bytes, depending on the
        // padding.
        Assert.Equal(4456, report[6].Length);
        Assert.NotEmpty(Convert.FromBase64String(report[6]));
        Assert.Equal(7, report.Length);
    }

    [Fact]
    public void The_vehicle_count_leaves_out_allies_and_lists_each_status_as_first_met()
    {
        using var game = DevGame(peer =>
        {
            peer.Account.Buildings.Add(new BuildingRow(1));
            peer.Account.Vehicles.AddRange([new(7, 1, Status: Global.VSTATUS_PATROL), new(8, 1), new(9, 1, Status: Global.VSTATUS_PATROL)]);
            peer.Account.AllyVehicles.Add(new VehicleRow(20, 1, Status: 5, Owner: 77));
            (peer.Account.AllianceId, peer.Account.ShowsAllies) = (5, true);
        });
        // Without this wait the ally might be missing from the count only because it had not
        // arrived yet.
        game.StepUntil(() => GameData.instance.vehicles.ContainsKey(20));
        game.Tap("dev_tools");
        game.Tap("dev_panel/tab_1");
        game.Tap("dev_panel/vehicles/count");
        Assert.Equal($"Véhicule askForCh : 0\nVéhicule chEnabled : 0\nstatus : {Global.VSTATUS_PATROL}  nb : 2\nstatus : 1  nb : 1\n",
            game.Find<Label>("dev_panel/report").Text);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_developers_panel_delivers_a_push_message_opened_or_not(bool opened, bool opens)
    {
        using var game = DevGame();
        game.Tap("dev_tools");
        game.Tap("dev_panel/tab_2");
        game.Type("dev_panel/push/type", "4");
        // The box starts ticked, so a tap is needed only for the unopened case.
        if (!opened)
            game.Tap("dev_panel/opened");
        game.Tap("dev_panel/deliver");
        Assert.Equal((opens, false), (game.IsShown("uiStore2"), game.IsShown("dev_panel")));
    }

    [Fact]
    public void Without_the_developer_option_there_are_no_developer_buttons()
    {
        using var game = GameHost.InGame();
        Assert.Empty(game.FindAll("dev_tools"));
        // The instance is static, so this also fails if an earlier game leaves one behind.
        Assert.Null(DevHelp.instance);
    }

    [Theory]
    [InlineData(SceneNames.Test, "noauth", 0)]
    [InlineData(SceneNames.TestStripe, "auth", 1)]
    public void A_developer_scene_shows_the_connection_and_the_second_logs_in_by_itself(string scene, string login, int auths)
    {
        var setup = new GameSetup();
        using var game = GameHost.Launch(setup with { Options = setup.Options with { FirstScene = scene } });
        // Stored after the launch but before any time is run, so that the scene that logs in by
        // itself finds an account.
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        game.Run(0.5);
        Assert.Equal(("connecté", login), (game.TextOf("connected"), game.TextOf("authenticated")));
        Assert.Equal(auths, game.TakeRequests().Count(request => request.StartsWith("auth|24100|test-device|Camille|", StringComparison.Ordinal)));

        game.Tap("disconnect");
        Assert.Equal(("déconnecté", "noauth"), (game.TextOf("connected"), game.TextOf("authenticated")));
        game.Tap("connect");
        game.StepUntil(() => game.TextOf("connected") == "connecté");
    }

    /// <summary>
    /// Turns on the developer option while keeping the other default options, and supplies a fake
    /// push service for the panel's delivery test.
    /// </summary>
    private static GameHost DevGame(Action<ScriptedPeer>? arrange = null)
    {
        var setup = new GameSetup { Services = new() { Push = new FakePush() } };
        return GameHost.InGame(arrange, setup with { Options = setup.Options with { Dev = true } });
    }
}
