/*
 * Drives a client connection against a scripted peer and checks how received bytes become events
 * and how calls become request lines. The tests start from a connection that is already logged in,
 * write bytes or lines through the peer, and compare the text of the events raised since the last
 * take. Writing, delivering and running a frame are separate steps, because received lines raise
 * their events only on a frame. Taking events or requests also empties their list, so the order of
 * the assertions matters.
 */
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Net;

public class TransportTests : ConnectionTest
{
    private const string Init = "init|0|0|1|24100|1";

    /// <summary>
    /// The connection is kept for the whole loop, so a byte left over from one cut would spoil the
    /// next round. Cuts fall inside the multi-byte characters É and €, inside block headers and
    /// inside block contents. The carriage return after € is part of the field and must survive.
    /// </summary>
    [Fact]
    public void A_stream_cut_at_any_byte_gives_the_same_lines()
    {
        byte[] stream =
        [
            .. Lines.Bytes("uai||1|Élite|€\r", ""),
            .. Lines.Block(Lines.Bytes("uc||2", "uai||3|é|")),
            .. Lines.Block(Lines.Bytes("uc||4"), form: "200"),
            .. Lines.Bytes("uc||5"),
        ];
        for (var cut = 1; cut < stream.Length; cut++)
        {
            Peer.Write(stream.AsSpan(..cut));
            Peer.Settle();
            Peer.Write(stream.AsSpan(cut..));
            Peer.Settle();
            Assert.Equal("uai(1, 'Élite', '€\r') uc(2) uai(3, 'é', '') uc(4) uc(5)", Events.Take());
        }
    }

    [Fact]
    public void Lines_wait_for_the_frame_and_a_failing_handler_holds_none_back()
    {
        Host.Log.ExpectsErrors = true;
        // The throwing handler shares uc with the recorder, yet both uc(1) and the upb(2) after it
        // arrive, and the failure leaves one logged error.
        Connection.uc += _ => throw new InvalidOperationException("Faulty handler");
        Peer.Write(Lines.Bytes("uc||1", "upb||2"));
        Peer.Deliver();
        Assert.Equal("", Events.Take());

        Frame();
        Assert.Equal("uc(1) upb(2)", Events.Take());
        Assert.Single(Host.Log.TakeErrors());
    }

    [Fact]
    public void A_loss_is_reported_once_after_the_last_line_and_the_next_connection_starts_afresh()
    {
        Assert.True(Connection.authenticated);
        // uc||3 lacks its line end, so it is still incomplete when the link drops and raises no
        // event.
        Peer.Write([.. Lines.Bytes("uc||1"), .. Lines.Block(Lines.Bytes("uc||2")), .. "uc||3"u8]);
        Peer.Drop();
        Assert.Equal("uc(1) uc(2) disconnected()", Events.Take());
        Assert.False(Connection.connected);

        Connection.request("spp", "1", "2");
        Assert.True(Connection.connect());
        Assert.True(Connection.connect());
        // Two calls of connect give one init: the second finds the connection open and just
        // returns true. The spp request made while disconnected is not sent later either.
        Assert.Equal([Init], Peer.TakeRequests());
        // Numbering runs on across connections: 1 and 2 went out before the loss, 3 never reached
        // the peer, and the new init carries 4.
        Assert.Equal(["1", "2", "4"], Peer.Requests.Select(request => request.Number));
        Assert.Equal("missionActivityReset() shopReady()", Events.Take());
        Assert.Equal((true, false, TestAccount.PlayerId), (Connection.connected, Connection.authenticated, Connection.pid));
    }

    /// <summary>
    /// A header is a form, either 1 or three digits such as 200, directly followed by a length. So
    /// 15 and 2015 both announce five bytes, and hello cannot be unpacked as either form. 1-5 has a
    /// negative length, 16777217 is 2^24 + 1, and 2040 is refused although its length is 0.
    /// </summary>
    [Theory]
    [InlineData("15\nhello")]
    [InlineData("1-5\n")]
    [InlineData("116777217\n")]
    [InlineData("20016777217\n")]
    [InlineData("2015\nhello")]
    [InlineData("2040\n")]
    public void A_block_that_cannot_be_read_ends_the_connection(string block)
    {
        Peer.Push("uc||1", block + "uc||2");
        Assert.Equal("uc(1) disconnected()", Events.Take());
        Assert.False(Connection.connected);
    }

    /// <summary>
    /// The last digit is the length 0, after form 1, 200, 201 or 203. No content follows, so the
    /// next line must not be swallowed as part of a block.
    /// </summary>
    [Theory]
    [InlineData("10")]
    [InlineData("2000")]
    [InlineData("2010")]
    [InlineData("2030")]
    public void A_header_that_announces_an_empty_block_leaves_the_lines_flowing(string header)
    {
        Peer.Push("uc||1", header, "uc||2");
        Assert.Equal("uc(1) uc(2)", Events.Take());
        Assert.True(Connection.connected);
    }

