/*
 * Runs a mission from the arrival of its vehicles to the payment. ReviewWork compares the vehicles
 * on the spot with what the kind demands and starts or stops the work, Evolve changes the demand
 * and reviews again, and End removes the mission, frees the vehicles and pays through Reward.
 * Clients report evolution and completion, and the server checks them against its own times;
 * AdvanceUnattendedMissions steps in for absent players. In WorkingSince and EvolvesAt, 0 means
 * not working and not yet set.
 */
namespace Vantorel.Sandbox.Game;

// The life of a mission: work, evolution, end and reward.
internal sealed partial class GameServer
{
    private const int HistorySize = 100;

    private MissionKind KindOf(Mission mission) => Rules.Mission(mission.Kind);

    private int SecondsOfWork(Mission mission) => KindOf(mission).MinutesAt(mission.Degree) * 60;

    private Mission? SeenMission(Player player, int id) =>
        World.Missions.TryGetValue(id, out var mission) && mission.IsSeenBy(player) ? mission : null;

    private object?[] RecordOf(Mission mission, Player player) =>
        Records.Mission(mission, KindOf(mission), Rules.Gazetteer.AddressAt(mission.Position, player.Language));

    private void PushMission(Player player, Mission mission) => Push(player, "um", 1, RecordOf(mission, player));

    private void ListMissions(Player player, Request request) =>
        request.Answer(Line.List(World.MissionsSeenBy(player), mission => RecordOf(mission, player)));

    /// <summary>Starts or stops the work as of <paramref name="time"/>, according to the vehicles on the spot.</summary>
    private void ReviewWork(Mission mission, int time)
    {
        var kind = KindOf(mission);
        // Vehicles still on their way do not count, while the loads of those present do.
        var present = World.EngagedOn(mission).Where(vehicle => vehicle.Status == VehicleStatus.OnMission);
        bool covered = kind.IsCoveredBy(present.SelectMany(World.WithLoad).Select(KindOf), mission.Degree, mission.HasEvolved);
        // Nothing is stored or pushed unless the work really starts or stops, so extra calls do no
        // harm.
        if (covered == (mission.WorkingSince != 0)) return;

        // Progress so far is banked before WorkingSince changes, and capped so that it cannot
        // exceed the whole work.
        mission.Done = Math.Min(mission.WorkDone(time), SecondsOfWork(mission));
        mission.WorkingSince = covered ? time : 0;
        // Set once, when work first starts: a mission of 30 minutes evolves 1800 / 3 = 600 seconds
        // later. It is a point in time, so a later halt in the work does not postpone it.
        if (mission is { Evolves: true, EvolvesAt: 0 }) mission.EvolvesAt = time + SecondsOfWork(mission) / 3;
        Push(World.WatchersOf(mission), "ump",
            mission.Id, kind.MinutesAt(mission.Degree), mission.Done, mission.WorkingSince, mission.EvolvesAt);
    }

    private void ReportEvolution(Player player, Request request)
    {
        if (SeenMission(player, request.Int(0)) is { } mission && mission.IsDueToEvolve(Now + ClockSlack)) Evolve(mission);
    }

    private void Evolve(Mission mission)
    {
        // Must be set before ReviewWork, which judges the vehicles by it. The review uses
        // EvolvesAt, not the present, so a late report earns no work for the time when the evolved
        // mission was not covered.
        mission.HasEvolved = true;
        Push(World.WatchersOf(mission), "ume", mission.Id, 1);
        ReviewWork(mission, mission.EvolvesAt);
    }

    /// <summary>Lets the vehicles of absent players arrive and their missions evolve, each at its own time.</summary>
    private void AdvanceUnattendedMissions()
    {
        int now = Now;
        // Sorted over all players, so that vehicles reach a shared mission in their true order.
        // OrderBy reads everything before it yields the first arrival, so the changes made by
        // Deploy do not disturb the loop.
        var arrivals = World.Players.Values.Where(player => !IsOnline(player)).SelectMany(player => player.Vehicles.Values)
            .Where(vehicle => vehicle.Status == VehicleStatus.ToMission && vehicle.Trip?.Arrival <= JustNow)
            .Select(vehicle => (Vehicle: vehicle, Time: vehicle.Trip?.Arrival ?? now))
            .OrderBy(arrival => arrival.Time);
        foreach (var (vehicle, time) in arrivals)
        {
            var mission = World.Missions[vehicle.MissionId];
            // An evolution due by the time of arrival comes first, so the newcomer is judged
            // against the evolved demand.
            if (mission.IsDueToEvolve(time)) Evolve(mission);
            Deploy(vehicle, mission, time);
            HasChanged = true;
        }

        foreach (var mission in World.Missions.Values)
        {
            // If a watcher is online, the evolution is left to that client's report.
            if (!mission.IsDueToEvolve(now) || World.WatchersOf(mission).Any(IsOnline)) continue;
            Evolve(mission);
            HasChanged = true;
        }
    }

