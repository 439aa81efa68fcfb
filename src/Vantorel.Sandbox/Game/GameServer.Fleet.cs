/*
 * Handles a player's vehicles from purchase to sale, with their crews and the breakdowns that wear
 * brings. Requests are checked against the player's own vehicles, buildings and staff before the
 * state changes. A crew is recorded on its people, as VehicleId with 0 for no vehicle, so a
 * vehicle that breaks down or is sold has to go through ReleaseCrew. FleetOf tells the mission
 * code what the player can handle, and BreakDown publishes a mission whose end puts the vehicle
 * back in service.
 */
namespace Vantorel.Sandbox.Game;

// Owning vehicles: purchase, sale, crews and wear.
internal sealed partial class GameServer
{
    /// <summary>Adds a vehicle to a building, free of charge and whatever the room.</summary>
    public Vehicle AddVehicle(Player player, VehicleKind kind, Building home, int readyAt = 0)
    {
        // A readyAt of 0 stands for a vehicle that is ready at once; BuyVehicle passes the moment
        // of delivery instead. The number in the name is chosen against the names the player's
        // other vehicles bear now, so the name is made before this one is added.
        var vehicle = new Vehicle
        {
            Id = World.NextId(),
            OwnerId = player.Id,
            Kind = kind.Id,
            Name = Numbered(kind.Code.In(player.Language), player.Vehicles.Values.Select(other => other.Name)),
            HomeId = home.Id,
            Position = home.Position,
            ReadyAt = readyAt == 0 ? JustNow : readyAt,
        };
        player.Vehicles.Add(vehicle.Id, vehicle);
        PushVehicle(vehicle);
        return vehicle;
    }

    /// <summary>Sends a vehicle to its owner as it stands, with its load and its itinerary.</summary>
    public void PushVehicle(Vehicle vehicle) => PushVehicle([World.OwnerOf(vehicle)], vehicle);

    /// <summary>Strands a vehicle in its garage until a breakdown mission there has been seen to.</summary>
    public Mission BreakDown(Vehicle vehicle)
    {
        var player = World.OwnerOf(vehicle);
        int service = KindOf(player.Buildings[vehicle.HomeId]).Service;
        // First throws if the rules hold no breakdown kind for the service of the home building,
        // so each service whose vehicles can break down needs one.
        var kind = Rules.Missions.First(kind => kind.Breakdown && kind.Service == service);
        // This status takes the vehicle out of FleetOf. End finds it again through BrokenVehicleId
        // and sets it back to InBase.
        vehicle.Status = VehicleStatus.BrokenDown;
        ReleaseCrew(player, vehicle);
        PushVehicle(vehicle);
        return Publish(new Mission
        {
            Id = World.NextId(),
            Kind = kind.Id,
            Position = vehicle.Position,
            CreatedAt = Now,
            OwnerId = player.Id,
            IsKnown = true,
            BrokenVehicleId = vehicle.Id,
        });
    }

    private VehicleKind KindOf(Vehicle vehicle) => Rules.Vehicle(vehicle.Kind);

    private void PushVehicle(IEnumerable<Player> players, Vehicle vehicle)
    {
        foreach (var player in players.Where(IsOnline))
        {
            Push(player, "uv", Line.List(World.WithLoad(vehicle), Records.Vehicle));
            PushItinerary(player, vehicle);
        }
    }

