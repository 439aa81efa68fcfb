/*
 * Holds two tables that pin down how the connection turns server lines into events, one for
 * answers to a request and one for lines the server pushes. Each row is sent through the scripted
 * peer and the recorder's text is compared whole, so an extra event fails a row just as a missing
 * one does. The rows of a table share one connection and run in order, and the recorder is emptied
 * after each, which keeps one row's events out of the next.
 */
namespace Vantorel.Client.Tests.Net;

/// <summary>Which event each line raises, and with what. An empty expectation is a line that must be dropped.</summary>
public class CatalogueTests : ConnectionTest
{
    /// <summary>
    /// This is int.MinValue as text, which an event carries where the line gives 0 for a time.
    /// "uva||7|0" thus gives it unshifted, whereas 1300 in the same place becomes 300.
    /// </summary>
    private const string None = "-2147483648";

    /// <summary>The request without its number, the answer's content, the events.</summary>
    public static readonly (string Request, string? Answer, string Events)[] Answers =
    [
        ("chkmnt", "1", "chkmnt(True)"),
        ("chkmnt", "0", "chkmnt(False)"),
        ("chkmnt", null, ""),
        ("auth", "bad_password", "auth('bad_password')"),
        ("auth", "connected|1100|42|0", "auth('connected')"),
        ("auth", "upgrade", "upgrade()"),
        ("auth", "ban_error|3600", "ban('3600')"),
        ("auth", "ban_error", ""),
        ("register", "nickname_used", "register('nickname_used')"),
        ("register", "connected|1100|42|0|0", "register(null)"),
        ("gpi", "1|2|3|4|5|1|6|t|f|cus", "gpi(1, 2, 3, 4, 5, True, 6, False, 'cus') sass(True)"),
        ("gpi", "1|2|3|4|5|t||1|t|", "gpi(1, 2, 3, 4, 5, False, 0, True, '') sass(False)"),
        ("gpi", "1|2|3|4|5|1|6|t|f", ""),
        ("sass", "t", "sass(True)"),
        ("ggc", "Old Town|1.5|-2e3", "ggc('Old Town', 1.5, -2000)"),
        ("ggc", "Old Town", "ggc('Old Town', 0, 0)"),
        ("ggc", null, "ggc('', 0, 0)"),
        ("ggc", "Old Town|NaN|1", ""),
        ("ggc", "Old Town|1,5|1", ""),
        ("gvk|7", "100|200", "gvk(7, 100, 200)"),
        ("gvk", "100|200", ""),
        ("db|3", "1|500", "db(3, True, 500)"),
        ("db|3", "1", "db(3, True, 0)"),
        ("db|3", "error", ""),
        ("dv|7", "0|250", "dv(7, False, 250)"),
        ("dv|7", "error", ""),
        ("ovp|7|1", "", "ovp(7, True)"),
        ("ovp|7|1", "error", "ovp(7, False)"),
        ("ovp|7|1", null, ""),
        ("uav", "7|12|3", "uav(7, 12, 3)"),
        ("phs", "9", "purchased(0, 9)"),
        ("pwf", "1|25", "purchased(0, 25)"),
        ("pwf", "0|25", "purchased(25, 0)"),
        ("pwf", "error|25", ""),
        ("pws", "4", "purchased(0, 4)"),
        ("pws", "0", ""),
        ("pwsma", "250", "purchasedWaitingAllianceSkip(250)"),
        ("rta", "40", "upb(-40)"),
        ("rta", "", ""),
        ("ps", "2|1", "shopPurchased(billets_500, 1)"),
        ("ps", "99|1", ""),
        ("ja", "9|2|700", "ja(9, 2, 700)"),
        ("ja", "error|2|700", ""),
        ("gsab|5|77", "Ann|2|10|3|11|1/2", "gsab(77, 'Ann', 2, [10, 11], ['3', '1/2'])"),
        ("gsab|5|77", "Ann|0|10", ""),
        ("gaaf", "1|10|2|11|1|10|3", "gaaf([10: 3, 11: 1])"),
        ("gaaf", "0|10|2", "gaaf([])"),
        ("osv", "2|31|7|32|7", "us([31, 32])"),
        ("osb", "0", "us([])"),
        ("gaw", "2|0|1|1200|5|12|0", "waitings([8, 101])"),
        ("gam", "0", "gam([])"),
        ("gab", "-1", "gab([])"),
        ("gab", "5|1|2", ""),
        ("gas", "2|31|31", ""),
        ("gav", "1|7|1|2|10|Pump|1|1|0|0|0|0|", ""),
        ("gna", "2|9|A|t|1|5|1|0|0|9|B|t|1|5|1|0|0", "gna([9])"),
        ("gai", "9||1|0|0|0|0|0|0|0|1|0|0|t|3", "gai(Alliance, True)"),
        ("gai", "9||1|0|0|0|0|0|0|0|1|0|0|t|3|42", ""),
        ("gad", "1|2|3", ""),
    ];