    /// <summary>
    /// A mission with alliance terms can also end by running out of time, counted from its
    /// creation, and then nobody is rewarded.
    /// </summary>
    private void ReportMissionOver(Player player, Request request)
    {
        if (SeenMission(player, request.Int(0)) is not { } mission) return;

        // Twice the slack: a recall that crossed this report on the wire stopped the work as of a moment before.
        if (mission.WorkDone(Now) + 2 * ClockSlack >= SecondsOfWork(mission))
            End(mission, accomplished: true);
        else if (KindOf(mission).Alliance is { } terms && HasCome(mission.CreatedAt + terms.Minutes * 60))
            End(mission, accomplished: false);
        else
            request.Refuse();
    }

    private void SkipMission(Player player, Request request)
    {
        // The last argument is when the work would be done if it ran on from now: with 600 of 1800
        // seconds done, Now + 1200. The owner is checked first, so nobody pays for another's
        // mission.
        if (SeenMission(player, request.Int(0)) is { } mission && mission.OwnerId == player.Id
            && PaySkip(player, SkipTerms(mission), Now + SecondsOfWork(mission) - mission.WorkDone(Now)) is not null)
            End(mission, accomplished: true);
        else
            StateBalance(player);
    }

    private Delay SkipTerms(Mission mission)
    {
        var (kind, tuning) = (KindOf(mission), Tuning.Missions);
        int minutes = kind.MinutesAt(mission.Degree);
        // Both divisions round down and the 1 keeps the price above zero. With steps of 10 minutes
        // and 1000 credits, 45 minutes and 2500 credits cost 4 + 2 + 1 = 7, unless the cap is
        // lower.
        int price = minutes / tuning.SkipMinutes + kind.CreditsAt(mission.Degree) / tuning.SkipCredits + 1;
        return new Delay(minutes, Math.Min(price, tuning.SkipCap));
    }

    private void End(Mission mission, bool accomplished)
    {
        var engaged = World.EngagedOn(mission);
        // Collected before the loop below changes the statuses. Owners whose vehicles were still
        // on their way are not helpers.
        var helpers = engaged.Where(vehicle => vehicle.Status == VehicleStatus.OnMission)
            .Select(vehicle => vehicle.OwnerId).ToHashSet();
        // Removed first, so that KeepBusy at the end no longer counts this mission as open.
        World.Missions.Remove(mission.Id);
        foreach (var vehicle in engaged)
        {
            // Nothing is pushed to the owner, whose client makes the same choice when it hears of the end.
            HideFromAllies(vehicle, mission);
            if (vehicle.CasualtyOf == 0) SendHome(vehicle);
            else (vehicle.Status, vehicle.MissionId) = (VehicleStatus.AwaitingHospital, 0);
        }

        if (World.Players.GetValueOrDefault(mission.OwnerId)?.Vehicles.GetValueOrDefault(mission.BrokenVehicleId) is { } repaired)
        {
            // Patched up, not serviced: good for half an interval.
            int forgiven = Math.Max(0, repaired.MetresSinceService - Tuning.Vehicles.ServiceInterval / 2);
            // The sum of both readings stays the same. With an interval of 10000 metres, 13000
            // since service becomes 5000 and the other 8000 move to MetresAtService; a vehicle
            // under half an interval keeps its reading.
            repaired.MetresAtService += forgiven;
            repaired.MetresSinceService -= forgiven;
            repaired.Status = VehicleStatus.InBase;
        }

        foreach (var watcher in World.WatchersOf(mission))
        {
            // Paid before StateBalance, so that the balance sent already holds the reward.
            if (accomplished && (watcher.Id == mission.OwnerId || helpers.Contains(watcher.Id))) Reward(watcher, mission);
            StateBalance(watcher, mission.Id);
            if (accomplished && watcher.Id == mission.OwnerId) KeepBusy(watcher);
        }
    }

    private void Reward(Player player, Mission mission)
    {
        var kind = KindOf(mission);
        int share = mission.IsAllianceMission || mission.OwnerId == player.Id ? 100 : Tuning.Alliances.HelperPercent;
        // Evolved missions are worth half as much again. At 1001 credits that is 3003 / 2 = 1501,
        // and a helper at 25 percent gets 375, rounded down at each step.
        int worth = kind.CreditsAt(mission.Degree) * (mission.HasEvolved ? 3 : 2) / 2 * share / 100;
        // Special kinds pay no credits, but their worth still counts for experience.
        int credits = kind.IsSpecial ? 0 : Boosted(player, worth, Bonus.DoubleCredits);
        int experience = Boosted(player, worth / Tuning.Missions.CreditsPerExperience, Bonus.DoubleExperience);
        player.Add(Currency.Credits, credits);
        player.Add(Currency.Boosters, kind.Boosters);
        AddExperience(player, experience);

        player.History.Insert(0, new Earning(mission.Id, kind.Id, Now, credits, kind.Boosters));
        // One entry is added per call, so removing one is enough; the newest stand first and the
        // oldest drops off.
        if (player.History.Count > HistorySize) player.History.RemoveAt(HistorySize);
        if (World.AllianceOf(player) is { } alliance) CountForAlliance(alliance, mission, credits, experience);
    }
}