    [Fact]
    public void Disconnecting_is_silent_and_loses_nothing_already_written_or_read()
    {
        Peer.Write(Lines.Bytes("uc||1"));
        Peer.Deliver();
        Connection.request("dm", "12");
        Connection.disconnect();
        Assert.False(Connection.connected);
        // A request made just before disconnect still goes out, and the line already received
        // still raises its event, but no disconnected() follows.
        Assert.Equal(["dm|12"], Peer.TakeRequests());
        Assert.Equal("uc(1)", Events.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_redirect_moves_to_the_new_server_even_if_the_old_one_hangs_up_at_once(bool hangsUp)
    {
        using var next = new ScriptedPeer();
        // The redirect line carries a host and three addresses but no port, so the second peer's
        // port must be set before the line is handled.
        Global.port = next.Port;
        Peer.Write(Lines.Bytes("redirect||localhost|www.test|https://tiles.test|https://pay.test"));
        if (hangsUp)
            Peer.HangUp();
        Peer.Deliver();
        Frame();

        Assert.Equal([Init], next.TakeRequests());
        Assert.Equal("missionActivityReset() shopReady()", Events.Take());
        Assert.Equal((true, false), (Connection.connected, Connection.authenticated));
        Assert.Equal(
            ("localhost", "www.test", "https://tiles.test", "https://pay.test"),
            (Global.ip, Global.url_server, Global.url_map, Global.url_stripe));
    }

    /// <summary>
    /// Three fields instead of four leave the address and the login untouched. The second redirect
    /// is complete, but the peer no longer listens, so it ends in connectFailed() and not in
    /// disconnected().
    /// </summary>
    [Fact]
    public void A_short_redirect_changes_nothing_and_one_that_leads_nowhere_fails_like_any_opening()
    {
        Peer.Push("redirect||elsewhere|www.test|https://tiles.test");
        Assert.Equal(("127.0.0.1", true), (Global.ip, Connection.authenticated));

        Peer.StopListening();
        Peer.Push("redirect||127.0.0.1|||");
        Host.WaitUntil(() => Connection.link is null);
        Assert.Equal("connectFailed()", Events.Take());
        Assert.False(Connection.connected);
    }

    [Fact]
    public void A_login_sets_the_player_the_clock_offset_and_the_start()
    {
        Frame(seconds: 20);
        // north is not a number, so the whole answer is dropped, including the valid id 7 that
        // stands before it.
        Assert.Equal("", Ask("auth", "connected|1000000|7|12.5|north"));
        Assert.Equal(TestAccount.PlayerId, Connection.pid);

        Assert.Equal("auth(null)", Ask("auth", "connected|1000000|7|12.5|34.25"));
        // The offset is the server's time minus the local clock when the answer arrives, which is
        // LoginSecond plus the 20 seconds run above.
        Assert.Equal((7, 1_000_000 - LoginSecond - 20), (Connection.pid, Main.instance.timediff));
        Assert.Equal([12.5, 34.25], Main.instance.pos);
    }

    [Fact]
    public void Requests_are_numbered_lines_and_only_the_players_own_count_as_activity()
    {
        foreach (var code in "cm spp dm osb ovb ovh om ob od oh sme".Split(' '))
            Connection.request(code);
        Assert.Equal("", Events.Take());
        Peer.TakeRequests();

        Connection.request("gad");
        Connection.request("sbn", "Château", null, "31|32");
        Connection.requestA("note", "a");
        Assert.Equal(["gad", "sbn|Château||31|32", "note|a"], Peer.TakeRequests());
        // Numbers 1 and 2 were used before the test and 3 to 13 by the eleven codes above, which
        // leaves 14 and 15. requestA sends no number and resets no activity.
        Assert.Equal(["14", "15", ""], Peer.Requests.TakeLast(3).Select(request => request.Number));
        Assert.Equal("missionActivityReset() missionActivityReset()", Events.Take());
    }

    /// <summary>
    /// A carriage return or line feed would end the request line early, so the request is dropped
    /// whole. The log names its code but not the argument.
    /// </summary>
    [Theory]
    [InlineData("secret\rdb|9|1")]
    [InlineData("secret\n")]
    public void An_argument_cannot_forge_a_second_request(string argument)
    {
        Connection.request("sbn", "1", argument);
        Connection.requestA("svn", argument);
        Assert.Empty(Peer.TakeRequests());
        Assert.Collection(Host.Log.Lines, line => Assert.Contains("sbn", line), line => Assert.Contains("svn", line));
        Assert.DoesNotContain(Host.Log.Lines, line => line.Contains("secret", StringComparison.Ordinal));
    }

    /// <summary>
    /// An old request is forgotten only when a later one is made. The cm at 600 seconds keeps sass,
    /// which can still be answered at 601 because nothing was sent in between; the next cm drops
    /// it. An answer to number 999, which was not asked, raises nothing either.
    /// </summary>
    [Fact]
    public void A_request_can_be_answered_again_until_a_later_one_finds_it_601_seconds_old()
    {
        Assert.Equal("sass(True)", Ask("sass", "t"));
        Frame(seconds: 600);
        Connection.request("cm");
        Frame(seconds: 1);
        Peer.Answer("sass", "f");
        Assert.Equal("sass(False)", Events.Take());

        Connection.request("cm");
        Peer.Answer("sass", "t");
        Peer.Push("|999|t");
        Assert.Equal("", Events.Take());
    }
}
