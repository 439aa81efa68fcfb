/*
 * Plays out alliance life between two logged-in players, Ann through Wire and Bob through _bob:
 * founding, joining, grades, shared calls and alliance missions. Requests go out on one
 * connection, and the effect is read from replies, from pushes on the other connection or from the
 * players' state. Many steps first try an action without the needed right and then repeat it with
 * that right, so their order matters. CallBobsLadder builds the shared call that two of the tests
 * start from.
 */
using Vantorel.TestKit;

namespace Vantorel.Sandbox.Tests;

public sealed class AllianceTests : WireTest
{
    private readonly WirePlayer _bob;

    /// <summary>
    /// xUnit makes a new instance for each test, so Bob logs in anew each time.
    /// </summary>
    public AllianceTests() => _bob = LogIn(Server.AddPlayer("Bob"));

    private SandboxPlayer Bob => _bob.Player;

    [Fact]
    public void The_ready_made_alliance_can_be_joined_and_shows_its_stations()
    {
        int alliance = Number(Wire.Send("gna"), 1);

        // The middle 1 means admitted at once, and the fee of 100 is gone from 50000. An alliance
        // that judges its applicants answers 2 instead and charges nothing yet.
        Assert.Equal($"{alliance}|1|49900", Wire.Send("ja", alliance));

        string? stations = Wire.Send("gaab");
        Assert.Equal(3, Number(stations, 0));
        // The two fields go to gsab in the reverse of their order in gaab. Bob, who has not
        // joined, gets null for the same question.
        Assert.Equal("Solenne|1|101|1|102|1|104|1", Wire.Send("gsab", Number(stations, 2), Number(stations, 1)));
        Assert.Null(_bob.Send("gsab", Number(stations, 2), Number(stations, 1)));
    }

    [Fact]
    public void A_closed_alliance_admits_by_judgement_and_charges_only_then()
    {
        // Founding fails until Ann owns a headquarters; the same request then succeeds and takes
        // her boosters from 500 to 460.
        Assert.Equal("error", Wire.Send("ca", "Owls", "Two\alines", "f", 2, 500));
        Ann.AddBuilding(Kinds.FireHeadquarters);
        int alliance = Number(Wire.Send("ca", "Owls", "Two\alines", "f", 2, 500), 0);
        Assert.Equal(460, Ann.Boosters);

        Assert.Equal($"{alliance}|2|50000", _bob.Send("ja", alliance));
        // Bob tries to admit himself, and the list below still shows him waiting.
        _bob.Send("ia", alliance, Bob.Id, "t");
        Assert.Equal($"1|{Bob.Id}|Bob|6", Wire.Send("gar", alliance));
        Wire.Send("ia", alliance, Bob.Id, "t");
        // The second admission must not charge again: a single push arrives, with 50000 less the
        // fee of 500.
        Wire.Send("ia", alliance, Bob.Id, "t");

        Assert.Equal([$"ja||{alliance}|1|49500"], _bob.TakePushes("ja"));
        // The bell character in the description comes back unchanged; in this verbatim pattern, \a
        // is the regex escape for that same character.
        Assert.Matches($@"^{alliance}\|Two\alines\|.*\|500\|f\|2\|{Ann.Id}\|Ann\|6\|chief\|t\|", Wire.Send("gai", alliance));
    }

    [Fact]
    public void Each_power_takes_its_grade_and_permission()
    {
        int alliance = Ann.Found("Owls");
        var eve = Server.AddPlayer("Eve");
        Bob.Join(alliance);
        eve.Join(alliance);
        _bob.Send("smg", Bob.Id, "assistant");
        _bob.Send("sai", alliance, "Mine", "f", 1, 100);
        // Bob holds no grade yet, so neither his promotion of himself nor his edit may reach Ann.
        // Pushes of the uab kind are unrelated and are left out.
        Assert.Empty(Wire.TakePushes().FindAll(line => !line.StartsWith("uab", StringComparison.Ordinal)));

        Wire.Send("smg", Bob.Id, "assistant");
        // Being assistant is not enough: Bob can neither widen his own permissions nor expel Eve
        // until Ann grants him 8.
        _bob.Send("samp", Bob.Id, 15);
        _bob.Send("ea", alliance, eve.Id, "Away");
        Assert.Equal(alliance, eve.AllianceId);

        Wire.Send("samp", Bob.Id, 8);
        // Even with that permission the chief cannot be expelled, while Eve can; an AllianceId of
        // 0 means no alliance.
        _bob.Send("ea", alliance, Ann.Id, "Away");
        _bob.Send("ea", alliance, eve.Id, "Away");
        Assert.Equal((alliance, 0), (Ann.AllianceId, eve.AllianceId));
        Assert.Contains("Reason: Away", LogIn(eve).Send("gams"));

        Assert.Equal("", _bob.Send("rta", alliance));
        // Ann hangs up so that the thirty days count as her absence; before that, the same rta
        // gives Bob nothing.
        Wire.Dispose();
        Server.Advance(30 * 86_400);
        Assert.Equal("100", _bob.Send("rta", alliance));
        Assert.EndsWith($"|{Bob.Id}|chief|15", _bob.TakePushes("uamgp")[^1]);
    }

