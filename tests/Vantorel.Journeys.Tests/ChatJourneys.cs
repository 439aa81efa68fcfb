/*
 * Drives the real client against the sandbox's chat server and checks both ends: what the panel
 * shows, and which raw lines the server got. Each test puts the player and Bob in one alliance,
 * opens the panel through OpenChat, acts, runs the game a little so that lines can travel, then
 * compares. TakeChatLines empties what it returns, so a test takes the login line first when it
 * wants to see later lines alone. On the wire, channel 0 is the general one, 1 the alliance and 2
 * help, which is not the numbering of the tabs.
 */
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Engine.Input;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>The chat against the sandbox's chat server, with an ally who chats by hand.</summary>
public class ChatJourneys
{
    /// <summary>
    /// Time given to the panel to slide fully in or out; a shorter run leaves it in mid-slide,
    /// which the last test relies on.
    /// </summary>
    private const double SlideSeconds = 0.4;

    [Fact]
    public void A_player_chats_on_each_channel_that_their_level_opens()
    {
        // Restart puts a new host in this variable, which a using declaration would forbid, hence
        // the try and finally that dispose of whichever host is current.
        var game = InAllianceWithBob();
        var bob = game.Sandbox.Player("Bob").Connect();
        try
        {
            bob.OpenChat();
            OpenChat(game);
            var login = game.Sandbox.TakeChatLines();
            // Single requires that opening the panel sent exactly one line. Its first seven fields
            // are compared, the password going as its MD5 sum.
            Assert.Equal(["auth", game.Machine.Id, GameHost.Nickname, Utils.Md5Sum(SandboxServer.Password), "1", "1", "1"],
                login.Single().Split('|')[..7]);
            bob.Say(WirePlayer.HelpChannel, "Need help?");
            // The markup and the %0 must reach the log as typed, so a log that formats or
            // interprets the text fails here.
            bob.Say(WirePlayer.AllianceChannel, "Salut <b>tous</b> %0");
            game.Run(0.2);
            Assert.Contains("Salut <b>tous</b> %0", LogTexts(game));
            Assert.DoesNotContain("Need help?", LogTexts(game));

            // Below level 10 this tab only raises a dialog. The check after the next tap finds a
            // single switch line, which proves that the refused tab sent nothing.
            game.Tap("uiChat/tab_2");
            Assert.Equal(Global.format("Chat.Forbidden.Level", 10), game.Accept());
            game.Tap("uiChat/tab_1");
            game.Run(0.2);
            Assert.Equal(["switch|2"], game.Sandbox.TakeChatLines());
            Assert.Contains("Need help?", LogTexts(game));
            Assert.DoesNotContain("Salut <b>tous</b> %0", LogTexts(game));

            // A pasted line break would have started a command of its own.
            game.Machine.ClipboardText = "Merci|à vous\nswitch|0";
            game.Tap("uiChat/input");
            game.PressKey(Key.V, KeyModifiers.Control);
            game.PressKey(Key.Enter);
            game.Run(0.2);
            // The line break has become a space while the typed bar is kept, so the server sees
            // one message, marked by its leading bar, and no switch command.
            Assert.Equal(["|Merci|à vous switch|0"], game.Sandbox.TakeChatLines());
            Assert.Contains("Merci|à vous switch|0", LogTexts(game));
            Assert.Equal("", game.Find<TextField>("uiChat/input").Text);
            // Bob receives the sender, the channel and the text in that order; 2 is the help
            // channel chosen above.
            Assert.Contains(
                bob.TakeChatLines(), line => line.EndsWith($"|{GameHost.Nickname}|2|Merci|à vous switch|0", StringComparison.Ordinal));

            (game.Me.Level, bob.Player.Level) = (10, 10);
            // Both levels were raised just before, so the client starts again with a level that
            // opens the general channel.
            game = game.Restart();
            game.WaitForGame();
            OpenChat(game);
            game.Tap("uiChat/tab_2");
            bob.Say(WirePlayer.GeneralChannel, "Hello world");
            game.Run(0.2);
            // The lines since the restart also hold the new login, so just the last one is
            // compared.
            Assert.Equal("switch|0", game.Sandbox.TakeChatLines()[^1]);
            Assert.Contains("Hello world", LogTexts(game));
        }
        finally
        {
            bob.Dispose();
            game.Dispose();
        }
    }

