namespace Vantorel.Client.Model;

/// <summary>Counts the vehicles engaged on a mission against the needs of its type, and words what is left.</summary>
internal static class MissionNeeds
{
    // The values of Mission.solver: every function of a vehicle counts, or one function for each crew position.
    private const int ByFunction = 0;
    private const int ByGroupInArrivalOrder = 1;
    private const int ByGroupInDepartureOrder = 2;

    /// <summary>A vehicle's type with the times that rank it; a carried vehicle has its carrier's.</summary>
    private readonly record struct Engagement(CVehicle Type, int Departure, int Arrival);

    /// <summary>So many vehicles with any one of these functions.</summary>
    private sealed class Need(int count, int[] functions)
    {
        public int Count { get; set; } = count;
        public int[] Functions { get; } = functions;
    }

    public static string Missing(Mission mission, Dictionary<int, Vehicle> vehicles)
    {
        if (mission.config is not { } type)
            return "";

        var engaged = Engaged(mission, vehicles);
        return Describe(mission.solver switch
        {
            ByFunction => CountFunctions(mission, type, engaged),
            ByGroupInArrivalOrder or ByGroupInDepartureOrder => CountGroups(mission, type, engaged),
            _ => [],
        });
    }

    public static string AddedByEvolution(Mission mission) =>
        Describe(mission.config?.functions.Select(need => new Need(need.evol, need.fid)) ?? []);

    private static IEnumerable<Engagement> Engaged(Mission mission, Dictionary<int, Vehicle> vehicles)
    {
        foreach (var vehicle in vehicles.Values)
        {
            if (vehicle.mid != mission.id || !vehicle.isEngaged)
                continue;
            if (vehicle.config is { } type)
                yield return new Engagement(type, vehicle.departure, vehicle.arrival);
            if (vehicle.cid != 0 && vehicles.GetValueOrDefault(vehicle.cid)?.config is { } carried)
                yield return new Engagement(carried, vehicle.departure, vehicle.arrival);
        }
    }

    /// <summary>Here a function serves one need only, the last that names it, and an evolution adds nothing.</summary>
    private static List<Need> CountFunctions(Mission mission, CMission type, IEnumerable<Engagement> engaged)
    {
        var remaining = new OrderedDictionary<int, int>();
        var mainOf = new OrderedDictionary<int, int>();
        var total = 0;
        foreach (var need in type.functions)
        {
            var (main, alternative, count) = (need.fid[0], need.fid[1], need.countAt(mission.degree));
            if (count == 0)
                continue;
            mainOf[main] = main;
            if (alternative > 0)
                mainOf[alternative] = main;
            remaining[main] = count;
            total += count;
        }

        foreach (var function in engaged.OrderBy(vehicle => vehicle.Arrival).SelectMany(vehicle => vehicle.Type.functions))
        {
            if (total > 0 && mainOf.TryGetValue(function, out var main) && remaining[main] > 0)
            {
                remaining[main]--;
                total--;
            }
        }

        return [.. remaining.Select(need => new Need(need.Value, [.. mainOf.Keys.Where(key => mainOf[key] == need.Key)]))];
    }

    private static List<Need> CountGroups(Mission mission, CMission type, IEnumerable<Engagement> engaged)
    {
        var needs = type.functions.ConvertAll(need =>
            new Need(need.countAt(mission.degree) + (mission.hasEvolved ? need.evol : 0), need.fid));
        var total = needs.Sum(need => (long)need.Count);

        var groups =
            from vehicle in engaged
            from position in vehicle.Type.fctgrps.Index()
            orderby mission.solver == ByGroupInDepartureOrder ? vehicle.Departure : 0, vehicle.Arrival, position.Index
            select Config.instance.fctgrps.ElementAtOrDefault(position.Item);

        foreach (var group in groups)
        {
            if (total > 0 && group is not null && FirstNeedMet(group, needs) is { } need)
            {
                need.Count--;
                total--;
            }
        }
        return needs;
    }

    /// <summary>The group's order of functions decides before the mission's order of needs.</summary>
    private static Need? FirstNeedMet(CFctGrp group, List<Need> needs) =>
        group.fids
            .SelectMany(function => needs.Where(need => need.Count > 0 && need.Functions.Contains(function)))
            .FirstOrDefault();

    /// <summary>"2 Pump, 1 Ladder or 1 Platform". Functions without a label are left out.</summary>
    private static string Describe(IEnumerable<Need> needs)
    {
        var or = $" {Global.getString("Or")} ";
        var items = needs.Where(need => need.Count > 0).Select(need => string.Join(or, Alternatives(need)));
        return string.Join(", ", items.Where(item => item.Length > 0));
    }

    private static IEnumerable<string> Alternatives(Need need) =>
        from id in need.Functions
        let function = Config.instance.cfunction.GetValueOrDefault(id)
        where function is not null
        select $"{Utils.toWire(need.Count)} {function.label}";
}
