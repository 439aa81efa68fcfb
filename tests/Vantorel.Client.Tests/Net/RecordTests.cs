/*
 * Sends record lines through the test connection and compares what the handlers put into the
 * GameData store. Ask covers answers to a request and Peer.Push covers lines that the server sends
 * unasked. Many lines start with a count and then hold that many rows, whose width differs from
 * one code to the next. The expected values therefore show which field goes where, what a missing
 * field becomes, and which times are moved to the client's clock.
 */
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Net;

/// <summary>Records from the socket to the store. Every field has its own value, and server times are 1000 ahead.</summary>
public class RecordTests : ConnectionTest
{
    /// <summary>
    /// What a time field of 0 becomes in the store, where a plain shift by 1000 would give -1000.
    /// </summary>
    private const int None = Global.TIME_NONE;

    private readonly GameData _store;

    public RecordTests()
    {
        _store = new GameData();
        // The store has to be enabled before any line arrives, or the handlers would have nowhere
        // to put the records.
        _store.onEnable();
    }

    [Fact]
    public void Missions()
    {
        // The need is sent in minutes and kept in seconds, so 10 becomes 600, and the start 1150
        // becomes 150. The know field is true for "1" but not for "t", unlike the alliance flag.
        // The second row shows the defaults: an empty param gives -1, and a creation time of 0 is
        // shifted to -1000, not to None.
        Ask("gam", "2|12|1.5|2.5|High St|2|1|300|10|40|1150|1|1050|77|f|2|3|0|1400|7|13|0|0||1|0|200|5|0|0|t|0|||||||");
        var m = _store.missions[12];
        Assert.Equal((1.5, 2.5, "High St", 2, 1, 300, 600, 40), (m.x, m.y, m.addr, m.type, m.degree, m.credits, m.need, m.done));
        Assert.Equal((150, true, 50, 77, false), (m.start, m.know, m.creationTime, m.reinforcements, m.alliance));
        Assert.Equal((2, 3, 0, 1, 400, 7), (m.solver, m.special, m.evol_state, m.evol_grade, m.evol_time, m.param));
        m = _store.missions[13];
        Assert.Equal((None, false, -1000, 0, 0, -1), (m.start, m.know, m.creationTime, m.reinforcements, m.evol_grade, m.param));

        // The reward is the type's, but the skip is priced from the credits sent: 10 min / 5 + 300 / 100 + 1.
        Peer.Push("um||x|14|0|0||6|0|300|10|0|0|0|1100||t|||||");
        m = _store.missions[14];
        Assert.Equal((true, 5000, 6), (m.alliance, m.credits, m.initBskip));

        // This line has no field for credits, so they stay 0, and the need follows the degree
        // directly.
        Peer.Push("ra||15|1.5|2.5|Low St|2|1|10|40|1150|1|77");
        m = _store.missions[15];
        Assert.Equal((1.5, 2.5, "Low St", 2, 1, 0, 600, 40), (m.x, m.y, m.addr, m.type, m.degree, m.credits, m.need, m.done));
        Assert.Equal((150, true, 77), (m.start, m.know, m.reinforcements));
    }

    [Fact]
    public void Buildings_and_extensions()
    {
        // The field before the last is skipped, whatever it holds. Ready is not sent but derived:
        // a created time of 50 gives true, and 200 below gives false.
        Ask("gab", "1|3|1.5|2.5|Main St|4|Central|2|6|15|1050|unread|9");
        var b = _store.buildings[3];
        Assert.Equal((1.5, 2.5, "Main St", 4, "Central", 2), (b.x, b.y, b.addr, b.type, b.name, b.level));
        Assert.Equal((6, 15, 50, true, 9, 0), (b.maxv, b.maxp, b.created, b.ready, b.hire_id, b.ally));

        // "ub" takes a single record, and the "x" where others have their count is ignored. Its
        // row ends before the hire id, which becomes 0. In "uab" the owner comes straight after
        // the id.
        Peer.Push("ub||x|4|0|0||1|North|1|4|12|1200|", "uab||1|8|55|2|3.5|4.5", "ue||2|3|101|1050|4|103|1200");
        b = _store.buildings[4];
        Assert.Equal((200, false, 0), (b.created, b.ready, b.hire_id));
        b = _store.buildings[8];
        Assert.Equal((55, 2, 3.5, 4.5, true), (b.ally, b.type, b.x, b.y, b.ready));
        Assert.Equal([(3, 101, 50), (4, 103, 200)], _store.extensions.Values.Select(e => (e.bid, e.type, e.created)));

        // An empty owner is read as 0.
        Ask("gaab", "1|9||1|0|0");
        Assert.Equal(0, _store.buildings[9].ally);
    }

