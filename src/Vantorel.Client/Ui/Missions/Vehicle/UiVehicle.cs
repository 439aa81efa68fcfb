/*
 * Runs the screen for a single vehicle. open stores the chosen id in GameData, and show reads it
 * back, checks the vehicle, keeps it in m_vehicle and fills the controls that UiVehicleLayout
 * built. While the component is enabled, the events of GameData call _rebuild, which fills the
 * page again from m_vehicle or hides it once the vehicle is no longer active. Mileage has its own
 * event and handler. _showActivity sets m_mission and _showOrders reads it, so _rebuild must call
 * them in that order.
 */
using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Ui.Missions;

/// <summary>One vehicle: what it is, what it is doing, who rides in it, and the orders that it can be given.</summary>
public sealed partial class UiVehicle : UiBase
{
    /// <summary>
    /// Index of the first tab in the layout's TabBar, and also the number that ends its text key,
    /// Vehicle.Tab.0.
    /// </summary>
    private const int TAB_STATUS = 0;
    private const string UNKNOWN = "—";

    private readonly UiVehicleLayout m_layout = new();
    /// <summary>
    /// The vehicle on the page, null until show accepts one. Rebuilds read this and not GameData's
    /// selected id, so a new selection changes nothing here until show runs.
    /// </summary>
    private Vehicle? m_vehicle;

    /// <summary>The mission that the vehicle serves, or the one that comes to its rescue.</summary>
    private Mission? m_mission;

    private UiVehicle()
    {
        m_layout.Root.OnClose = close;
        m_layout.Tabs.OnSelect = selectTab;
        m_layout.Name.OnEndEdit = _ => onChangeName();
        m_layout.Sell.OnClick = onDelete;
        m_layout.Home.OnClick = onBuilding;
        m_layout.Target.OnClick = onAction;
        // Transfer and servicing share one handler; the flag is true for servicing.
        _bind(m_layout.Transfer, () => onTransfert(false));
        _bind(m_layout.Servicing, () => onTransfert(true));
        _bind(m_layout.Patrol, onPatrol);
        m_layout.Root.Attach(this);
    }

    public override int id => UI_VEHICLE;
    public override bool left => true;
    public override bool right => true;

    public static UiVehicle create() => new();

    /// <summary>Selects a vehicle and shows it.</summary>
    public static void open(int a_vid)
    {
        GameData.instance.vehicle = a_vid;
        Game.instance.uiVehicle.show(-1, -1);
    }

    /// <summary>Shows the selected vehicle; for one that waits with a casualty, the choice of a hospital instead.</summary>
    public override void show(int a_id, int a_tab)
    {
        // An unknown id gives null and fails the pattern just as an inactive vehicle does; either
        // way the screen stays as it was.
        if (GameData.instance.vehicles.GetValueOrDefault(GameData.instance.vehicle) is not { active: true } vehicle)
            return;
        if (vehicle is { isAlly: false, status: VSTATUS_CH_WAITING })
        {
            // Called again while the hospital choice is already open, this leaves that choice as
            // it stands.
            if (!Game.instance.uiSelectCH.Node.Active)
                Game.instance.uiSelectCH.show(-1, -1);
            return;
        }

        showUi(this);
        m_vehicle = vehicle;
        ManagerAnalytics.instance.trackEvent1("affichage detail vehicule", "type", vehicle.config?.label ?? "");
        // Cleared first because _showCharacteristics skips a negative mileage, and the figure of
        // the vehicle shown before would then remain.
        m_layout.Mileage.Value.Text = UNKNOWN;
        m_layout.Details.ScrollToTop();
        // Needs m_vehicle to be set already, since selecting a tab writes the vehicle's name into
        // the title.
        selectTab(TAB_STATUS);
        _rebuild();
        ManagerConnexion.instance.request("gvk", Utils.toWire(vehicle.id));
    }

    public void selectTab(int a_tab)
    {
        m_layout.Tabs.Selected = a_tab;
        _writeHeader();
    }

    protected override void OnEnable()
    {
        // Each subscription here needs its match in OnDisable; one left behind would go on
        // rebuilding a disabled screen, and enabling it again would add a second call per event.
        var data = GameData.instance;
        data.vehiclesUpdate += _rebuild;
        data.missionsUpdate += _rebuild;
        data.personsUpdate += _rebuild;
        data.kilometersUpdate += _kilometersUpdate;
    }

