/*
 * Exercises logging in, registering, resetting and ownership by sending protocol requests to a
 * sandbox server and checking the replies. The base class supplies Ann, a player who is already
 * logged in through Wire, and Stranger, which opens a connection with no player behind it. Replies
 * are bar-separated text whose fields are read by zero-based index. Two tests compare answers
 * taken before and after a burst of foreign or senseless requests, since what must hold there is
 * that nothing changed.
 */
using Vantorel.TestKit;

namespace Vantorel.Sandbox.Tests;

public sealed class AccountTests : WireTest
{
    /// <summary>
    /// Thirty-two hex digits pass the format check that the word plain fails with invalid_password.
    /// It is not Ann's own hash, so using it for her gives bad_password.
    /// </summary>
    private const string Hash = "0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData("auth|other|Ann", "need_password")]
    [InlineData("auth|other|Ann|" + Hash, "bad_password")]
    [InlineData("auth|other|Nobody|" + Hash, "bad_login")]
    [InlineData("auth|other|Nobody", "bad_login")]
    [InlineData("auth|other|joueur_1", "bad_login")]
    [InlineData("auth|mine|joueur_1|" + Hash, "bad_login")]
    [InlineData("auth|other|Solenne", "bad_login")]
    [InlineData("register|other|ann|" + Hash + "|new@example.org", "nickname_used")]
    [InlineData("register|other|joueur_1|" + Hash + "|new@example.org", "nickname_used")]
    [InlineData("register|other|Bob|" + Hash + "|ANN@example.org", "email_used")]
    [InlineData("register|other|Bob|" + Hash + "|a.b@", "invalid_email")]
    [InlineData("register|other|Bob|plain|new@example.org", "invalid_password")]
    public void A_bad_login_or_registration_gets_its_error_and_no_access(string request, string error)
    {
        // Makes a guest on the device mine first, so the joueur_1 rows are refused although such a
        // guest exists: another device does not reach it, nor does the right device with a hash.
        Stranger().Send("auth", WirePlayer.Build, "mine", "joueur_1");
        var stranger = Stranger();
        string[] fields = request.Split('|');

        // The build goes between the code and the other fields, so auth|other|Ann is sent as auth,
        // build, other, Ann.
        Assert.Equal(error, stranger.Send(fields[0], [WirePlayer.Build, .. fields[1..]]));
        // A logged-in connection gets its figures from gpi; null shows that the refused request
        // opened no session.
        Assert.Null(stranger.Send("gpi"));
    }

    /// <summary>
    /// With true the guest registers on the connection that is playing; with false on a new one
    /// that has not logged in, where the device mine alone links the form to the guest.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guest_who_registers_keeps_their_progress(bool inGame)
    {
        var guest = Stranger();
        int id = Number(guest.Send("auth", WirePlayer.Build, "mine", "joueur_1"), 2);
        // Sets the credits to a figure no new career has, so finding 1234 later proves that the
        // progress moved along.
        guest.Send("dmc", 1234);

        var form = inGame ? guest : Stranger();
        Assert.Equal(id, Number(form.Send("register", WirePlayer.Build, "mine", "Bob", Hash, "bob@example.org"), 2));
        // Repeating the same form gives already_done and not nickname_used, although Bob is taken
        // by then.
        Assert.Equal("already_done", form.Send("register", WirePlayer.Build, "mine", "Bob", Hash, "bob@example.org"));

        var elsewhere = Stranger();
        Assert.Equal(id, Number(elsewhere.Send("auth", WirePlayer.Build, "other", "Bob", Hash), 2));
        Assert.Equal(1234, Number(elsewhere.Send("gpi"), 0));
        // Logging in elsewhere has ended the session that registered, as one player does not keep
        // both.
        Assert.True(form.IsClosed);
    }

    [Fact]
    public void A_reset_starts_the_career_again_under_the_same_login()
    {
        Ann.AddStation(Kinds.Engine);
        Ann.AddMission(Kinds.BinFire);
        Ann.Join(Server.ReadyMadeAlliance);

        Wire.Send("reset");

        // Credits and boosters are back at 10000 and 50, not the 50000 and 500 that the test
        // player began with.
        Assert.StartsWith("10000|50|1|1|1|0|0|", Wire.Send("gpi"));
        Assert.All(["gab", "gav", "gas", "gam"], code => Assert.Equal("0", Wire.Send(code)));
        Assert.Equal(3, Number(LogIn(Ann).Send("gna"), 4));
    }