    [Fact]
    public void An_ally_who_answers_a_call_is_seen_on_the_way_and_earns_half()
    {
        var (mission, ladder) = CallBobsLadder();
        Assert.Equal(Bob.Id, Number(Wire.Send("gaav"), 12));

        Server.Advance(Bob.SecondsToGo(ladder));
        // Ann herself reports the arrival of Bob's ladder once its drive is over, and the server
        // accepts this from an ally.
        Wire.Send("om", ladder, 0, 0, 0);
        Assert.True(EndsAfter(120, mission));

        Assert.Equal([$"dav||1|{ladder}"], Wire.TakePushes("dav"));
        // Bob's 350 is half of the 700 that this kind of mission pays an owner who works alone.
        Assert.Equal((50_600, 50_350), (Ann.Credits, Bob.Credits));
    }

    [Fact]
    public void A_chief_who_leaves_takes_their_call_along_and_hands_the_alliance_on()
    {
        var (mission, ladder) = CallBobsLadder();
        int alliance = Ann.AllianceId;

        Wire.Send("la", alliance);

        Assert.Equal([$"dam||{alliance}|{Ann.Id}", $"uamgp||{alliance}|{Bob.Id}|chief|15"], _bob.TakePushes()[^2..]);
        // Bob's ladder is sent home because the call leaves with its owner; Ann's own engine works
        // on.
        Assert.Equal((Returning, OnMission), (Bob.StatusOf(ladder), Ann.StatusOf(Ann.Vehicle(Kinds.Engine))));
        Assert.Equal([mission], Ann.Missions);
        Assert.Empty(Bob.Missions);
        // Bob is the last member, so his leaving ends the alliance and gna counts one again.
        _bob.Send("la", alliance);
        Assert.Equal(1, Number(_bob.Send("gna"), 0));
    }

    [Fact]
    public void An_alliance_mission_has_two_waits_expires_unpaid_and_pays_those_on_the_spot()
    {
        int alliance = Ann.Found("Owls");
        Bob.Join(alliance);
        Ann.AddStation(Kinds.Engine, Kinds.Engine, Kinds.Ladder);
        // A plain member may not start an alliance mission.
        Assert.Equal("error", _bob.Send("mal", alliance, Kinds.FactoryFire));
        Wire.Send("mal", alliance, Kinds.FactoryFire);
        int expiring = Assert.Single(Bob.Missions);
        // With no vehicle sent, the mission outlasts the first 1800 seconds and is gone after the
        // second.
        Assert.False(EndsAfter(1800, expiring));
        Assert.Equal("10", Wire.Send("pwsma", alliance));
        Assert.True(EndsAfter(1800, expiring));

        // Lifting the alliance's wait with pwsma is not enough; Ann's own wait for this kind must
        // be lifted by pws as well.
        Assert.Equal("error", Wire.Send("mal", alliance, Kinds.FactoryFire));
        Assert.Equal("6", Wire.Send("pws", 4, Kinds.FactoryFire, 1));
        Wire.Send("mal", alliance, Kinds.FactoryFire);
        int mission = Assert.Single(Ann.Missions);
        Ann.Vehicles.ForEach(vehicle => Deploy(Wire, vehicle, mission));
        Assert.True(EndsAfter(300, mission));

        // 4000 for the mission, and 1750 for the level that it brings.
        Assert.Equal((55_750, 50_000), (Ann.Credits, Bob.Credits));
    }

    /// <summary>
    /// Returns while the ladder is still driving, so callers must advance the clock before it can
    /// arrive. Bob sees no mission until ra calls the alliance.
    /// </summary>
    private (int Mission, int Ladder) CallBobsLadder()
    {
        Bob.Join(Ann.Found("Owls"));
        Ann.AddStation(Kinds.Engine);
        Bob.AddStation(Kinds.Ladder);
        int mission = Ann.AddMission(Kinds.ChimneyFire);
        Deploy(Wire, Ann.Vehicle(Kinds.Engine), mission);
        Assert.Empty(Bob.Missions);
        Wire.Send("ra", mission);
        _bob.Dispatch(Bob.Vehicle(Kinds.Ladder), mission);
        return (mission, Bob.Vehicle(Kinds.Ladder));
    }
}
