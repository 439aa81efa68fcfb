/*
 * Covers the chat from raw bytes to the window. The first tests use the parser and the line
 * decoder alone. The later ones run a whole game with a scripted chat server and check what the
 * player sees after a bad line or a flood of them. The parser has state: a "p" or "welcome" line
 * sets how many fields stand before the text, and later chat lines are read with that count. Tests
 * that depend on it therefore send such a line first.
 */
using System.Text;
using SkiaSharp;
using Vantorel.Client.Ui.Social;

namespace Vantorel.Client.Tests.Net;

public class ChatTests
{
    /// <summary>
    /// With a count of 3, "|17|Ann|2|hello" has 17, Ann and 2 before its text. Bars inside the text
    /// are kept. A letter such as "a" or "m" marks the sender's rank only after a 0; after a 1, "a"
    /// is the text itself. Lines with too few fields give no message.
    /// </summary>
    public static TheoryData<string, string?, string?, string?> Lines => new()
    {
        // Line, then the text, the sender and the colour that it gives; no text for a line that is passed over.
        { "|17|Ann|2|hello", "hello", "Ann", "text" },
        { "|18|Bob|0|a|hi|there", "hi|there", "Bob", "admin" },
        { "|18|Mo|0|m|hi", "hi", "Mo", "moderator" },
        { "|19|Eve|1|hi|there", "hi|there", "Eve", "text" },
        { "|20|Max|1|a", "a", "Max", "text" },
        { "|21|Ann|1|", "", "Ann", "text" },
        { "welcome|3|Hello|world", "Hello", null, "server" },
        { "warning|Be nice", "Be nice", null, "server" },
        { "x", null, null, null },
        { "|1|2", null, null, null },
        { "|1|2|3", null, null, null },
        { "hello|world|again", null, null, null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_after_the_count_of_fields_gives_its_text_sender_and_colour(
        string line, string? text, string? sender, string? colour)
    {
        var parser = new ChatParser();
        parser.Parse("p|3");
        var message = parser.Parse(line);

        Assert.Equal(text, message?.msg);
        Assert.Equal(sender, message?.nickname);
        Assert.Equal(colour, message is null ? null : ColourName(message.color));
    }

    [Fact]
    public void Before_any_count_the_text_of_a_chat_line_starts_after_its_empty_field()
    {
        var parser = new ChatParser();
        // With no count yet, only the leading empty field is skipped, so the rest of the line is
        // text.
        Assert.Equal("17|Ann|2|hello", parser.Parse("|17|Ann|2|hello")!.msg);
        // A welcome line sets the count as well as giving a message.
        parser.Parse("welcome|3|Hi");
        Assert.Equal("hello", parser.Parse("|17|Ann|2|hello")!.msg);
    }

    [Theory]
    [InlineData("|17|Ann|3|hello")]
    [InlineData("|17|Ann|one|hello")]
    [InlineData("p|three")]
    [InlineData("welcome|3")]
    [InlineData("p|9")]
    public void A_line_that_cannot_be_read_is_refused(string line)
    {
        var parser = new ChatParser();
        Assert.Throws<MalformedLineException>(() =>
        {
            parser.Parse(line);
            // A bad count may come to light only when a chat line is read with it, so both calls
            // are covered.
            parser.Parse("|17|Ann|2|hello");
        });
    }

    [Fact]
    public void Lines_are_cut_at_any_line_end_wherever_the_bytes_are_split_and_are_no_longer_than_64_KiB()
    {
        List<string> lines = [];
        var decoder = new ChatLineDecoder(lines.Add);
        // The parts break inside a name and between a line end and the next line. "\r\n" twice in
        // a row gives no empty lines, and a lone "\r" ends a line too.
        foreach (var part in new[] { "|1|A", "nn|1|hé", "\r\n\r\n|2|Bob|1|x\r|3", "|Eve|1|y\n" })
            decoder.Feed(Encoding.UTF8.GetBytes(part));
        Assert.Equal(["|1|Ann|1|hé", "|2|Bob|1|x", "|3|Eve|1|y"], lines);

        decoder.Feed(Encoding.UTF8.GetBytes(new string('x', ChatLineDecoder.MaxLength) + "\n"));
        Assert.Equal(ChatLineDecoder.MaxLength, lines[^1].Length);
        // A line of exactly the greatest length is still accepted, but one byte more throws at
        // once, without waiting for a line end.
        decoder.Feed(Encoding.UTF8.GetBytes(new string('x', ChatLineDecoder.MaxLength)));
        Assert.Throws<MalformedLineException>(() => decoder.Feed("x"u8));
    }

    [Theory]
    [InlineData("|17|Ann|3|hello")]
    [InlineData("long")]
    public void A_line_that_cannot_be_read_ends_the_connection_which_the_next_opening_restores(string line)
    {
        using var game = GameHost.InGame(peer => peer.Account.AllianceId = 1);
        OpenChat(game);
        // Kept to compare with what the next opening sends.
        var login = game.Peer.Chat.TakeLines();

        // "long" stands for a line built here, whose nine leading characters take it over the
        // limit.
        game.Peer.Chat.Push(line == "long" ? "|1|Ann|1|" + new string('x', ChatLineDecoder.MaxLength) : line);
        game.StepUntil(() => !Game.instance.uiChat.connected, seconds: 5, "the chat is closed");
        game.Type("uiChat/input", "anyone?");
        game.Tap("uiChat/send");
        Assert.Empty(game.Peer.Chat.TakeLines());

        game.Tap("uiChat/close");
        game.Run(0.4);
        game.Tap("btn_chat");
        // Equality also shows that "anyone?", typed while the chat was closed, is not sent later.
        Assert.Equal(login, game.Peer.Chat.TakeLines());
    }

    [Fact]
    public void A_channel_keeps_its_latest_200_lines_and_the_badge_stops_at_99()
    {
        using var game = GameHost.InGame(peer => peer.Account.AllianceId = 1);
        OpenChat(game);
        game.Tap("uiChat/close");
        game.Run(0.4);

        // The window is closed, so the lines count as unread, and 201 is one more than a channel
        // keeps.
        game.Peer.Chat.Push(Enumerable.Range(1, 201).Select(index => $"|{index}|Ann|1|line {index}"));
        game.Run(1.1);
        Assert.Equal("99", game.TextOf("btn_chat/chat_notif"));

        OpenChat(game);
        var log = game.Texts(game.Find("uiChat/log")).Where(text => text.StartsWith("line ", StringComparison.Ordinal)).ToList();
        Assert.Equal(200, log.Count);
        Assert.Equal(("line 2", "line 201"), (log[0], log[^1]));
    }

    private static void OpenChat(GameHost game)
    {
        game.Tap("btn_chat");
        game.Run(0.4);
    }

    private static string ColourName(SKColor colour) =>
        colour == Global.COLOR_TEXT ? "text"
        : colour == Global.COLOR_CHAT_TEXT_ADMIN ? "admin"
        : colour == Global.COLOR_CHAT_TEXT_MODERATOR ? "moderator"
        : colour == Global.COLOR_SERVER ? "server"
        : colour.ToString();
}