    [Fact]
    public void A_player_cannot_order_what_is_anothers()
    {
        int station = Ann.AddStation(Kinds.Engine), engine = Ann.Vehicle(Kinds.Engine), mission = Ann.AddMission(Kinds.BinFire);
        string[] questions = ["gpi", "gab", "gav", "gas", "gam", "gaw"];
        // ToList asks the questions now. Left lazy, they would run during the final comparison,
        // which would then match whatever the thief had done.
        var before = questions.Select(code => Wire.Send(code)).ToList();
        var thief = LogIn(Server.AddPlayer("Bob"));
        // The thief needs a vehicle of his own, so that the dispatch below fails because of whose
        // mission it is and not for want of a vehicle.
        thief.Player.AddStation(Kinds.Engine);

        thief.Send("osv", engine, Ann.FreeCrewFor(engine)[0]);
        thief.Dispatch(thief.Player.Vehicle(Kinds.Engine), mission);
        foreach (string code in (string[])["dv", "svn", "pvs", "ovb"])
            thief.Send(code, engine, "1");
        foreach (string code in (string[])["db", "sbn", "pbu", "pbs"])
            thief.Send(code, station, "1");
        thief.Send("av", station, Kinds.Engine, 0);
        thief.Send("pwf", 0, station, 0);
        thief.Send("pms", mission);

        Assert.Equal(before, questions.Select(code => Wire.Send(code)));
        Assert.Equal((InBase, 50_000), (thief.Player.StatusOf(thief.Player.Vehicle(Kinds.Engine)), thief.Player.Credits));
    }

    [Fact]
    public void Malformed_and_senseless_requests_harm_nothing()
    {
        const string Codes = "init auth register pwd gpi gab gav gam gaw smr spt sps spp smp ggc gad pbo ps ab pbs pbu sbn db ae "
            + "pes pwf pws av pvs svn dv gvk osv osb ovi ovb ovp ovt ovh om ob od oh cm dm pms sme ra gna gai gar gaab gaav gaaf "
            + "gsab sass ca sai ja ia la ea smg samp rta mal pwsma";
        Ann.AddStation(Kinds.Engine, Kinds.Utility, Kinds.PumpTrailer, Kinds.Rescue);
        Ann.AddBuilding(Kinds.Hospital);
        Ann.AddExtension(Kinds.FireMaintenance);
        Ann.Found("Owls");
        var bystander = LogIn(Server.AddPlayer("Bob"));
        string[] codes = Codes.Split(' ');
        string[] junk = ["", "-1", "NaN", "1e99", "99999999999", "t", "\0", "101", "170", "0", "1", "2", "5"];
        // The fixed seed repeats the same sequence of draws, which helps to replay a failure.
        var random = new Random(5);

        // An oversized line comes first because the same connection must still serve the thousands
        // of requests after it.
        Wire.SendRaw(new string('x', 200_000));
        for (int i = 0; i < 6000; i++)
        {
            // Read afresh in each round, as earlier requests may have added or removed things.
            // Real ids are mixed with junk so that some requests get past the first checks; each
            // takes zero to five arguments.
            object[] ids = [.. Ann.Buildings, .. Ann.Vehicles, .. Ann.Missions, Ann.AllianceId];
            Wire.Send(codes[random.Next(codes.Length)], random.GetItems<object>([.. ids, .. junk], random.Next(6)));
            Server.Advance(random.Next(20));
            Assert.True(Ann.Credits >= 0 && Ann.Boosters >= 0);
        }

        // Bob sent nothing, so his figures must be untouched, and Ann's connection must still
        // answer.
        Assert.StartsWith("50000|500|", bystander.Send("gpi"));
        Assert.NotNull(Wire.Send("gpi"));
    }

    /// <summary>
    /// Outer spaces, case and accents are ignored; an unknown or empty name gives an empty reply,
    /// not an error.
    /// </summary>
    [Theory]
    [InlineData(" montréal", "Montreal|-8189474.38|5700852.73")]
    [InlineData("GENEVE", "Geneva|683857.9|5813165.19")]
    [InlineData("Atlantis", "")]
    [InlineData("", "")]
    public void Places_are_found_whatever_the_case_and_accents(string text, string answer) =>
        Assert.Equal(answer, Wire.Send("ggc", text));
}
