/*
 * Opens the game scene against a scripted peer and checks what happens on the way: the order of
 * the requests, what the first lists bring up, when the clock starts, when allies are asked for
 * and what a reload leaves behind. Each test edits the account in the callback of GameHost.InGame,
 * before the scene is there. Where the moment before an answer matters, Ignore holds that answer
 * back and Answer gives it later by hand.
 */
using Vantorel.Client.App;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Engine.Scenes;
using Vantorel.TestKit;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.Scene;

public class StartTests
{
    private static readonly string[] OpeningRequests = ["gpi", "gab", "gas", "gav", "gam", "gams", "gaw", "gad"];

    [Fact]
    public void The_scene_asks_for_the_account_in_order_and_opens_on_the_start_position()
    {
        using var game = GameHost.InGame(peer => peer.Account.Missions.Add(new(1)));

        Assert.Equal(["init", "auth", .. OpeningRequests], game.Peer.Requests.Select(request => request.Code));
        Assert.Equal((new MapPoint(X, Y), 15f), (Game.instance.map.CenterEPSG900913, Game.instance.map.CurrentZoom));
        Assert.Equal(GameHost.Nickname, game.TextOf("ui_main/nickname"));
        // Three days and ten seconds are 259,210 s, so 259,210,000 ms; Single also fails if the
        // opening schedules a second notification.
        Assert.Equal((3 * 86400 + 10) * 1000L, Assert.Single(game.Recorded.Notifications).Value.DelayMilliseconds);
        Assert.True(game.Display.IsKeptAwake);
        Assert.Empty(game.Audio.Played);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(10, true, true)]
    [InlineData(TutorialDone, true, false)]
    public void The_first_list_of_buildings_brings_the_side_panels_or_the_tutorial(int step, bool panels, bool dialog)
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Tutorial = step;
            peer.Ignore("gab");
        });
        Assert.False(game.IsShown("btn_missions") || game.IsShown("btn_chat"));

        game.Peer.Answer("gab", "0");
        // The list comes a second time so that a dialog opened per answer would show up as a count
        // of 2.
        game.Peer.Answer("gab", "0");

        Assert.Equal((panels, panels), (game.IsShown("btn_missions"), game.IsShown("btn_chat")));
        Assert.Equal(dialog ? 1 : 0, game.OpenDialogs.Count);
    }

    [Fact]
    public void No_clock_runs_before_the_missions_are_in_and_a_pause_is_recalled_once()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.MissionsPaused = true;
            peer.Ignore("gam");
        });
        game.Run(40);
        Assert.Empty(game.Peer.TakeRequests());

        game.Peer.Answer("gam", "0");
        Assert.Equal(AppClock.now, Game.instance.gamTime);
        // This mission would bring the pause up again if it were recalled with each delivery;
        // DialogText is null after one Accept only if it was not.
        game.Push(new MissionRow(1).Push);

        Assert.Equal(Global.getString("Pause.Reconnection"), game.Accept());
        Assert.Null(game.DialogText);
    }

    [Fact]
    public void Allies_are_asked_for_once_and_after_the_players_own_state()
    {
        using var game = GameHost.InGame(peer =>
        {
            (peer.Account.AllianceId, peer.Account.ShowsAllies) = (3, true);
            peer.Ignore("gam");
        });
        game.Run(1);
        game.Peer.Answer("gpi", "1|1|0|17|1|0|0|t|f|");

        game.Run(2.9);
        Assert.Empty(game.TakeRequests());
        game.Run(5);
        Assert.Equal(["gaab", "gaav"], game.TakeRequests());
        // gaaf is not in the list just taken, so it is looked up in the peer's whole record.
        Assert.Contains(game.Peer.Requests, request => request.Code == "gaaf");
    }

    [Fact]
    public void A_reloaded_scene_starts_afresh_and_the_old_one_hears_nothing_more()
    {
        using var game = GameHost.InGame(peer => peer.Account.Buildings.Add(new(1)));
        // The reload replaces both singletons, so the old ones are kept here to wait for the
        // change and to look into the old store afterwards.
        var (first, firstStore) = (Game.instance, GameData.instance);

        Main.staticLoad(SceneNames.Game);
        game.StepUntil(() => Game.instance != first);
        game.WaitForScene(SceneNames.Game);
        Assert.Equal(OpeningRequests, game.TakeRequests());
        game.Push(new MissionRow(2).Push);

        Assert.Equal(["b1", "m2"], game.ShownMarkers);
        Assert.Single(Stage.FindAll<Map>());
        // Mission 2 was pushed after the reload; an old scene that still listened would have put
        // it in here.
        Assert.Empty(firstStore.missions);
    }
}