    [Fact]
    public void Vehicles_of_each_width()
    {
        // This row has 15 fields, while the "uv" rows below have 13 and the "gaav" rows 14; what a
        // narrow row lacks becomes 0. Arrival and creation lose the 1000, but departure is kept as
        // sent.
        Ask("gav", "1|7|1.5|2.5|10|Pump 1|2|3|12|1300|1050|4|42|t|14|1200");
        var v = _store.vehicles[7];
        Assert.Equal((1.5, 2.5, 10, "Pump 1", 2, 3, 12), (v.x, v.y, v.type, v.name, v.status, v.bid, v.mid));
        Assert.Equal((300, 50, 4, 42, true, 14, 1200), (v.arrival, v.created, v.did, v.owner, v.chEnabled, v.cid, v.departure));

        // The status would clear the mission and the hospital flag if it were set after them.
        Peer.Push("uv||2|8|0|0|10||4|3|12|0|0|0||t|9|0|0|10||1|3|0|0|0|0||f");
        v = _store.vehicles[8];
        Assert.Equal((12, None, 0, true, 0, 0), (v.mid, v.arrival, v.owner, v.chEnabled, v.cid, v.departure));

        Ask("gaav", "2|20|0|0|13||2|3|12|0|0|0|55|f|21|21|0|0|14||13|3|0|0|0|0|55|f|0");
        v = _store.vehicles[20];
        Assert.Equal((true, 21, 0), (v.isAlly, v.cid, v.departure));
    }

    [Fact]
    public void Staff_of_each_width()
    {
        Ask("gas", "2|31|7|3|Ann|32||4|Bob");
        // The width follows from the number of fields and the count: six fields for two people
        // make three each. Rows shrink from the right, losing first the name, then the building
        // and then the vehicle.
        Peer.Push("us||2|33|8|5|34||6", "us||2|35|9|36|", "us||2|37|38");
        Assert.Equal(
            ["31|7|3|Ann", "32|0|4|Bob", "33|8|5|", "34|0|6|", "35|9|0|", "36|0|0|", "37|0|0|", "38|0|0|"],
            _store.staffs.Values.Select(s => Lines.Join(s.id, s.vid, s.bid, s.name)));
    }

    [Fact]
    public void Waitings_modifiers_and_history()
    {
        Ask("gaw", "1|1|3|1500");
        // "uwf" has no count; its fields are the type, the record's id and the timeout, where 0
        // means none.
        Peer.Push("uwf||2|7|0", "umo||1|4|6|1600");
        Ask("gah", "2|1700|2|300|40|1|5|1800|3|200|||");
        Assert.Equal([(1, 3, 500), (2, 7, None)], _store.waitings.Values.Select(w => (w.type, w.rid, w.timeout)));
        Assert.Equal([(4, 6, 600)], _store.modifiers.Values.Select(m => (m.id, m.type, m.timeout)));
        // History times stay in server time, unlike the timeouts above.
        Assert.Equal(
            [(1700, 2, 300, 40, 1, 5), (1800, 3, 200, 0, 0, 0)],
            _store.history.Select(h => (h.time, h.type, h.credits, h.credits_transport, h.special, h.gain)));
    }

    [Fact]
    public void Messages_and_one_pushed_before_any_game()
    {
        // The character \a stands for a line break within a field. An empty sender is replaced by
        // the game's own name, and a given one marks the message as coming from an alliance.
        Ask("gams", "1|1|Hello|Two\alines|1700|t|");
        // A pushed message has neither a count nor a read flag, so it is unread, and it goes to
        // the front of the list. The second one lacks the sender's field and is dropped.
        Peer.Push("nm||2|Join us|A\ab|1800|Reds", "nm||3|Cut short|text|1900");
        Assert.Equal(
            [(2, "Join us", "A\nb", 1800, false, true, "Reds"), (1, "Hello", "Two\nlines", 1700, true, false, "VANTOREL")],
            _store.messages.Select(m => (m.id, m.subject, m.content, m.date, m.read, m.fromAlliance, m.sender)));

        // With the store forgotten, a pushed message must neither fail nor reach the old store.
        GameData.forget();
        Peer.Push("nm||4|Early|text|2000|");
        Assert.Equal(2, _store.messages.Count);
    }

