/*
 * Moves vehicles at their players' orders: to missions, home, on patrol, to workshops and to
 * hospitals. A handler looks up the vehicle, checks its status and what the order needs, and
 * passes the stops to SetOff, which stores a trip with its departure and arrival times. Nothing
 * here moves a vehicle step by step: Halt works out from the clock how far it has come when a new
 * trip replaces the old one. Leaving a mission goes through Disengage, before the new trip starts.
 */
namespace Vantorel.Sandbox.Game;

// Sending vehicles out. The client has changed its own copy before an order arrives, so every order ends with a push of
// the vehicle as it really is, whether it was obeyed or not.
internal sealed partial class GameServer
{
    /// <summary>
    /// Also keeps arrival later than departure, which Halt divides by, even when a vehicle is sent
    /// to where it already stands.
    /// </summary>
    private const int ShortestTripSeconds = 3;
    private const int PatrolStops = 4;

    /// <summary>
    /// A flying vehicle goes straight from stop to stop. For the others, neighbouring stops are
    /// paired, so A, B, C gives the street routes A to B and B to C, joined in order.
    /// </summary>
    private static Point[] Route(Point[] stops, bool flies) =>
        flies ? stops : [.. stops.Zip(stops.Skip(1)).SelectMany(leg => Streets.Route(leg.First, leg.Second))];

    private Point[] RouteOf(Vehicle vehicle, Trip trip) => Route(trip.Stops, KindOf(vehicle).Flies);

    private void PushItinerary(Player player, Vehicle vehicle)
    {
        if (vehicle is { IsMoving: true, Trip: { } trip })
            Push(player, "iti", Records.Itinerary(vehicle, trip, RouteOf(vehicle, trip)));
    }

    /// <summary>Starts a trip from wherever the vehicle is by now.</summary>
    private void SetOff(Vehicle vehicle, VehicleStatus status, params Point[] stops)
    {
        // Must come before the trip and status are replaced: it reads both to find the present
        // position, which becomes the first stop of the new trip.
        Halt(vehicle, Now);
        bool flies = KindOf(vehicle).Flies;
        stops = [vehicle.Position, .. stops];
        double metres = Geo.Length(Route(stops, flies));
        int seconds = (int)Math.Ceiling(metres / (flies ? Tuning.Vehicles.AirSpeed : Tuning.Vehicles.RoadSpeed));
        // A journey of no length gets 0 seconds from the division and so arrives 3 seconds from
        // now. The metres lose their fraction here, so they can fall slightly short of the route's
        // length.
        vehicle.Trip = new Trip(stops, Now, Now + Math.Max(seconds, ShortestTripSeconds), (int)metres);
        vehicle.Status = status;
    }

