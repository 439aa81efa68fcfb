using System.Diagnostics;
using Vantorel.Client.Net;
using Vantorel.Client.Ui.Kit;
using Vantorel.Engine.Scenes;

namespace Vantorel.Client.Tests.Net;

/// <summary>Opening a connection to a server that drops every packet, as a firewall or an unplugged host does.</summary>
public class OpeningTests
{
    private static ManagerConnexion Connection => ManagerConnexion.instance;

    [Fact]
    public void A_new_player_reaches_the_title_at_once_and_learns_after_10_seconds_that_the_server_is_down()
    {
        using var silent = new SilentServer();
        var game = GameHost.Launch();
        Global.port = silent.Port;

        game.WaitForScene(SceneNames.Title);
        Assert.True(AppClock.now < 1 && Connection.connecting);
        game.Tap("btn_guest");
        game.Draw();
        game.Run(9.9 - AppClock.now);
        Assert.Empty(game.OpenDialogs);
        game.StepUntil(() => game.OpenDialogs.Count > 0, seconds: 0.2);
        Assert.InRange(AppClock.now, 10, 10.05);

        Assert.Equal(Global.getString("Server.Down"), game.Accept());
        game.WaitForScene(SceneNames.Title);
        Assert.True(Connection.connecting);
        Assert.Empty(game.TakeRequests());

        // Closing the game does not wait for the opening that is still under way.
        var closing = Stopwatch.StartNew();
        game.Dispose();
        Assert.True(closing.Elapsed < TimeSpan.FromSeconds(1), $"Closing took {closing.Elapsed}.");
    }

    [Fact]
    public void A_name_that_cannot_be_resolved_is_down_within_the_same_10_seconds()
    {
        using var game = GameHost.Launch();
        Global.ip = "nowhere.invalid";
        game.WaitForScene(SceneNames.Title);
        AcceptServerDown(game, within: 10);
    }

    [Fact]
    public void A_stored_account_waits_on_the_splash_for_the_opening_then_the_title_tries_again()
    {
        using var silent = new SilentServer();
        using var game = GameHost.Launch();
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        Global.port = silent.Port;

        game.Run(9.9);
        Assert.Equal(SceneNames.Landing, Stage.SceneName);
        game.WaitForScene(SceneNames.Title);
        Assert.True(Connection.connecting);
        AcceptServerDown(game, within: 10);
    }

    [Fact]
    public void A_redirect_to_a_silent_server_leaves_the_game_playable_until_it_is_down_after_10_seconds()
    {
        using var silent = new SilentServer();
        using var game = GameHost.InGame();
        Global.port = silent.Port;
        game.Push("redirect||127.0.0.1|www.test|https://tiles.test|https://pay.test");
        var redirected = AppClock.now;
        Assert.True(Connection.connecting);

        game.Tap("btn_history");
        Assert.True(game.IsShown("uiHistory"));
        game.Draw();
        game.Run(redirected + 9.9 - AppClock.now);
        Assert.Empty(game.OpenDialogs);
        AcceptServerDown(game, within: 0.2);
        game.WaitForScene(SceneNames.Title);
        Assert.Empty(game.TakeRequests());
    }

    [Fact]
    public void What_the_game_asks_while_its_connection_opens_follows_the_init_in_order()
    {
        using var silent = new SilentServer();
        using var game = GameHost.InGame();
        Global.port = silent.Port;
        game.Push("redirect||127.0.0.1|||");
        game.Tap("btn_history");
        Connection.request("gpi");
        Assert.False(Connection.connected);

        silent.Admit();
        game.WaitUntil(() => Connection.connected);
        Assert.Equal(["init|0|1|1|24100|1", "gah", "gpi"], silent.ReadLines(3).ConvertAll(WithoutNumber));
    }

    [Fact]
    public void A_chat_server_that_does_not_answer_leaves_the_chat_empty_and_silent_until_the_next_opening()
    {
        using var silent = new SilentServer();
        using var game = GameHost.InGame(peer => peer.Account.AllianceId = 1);
        Global.chat_port = silent.Port;
        game.Tap("btn_chat");
        var opened = AppClock.now;
        game.Run(0.4);
        game.Type("uiChat/input", "anyone?");
        game.Tap("uiChat/send");

        game.Run(opened + 9.98 - AppClock.now);
        Assert.NotNull(Game.instance.uiChat.link);
        game.Run(0.04);
        Assert.Null(Game.instance.uiChat.link);
        Assert.Empty(game.OpenDialogs);
        Assert.Empty(game.Find<ScrollList>("uiChat/log").Content.Children);

        Global.chat_port = game.Peer.ChatPort;
        game.Tap("uiChat/close");
        game.Run(0.4);
        game.Tap("btn_chat");
        Assert.Collection(game.Peer.Chat.TakeLines(), login => Assert.StartsWith("auth|", login, StringComparison.Ordinal));
    }

    [Fact]
    public void What_the_player_says_while_the_chat_opens_follows_the_login()
    {
        using var silent = new SilentServer();
        using var game = GameHost.InGame(peer => peer.Account.AllianceId = 1);
        Global.chat_port = silent.Port;
        game.Tap("btn_chat");
        game.Run(0.4);
        game.Type("uiChat/input", "anyone?");
        game.Tap("uiChat/send");

        silent.Admit();
        game.WaitUntil(() => Game.instance.uiChat.connected);
        Assert.Equal(
            [$"auth|{game.Machine.Id}|{GameHost.Nickname}|{Utils.Md5Sum(GameHost.Password)}|1|1|1|24100", "|anyone?"],
            silent.ReadLines(2));
    }

    /// <summary>Runs frames until a dialog opens, which must say that the server is down, and closes it.</summary>
    private static void AcceptServerDown(GameHost game, double within)
    {
        game.StepUntil(() => game.OpenDialogs.Count > 0, within);
        Assert.Equal(Global.getString("Server.Down"), game.Accept());
    }

    private static string WithoutNumber(string line) => string.Join('|', line.Split('|').Where((_, index) => index != 1));
}