    protected override void OnDisable()
    {
        var data = GameData.instance;
        data.vehiclesUpdate -= _rebuild;
        data.missionsUpdate -= _rebuild;
        data.personsUpdate -= _rebuild;
        data.kilometersUpdate -= _kilometersUpdate;
    }

    /// <summary>
    /// Hooks up an order's two buttons. The press handler captures the order's own Info button, so
    /// onInfoDown learns which one is held.
    /// </summary>
    private void _bind(VehicleOrder a_order, Action a_onClick) =>
        (a_order.Button.OnClick, a_order.Info.OnPress, a_order.Info.OnRelease) = (a_onClick, () => onInfoDown(a_order.Info), onInfoUp);

    private void _rebuild()
    {
        // Covers both no vehicle yet and one that went inactive while on show.
        if (m_vehicle is not { active: true } vehicle)
        {
            hide();
            return;
        }
        _writeHeader();
        _showIdentity(vehicle);
        _showCharacteristics(vehicle);
        _showActivity(vehicle);
        _showOrders(vehicle);
        m_layout.Crew.Show(
            GameData.instance.staffs.Values.Where(person => person.vid == vehicle.id && person.active),
            (CrewRow row, Staff person) => row.Person.Text = person.name);
    }

    /// <summary>
    /// The selected tab's index completes the text key: tab 1 looks up Vehicle.Tab.1, the same key
    /// that labels the tab itself.
    /// </summary>
    private void _writeHeader() =>
        m_layout.Root.Header.Title.Text = $"{m_vehicle?.name} / {Tr("Vehicle.Tab." + Utils.toWire(m_layout.Tabs.Selected))}";

    private void _showIdentity(Vehicle a_vehicle)
    {
        m_layout.Root.Header.Picture.Show(a_vehicle.sprite);
        m_layout.Root.Header.Subtitle = a_vehicle.config?.family ?? "";

        // A loaded carrier bears two names, which cannot be edited as one. And a push must not undo what is being typed.
        m_layout.Name.Interactable = a_vehicle.cid == 0;
        if (!m_layout.Name.HasFocus)
            m_layout.Name.Text = a_vehicle.name;
        m_layout.Sell.Active = a_vehicle.status == VSTATUS_IN_BASE;

        // The card copies the button's state after Show, so that its frame and label do not stay
        // behind without a link.
        m_layout.Home.Show(GameData.instance.buildings.GetValueOrDefault(a_vehicle.bid));
        m_layout.HomeCard.Active = m_layout.Home.Active;
    }

    private void _showCharacteristics(Vehicle a_vehicle)
    {
        var type = a_vehicle.config;
        // The load counts only if cid is positive and that vehicle is known; otherwise load is
        // null and OfType drops it below.
        var load = a_vehicle.cid > 0 ? GameData.instance.vehicles.GetValueOrDefault(a_vehicle.cid)?.config : null;
        var types = new[] { type, load }.OfType<CVehicle>().ToList();
        // A function id without a configuration gives null here and is filtered out where the
        // labels are joined.
        var functions = types.SelectMany(each => each.functions).Select(fid => Config.instance.cfunction.GetValueOrDefault(fid));

        m_layout.Type.Value.Text = _listed(" + ", types.Select(each => each.label));
        m_layout.Functions.Value.Text = _listed(", ", functions.OfType<CFunction>().Select(function => function.label));
        // Counts the places of the vehicle itself, not those of its load.
        m_layout.Capacity.Value.Text = type is null ? UNKNOWN : $"{Utils.toWire(type.maxp)} {Tr("Label.People")}";
        m_layout.Description.Text = type?.description ?? "";
        m_layout.Description.Active = m_layout.Description.Text.Length > 0;
        if (a_vehicle.kilometers >= 0)
            _kilometersUpdate(a_vehicle.id, a_vehicle.servicing, a_vehicle.kilometers);
    }

    /// <summary>
    /// Two labels A and B with " + " give "A + B"; an empty list gives the dash instead of a blank
    /// line.
    /// </summary>
    private static string _listed(string a_separator, IEnumerable<string> a_labels) =>
        string.Join(a_separator, a_labels.DefaultIfEmpty(UNKNOWN));