    /// <summary>The line, the events. The server's clock is 1000 ahead of the app's.</summary>
    public static readonly (string Line, string Events)[] Pushes =
    [
        ("uc|| -30 ", "uc(-30)"),
        ("uc||many", "uc(0)"),
        ("uc|", ""),
        ("uc", ""),
        ("upb||+5", "upb(5)"),
        ("upb||", "upb(0)"),
        ("nr||1|2|3|4|5", "newReward(1, 2, 3, 4, 5)"),
        ("uwf||5|12|0", "waitings([101])"),
        ("umo||2|1|6|2000|3|7|0", "modifiers([14, 31])"),
        ("umo||0", "modifiers([])"),
        ("ps||1|0", "shopPurchased(billets_100, 0)"),
        ("ps||1", ""),
        ("ab|", "ab([])"),
        ("ubmv||3|6", "ubmv(3, 6)"),
        ("ubmp||3|15", "ubmp(3, 15)"),
        ("uab||2|8|5|1|0|0|8|6|1|0|0", "uab([8])"),
        ("dab||2|3|4|5", "dab([3, 4])"),
        ("dab||2147483647|3", ""),
        ("dav||1|7", "dav([7])"),
        ("dav||2|7", ""),
        ("dab||0", ""),
        ("dav||0", ""),
        ("uab||0", ""),
        ("ue||0", ""),
        ("us||0", ""),
        ("uv||0", ""),
        ("uva||7|1300|1200", "uva(7, 300, 1200)"),
        ("uva||7|0", $"uva(7, {None}, 0)"),
        ("uvs||7|2", "uvs(7, 2)"),
        ("uvs||7|2147483648", ""),
        ("uvch||7|t", "uvch(7, True)"),
        ("uvch||7|1", "uvch(7, False)"),
        ("iti||7|-1", "iti(Iti)"),
        ("iti||7|0", ""),
        ("iti||7|2147483647|1100|60|0,0", ""),
        ("iti||7|1|1100|60|48.8,2.3 48.9", ""),
        ("iti||7|1|1100|60|95,2.3", ""),
        ("ump||12|3|40|1150|1400", "ump(12, 180, 40, 150, 400)"),
        ("ump||12|3|40|0", $"ump(12, 180, 40, {None}, {None})"),
        ("ume||12|1", "ume(12, 1)"),
        ("ums||12|2", "ums(12, 2)"),
        ("dm||12|10|200|1", "dm(12, 10, 200, 1)"),
        ("dm||12", "dm(12, 0, 0, 0)"),
        ("um||1|12|0|0||6|0|1|1|0|0|0|0||t|||||", "resetWaitingAlliance() um(Mission)"),
        ("um||1|12|0|0||99|0|1|1|0|0|0|0||t|||||", ""),
        ("ja||9|1|700", "ja(9, 1, 700)"),
        ("uai||9|Reds|Two\alines", "uai(9, 'Reds', 'Two\nlines')"),
        ("uamp||9|5|3|6|1", "uam(9, [['5', null, '3'], ['6', null, '1']])"),
        ("uamp||9", "uam(9, [])"),
        ("uamgp||9|5|assistant|3", "uam(9, [['5', 'assistant', '3']])"),
        ("uamgp||9|5|assistant|3|6", ""),
        ("dam||9|5", "dam(9, 5)"),
        ("pwsma||250", "purchasedWaitingAllianceSkip(250)"),
        ("cs||0", "shopReady()"),
        ("cs||1|x|sku|1|1", ""),
        ("gab||0", ""),
    ];

    /// <summary>
    /// An event can need the request as well as the answer: "gvk|7" answered by "100|200" gives
    /// gvk(7, 100, 200), but without the 7 nothing is raised. An empty answer also differs from
    /// null: for "ovp|7|1" the first gives ovp(7, True) and the second no event. Signs may turn on
    /// the way, as "rta" with 40 gives upb(-40).
    /// </summary>
    [Fact]
    public void Each_answer_raises_its_event() =>
        Assert.All(Answers, row => Assert.Equal(row.Events, Ask(row.Request, row.Answer)));

    /// <summary>
    /// Times lose the server's lead of 1000, but durations do not: "ump||12|3|40|1150|1400" gives
    /// 150 and 400, while the 3 becomes 180 by a factor of 60. A leading count must be covered by
    /// the fields: "dab||2|3|4|5" yields [3, 4] and ignores the 5, whereas "dav||2|7" raises
    /// nothing. A count of 0 is dropped for "dab" but gives an empty list for "umo".
    /// </summary>
    [Fact]
    public void Each_push_raises_its_event() => Assert.All(Pushes, row =>
    {
        // Nothing is requested first, so these lines must be understood without a pending request.
        Peer.Push(row.Line);
        Assert.Equal(row.Events, Events.Take());
    });

    [Fact]
    public void Alliance_missions_restart_the_wait_only_if_their_whole_list_is_sound()
    {
        // The fields of a mission after its id, so that the two lines below differ only in the
        // second id.
        const string Rest = "0|0||6|0|1|1|0|0|0|0||t|||||";
        // One reset comes for each mission, and all of them before the list itself.
        Assert.Equal("resetWaitingAlliance() resetWaitingAlliance() gam([1, 2])", Ask("gam", $"2|1|{Rest}|2|{Rest}"));
        // The first mission is sound, but its reset is held back too, so nothing may be raised
        // until the last row has been read.
        Assert.Equal("", Ask("gam", $"2|1|{Rest}|x|{Rest}"));
    }
}
