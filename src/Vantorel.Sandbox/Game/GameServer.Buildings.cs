/*
 * Builds, upgrades, renames and razes buildings and their extensions, and takes or returns the
 * money. A paid order hands its conditions to Charge along with the price, and changes the world
 * only if that returns true. AddBuilding and AddExtension create without payment, so the
 * ready-made alliance can use the first as well. What is ordered exists at once but is of use only
 * when its ReadyAt has come. The client changes its own copy ahead of the answer, so several
 * handlers send the true state back even after a refusal.
 */
namespace Vantorel.Sandbox.Game;

// Construction, upgrades, extensions and razing.
internal sealed partial class GameServer
{
    private const int LateCancellationPercent = 70;

    /// <summary>Adds an empty building, free of charge.</summary>
    public Building AddBuilding(Player player, BuildingKind kind, Point position, int readyAt = 0)
    {
        // A readyAt of 0 means that the building is finished already. The name is numbered against
        // the player's other buildings, so it is worked out before this one joins them.
        var building = new Building
        {
            Id = World.NextId(),
            Kind = kind.Id,
            Position = position,
            Name = Numbered(kind.Label.In(player.Language), player.Buildings.Values.Select(other => other.Name)),
            Garage = kind.Garage,
            Rooms = kind.Rooms,
            ReadyAt = readyAt == 0 ? JustNow : readyAt,
        };
        player.Buildings.Add(building.Id, building);
        PushBuilding(player, building);
        Push(World.AlliesOf(player).Where(ally => ally.ShowsAllies), "uab", 1, Records.AlliedBuilding(building, player));
        return building;
    }

    public void AddExtension(Player player, ExtensionKind kind, Building headquarters, int readyAt = 0)
    {
        // Extensions are keyed by kind, so a player has at most one of each, and adding the same
        // kind again replaces it.
        var extension = player.Extensions[kind.Id] = new Extension(kind.Id, headquarters.Id, readyAt == 0 ? JustNow : readyAt);
        Push(player, "ue", 1, Records.Extension(extension));
    }

    /// <summary>Sends a building whole: the client takes the capacities of a known one only from their own pushes.</summary>
    public void PushBuilding(Player player, Building building)
    {
        // The record goes first, so that the building is known when its two capacities follow.
        Push(player, "ub", 1, RecordOf(building, player));
        Push(player, "ubmv", building.Id, building.Garage);
        Push(player, "ubmp", building.Id, building.Rooms);
    }

    private BuildingKind KindOf(Building building) => Rules.Building(building.Kind);

    private object?[] RecordOf(Building building, Player player) =>
        Records.Building(building, Rules.Gazetteer.AddressAt(building.Position, player.Language));

    /// <summary>
    /// Null stands both for an unknown id and for a building still under construction.
    /// </summary>
    private Building? ReadyBuilding(Player player, int id) =>
        player.Buildings.TryGetValue(id, out var building) && HasCome(building.ReadyAt) ? building : null;

    /// <summary>
    /// One under construction counts too, so MayBuild refuses a second for the same division while
    /// the first is being built.
    /// </summary>
    private Building? HeadquartersOf(Player player, BuildingKind division) => player.Buildings.Values
        .FirstOrDefault(building => KindOf(building) is { Role: BuildingRole.Headquarters } kind && kind.GoesWith(division));

    private bool HasExtension(Player player, int kind) =>
        player.Extensions.TryGetValue(kind, out var extension) && HasCome(extension.ReadyAt);

    /// <summary>
    /// An extension belongs to the division of the building kind it is made for, and counts only
    /// once finished.
    /// </summary>
    private bool HasExtension(Player player, ExtensionRole role, BuildingKind division) => Rules.Extensions
        .Any(kind => kind.Role == role && Rules.Building(kind.Building).GoesWith(division) && HasExtension(player, kind.Id));

    private bool HasHospital(Player player) =>
        player.Buildings.Values.Any(building => KindOf(building).Role == BuildingRole.Hospital && HasCome(building.ReadyAt));

    private void ListBuildings(Player player, Request request)
    {
        request.Answer(Line.List(player.Buildings.Values, building => RecordOf(building, player)));
        if (player.Extensions.Count > 0) Push(player, "ue", Line.List(player.Extensions.Values, Records.Extension));
    }

    private void Construct(Player player, Request request)
    {
        // The position takes up fields 1 and 2, which is why the currency is field 3.
        var (kind, position, currency) = (Rules.FindBuilding(request.Int(0)), request.Point(1), request.Currency(3));
        if (kind is null || !Charge(player, currency, kind.Price.In(currency), MayBuild(player, kind))) return;

        var building = AddBuilding(player, kind, position, Now + kind.Delay.Seconds);
        // Kept for RefundFor, which returns a cancelled order in the currency it was paid in.
        building.PaidIn = currency;

        // The tutorial buys no vehicle, and a player without any could never earn one.
        if (kind.Gift != 0 && player.Vehicles.Count == 0) AddVehicle(player, Rules.Vehicle(kind.Gift), building).IsGift = true;
        Hire(player, building, kind.Crew);
    }

    private bool MayBuild(Player player, BuildingKind kind)
    {
        // Outside the player's own service the kind's listed level applies. Within it,
        // headquarters need the level set in Tuning and other buildings need only 1.
        int level = kind.Service != player.Service ? kind.Level
            : kind.Role == BuildingRole.Headquarters ? Tuning.HeadquartersLevel
            : 1;
        // The role adds its own condition: one headquarters for each division, and a workshop only
        // after the matching extension is finished.
        return !kind.Retired && Rules.LevelOf(player) >= level && kind.Role switch
        {
            BuildingRole.Headquarters => HeadquartersOf(player, kind) is null,
            BuildingRole.Workshop => HasExtension(player, ExtensionRole.Workshop, kind),
            _ => true,
        };
    }

