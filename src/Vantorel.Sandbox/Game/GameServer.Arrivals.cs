/*
 * Takes the client's reports that a vehicle has reached a mission, its home, the workshop or a
 * hospital, and moves it to the status that follows. HasArrived checks a report against the trip's
 * arrival time, except that a return home is also accepted early. A report that does not fit
 * leaves the vehicle as it is, and its owner is sent the state the server holds. A stay at the
 * workshop or hospital begins with a waiting, and FinishCheckup and FinishHandover do the work
 * that ends it.
 */
namespace Vantorel.Sandbox.Game;

// The ends of trips, which the client reports by its own clock.
internal sealed partial class GameServer
{
    /// <summary>
    /// The status must fit as well as the time. The first accepted report changes it, so a second
    /// one for the same trip is refused.
    /// </summary>
    private bool HasArrived(Vehicle vehicle, VehicleStatus status) =>
        vehicle.Status == status && vehicle.Trip is { } trip && HasCome(trip.Arrival);

    private void Stop(Vehicle vehicle, VehicleStatus status)
    {
        // The trip ends at its planned arrival, however late the report comes; Now serves only
        // when there is no trip.
        Halt(vehicle, vehicle.Trip?.Arrival ?? Now);
        vehicle.Status = status;
    }

    /// <summary>Clients also report the allied vehicles that they see arriving.</summary>
    private void ReachMission(Player player, Request request)
    {
        int id = request.Int(0);
        // The player's own vehicles are searched before those of allies. Whoever reports first
        // deploys the vehicle.
        var vehicle = World.AlliesOf(player).Prepend(player).Select(owner => owner.Vehicles.GetValueOrDefault(id))
            .FirstOrDefault(found => found is not null);
        if (vehicle is null) return;
        if (HasArrived(vehicle, VehicleStatus.ToMission) && SeenMission(player, vehicle.MissionId) is { } mission)
            Deploy(vehicle, mission, JustNow);
        else if (vehicle.OwnerId == player.Id)
            PushVehicle(vehicle);
    }

    /// <summary>Puts a vehicle to work, as of <paramref name="time"/>.</summary>
    private void Deploy(Vehicle vehicle, Mission mission, int time)
    {
        Stop(vehicle, VehicleStatus.OnMission);
        mission.IsKnown = true;
        // There must be a casualty left: with two of them, a third suitable vehicle finds two
        // already taken and gets none. Without a finished hospital the owner gets none either.
        bool takesCasualty = KindOf(vehicle).Functions.Any(key => Rules.Function(key).TakesCasualties)
            && World.EngagedOn(mission).Count(other => other.CasualtyOf != 0) < KindOf(mission).Casualties
            && HasHospital(World.OwnerOf(vehicle));
        if (takesCasualty) vehicle.CasualtyOf = mission.Id;
        PushVehicle(World.WatchersOf(mission), vehicle);
        // Comes last, when the vehicle already has its status and casualty.
        ReviewWork(mission, time);
    }

    /// <summary>Accepted early too: the client puts a vehicle home at once when its mission ends during a login.</summary>
    private void ReachHome(Player player, Request request)
    {
        if (!player.Vehicles.TryGetValue(request.Int(0), out var vehicle)) return;
        if (vehicle.Status is VehicleStatus.ToMission or VehicleStatus.OnMission or VehicleStatus.Returning
            or VehicleStatus.OnPatrol or VehicleStatus.AwaitingHospital)
        {
            // A patrol pays only when its time is up. This is tested before Park, which clears the
            // status and trip that it depends on.
            if (HasArrived(vehicle, VehicleStatus.OnPatrol)) Give(player, Currency.Credits, Tuning.Vehicles.PatrolCredits);
            Disengage(vehicle);
            Park(player, vehicle);
        }

        Report(player, vehicle);
    }

    private void Park(Player player, Vehicle vehicle)
    {
        Stop(vehicle, VehicleStatus.InBase);
        // The vehicle is put exactly on its home building, wherever an early report found it.
        vehicle.Position = player.Buildings[vehicle.HomeId].Position;
        (vehicle.DestinationId, vehicle.CasualtyOf, vehicle.Trip) = (0, 0, null);
        // With nothing on board LoadId is 0, no vehicle is found and the work ends here. Otherwise
        // the load is home too, and is pushed here because callers report only the carrier.
        if (!player.Vehicles.TryGetValue(vehicle.LoadId, out var load)) return;
        (vehicle.LoadId, load.Status) = (0, VehicleStatus.InBase);
        PushVehicle(load);
    }

    private void ReachDestination(Player player, Request request)
    {
        if (!player.Vehicles.TryGetValue(request.Int(0), out var vehicle)) return;
        if (HasArrived(vehicle, VehicleStatus.ToWorkshop))
        {
            Stop(vehicle, VehicleStatus.InCheckup);
            // The waiting carries the vehicle's id, by which Raze can drop it again.
            StartWaiting(player, WaitingKind.Checkup, vehicle.Id, Tuning.Vehicles.CheckupHours * Tuning.Hour);
        }
        else if (HasArrived(vehicle, VehicleStatus.FromWorkshop))
        {
            Park(player, vehicle);
        }

        Report(player, vehicle);
    }

    private void FinishCheckup(Player player, Vehicle vehicle)
    {
        // The distance since the last service is added before it is cleared: 12,000 and 3,000
        // metres become 15,000 and 0.
        vehicle.MetresAtService += vehicle.MetresSinceService;
        vehicle.MetresSinceService = 0;
        vehicle.Status = VehicleStatus.CheckedUp;
        Push(player, "uvs", vehicle.Id, vehicle.Status);
    }

    private void ReachHospital(Player player, Request request)
    {
        if (!player.Vehicles.TryGetValue(request.Int(0), out var vehicle)) return;
        if (HasArrived(vehicle, VehicleStatus.ToHospital))
        {
            Stop(vehicle, VehicleStatus.AtHospital);
            StartWaiting(player, WaitingKind.Hospital, vehicle.Id, Tuning.Vehicles.HandoverSeconds);
        }

        Report(player, vehicle);
    }

    private void FinishHandover(Player player, Vehicle vehicle)
    {
        int fee = Boosted(player, Tuning.Vehicles.TransportCredits, Bonus.DoubleCredits);
        Give(player, Currency.Credits, fee);
        // CasualtyOf still names the mission, since Park clears it only at home. If the history no
        // longer holds that mission, the fee is paid but not noted there.
        player.History.Find(earning => earning.MissionId == vehicle.CasualtyOf)?.TransportCredits += fee;
        SendHome(vehicle);
        PushVehicle(vehicle);
    }
}
