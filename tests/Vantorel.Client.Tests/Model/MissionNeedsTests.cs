/*
 * Checks the text that says which functions a mission still lacks once the crews of its vehicles
 * are counted, under the counting rules selected by solver. The constructor sets up the functions
 * and a mission type; Need adds needs to that type, and Send engages a vehicle with given crew
 * positions. The text is worked out from the tables at each call, so tests can go on changing
 * needs and vehicles between two checks.
 */
namespace Vantorel.Client.Tests.Model;

public sealed class MissionNeedsTests : StoreTest
{
    private const int Pump = 3;
    private const int Ladder = 5;
    private const int Platform = 7;

    /// <summary>
    /// Registered as type 1, the type of the mission, so whatever Need adds applies to it at once.
    /// </summary>
    private readonly CMission _type = new();
    private readonly Mission _mission;

    public MissionNeedsTests()
    {
        Rules.cfunction = new()
        {
            [Pump] = new() { label = "Pump" },
            [Ladder] = new() { label = "Ladder" },
            [Platform] = new() { label = "Platform" },
        };
        Rules.cmission[1] = _type;
        _mission = AddMission(12);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Only_vehicles_on_their_way_or_on_the_spot_count(int solver)
    {
        _mission.solver = solver;
        Need(2, Pump);
        Need(1, Ladder, Platform);
        // Bound for another mission, so it does not count here; nor does the next one, which is
        // already on its way back.
        Send([[Pump]]).mid = 13;
        var returning = Send([[Pump]]);
        (returning.status, returning.mid) = (Global.VSTATUS_BACK_MISSION, 12);
        Assert.Equal("2 Pump, 1 Ladder or 1 Platform", _mission.getFunctionNeeded());

        // An ally's vehicle counts like the player's own.
        Send([[Pump]]).owner = Ally;
        Send([[Platform]]).status = Global.VSTATUS_ON_MISSION;
        Assert.Equal("1 Pump", _mission.getFunctionNeeded());

        var pod = Send([[Pump]]);
        pod.status = Global.VSTATUS_CARRIED;
        Assert.Equal("1 Pump", _mission.getFunctionNeeded());

        // A carried pod counts only through its carrier. This one has no crew positions itself, so
        // the last pump can only come from the pod.
        Send([]).cid = pod.id;
        Assert.Equal("", _mission.getFunctionNeeded());
    }

    /// <summary>
    /// Under rule 1 a position serves one need, and its own order decides: Pump comes first, though
    /// the mission lists Ladder first. Under 0 and 3 it serves both.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1 Ladder")]
    [InlineData(3, "")]
    public void A_crew_position_fills_one_need_with_its_first_useful_function(int solver, string missing)
    {
        _mission.solver = solver;
        Need(1, Ladder);
        Need(1, Pump);
        Send([[Pump, Ladder]]);
        Assert.Equal(missing, _mission.getFunctionNeeded());
    }

    /// <summary>
    /// Rule 1 goes by arrival: the plain pump, there at 30, takes Pump and leaves Ladder to the
    /// other. Rule 2 goes by departure: the double vehicle, off at 10, takes Pump itself and nobody
    /// is left for Ladder.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "1 Ladder")]
    public void The_rule_decides_which_vehicle_is_counted_first(int solver, string missing)
    {
        _mission.solver = solver;
        Need(1, Pump);
        Need(1, Ladder);
        Send([[Pump, Ladder]], departure: 10, arrival: 90);
        Send([[Pump]], departure: 20, arrival: 30);
        Assert.Equal(missing, _mission.getFunctionNeeded());
    }

    [Fact]
    public void Vehicles_that_arrive_together_are_counted_position_by_position()
    {
        _mission.solver = 1;
        Need(1, Pump);
        Need(1, Ladder);
        // Both arrive at 0, so all first positions come before any second one. Counted vehicle by
        // vehicle, this one would take Pump and leave Ladder open.
        Send([[Platform], [Pump, Ladder]]);
        Send([[Pump]]);
        Assert.Equal("", _mission.getFunctionNeeded());
    }

    [Theory]
    [InlineData(0, "1 Pump")]
    [InlineData(1, "1 Pump, 2 Ladder or 2 Platform")]
    public void An_evolution_adds_needs_under_the_group_rules(int solver, string missing)
    {
        _mission.solver = solver;
        Need(1, Pump);
        // A count of 0 keeps this need out of the text until the evolution adds its 2.
        Need(0, Ladder, Platform).evol = 2;
        Assert.Equal("2 Ladder or 2 Platform", _mission.getFunctionEvol());
        Assert.Equal("1 Pump", _mission.getFunctionNeeded());

        _mission.evolveTo(1);
        // Rule 0 leaves the evolution out of account, while the other adds it to the open needs.
        Assert.Equal(missing, _mission.getFunctionNeeded());
    }

    /// <summary>
    /// The degree picks the count from 1, 2, 3 and is held within the list: -1 gives the first, 7
    /// the last.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "1 Pump")]
    [InlineData(0, 1, "2 Pump")]
    [InlineData(1, 2, "3 Pump")]
    [InlineData(1, 7, "3 Pump")]
    public void What_the_tables_lack_is_passed_over(int solver, int degree, string missing)
    {
        (_mission.solver, _mission.degree) = (solver, degree);
        Need(1, Pump).deg = [1, 2, 3];
        Need(1, 99);
        // Positions, a carrier and a vehicle type without an entry in the tables are skipped, as
        // is the need for function 99 above.
        Send([]).config?.fctgrps.AddRange([-1, 99]);
        Send([]).cid = 99;
        Send([]).type = 99;
        Assert.Equal(missing, _mission.getFunctionNeeded());

        _mission.type = 99;
        Assert.Equal(("", ""), (_mission.getFunctionNeeded(), _mission.getFunctionEvol()));
    }

    /// <summary>
    /// Gives the same count for all three degrees and returns the stored entry, so a caller can
    /// still alter it. An alternative of 0 adds no second choice to the text.
    /// </summary>
    private CMissionFunctionCount Need(int count, int function, int alternative = 0)
    {
        _type.functions.Add(new() { fid = [function, alternative], deg = [count, count, count] });
        return _type.functions[^1];
    }

    /// <summary>Engages a vehicle of a new type, given the functions of each of its crew positions.</summary>
    private Vehicle Send(int[][] positions, int departure = 0, int arrival = 0)
    {
        // Doubles as the id of the vehicle's own type, so no two vehicles share their crew
        // positions.
        var id = Store.vehicles.Count + 1;
        var type = Rules.cvehicle[id] = new CVehicle { functions = [.. positions.SelectMany(functions => functions)] };
        foreach (var functions in positions)
        {
            // The index is noted before the group is added, so it points at the entry that the
            // next line creates.
            type.fctgrps.Add(Rules.fctgrps.Count);
            Rules.fctgrps.Add(new CFctGrp { fids = functions });
        }

        var vehicle = AddVehicle(id, Global.VSTATUS_GO_MISSION, mission: _mission.id);
        (vehicle.type, vehicle.departure, vehicle.arrival) = (id, departure, arrival);
        return vehicle;
    }
}