    [Fact]
    public void Alliances_and_members()
    {
        // 30 days are 2,592,000 seconds, and the 1000 puts the moment on the server's clock. A
        // member last seen exactly then counts as long offline, and one seen a second later does
        // not.
        const int ThirtyDaysAgo = 1000 + LoginSecond - 2_592_000;
        Ask("gna", "1|9|Reds|t|3|10|4|1.5|2.5");
        // This answer has no member counts, so the new alliance gets 1 member of at most 5.
        Ask("ca", "10|Blues|f|6|3.5|4.5");
        Assert.Equal(["9|Reds|t|3|10|4|1.5|2.5", "10|Blues|f|1|5|6|3.5|4.5"], _store.alliances.Values.Select(a => Lines.Join(
            a.id, a.name, a.isOpen, a.nbMembers, a.nbMembersMax, a.admissionLevel, a.x, a.y)));

        // Each member takes seven fields. The time last seen is not read for someone online, so
        // "never" does no harm, and 0 gives plain offline. The mission timeout of 5,000,000,000
        // does not fit into an int.
        Ask("gai", "9|A\ab|2|3|4|5|6|7|8|9|10|5000001000|11|t|4|1|Ann|20|chief|t|never|255|2|Bob|21|assistant|f|0|3|"
            + Lines.Join(3, "Cy", 22, "member", false, ThirtyDaysAgo + 1, 0, 4, "Di", 23, "member", false, ThirtyDaysAgo, 0));
        var a = _store.alliances[9];
        Assert.Equal(("A\nb", 2, 3, 4), (a.description, a.level, a.experience, a.experienceNext));
        Assert.Equal((5, 6, 7, 8), (a.interventions, a.interventionsNext, a.earnings, a.earningsNext));
        Assert.Equal((9, 10, 5_000_000_000, 11), (a.admissionPrice, a.nbMissionsMax, a.timeoutMission, a.funds));
        Assert.Equal(
            ["1|Ann|20|chief|255", "2|Bob|21|assistant|3", "3|Cy|22|member|0", "4|Di|23|member|0"],
            a.members.Select(m => Lines.Join(m.id, m.nickname, m.level, m.grade, m.permission)));
        Assert.Equal("Online Offline Offline LongOffline", string.Join(' ', a.members.Select(m => m.status)));

        // The answer updates the same Alliance object, so the variable taken above sees the
        // timeout reset and the members removed.
        Ask("gai", new AllianceRow(9, "Reds").Details());
        Assert.Equal((None, 0), (a.timeoutMission, a.members.Count));

        List<Member> applicants = [];
        // Applicants are not looked up in the store but arrive through this event, so the handler
        // must be attached before asking.
        _store.allianceRequests += applicants.AddRange;
        Ask("gar", "1|5|Eve|24");
        Assert.Equal(["5|Eve|24|member|t"], applicants.Select(m => Lines.Join(m.id, m.nickname, m.level, m.grade, m.showOthers)));
    }

    [Fact]
    public void An_itinerary_spreads_each_segments_time_over_its_length_and_the_gap_to_the_next()
    {
        static string Path(params double[] east) => Lines.Path(east.Select(x => new MapPoint(x, 500)));

        Peer.Push($"iti||7|3|1110|45|{Path(0, 100, 400)}|1160|10|{Path(450, 650)}|1175|5|{Path(650)}");
        var iti = _store.itis[7];
        Assert.Equal(110, iti.t0);
        Assert.Equal([0, 100, 400, 450, 650, 650], iti.points.Select(point => point.X));
        Assert.All(iti.points, point => Assert.Equal((0, 500), (point.Y, point.Z)));
        Assert.Equal([100, 300, 50, 200, 0, 0], iti.lengths);
        // A segment's first point takes the segment's own start, so 1160 gives 50. The points
        // after it share the duration by distance, with the gap counted in: 45 s over 400 + 50 is
        // 0.1 s per unit, which puts 100 at 10 and 400 at 40. The second segment has no gap, so
        // its 200 take the full 10 s and end at 60.
        Assert.Equal([0, 10, 40, 50, 60, 65], iti.times);
    }

    [Fact]
    public void A_large_account_arrives_whole_in_one_block()
    {
        Peer.PushCompressed(
            Lines.Push("uv", [.. Enumerable.Range(1, 2000).Select(id => new VehicleRow(id, Building: 1))]),
            Lines.Push("us", [.. StaffRow.Crew(1, 5000, building: 1)]));
        // Checks the last record as well as the count, so that neither a cut at the end nor
        // shifted fields can pass.
        Assert.Equal((2000, "Vehicle 2000"), (_store.vehicles.Count, _store.vehicles[2000].name));
        Assert.Equal((5000, "Person 5000"), (_store.staffs.Count, _store.staffs[5000].name));
    }
}
