/*
 * Checks what the player sees, and what goes out, while a connection stays unanswered. A
 * SilentServer leaves the opening pending until Admit lets it through, and the tests step the
 * game's clock around the limit of 10 seconds. They cover the main connection at launch, after a
 * redirect and when closed early, and then the chat's own link. BusyCores loads the processor for
 * the test that depends on thread timing.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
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
        // Set before any frame runs, because the opening starts on the way to the title.
        Global.port = silent.Port;

        game.WaitForScene(SceneNames.Title);
        Assert.True(AppClock.now < 1 && Connection.connecting);
        game.Tap("btn_guest");
        game.Draw();
        // Runs up to 9.9 s on the game's clock, however long the way to the title took. The dialog
        // must then come between 10 and 10.05.
        game.Run(9.9 - AppClock.now);
        Assert.Empty(game.OpenDialogs);
        game.StepUntil(() => game.OpenDialogs.Count > 0, seconds: 0.2);
        Assert.InRange(AppClock.now, 10, 10.05);

        Assert.Equal(Global.getString("Server.Down"), game.Accept());
        game.WaitForScene(SceneNames.Title);
        // Accepting the dialog leads back to the title, which has already begun another opening.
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
        // The top-level name "invalid" is reserved and never resolves, so the failure comes from
        // the lookup and not from a silent host.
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

        // With a stored account the game stays on the landing scene for the whole first opening.
        // The title comes only after that, with an opening of its own.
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
        using var game = InGameRedirectedTo(silent, "redirect||127.0.0.1|www.test|https://tiles.test|https://pay.test");
        // The limit counts from the redirect and not from the launch, so the later times are taken
        // relative to this moment.
        var redirected = AppClock.now;
        Assert.True(Connection.connecting);

        game.Tap("btn_history");
        Assert.True(game.IsShown("uiHistory"));
        game.Draw();
        // The history screen opened above must stay usable all this time, without a dialog.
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
        using var game = InGameRedirectedTo(silent);
        // Opening the history asks for "gah". Together with "gpi" below it has to wait, as there
        // is no connection yet.
        game.Tap("btn_history");
        Connection.request("gpi");
        Assert.False(Connection.connected);

        silent.Admit();
        game.WaitUntil(() => Connection.connected);
        var lines = silent.ReadLines(3);
        // The numbers are cut off first, because they depend on how many requests the game made
        // before the redirect.
        Assert.Equal(["init|0|1|1|24100|1", "gah", "gpi"], lines.ConvertAll(WithoutNumber));
        var numbers = lines.ConvertAll(NumberOf);
        // Sorting changes nothing only if the numbers never fall from one line to the next.
        Assert.Equal(numbers.Order(), numbers);
    }

    [Fact]
    public void A_guest_who_plays_while_the_first_connection_opens_sends_init_with_1_and_then_the_login_with_2()
    {
        using var silent = new SilentServer();
        using var game = GameHost.Launch();
        Global.port = silent.Port;
        game.WaitForScene(SceneNames.Title);
        game.Tap("btn_guest");

        silent.Admit();
        game.WaitUntil(() => Connection.connected);
        // Keeps the code and the number only. The login was asked for before the server admitted
        // anyone, yet it must come second.
        Assert.Equal(["init|1", "auth|2"], silent.ReadLines(2).ConvertAll(line => string.Join('|', line.Split('|')[..2])));
    }

    [Fact]
    public void An_init_that_never_goes_out_is_not_left_waiting_for_its_answer()
    {
        using var silent = new SilentServer();

        // Closed while it opens.
        using var game = InGameRedirectedTo(silent);
        // Taken before the disconnect, since the test needs the very request that should vanish
        // from pending.
        var closed = LastInit();
        Connection.disconnect();
        Assert.DoesNotContain(closed, Connection.pending);

        // Given up after 10 s.
        Assert.True(Connection.connect());
        var failed = LastInit();
        AcceptServerDown(game, within: 10.2);
        Assert.DoesNotContain(failed, Connection.pending);

        // Picks the init with the highest number, which belongs to the latest opening, in case an
        // earlier one is still pending.
        static CRequest LastInit() => Connection.pending.Where(request => request.cmd == "init").MaxBy(NumberOf)!;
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

        // At 9.98 s the link still exists, and 0.04 s later, at 10.02 s, it must be gone. Unlike
        // the main connection, the chat gives up without a dialog.
        game.Run(opened + 9.98 - AppClock.now);
        Assert.NotNull(Game.instance.uiChat.link);
        game.Run(0.04);
        Assert.Null(Game.instance.uiChat.link);
        Assert.Empty(game.OpenDialogs);
        Assert.Empty(game.Find<ScrollList>("uiChat/log").Content.Children);

        // Points the chat at a server that answers, for the next opening to succeed.
        Global.chat_port = game.Peer.ChatPort;
        game.Tap("uiChat/close");
        game.Run(0.4);
        game.Tap("btn_chat");
        // Exactly one line may arrive, the login. What was typed during the failed opening is not
        // sent later.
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
        // Here the opening succeeds, so the text typed meanwhile is delivered, but only after the
        // login.
        Assert.Equal(
            [$"auth|{game.Machine.Id}|{GameHost.Nickname}|{Utils.Md5Sum(GameHost.Password)}|1|1|1|24100", "|anyone?"],
            silent.ReadLines(2));
    }

    [Fact]
    public void However_quickly_a_chat_server_refuses_the_next_opening_of_the_chat_connects()
    {
        using var game = GameHost.InGame(peer => peer.Account.AllianceId = 1);
        Global.chat_port = RefusedPort();
        var chat = Game.instance.uiChat;

        // A refusal on the loopback takes microseconds; busy cores make the receive thread overtake the opening more often.
        using (new BusyCores())
        {
            for (var opening = 0; opening < 300; opening++)
            {
                // Must return true each time: whatever the refused opening before it left behind
                // may not block a new one.
                Assert.True(chat.connect());
                // Ends when the link is null as well as when it has ended; only a live link keeps
                // the frames running.
                game.WaitUntil(() => chat.link is not { HasEnded: false });
            }
        }
        Assert.Null(chat.link);

        Global.chat_port = game.Peer.ChatPort;
        game.Tap("btn_chat");
        game.WaitUntil(() => chat.connected);
        Assert.Collection(game.Peer.Chat.TakeLines(), login => Assert.StartsWith("auth|", login, StringComparison.Ordinal));
    }

    /// <summary>A player in the game, whose connection a "redirect" has sent to the silent server, and is opening.</summary>
    private static GameHost InGameRedirectedTo(SilentServer silent, string redirect = "redirect||127.0.0.1|||")
    {
        var game = GameHost.InGame();
        Global.port = silent.Port;
        game.Push(redirect);
        return game;
    }

    /// <summary>Runs frames until a dialog opens, which must say that the server is down, and closes it.</summary>
    private static void AcceptServerDown(GameHost game, double within)
    {
        game.StepUntil(() => game.OpenDialogs.Count > 0, within);
        Assert.Equal(Global.getString("Server.Down"), game.Accept());
    }

    /// <summary>A loopback port where nothing listens, so that connecting is refused at once.</summary>
    private static int RefusedPort()
    {
        // Port 0 lets the system choose a free port. The number is known only after Start and has
        // to be read before Stop.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    private static int NumberOf(string line) => int.Parse(line.Split('|')[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// The id is text, and compared as text "10" would come before "9".
    /// </summary>
    private static int NumberOf(CRequest request) => int.Parse(request.id, CultureInfo.InvariantCulture);

    private static string WithoutNumber(string line) => string.Join('|', line.Split('|').Where((_, index) => index != 1));
}

/// <summary>Keeps twice as many threads as there are cores spinning, until disposed.</summary>
internal sealed class BusyCores : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly List<Thread> _threads;

    public BusyCores()
    {
        // On 8 cores this makes 16 threads. As background threads they cannot keep the process
        // alive if Dispose is never reached.
        _threads = [.. Enumerable.Range(0, 2 * Environment.ProcessorCount).Select(_ => new Thread(Spin) { IsBackground = true })];
        _threads.ForEach(thread => thread.Start());
    }

    public void Dispose()
    {
        _stop.Cancel();
        // Waits for every thread to leave its loop before the source that they all read is
        // disposed.
        _threads.ForEach(thread => thread.Join());
        _stop.Dispose();
    }

    private void Spin()
    {
        while (!_stop.IsCancellationRequested)
            Thread.SpinWait(1000);
    }
}
