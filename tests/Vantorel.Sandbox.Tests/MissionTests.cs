/*
 * Follows missions and vehicles through their states, from dispatch through work, breakdown,
 * hospital and servicing to the return. A test sets up Ann's fleet, sends her orders through Wire,
 * advances the clock and then checks statuses, pushes and credits. Dispatch only sets a vehicle
 * off; Deploy also brings it to the spot, and Arrive lets the drive pass before reporting its end.
 * EndsAfter lets work time pass and tells whether the mission is then over. Tests are ordered so
 * that an order first fails for want of something and succeeds once it is there.
 */
using System.Globalization;
using Vantorel.Sandbox.Rules;
using Vantorel.Sandbox.Town;
using Vantorel.TestKit;

namespace Vantorel.Sandbox.Tests;

public sealed class MissionTests : WireTest
{
    [Fact]
    public void Work_counts_only_while_the_needs_are_covered_and_is_paid_once()
    {
        Ann.AddStation(Kinds.Engine, Kinds.Ladder);
        int engine = Ann.Vehicle(Kinds.Engine), ladder = Ann.Vehicle(Kinds.Ladder), mission = Ann.AddMission(Kinds.ChimneyFire);
        Deploy(Wire, engine, mission);
        // A chimney fire needs engine and ladder together, so ten minutes with the engine alone
        // count for nothing.
        Assert.False(EndsAfter(600, mission));

        Wire.Dispatch(ladder, mission);
        // Reporting the arrival before the drive is over changes nothing.
        Wire.Send("om", ladder, 0, 0, 0);
        Assert.Equal(ToMission, Ann.StatusOf(ladder));
        Arrive(Wire, "om", ladder);
        // The needs are now covered and 60 seconds count, which leaves the 60 that the push shows
        // when the ladder is called off.
        Assert.False(EndsAfter(60, mission));

        Wire.Send("ovb", ladder, 0, 0);
        Assert.Equal($"ump||{mission}|2|60|0|0", Wire.TakePushes("ump")[^1]);
        Assert.False(EndsAfter(600, mission));

        Deploy(Wire, ladder, mission);
        // The work resumes where it stopped: 60 seconds before the break and 60 after it complete
        // the 120.
        Assert.True(EndsAfter(60, mission));
        // The mission has already ended and been paid, so this second request must not add to the
        // 50700.
        Wire.Send("dm", mission);
        Assert.Equal((50_700, Returning), (Ann.Credits, Ann.StatusOf(engine)));

        Arrive(Wire, "ob", engine);
        // The three crew members are free again once the engine is back in its base.
        Assert.Equal((InBase, 3), (Ann.StatusOf(engine), Ann.FreeCrewFor(engine).Count));
    }

    [Fact]
    public void A_vehicle_does_not_leave_without_a_crew_nor_a_trailer_by_itself()
    {
        Ann.AddStation(Kinds.Utility, Kinds.PumpTrailer);
        int truck = Ann.Vehicle(Kinds.Utility), trailer = Ann.Vehicle(Kinds.PumpTrailer);
        int mission = Ann.AddMission(Kinds.FloodedStreet);

        // Sent without crewing the truck first, so it stays in; the trailer stays because it has
        // nothing to pull it.
        Wire.Send("ovi", truck, mission, 0, 0);
        Wire.Dispatch(trailer, mission);
        Assert.Equal((InBase, InBase), (Ann.StatusOf(truck), Ann.StatusOf(trailer)));

        Deploy(Wire, truck, mission, load: trailer);
        Assert.Equal((OnMission, Carried), (Ann.StatusOf(truck), Ann.StatusOf(trailer)));
        Assert.True(EndsAfter(180, mission));
        Arrive(Wire, "ob", truck);
        // The trailer has no arrival of its own: it comes home with the truck that carries it.
        Assert.Equal(InBase, Ann.StatusOf(trailer));
    }