    /// <summary>The vehicles that a player could send out, by kind: a trailer or pod counts only beside its carrier.</summary>
    private List<VehicleKind> FleetOf(Player player, Vehicle? except = null)
    {
        // Vehicles out on a mission still count, since only broken and undelivered ones are left
        // out. The fleet is what the player owns in working order, not what stands in the garages.
        var vehicles = player.Vehicles.Values
            .Where(vehicle => vehicle != except && vehicle.Status != VehicleStatus.BrokenDown && HasCome(vehicle.ReadyAt))
            .ToList();
        var loads = Rules.Vehicles.SelectMany(kind => kind.Loads).ToHashSet();
        // Pairs of home and load, so a carrier helps only trailers that share its home. A carrier
        // at building 5 that loads kind 40 yields (5, 40): a trailer of kind 40 counts at building
        // 5 but not at 6. As this is a set, one carrier is enough for several such trailers.
        var hauled = vehicles.SelectMany(carrier => KindOf(carrier).Loads.Select(load => (carrier.HomeId, load))).ToHashSet();
        return [.. vehicles.Where(v => !loads.Contains(v.Kind) || hauled.Contains((v.HomeId, v.Kind))).Select(KindOf)];
    }

    /// <summary>The risk grows from none at the service interval to certainty at twice that, if it can be repaired.</summary>
    private bool FailsToStart(Player player, Vehicle vehicle)
    {
        // The cast keeps the fraction that integer division would drop. With an interval of 10000
        // metres, 9000 gives less than zero and no risk, 13000 about 0.3, and 20000 or more
        // certainty.
        double overdue = (double)vehicle.MetresSinceService / Tuning.Vehicles.ServiceInterval - 1;
        // The vehicle itself is left out of the fleet, because it could not drive to its own
        // repair.
        return overdue > 0 && Happens(overdue)
            && Rules.Missions.First(kind => kind.Breakdown).IsCoveredBy(FleetOf(player, except: vehicle), 0, evolved: false);
    }

    private void ListVehicles(Player player, Request request)
    {
        request.Answer(Line.List(player.Vehicles.Values, Records.Vehicle));
        foreach (var vehicle in player.Vehicles.Values) PushItinerary(player, vehicle);
    }

    private void BuyVehicle(Player player, Request request)
    {
        var home = ReadyBuilding(player, request.Int(0));
        var (kind, currency) = (Rules.FindVehicle(request.Int(1)), request.Currency(2));
        // MayBuy is worked out before the call and handed to Charge as a condition; the vehicle is
        // added only if Charge returns true. An unknown building or kind gets the true balance and
        // nothing else.
        if (home is null || kind is null) StateBalance(player);
        else if (Charge(player, currency, kind.Price.In(currency), MayBuy(player, kind, home)))
            AddVehicle(player, kind, home, Now + kind.Delay.Seconds);
    }

    private bool MayBuy(Player player, VehicleKind kind, Building home)
    {
        var division = KindOf(home);
        // A kind without an extension, or with an unknown one, compares null with Command and so
        // is not a command vehicle.
        bool isCommand = Rules.FindExtension(kind.Extension)?.Role == ExtensionRole.Command;
        // A missing headquarters counts as level 0, which is enough only for kinds that ask for
        // none.
        return CanHouse(player, home, kind)
            && Rules.LevelOf(player) >= kind.Level
            && (HeadquartersOf(player, division)?.Level ?? 0) >= kind.Headquarters
            && (kind.Extension == 0 || HasExtension(player, kind.Extension))
            && (!isCommand || division.Role == BuildingRole.Headquarters);
    }

    /// <summary>Like the client, this does not count a vehicle that is out on a carrier.</summary>
    private bool CanHouse(Player player, Building building, VehicleKind kind) =>
        KindOf(building) is { Role: not BuildingRole.Workshop } division && division.GoesWith(Rules.Building(kind.Building))
        && player.VehiclesOf(building).Count(vehicle => vehicle.Status != VehicleStatus.Carried) < building.Garage;

    private void SkipDelivery(Player player, Request request)
    {
        if (!player.Vehicles.TryGetValue(request.Int(0), out var vehicle)) return;
        // A null from PaySkip leaves the delivery time alone, and the push shows the client the
        // unchanged vehicle. Otherwise Min makes sure that a vehicle already delivered does not
        // get a later time.
        if (PaySkip(player, KindOf(vehicle).Delay, vehicle.ReadyAt) is null) PushVehicle(vehicle);
        else vehicle.ReadyAt = Math.Min(vehicle.ReadyAt, JustNow);

        // The client has debited the price by its own clock.
        StateBalance(player);
    }

