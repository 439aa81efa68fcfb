/*
 * Lists buildings for the selected vehicle and passes the id of the one picked to a handler. The
 * caller sets workshops, mode and handler before show, which reads the selected vehicle, writes
 * the header and fills the list; buildingsUpdate refills it while the screen is enabled. Given
 * workshops are sorted by distance, and possible homes by free places. Both paths put their figure
 * in the building's own sortValue, which therefore means metres or places depending on the path,
 * and is overwritten at the next rebuild.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>Lets the player pick where the selected vehicle goes: one of some workshops, or its next home.</summary>
public sealed class UiSelect : UiBase
{
    /// <summary>
    /// The limit is in kilometres and is compared with idist, hence the factor: a limit of 5 would
    /// give 5000.
    /// </summary>
    private const int RANGE = Global.MAX_KMS_ITI * 1000;

    private readonly PickerLayout m_layout = new(
        new ScreenDialog("uiSelect", width: ScreenDialog.NarrowWidth) { FitsContent = true }, "Transfert.Empty");

    // Kept, because the hospital picker may open on top and select another vehicle.
    private Vehicle? m_vehicle;

    private UiSelect()
    {
        m_layout.Root.OnClose = close;
        m_layout.Root.Attach(this);
    }

    public delegate void SelectHander(int a_bid);

    public enum select_mode
    {
        normal = 0,
        servicing = 1,
    }

    public override int id => Global.UI_SELECT;
    public override bool left => true;
    public override bool right => true;

    /// <summary>The workshops to choose from. Without them, the picker lists the buildings that can become the vehicle's home.</summary>
    public List<Building>? workshops { get; set; }

    /// <summary>Selects the title, and nothing else.</summary>
    public select_mode mode { get; set; }

    /// <summary>Receives the building picked. The picker stays open: closing it is the handler's business.</summary>
    public SelectHander? handler { get; set; }

    public static UiSelect create() => new();

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        // An unknown vehicle id gives null, which leads to an empty subtitle and an empty list
        // rather than an error.
        m_vehicle = GameData.instance.vehicles.GetValueOrDefault(GameData.instance.vehicle);
        var header = m_layout.Root.Header;
        header.Title.Text = Tr(mode == select_mode.servicing ? "Label.Upper.Servicing" : "Label.Upper.Transfert");
        header.Subtitle = m_vehicle?.name ?? "";
        header.ShowIcon(mode == select_mode.servicing ? MaterialIconKind.Wrench : MaterialIconKind.SwapHorizontal);
        // Depends on workshops, as the list does, while the title and icon above depend on mode. A
        // caller has to set the two so that they agree.
        m_layout.Invite.Text = Tr(workshops is null ? "Transfert.Label.Select.Building" : "Transfert.Label.Select.Workshop");
        _rebuild();
        m_layout.List.ScrollToTop();
        Game.instance.uiLeft.Active = Game.instance.uiRight.Active = false;
    }

    protected override void OnEnable() => GameData.instance.buildingsUpdate += _rebuild;

    protected override void OnDisable() => GameData.instance.buildingsUpdate -= _rebuild;

    private void _rebuild()
    {
        // Disposed on the early return too, so a vehicle that is missing, inactive or without a
        // marker ends the refill with no rows.
        using var rows = m_layout.List.Refill();
        if (m_vehicle is not { active: true, marker: { } from } vehicle)
            return;
        foreach (var building in workshops is null ? _roomiestHomes(vehicle, from) : _nearest(workshops, from))
        {
            var info = workshops is null ? _describeRoom(building, vehicle) : Utils.displayDistance(building.sortValue);
            // The handler is read at the click, not when the row is made, so one assigned later is
            // still used and a null one does nothing.
            rows.Next<DestinationRow>(DestinationRow.NameOf(building)).Show(building, info, () => handler?.Invoke(building.id));
        }
    }

    private static IEnumerable<Building> _nearest(List<Building> a_workshops, Marker a_from)
    {
        // Runs before the sort, which reads these values. A workshop without a marker counts as
        // distance 0 and so comes first.
        foreach (var workshop in a_workshops)
            workshop.sortValue = workshop.marker is { } marker ? Utils.idist(a_from, marker) : 0;
        return a_workshops.Where(workshop => workshop.active).OrderBy(workshop => workshop.sortValue);
    }

    private static IEnumerable<Building> _roomiestHomes(Vehicle a_vehicle, Marker a_from)
    {
        var data = GameData.instance;
        // Counts the active vehicles per building in one pass, instead of searching the vehicles
        // again for each home. The vehicle being moved counts in its present home.
        var parked = data.vehicles.Values.Where(each => each.active).CountBy(each => each.bid).ToDictionary();
        // A home must be the player's own, active and ready, not a workshop, of the vehicle's
        // division, and at most RANGE away. The limit itself is included.
        var homes = data.buildings.Values
            .Where(each => each is { isAlly: false, active: true, ready: true, config: { isWorkshop: false } type, marker: { } marker }
                && type.divisionid == a_vehicle.config?.divisionid && Utils.idist(a_from, marker) <= RANGE)
            .ToList();
        foreach (var home in homes)
        {
            // A building with no vehicles is absent from the counts and gets 0.
            home.vehicleCount = parked.GetValueOrDefault(home.id);
            // With maxv 5 and 3 vehicles this gives 2. It can reach zero or go below, which
            // _describeRoom reports as full.
            home.sortValue = home.maxv - home.vehicleCount;
        }
        return homes.OrderByDescending(home => home.sortValue);
    }

    /// <summary>
    /// The order of the cases matters: the vehicle's present home is recognised before its room is
    /// looked at, so it is not called full. For other buildings, 0 or less is full, 1 takes the
    /// singular text, and 3 puts the number before the plural.
    /// </summary>
    private static string _describeRoom(Building a_home, Vehicle a_vehicle) => a_home.sortValue switch
    {
        _ when a_home.id == a_vehicle.bid => Tr("Building.Original"),
        <= 0 => Tr("Building.Full"),
        1 => Tr("Building.Place"),
        var places => $"{Utils.toWire(places)} {Tr("Building.Places")}",
    };
}