    [Fact]
    public void An_evolution_stops_the_work_until_more_help_comes_and_pays_more()
    {
        Ann.AddStation(Kinds.Engine, Kinds.Engine);
        int mission = Ann.AddMission(Kinds.CarFire, evolves: true);
        Deploy(Wire, Ann.Vehicle(Kinds.Engine), mission);
        // Too early for the evolution, so no push follows; after 20 seconds the same request takes
        // effect.
        Wire.Send("sme", mission, 1);
        Assert.Empty(Wire.TakePushes("ume"));

        Server.Advance(20);
        Wire.Send("sme", mission, 1);
        // The evolved fire needs more than one engine, so time alone no longer ends it.
        Assert.False(EndsAfter(600, mission));

        Deploy(Wire, Ann.Vehicle(Kinds.Engine, 1), mission);
        Assert.True(EndsAfter(40, mission));
        Assert.Equal(50_525, Ann.Credits);
    }

    [Fact]
    public void A_casualty_is_taken_only_by_a_player_with_a_hospital_and_earns_a_fee()
    {
        Ann.AddStation(Kinds.Rescue, Kinds.Rescue);
        int first = Ann.Vehicle(Kinds.Rescue), second = Ann.Vehicle(Kinds.Rescue, 1), mission = Ann.AddMission(Kinds.Collapse);
        Deploy(Wire, first, mission);
        // The hospital is built between the two arrivals, so the casualty falls to the second
        // vehicle and the first drives home empty.
        int hospital = Ann.AddBuilding(Kinds.Hospital);
        Deploy(Wire, second, mission);
        Assert.True(EndsAfter(60, mission));
        Assert.Equal((Returning, AwaitingHospital), (Ann.StatusOf(first), Ann.StatusOf(second)));

        Wire.Send("ovh", second, 0, 0, hospital);
        Arrive(Wire, "oh", second);
        Server.Advance(20);
        // Completes the handover at the hospital; only then is the fee of 250 pushed and the
        // vehicle sent home.
        Assert.Equal("0", Wire.Send("pws", 3, second, 1));

        Assert.Equal(["uc||250"], Wire.TakePushes("uc"));
        Assert.EndsWith($"|{Kinds.Collapse}|320|250|0|0", Wire.Send("gah"));
        Assert.Equal(Returning, Ann.StatusOf(second));
    }

    [Fact]
    public void A_worn_vehicle_breaks_down_only_if_it_can_be_repaired()
    {
        int station = Ann.AddStation(Kinds.Engine), engine = Ann.Vehicle(Kinds.Engine), fire = Ann.AddMission(Kinds.BinFire);
        Ann.WearOut(engine);
        Wire.Dispatch(engine, fire);
        // Ann has no vehicle that could do the repair, so the worn engine is spared and drives on.
        Assert.Equal(ToMission, Ann.StatusOf(engine));
        Wire.Send("ob", engine, 0, 0, 0);

        int truck = Ann.AddVehicle(Kinds.Utility, station);
        // The same order with the same engine now fails, because the utility truck could repair
        // it.
        Wire.Dispatch(engine, fire);
        Assert.Equal(BrokenDown, Ann.StatusOf(engine));
        Assert.EndsWith($"|{engine}", Wire.TakePushes("um")[^1]);

        // The breakdown is itself a mission, added last to the list; working on it repairs the
        // engine, which can then leave for the fire.
        int breakdown = Ann.Missions[^1];
        Deploy(Wire, truck, breakdown);
        Assert.True(EndsAfter(60, breakdown));
        Wire.Dispatch(engine, fire);
        Assert.Equal(ToMission, Ann.StatusOf(engine));
    }

    [Fact]
    public void Servicing_resets_the_mileage_and_leads_to_a_new_home()
    {
        Ann.AddStation(Kinds.Engine);
        int engine = Ann.Vehicle(Kinds.Engine), other = Ann.AddBuilding(Kinds.FireStation, staff: 1);
        int headquarters = Ann.AddBuilding(Kinds.FireHeadquarters);
        // The headquarters lacks the maintenance extension, so the engine must stay in its base.
        Order(headquarters);
        Assert.Equal(InBase, Ann.StatusOf(engine));

        Ann.AddExtension(Kinds.FireMaintenance);
        Order(headquarters);
        Assert.Equal(InCheckup, Ann.StatusOf(engine));
        Server.Advance(1800);
        Assert.Equal("3", Wire.Send("pws", 2, engine, 1));
        Assert.Equal(CheckedUp, Ann.StatusOf(engine));
        // The first figure keeps its distance, at least two digits long, while the second is back
        // to zero.
        Assert.Matches(@"^[1-9]\d+\|0$", Wire.Send("gvk", engine));

        // Sending the serviced engine to another fire station makes that station its home.
        Order(other);
        Assert.Equal((InBase, other), (Ann.StatusOf(engine), Ann.HomeOf(engine)));

        // Crews the engine each time, as it does not leave without one. For the refused order, the
        // arrival is reported for a vehicle that stayed in.
        void Order(int destination)
        {
            Wire.Crew(engine);
            Wire.Send("ovt", engine, destination, 0, 0);
            Arrive(Wire, "od", engine);
        }
    }