    /// <summary>
    /// For an unknown id the whole assignment is skipped, including the reading of the new name.
    /// </summary>
    private static void RenameVehicle(Player player, Request request) =>
        player.Vehicles.GetValueOrDefault(request.Int(0))?.Name = request.Written(1, LongestName);

    private static void ReadOdometer(Player player, Request request)
    {
        if (player.Vehicles.TryGetValue(request.Int(0), out var vehicle))
            request.Answer(vehicle.MetresAtService, vehicle.MetresSinceService);
    }

    private void SellVehicle(Player player, Request request)
    {
        var vehicle = player.Vehicles.GetValueOrDefault(request.Int(0));
        // The pattern also fails on null, so an unknown vehicle is refused as well. A known one
        // that is not in its base is pushed, to correct what the client shows.
        if (vehicle is not { Status: VehicleStatus.InBase })
        {
            request.Refuse();
            if (vehicle is not null) PushVehicle(vehicle);
            return;
        }

        // Multiplying first keeps the precision, and the division rounds down: a price of 2505 at
        // 50 percent gives 1252. The credit price counts even if the vehicle was bought in another
        // currency.
        int refund = vehicle.IsGift ? 0 : KindOf(vehicle).Price.Credits * Tuning.ResalePercent / 100;
        Scrap(player, vehicle);
        player.Add(Currency.Credits, refund);
        request.Answer(Line.Bit(true), refund);
    }

    private void Scrap(Player player, Vehicle vehicle)
    {
        Disengage(vehicle);
        ReleaseCrew(player, vehicle);
        DropWaitings(player, vehicle.Id);
        // Removed before the breakdown mission ends, so that End no longer finds a vehicle to
        // repair.
        player.Vehicles.Remove(vehicle.Id);
        if (World.Missions.Values.FirstOrDefault(mission => mission.BrokenVehicleId == vehicle.Id) is { } breakdown)
            End(breakdown, accomplished: false);
    }

    private static void Board(Player player, Request request)
    {
        var (vehicle, people) = (player.Vehicles.GetValueOrDefault(request.Int(0)), StaffNamed(player, request.Ids(1)));
        if (vehicle is { Status: VehicleStatus.InBase or VehicleStatus.CheckedUp })
        {
            // A vehicle that leaves the workshop is fetched by someone from its new home, whichever that is.
            bool MayBoard(Person person) => person.BuildingId == vehicle.HomeId || vehicle.Status == VehicleStatus.CheckedUp;
            foreach (var person in people.Where(person => person.VehicleId == 0 && MayBoard(person)))
                person.VehicleId = vehicle.Id;
        }

        // Everyone named is listed, boarded or not, so the client learns who was turned away.
        request.Answer(Line.List(people, Records.Person));
    }

    private static void Disembark(Player player, Request request)
    {
        var people = StaffNamed(player, request.Ids(0));
        // Someone whose VehicleId matches no vehicle counts as free to get off, which covers 0 and
        // vehicles that are gone. Crews of vehicles that are not parked stay aboard.
        foreach (var person in people.Where(person => player.Vehicles.GetValueOrDefault(person.VehicleId)?.IsParked ?? true))
            person.VehicleId = 0;
        request.Answer(Line.List(people, Records.Person));
    }

    /// <summary>
    /// Ids that are not among the player's staff look up as null, and OfType drops them.
    /// </summary>
    private static List<Person> StaffNamed(Player player, int[] ids) =>
        [.. ids.Select(player.Staff.GetValueOrDefault).OfType<Person>()];

    private void ReleaseCrew(Player player, Vehicle vehicle)
    {
        var crew = player.CrewOf(vehicle);
        // PushStaff reads the crew after this loop, so crew has to be a finished list; a query
        // over VehicleId would by then find nobody.
        foreach (var person in crew) person.VehicleId = 0;
        PushStaff(player, crew);
    }
}