    [Fact]
    public void Reopening_the_chat_brings_back_the_alliance_channel_with_what_came_meanwhile()
    {
        using var game = InAllianceWithBob();
        using var bob = game.Sandbox.Player("Bob").Connect();
        bob.OpenChat();
        OpenChat(game);
        game.Tap("uiChat/tab_1");
        game.Tap("uiChat/close");
        game.Run(SlideSeconds);
        // Drops the login and the switch to help, so that the lines taken after reopening come
        // from the reopening alone.
        game.Sandbox.TakeChatLines();

        foreach (var text in new[] { "one", "two", "three" })
            bob.Say(WirePlayer.AllianceChannel, text);
        game.Run(1.1);
        Assert.Equal("3", game.TextOf("btn_chat/chat_notif"));

        OpenChat(game);
        Assert.False(game.IsShown("btn_chat/chat_notif"));
        // The panel was closed on help, channel 2, yet reopening asks for channel 1.
        Assert.Equal(["switch|1"], game.Sandbox.TakeChatLines());
        // Other texts in the log are filtered out; what remains must hold each message once, in
        // the order Bob sent them.
        Assert.Equal(["one", "two", "three"], LogTexts(game).Where(text => text is "one" or "two" or "three"));
        game.Type("uiChat/input", "ok");
        game.Tap("uiChat/send");
        game.Run(0.2);
        Assert.Contains(bob.TakeChatLines(), line => line.EndsWith($"|{GameHost.Nickname}|1|ok", StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_excluded_while_on_the_alliance_channel_is_moved_to_the_help_channel()
    {
        using var game = InAllianceWithBob();
        using var bob = game.Sandbox.Player("Bob").Connect();
        OpenChat(game);
        game.Sandbox.TakeChatLines();

        // Bob founded the alliance and excludes the player by id. The wait is on the client's own
        // alliance id, which falls to 0 once the news has arrived.
        bob.Send("ea", bob.Player.AllianceId, game.Me.Id, "Bye");
        game.FastForwardUntil(() => GameData.instance.myAllianceId == 0, seconds: 5);
        game.Run(0.2);
        Assert.Equal(["switch|2"], game.Sandbox.TakeChatLines());
        Assert.Equal(Global.getString("Chat.Title1"), game.TextOf("uiChat/header/title"));
    }

    [Fact]
    public void A_reported_line_is_named_to_the_server_which_answers_in_a_line_of_its_own()
    {
        using var game = InAllianceWithBob();
        using var bob = game.Sandbox.Player("Bob").Connect();
        bob.OpenChat();
        OpenChat(game);
        bob.Say(WirePlayer.AllianceChannel, "rude words");
        game.Run(0.2);
        game.Sandbox.TakeChatLines();

        game.Tap(game.RowOf("rude words"), "bubble");
        Assert.Equal(Global.format("Chat.Report.Confirm", "Bob"), game.Accept());
        game.Run(0.2);
        var report = Assert.Single(game.Sandbox.TakeChatLines());
        // The report names the line by a number and carries neither its text nor its author.
        Assert.Matches(@"^signal\|\d+$", report);

        // The server's answer is a line of the game's own, which cannot be reported in turn.
        var answer = game.RowOf(LogTexts(game)[^1]);
        Assert.Equal(Global.getApplicationName(), game.TextOf("name", answer));
        game.Tap(answer, "bubble");
        Assert.Empty(game.OpenDialogs);
    }

    [Fact]
    public void A_lost_chat_sends_nothing_until_the_panel_opens_again_and_logs_in_anew()
    {
        using var game = InAllianceWithBob();
        OpenChat(game);
        var login = game.Sandbox.TakeChatLines();

        // The client is not told to do anything here: the text is typed and sent as usual, and
        // nothing may reach the server.
        game.Sandbox.DropChat();
        game.Type("uiChat/input", "anyone?");
        game.Tap("uiChat/send");
        Assert.Empty(game.Sandbox.TakeChatLines());

        game.Tap("uiChat/close");
        game.Run(SlideSeconds);
        OpenChat(game);
        // Equality with the first login also shows that the unsent text is not delivered late.
        Assert.Equal(login, game.Sandbox.TakeChatLines());
    }

    [Fact]
    public void The_chat_makes_way_for_another_screen_and_comes_back_whole_when_reopened_as_it_slides_out()
    {
        using var game = InAllianceWithBob(new GameSetup { Width = 720, Height = 480 });
        OpenChat(game);
        game.Tap("btn_history");
        game.Run(SlideSeconds);
        Assert.True(game.IsShown("uiHistory"));
        Assert.False(game.IsShown("uiChat"));
        Assert.False(Game.instance.uiLeft.Active || Game.instance.uiRight.Active);

        game.Tap("uiHistory/close");
        OpenChat(game);
        game.Tap("uiChat/close");
        // 0.25 is less than the 0.4 of a full slide, so the panel is still on its way out when the
        // button is tapped.
        game.Run(0.25);
        Assert.True(game.IsShown("uiChat"));
        game.Tap("btn_chat");
        // Runs a whole slide, long enough for a closing that had not been cancelled to hide the
        // panel.
        game.Run(SlideSeconds);
        Assert.True(game.IsShown("uiChat"));
        Assert.False(Game.instance.uiRight.Active);
    }

    /// <summary>
    /// Bob must exist and found the alliance before the player can join it, all before the client
    /// starts.
    /// </summary>
    private static GameHost InAllianceWithBob(GameSetup? setup = null) =>
        GameHost.InSandbox(me => me.Join(me.Sandbox.AddPlayer("Bob").Found("Owls")), setup);

    private static void OpenChat(GameHost game)
    {
        game.Tap("btn_chat");
        game.Run(SlideSeconds);
    }

    /// <summary>
    /// Callers count on the newest line coming last.
    /// </summary>
    private static List<string> LogTexts(GameHost game) => game.Texts(game.Find("uiChat/log"));
}