    [Fact]
    public void A_patrol_needs_its_extension_and_pays_for_a_whole_round()
    {
        Ann.AddStation(Kinds.PatrolCar);
        int car = Ann.Vehicle(Kinds.PatrolCar);
        Assert.Equal("error", Patrol());

        Ann.AddExtension(Kinds.PolicePatrolUnit);
        // Tuple items are evaluated from left to right, so the patrol is ordered before the status
        // is read.
        Assert.Equal(("", OnPatrol), (Patrol(), Ann.StatusOf(car)));
        // Reported at once, before the round is driven: the patrol ends without pay. The next one
        // runs its full time and earns 150.
        Wire.Send("ob", car, 0, 0, 0);
        Assert.Equal(50_000, Ann.Credits);

        Patrol();
        Arrive(Wire, "ob", car);
        Assert.Equal((50_150, InBase), (Ann.Credits, Ann.StatusOf(car)));

        string? Patrol()
        {
            Wire.Crew(car);
            return Wire.Send("ovp", car, 0, 0, 0);
        }
    }

    [Fact]
    public void Calls_fill_a_station_with_what_its_fleet_can_do_bar_one_and_stop_when_paused()
    {
        Ann.AddStation(Kinds.Engine);
        Server.BringsMissions = true;
        var rules = RuleBook.Default;
        Point home = PlaceIn(Wire.Send("gab"), 2);
        // A call is put on the street nearest to a spot in reach, and the nearest street may be an avenue two blocks away.
        double reach = rules.Tuning.Missions.Farthest + (2.5 * TownPlan.BlockSize);
        HashSet<int> seen = [];
        for (int round = 0; round < 20; round++)
        {
            // Six calls are asked for but four are expected, so the station's limit is reached in
            // each round.
            for (int call = 0; call < 6; call++)
                Wire.Send("cm");
            // The mission that fills the map at the end of a round is pushed after this read, and
            // so counts among the next round's four.
            var pushes = Wire.TakePushes("um");
            var calls = pushes.ConvertAll(line => (Kind: rules.Mission(Number(line, 7)), Degree: Number(line, 8)));
            Assert.Equal(4, calls.Count);
            Assert.All(pushes, line => Assert.InRange(home.DistanceTo(PlaceIn(line, 4)), 0, reach));
            // Of the four, at most one may need more than the single engine.
            Assert.InRange(calls.Count(call => !call.Kind.IsCoveredBy([rules.Vehicle(Kinds.Engine)], call.Degree, false)), 0, 1);
            seen.UnionWith(calls.Select(call => call.Kind.Id));
            Ann.Missions.ForEach(mission => Wire.Send("pms", mission));

            // The map is never left empty.
            Assert.Single(Ann.Missions);
        }

        // Twenty rounds of four give 80 calls, which must show some variety but stay within what
        // one engine station gets.
        Assert.InRange(seen.Count, 5, 10);
        // Once smp has paused the calls, neither dismissing the last mission nor asking with cm
        // brings a new one.
        Wire.Send("smp");
        Wire.Send("pms", Ann.Missions[0]);
        Wire.Send("cm");
        Assert.Empty(Ann.Missions);
    }

    /// <summary>
    /// Reads two neighbouring fields as coordinates. The invariant culture keeps the dot as decimal
    /// sign on machines whose own culture uses a comma.
    /// </summary>
    private static Point PlaceIn(string? line, int field) => new(
        double.Parse(Field(line, field), CultureInfo.InvariantCulture), double.Parse(Field(line, field + 1), CultureInfo.InvariantCulture));
}