    /// <summary>Moves a vehicle to where its trip has brought it by then; the caller gives it a new status.</summary>
    private void Halt(Vehicle vehicle, int time)
    {
        // A vehicle that is not moving is left alone. The trip itself is not cleared, so a second
        // call before the status or trip changes would count the same metres again.
        if (vehicle is not { IsMoving: true, Trip: { } trip }) return;
        // The distance covered so far, in proportion to time. A trip of 1000 metres from second
        // 100 to second 200, halted at 125, gives 250. The clamp stops a late halt from counting
        // more than the whole trip.
        double left = trip.Metres * Math.Clamp((double)(time - trip.Departure) / (trip.Arrival - trip.Departure), 0, 1);
        vehicle.MetresSinceService += (int)left;
        // The last stop is the answer for a finished trip, and also when rounding lets the walk
        // below run out of legs.
        vehicle.Position = trip.Stops[^1];
        if (time >= trip.Arrival) return;

        var route = RouteOf(vehicle, trip);
        // Walks the legs, using up the distance. With 250 metres to go and legs of 100 and 400,
        // the first leaves 150, and the position is 150/400 along the second. A leg of no length
        // is passed over, so the division never meets zero.
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            double length = from.DistanceTo(to);
            if (left < length)
            {
                vehicle.Position = Point.Lerp(from, to, left / length);
                return;
            }

            left -= length;
        }
    }

    /// <summary>Takes a vehicle off whatever it does and starts it for home, without telling its owner.</summary>
    private void SendHome(Vehicle vehicle)
    {
        // Needs the mission id that the vehicle still holds, and tells allies to drop the vehicle
        // before it turns for home.
        Disengage(vehicle);
        (vehicle.DestinationId, vehicle.CasualtyOf) = (0, 0);
        // The home must still be among the owner's buildings, since the lookup throws on an
        // unknown id.
        SetOff(vehicle, VehicleStatus.Returning, World.OwnerOf(vehicle).Buildings[vehicle.HomeId].Position);
    }

    /// <summary>Takes a vehicle off its mission, if it has one: the work may stop, and allies no longer see it.</summary>
    private void Disengage(Vehicle vehicle)
    {
        int missionId = vehicle.MissionId;
        // Cleared before the mission is reviewed, so that the vehicle no longer claims to be on it
        // by then.
        vehicle.MissionId = 0;
        if (!World.Missions.TryGetValue(missionId, out var mission)) return;
        HideFromAllies(vehicle, mission);
        ReviewWork(mission, JustNow);
    }

    private void HideFromAllies(Vehicle vehicle, Mission mission) =>
        Push(OtherWatchers(mission, vehicle), "dav", Line.List(World.WithLoad(vehicle), hidden => [hidden.Id]));

    private IEnumerable<Player> OtherWatchers(Mission mission, Vehicle vehicle) =>
        World.WatchersOf(mission).Where(watcher => watcher.Id != vehicle.OwnerId);

    /// <summary>
    /// Checks the means to leave, not the status, which callers test themselves. A vehicle ready at
    /// second 1002 may leave at 1000, because HasCome allows for the clock slack. A load cannot
    /// leave by itself, only on a carrier.
    /// </summary>
    private bool CanLeave(Player player, Vehicle vehicle) =>
        HasCome(vehicle.ReadyAt) && ReadyBuilding(player, vehicle.HomeId) is not null
        && !Rules.IsLoad(KindOf(vehicle)) && player.CrewOf(vehicle).Count > 0;

    private void Report(Player player, Vehicle vehicle)
    {
        // A crew boards before the order comes, and would stay on board after a refusal.
        if (vehicle.IsParked) ReleaseCrew(player, vehicle);
        PushVehicle(vehicle);
    }

    private void Dispatch(Player player, Request request)
    {
        var (vehicleId, mission) = (request.Int(0), SeenMission(player, request.Int(1)));
        // The load is an optional fifth argument. An id that is not among the player's vehicles
        // counts as no load.
        var load = request.Count > 4 ? player.Vehicles.GetValueOrDefault(request.Int(4)) : null;
        if (!player.Vehicles.TryGetValue(vehicleId, out var vehicle)) return;

        // From base, the vehicle must be fit to leave and able to take the load. Already out, it
        // can be redirected, but only with the load it carries. In any other status, such as on
        // its way to a mission, it must be recalled first.
        bool obeys = vehicle.Status switch
        {
            VehicleStatus.InBase => CanLeave(player, vehicle) && (load is null || CanLoad(vehicle, load)),
            VehicleStatus.Returning or VehicleStatus.OnPatrol => load is null || load.Id == vehicle.LoadId,
            _ => false,
        };
        if (mission is null || !obeys)
        {
            // A client forgets what a vehicle carries only when it forgets the vehicle.
            if (load is not null) Push(player, "dav", 1, vehicle.Id);
            // Follows the order to forget the vehicle, so that the client rebuilds it from this
            // push; the load comes after its carrier.
            Report(player, vehicle);
            if (load is not null) PushVehicle(load);
        }
        else if (vehicle.Status == VehicleStatus.InBase && load is null && FailsToStart(player, vehicle))
        {
            // Reached only by an order that would otherwise be obeyed, and only from base without
            // a load. The vehicle gets no mission and no trip here.
            BreakDown(vehicle);
        }
        else
        {
            // The Carried status also keeps a second carrier from taking the same load, since
            // CanLoad asks for one in base.
            if (load is not null) (vehicle.LoadId, load.Status) = (load.Id, VehicleStatus.Carried);
            vehicle.MissionId = mission.Id;
            SetOff(vehicle, VehicleStatus.ToMission, mission.Position);
            PushVehicle(World.WatchersOf(mission), vehicle);
        }
    }

    private bool CanLoad(Vehicle carrier, Vehicle load) =>
        load.Status == VehicleStatus.InBase && load.HomeId == carrier.HomeId && HasCome(load.ReadyAt)
        && KindOf(carrier).Loads.Contains(load.Kind);

    private void Recall(Player player, Request request)
    {
        if (!player.Vehicles.TryGetValue(request.Int(0), out var vehicle)) return;
        if (vehicle.Status is VehicleStatus.ToMission or VehicleStatus.OnMission or VehicleStatus.OnPatrol
            or VehicleStatus.AwaitingHospital)
            SendHome(vehicle);
        Report(player, vehicle);
    }

    private void Patrol(Player player, Request request)
    {
        var vehicle = player.Vehicles.GetValueOrDefault(request.Int(0));
        if (vehicle is { Status: VehicleStatus.InBase } && KindOf(vehicle) is { Patrols: true } kind && CanLeave(player, vehicle)
            && HasExtension(player, ExtensionRole.Patrol, Rules.Building(kind.Building)))
        {
            double bearing = _random.NextDouble() * Math.Tau;
            // Four points a quarter turn apart, all at the same distance from the base, starting
            // at a random bearing.
            var round = Enumerable.Range(0, PatrolStops)
                .Select(stop => Geo.Towards(vehicle.Position, bearing + stop * Math.Tau / PatrolStops, Tuning.Missions.Farthest));
            // The points are moved to streets, and the starting position closes the round. SetOff
            // adds it in front as well, so the trip has six stops.
            SetOff(vehicle, VehicleStatus.OnPatrol, [.. round.Select(Streets.Nearest), vehicle.Position]);
            request.Answer("");
        }
        else
        {
            request.Refuse();
        }

        if (vehicle is not null) Report(player, vehicle);
    }

    /// <summary>From its garage a vehicle goes to a workshop; from the workshop, to the building that becomes its home.</summary>
    private void Transfer(Player player, Request request)
    {
        var (vehicleId, destination) = (request.Int(0), ReadyBuilding(player, request.Int(1)));
        if (!player.Vehicles.TryGetValue(vehicleId, out var vehicle)) return;
        if (destination is not null && CanLeave(player, vehicle))
        {
            // The home stays as it is during a visit to the workshop, so the vehicle can later
            // return there without the CanHouse test that a new home must pass.
            if (vehicle.Status == VehicleStatus.InBase && CanService(player, destination, vehicle))
            {
                vehicle.DestinationId = destination.Id;
                SetOff(vehicle, VehicleStatus.ToWorkshop, destination.Position);
            }
            else if (vehicle.Status == VehicleStatus.CheckedUp
                && (destination.Id == vehicle.HomeId || CanHouse(player, destination, KindOf(vehicle))))
            {
                // The new home counts from departure, not arrival. Changing the destination also
                // frees the bay, because CanService counts by it.
                vehicle.HomeId = vehicle.DestinationId = destination.Id;
                SetOff(vehicle, VehicleStatus.FromWorkshop, destination.Position);
            }
        }

        Report(player, vehicle);
    }

    private bool CanService(Player player, Building workshop, Vehicle vehicle)
    {
        var kind = KindOf(workshop);
        // Vehicles on their way and those waiting to be fetched hold a bay too. If a level gave 2
        // bays, a workshop of level 3 would take a sixth vehicle but not a seventh.
        int taken = player.Vehicles.Values.Count(other => other.DestinationId == workshop.Id
            && other.Status is VehicleStatus.ToWorkshop or VehicleStatus.InCheckup or VehicleStatus.CheckedUp);
        return kind.GoesWith(KindOf(player.Buildings[vehicle.HomeId]))
            && (kind.Role == BuildingRole.Workshop
                || (kind.Role == BuildingRole.Headquarters && HasExtension(player, ExtensionRole.Workshop, kind)))
            && taken < workshop.Level * Tuning.Vehicles.BaysPerLevel;
    }

    private void TakeToHospital(Player player, Request request)
    {
        var (vehicleId, hospital) = (request.Int(0), ReadyBuilding(player, request.Int(3)));
        if (!player.Vehicles.TryGetValue(vehicleId, out var vehicle)) return;
        if (vehicle.Status == VehicleStatus.AwaitingHospital && hospital is not null
            && KindOf(hospital).Role == BuildingRole.Hospital)
        {
            vehicle.DestinationId = hospital.Id;
            SetOff(vehicle, VehicleStatus.ToHospital, hospital.Position);
        }

        Report(player, vehicle);
    }
}
