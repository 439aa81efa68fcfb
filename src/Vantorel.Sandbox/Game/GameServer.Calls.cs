/*
 * Brings new missions to a player and puts them into the world. KeepBusy leads to OfferMissions,
 * which works out how many calls are due from the stations in service and the missions already
 * open; OfferMission then picks a kind, degree and place for each. Until the first mission is won,
 * a single call near the first station takes the place of that reckoning. AddMission and Publish
 * enter the result in World.Missions and show it to its watchers.
 */
namespace Vantorel.Sandbox.Game;

// Where new missions come from.
internal sealed partial class GameServer
{
    /// <summary>With this many more stations, each request of the client brings one more mission.</summary>
    private const int StationsPerCall = 3;

    public Mission AddMission(Player player, MissionKind kind, Point position, int degree = 0, bool evolves = false) =>
        Publish(new Mission
        {
            Id = World.NextId(),
            Kind = kind.Id,
            Position = position,
            CreatedAt = Now,
            OwnerId = player.Id,
            Degree = degree,
            Evolves = evolves,
        });

    private Mission Publish(Mission mission)
    {
        // Entered before the watchers are told, so that a request about it can find it. The id
        // must be new, since Add throws on a duplicate.
        World.Missions.Add(mission.Id, mission);
        foreach (var watcher in World.WatchersOf(mission)) PushMission(watcher, mission);
        return mission;
    }

    private Point StreetNear(Point centre, double reach = 1)
    {
        // With a reach of 0.2 the distance stays within the first fifth of the span from Nearest
        // to Farthest, before the point is moved to a street.
        double distance = double.Lerp(Tuning.Missions.Nearest, Tuning.Missions.Farthest, _random.NextDouble() * reach);
        return Streets.Nearest(Geo.Towards(centre, _random.NextDouble() * Math.Tau, distance));
    }

    /// <summary>
    /// Breakdown missions carry their owner's id too, so they also take up room and keep KeepBusy
    /// from offering more.
    /// </summary>
    private int OpenMissionsOf(Player player) => World.Missions.Values.Count(mission => mission.OwnerId == player.Id);

    /// <summary>The client may take two minutes to ask for more, which is a long time in front of an empty map.</summary>
    private void KeepBusy(Player player)
    {
        if (player.Tutorial >= TutorialStep.Finished && IsOnline(player) && OpenMissionsOf(player) == 0) OfferMissions(player);
    }

    private void OfferMissions(Player player)
    {
        var stations = player.Buildings.Values.Where(building => KindOf(building).Role != BuildingRole.Workshop).ToList();
        if (player.Paused || stations.Count == 0) return;
        int open = OpenMissionsOf(player);
        if (player.Tutorial < TutorialStep.FirstMissionWon)
        {
            if (open == 0) OfferFirstMission(player, stations[0]);
            return;
        }

        // This works on the copy made by ToList, so the player's buildings are untouched. If no
        // station is left, room is zero or less and Draw is not called on the empty list.
        stations.RemoveAll(station => !HasCome(station.ReadyAt));
        int pace = player.Has(Bonus.MoreMissions, Now) ? 2 : 1;
        int room = Tuning.Missions.OpenAtOnce * stations.Count * pace - open;
        // Seven stations give 1 + 7 / 3 = 3 calls, or 6 with the bonus, if there is room. Room is
        // negative when more is open than allowed, as can happen once the bonus has lapsed, and
        // then the loop does not run.
        int calls = Math.Min(room, (1 + stations.Count / StationsPerCall) * pace);
        for (int call = 0; call < calls; call++) OfferMission(player, Draw(stations));
    }

    /// <summary>The first kind of the service that the fleet can handle, close by.</summary>
    private void OfferFirstMission(Player player, Building station)
    {
        var fleet = FleetOf(player);
        if (CallsFor(player, station).Find(kind => kind.IsCoveredBy(fleet, 0, evolved: false)) is { } first)
            AddMission(player, first, StreetNear(station.Position, reach: 0.2));
    }

    private void OfferMission(Player player, Building station)
    {
        var fleet = FleetOf(player);
        bool special = Happens(Tuning.Missions.SpecialChance);
        var calls = CallsFor(player, station);
        var feasible = calls.FindAll(kind => kind.IsCoveredBy(fleet, 0, evolved: false));

        // Now and then a call shows what to buy next, but never two at once: missions do not expire.
        bool stretch = Happens(Tuning.Missions.StretchChance) && World.Missions.Values.All(
            open => open.OwnerId != player.Id || KindOf(open).IsCoveredBy(fleet, open.Degree, open.HasEvolved));
        // The first list that is not empty wins, so a special draw without a feasible special kind
        // falls through to the next. The stretch list holds the two lowest-level kinds beyond the
        // fleet.
        List<MissionKind>[] preferences =
        [
            special ? feasible.FindAll(kind => kind.IsSpecial) : [],
            stretch ? [.. calls.Except(feasible).Where(kind => !kind.IsSpecial).OrderBy(kind => kind.Level).Take(2)] : [],
            feasible.FindAll(kind => !kind.IsSpecial),
        ];
        if (Array.Find(preferences, kinds => kinds.Count > 0) is not { } choices) return;

        var chosen = Draw(choices);
        // CallsFor leaves out kinds above the player's level, so the difference is not negative.
        // With 5 levels per degree, level 12 against a kind of level 3 gives 9 / 5 = 1, and the
        // draw is 0 or 1 because Next excludes its bound. The loop then lowers a degree the fleet
        // cannot cover, at worst to 0.
        int highest = Math.Min((Rules.LevelOf(player) - chosen.Level) / Tuning.Missions.LevelsPerDegree, MissionKind.TopDegree);
        int degree = _random.Next(highest + 1);
        while (degree > 0 && !chosen.IsCoveredBy(fleet, degree, evolved: false)) degree--;
        bool evolves = chosen.CanEvolve && Happens(Tuning.Missions.EvolutionChance)
            && chosen.IsCoveredBy(fleet, degree, evolved: true);
        AddMission(player, chosen, StreetNear(station.Position), degree, evolves);
    }

    private List<MissionKind> CallsFor(Player player, Building station)
    {
        var (service, level) = (KindOf(station).Service, Rules.LevelOf(player));
        // Breakdown kinds need a vehicle to repair and are published by BreakDown, so no station
        // may call for one.
        var ordinary = Rules.Missions.Where(kind => kind is { Breakdown: false, Alliance: null });
        return [.. ordinary.Where(kind => kind.Service == service && kind.Level <= level)];
    }
}
