/*
 * Checks who may read and who may write on the chat channels. Each test gives players levels and
 * alliances, lets Ann speak through Wire, and then looks at the lines that each chat connection
 * received. Refusals come back to the speaker as warnings.
 */
using Vantorel.TestKit;

namespace Vantorel.Sandbox.Tests;

public sealed class ChatTests : WireTest
{
    [Theory]
    [InlineData(WirePlayer.AllianceChannel, "Ann Ally")]
    [InlineData(WirePlayer.HelpChannel, "Ann Rival Loner")]
    [InlineData(WirePlayer.GeneralChannel, "Ann Loner")]
    public void A_line_reaches_those_who_may_read_its_channel(int channel, string readers)
    {
        // The levels straddle the limits: 4 is too low to read the help channel and 9 is enough,
        // while 9 is too low for the general channel and 10 is enough.
        Ann.Level = 10;
        WirePlayer ally = Chatter("Ally", level: 4), rival = Chatter("Rival", level: 9), loner = Chatter("Loner", level: 10);
        ally.Player.Join(Ann.Found("Owls"));
        rival.Player.Found("Hawks");

        Wire.Say(channel, "one|two");

        // The text holds the field separator and must arrive whole. Names follow the order of this
        // array, as the expected strings do.
        var reached = new[] { Wire, ally, rival, loner }
            .Where(wire => wire.TakeChatLines().Contains($"|1|Ann|{channel}|one|two"));
        Assert.Equal(readers, string.Join(' ', reached.Select(wire => wire.Player.Nickname)));
    }

    [Fact]
    public void Nobody_speaks_under_anothers_name_above_their_level_or_as_a_moderator()
    {
        var listener = Chatter("Bob", level: 10);
        var impostor = Stranger();
        // A chat login in Ann's name from a connection without her session earns a warning, and
        // Bob hears nothing of it.
        impostor.SendChat("auth|wire|Ann||1|2|1|24100");
        impostor.SendChat("|hello");
        Wire.Say(WirePlayer.GeneralChannel, "hello");
        Wire.Say(WirePlayer.AllianceChannel, "hello");
        Wire.Say(WirePlayer.HelpChannel, "m|obey");

        // The server puts a space before m|obey, so it cannot pass for a moderator's line, which
        // starts with m and a bar.
        Assert.Equal(["|1|Ann|2| m|obey"], listener.TakeChatLines());
        Assert.StartsWith("warning|", Assert.Single(impostor.TakeChatLines()));
        Assert.Equal(["warning", "warning", ""], Wire.TakeChatLines().Select(line => Field(line, 0)));
    }

    private WirePlayer Chatter(string nickname, int level)
    {
        var wire = LogIn(Server.AddPlayer(nickname));
        wire.Player.Level = level;
        wire.OpenChat();
        return wire;
    }
}