    private void SkipConstruction(Player player, Request request)
    {
        if (!player.Buildings.TryGetValue(request.Int(0), out var building)) return;
        // Null means that the skip did not go through, and the client is shown the building as it
        // stands. Otherwise Min lets the date move earlier but not later.
        if (PaySkip(player, KindOf(building).Delay, building.ReadyAt) is null) PushBuilding(player, building);
        else building.ReadyAt = Math.Min(building.ReadyAt, JustNow);

        // The client has debited the price by its own clock.
        StateBalance(player);
    }

    private void Upgrade(Player player, Request request)
    {
        var (id, currency) = (request.Int(0), request.Currency(1));
        if (!player.Buildings.TryGetValue(id, out var building)) return;
        // The price depends on the level before the upgrade, and the top level is refused through
        // the condition. Level, garage and rooms rise by one together: 2, 3 and 4 become 3, 4 and
        // 5.
        if (Charge(player, currency, Rules.UpgradeFrom(building.Level).In(currency), building.Level < KindOf(building).TopLevel))
            (building.Level, building.Garage, building.Rooms) = (building.Level + 1, building.Garage + 1, building.Rooms + 1);

        // Even when accepted: an earlier push may have crossed the order, and undone the client's own change.
        PushBuilding(player, building);
    }

    private static void RenameBuilding(Player player, Request request) =>
        player.Buildings.GetValueOrDefault(request.Int(0))?.Name = request.Written(1, LongestName);

    private void Raze(Player player, Request request)
    {
        if (!player.Buildings.TryGetValue(request.Int(0), out var building))
        {
            request.Refuse();
            return;
        }

        // Vehicles, staff and waitings go before the building they belong to. The list is copied
        // because scrapping takes vehicles out of the collection it comes from.
        foreach (var vehicle in player.VehiclesOf(building).ToList()) Scrap(player, vehicle);
        foreach (var person in player.StaffOf(building)) player.Staff.Remove(person.Id);
        DropWaitings(player, building.Id);
        player.Buildings.Remove(building.Id);
        Push(World.AlliesOf(player), "dab", 1, building.Id);

        // Asked after the removal, so that a razed hospital no longer counts.
        bool hasHospital = HasHospital(player);
        foreach (var vehicle in player.Vehicles.Values)
        {
            // Two kinds of vehicle must turn back: those awaiting a hospital when none is left,
            // and those whose destination was this building. The rest go on undisturbed.
            bool stranded = vehicle.Status == VehicleStatus.AwaitingHospital && !hasHospital;
            if (!stranded && vehicle.DestinationId != building.Id) continue;
            // The waiting is dropped before the vehicle leaves, or it would still run out for a
            // stay that has ended.
            DropWaitings(player, vehicle.Id);
            SendHome(vehicle);
            PushVehicle(vehicle);
        }

        var (currency, refund) = RefundFor(building);
        request.Answer(Line.Bit(true), currency == Currency.Credits ? refund : 0);
        // A refund in credits is stated in the answer, so it is only added to the purse. In
        // another currency the answer shows 0 and Give passes the refund on.
        if (currency == Currency.Credits) player.Add(currency, refund);
        else Give(player, currency, refund);
    }

    /// <summary>A cancellation gives back what the client announces; a finished building is sold like a vehicle.</summary>
    private (Currency, int) RefundFor(Building building)
    {
        var kind = KindOf(building);
        // A finished building brings a share of its price in credits, whatever it was paid in.
        if (building.ReadyAt <= Now) return (Currency.Credits, kind.Price.Credits * Tuning.ResalePercent / 100);
        // The time of the order is worked back from the end: with ReadyAt 10,000 and a delay of
        // 7,200 it was 2,800, so at 5,000 the time elapsed is 2,200. Within the first hour the
        // whole price comes back, after that 70 percent: 700 of 1,000.
        int elapsed = Now - (building.ReadyAt - kind.Delay.Seconds);
        return (building.PaidIn, kind.Price.In(building.PaidIn) * (elapsed < Tuning.Hour ? 100 : LateCancellationPercent) / 100);
    }

    private void BuyExtension(Player player, Request request)
    {
        var building = ReadyBuilding(player, request.Int(0));
        var (kind, currency) = (Rules.FindExtension(request.Int(1)), request.Currency(2));
        if (building is null || kind is null)
        {
            // The order stops before Charge, so the client is told its true balance here.
            StateBalance(player);
            return;
        }

        // The building must be of the kind the extension is made for and have reached the level it
        // asks for. An extension already owned, even one still under construction, cannot be
        // bought again.
        bool allowed = building.Kind == kind.Building && building.Level >= kind.Headquarters
            && Rules.LevelOf(player) >= kind.Level && !player.Extensions.ContainsKey(kind.Id);
        if (Charge(player, currency, kind.Price.In(currency), allowed))
            AddExtension(player, kind, building, Now + kind.Delay.Seconds);
    }

    /// <summary>Unlike the other skips, this one costs its full price however little is left.</summary>
    private void SkipExtension(Player player, Request request)
    {
        // Charged only while the extension is still under way, so a finished one costs nothing.
        // The record is replaced by a copy that differs only in its date.
        if (player.Extensions.TryGetValue(request.Int(1), out var extension)
            && Charge(player, Currency.Boosters, Rules.Extension(extension.Kind).Delay.Skip, extension.ReadyAt > JustNow))
            player.Extensions[extension.Kind] = extension with { ReadyAt = JustNow };
    }
}