    private void _kilometersUpdate(int a_vid, int a_servicing, int a_kilometers)
    {
        // The event can concern any vehicle. With none on show the id is null, which equals no
        // number.
        if (a_vid != m_vehicle?.id)
            return;
        // Widened to long before adding, so two large ints cannot overflow. With 12000 at the last
        // servicing and 500 since, the total is 12500 and the 500 follows it; with 0 and 500 the
        // total stands alone.
        var total = Utils.displayMileage((long)a_servicing + a_kilometers);
        m_layout.Mileage.Value.Text =
            a_servicing == 0 ? total : $"{total}, {Utils.displayMileage(a_kilometers)} {Tr("Label.Since.Servicing")}";
    }

    private void _showActivity(Vehicle a_vehicle)
    {
        m_mission = _missionOf(a_vehicle);
        m_layout.Badge.Show(a_vehicle.status);
        // Arms are tried from the top, so a mission outranks the vehicle's own status. A breakdown
        // with no mission matches none of the named arms and ends in the last one.
        m_layout.Status.Text = Tr(a_vehicle.status switch
        {
            VSTATUS_BREAKDOWN when m_mission is not null => "Vehicle.Breakdown",
            _ when m_mission is not null => "Mission.InProgress",
            VSTATUS_IN_BASE => "Vehicle.Garage",
            VSTATUS_CHECKUP => "Transfert.Checkup",
            VSTATUS_CHECKUP_OK => "Transfert.Checkup.Ok",
            VSTATUS_PATROL => "Patrol.InProgress",
            VSTATUS_GO_WORKSHOP or VSTATUS_BACK_WORKSHOP => "Transfert.InProgress",
            _ => "",
        });

        // A mission comes first; without one, the target is the building did, and that only during
        // a checkup.
        if (m_mission is not null)
            m_layout.Target.Show(m_mission);
        else
            m_layout.Target.Show(a_vehicle.status == VSTATUS_CHECKUP ? GameData.instance.buildings.GetValueOrDefault(a_vehicle.did) : null);
    }

    private static Mission? _missionOf(Vehicle a_vehicle)
    {
        var missions = GameData.instance.missions;
        // A broken down vehicle 7 looks for an active breakdown mission whose param is 7. If there
        // is one it wins over the vehicle's own mid, which is the fallback; a mid of 0 means no
        // mission.
        var rescue = a_vehicle.status != VSTATUS_BREAKDOWN ? null : missions.Values.FirstOrDefault(
            mission => mission is { isActive: true, config.breakdown: BREAKDOWN_OVI } && mission.param == a_vehicle.id);
        return rescue ?? (a_vehicle.mid != 0 ? missions.GetValueOrDefault(a_vehicle.mid) : null);
    }

    private void _showOrders(Vehicle a_vehicle)
    {
        // Relies on m_mission as _showActivity has just set it. Any mission turns off every order
        // below.
        var free = m_mission is null;
        var inBase = free && a_vehicle.status == VSTATUS_IN_BASE;
        var serviced = free && a_vehicle.status == VSTATUS_CHECKUP_OK;
        var patrolling = free && a_vehicle.status == VSTATUS_PATROL;
        var movable = a_vehicle.config is { needsCarrier: false } type && Config.serviceHasDirection(type.service);

        m_layout.Transfer.Active = movable && (inBase || serviced);
        m_layout.Servicing.Active = movable && inBase;
        // A running patrol is not checked against _canPatrol, so it can still be stopped if the
        // conditions for starting one no longer hold.
        m_layout.Patrol.Active = patrolling || (inBase && _canPatrol(a_vehicle.config));
        m_layout.Patrol.Button.Text = Tr(patrolling ? "Patrol.Stop" : "Patrol.Start");
        m_layout.Patrol.Button.Color = patrolling ? Theme.Warning : Theme.Go;
    }

    private static bool _canPatrol(CVehicle? a_type)
    {
        if (a_type is not { patrol: true, carrier: CVehicle.carrier_enum.normal, service: ID_SERVICE_4 or ID_SERVICE_5 })
            return false;
        // The pattern above lets only two services through, so whatever is not the first must be
        // the second. A missing extension counts as not ready.
        var extension = a_type.service == ID_SERVICE_4 ? ID_EXT_PATROL_4 : ID_EXT_PATROL_5;
        return GameData.instance.extensions.GetValueOrDefault(extension) is { ready: true };
    }
}
