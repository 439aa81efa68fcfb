namespace Vantorel.Client.Ui.Missions;

/// <summary>
/// Asks which vehicle tows or carries each of those that were dispatched and cannot drive, one after the other. When none
/// is left waiting it returns to the mission screen.
/// </summary>
public sealed class UiSelectCarry : UiBase
{
    private readonly PickerLayout m_layout;

    /// <summary>The vehicle at the head of the queue.</summary>
    private Vehicle? m_vehicle;

    private UiSelectCarry()
    {
        m_layout = new(
            new ScreenDialog("uiSelectCarry", icon: MaterialIconKind.TowTruck, width: ScreenDialog.NarrowWidth) { FitsContent = true },
            "SelectCarry.Empty",
            new Footer { Items = { new PushButton("cancel", Tr("SelectCarry.Cancel"), Theme.Quiet) { OnClick = cancel } } });
        m_layout.Root.OnClose = cancel;
        m_layout.Root.Attach(this);
    }

    public override int id => Global.UI_SELECT_CARRY;
    public override bool left => true;
    public override bool right => true;

    private static Queue<int> m_queue => GameData.instance.vehiclesWaitingForLoad;

    public static UiSelectCarry create() => new();

    /// <summary>Opens for the first queued vehicle that still needs a carrier. Once open, those queued later wait their turn.</summary>
    public override void show(int a_id, int a_tab)
    {
        if (isShowing())
            return;
        while (m_queue.TryPeek(out var vid))
        {
            m_vehicle = GameData.instance.vehicles.GetValueOrDefault(vid);
            if (_isWaiting(m_vehicle))
            {
                showUi(this);
                m_layout.List.ScrollToTop();
                _rebuild();
                return;
            }
            m_queue.Dequeue();
        }
    }

    /// <summary>Gives way to another screen. The vehicles that were waiting stay in their stations.</summary>
    public override void close()
    {
        m_queue.Clear();
        hide();
    }

    /// <summary>Leaves this vehicle in its station, and goes on to the next.</summary>
    public void cancel()
    {
        hide();
        _next();
    }

    protected override void OnEnable()
    {
        GameData.instance.buildingsUpdate += _rebuild;
        GameData.instance.vehiclesUpdate += _rebuild;
    }

    protected override void OnDisable()
    {
        GameData.instance.buildingsUpdate -= _rebuild;
        GameData.instance.vehiclesUpdate -= _rebuild;
    }

    private static bool _isWaiting(Vehicle? a_vehicle) => a_vehicle is
    {
        active: true, isAlly: false, status: Global.VSTATUS_IN_BASE, config.carrier: not CVehicle.carrier_enum.normal,
    };

    private void _next()
    {
        m_queue.TryDequeue(out _);
        show(-1, -1);
        if (!isShowing())
            Game.instance.uiMission.show(-1, -1);
    }

    private void _rebuild()
    {
        // The end of a mission refreshes the vehicles too, so it is noticed here.
        if (GameData.instance.missions.GetValueOrDefault(GameData.instance.mission) is not { isActive: true })
        {
            close();
            return;
        }
        if (m_vehicle is not { } load || !_isWaiting(load))
        {
            cancel();
            return;
        }

        var towed = load.config?.carrier == CVehicle.carrier_enum.tracte;
        m_layout.Root.Header.Title.Text = m_layout.Invite.Text =
            Tr(towed ? "UI.SelectCarry.Title.Tractor" : "UI.SelectCarry.Title.Carrier");

        var carriers = GameData.instance.vehicles.Values.Where(each => _canTake(each, load)).ToList();
        m_layout.List.Show(
            carriers,
            (CarrierRow row, Vehicle carrier) => row.Show(carrier, () => _selectCarry(carrier, load)),
            carrier => "vehicle_" + Utils.toWire(carrier.id));
        // Every rebuild that still finds none says it again: the change behind it may have taken the last candidate away.
        if (carriers.Count == 0)
            Main.instance.message(true, Tr("SelectCarry.Error.Any"), "OK", null, null);
    }

    private static bool _canTake(Vehicle a_carrier, Vehicle a_load) =>
        a_carrier.bid == a_load.bid && a_carrier != a_load
        && a_carrier is { active: true, ready: true, isAlly: false, status: Global.VSTATUS_IN_BASE, config: { } type }
        && type.carriableVehicles.Exists(each => each.id == a_load.type);

    /// <summary>The crew rides in the carrier, but it is the load that decides its size.</summary>
    private void _selectCarry(Vehicle a_carrier, Vehicle a_load)
    {
        var seats = a_load.config?.maxp ?? 0;
        var crew = Crew.Pick(a_load.bid, seats);
        if (crew.Count < seats)
        {
            Dialogs.Tell(Tr("NotEnough.Person"));
            return;
        }

        // Hidden first, so that the order's own vehicle update does not come back to the picker.
        hide();
        Crew.Board(a_carrier.id, crew);
        GameData.instance.ovi(a_carrier.id, GameData.instance.mission, a_load.id);
        _next();
    }
}
