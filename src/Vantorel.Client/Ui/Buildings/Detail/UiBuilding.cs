namespace Vantorel.Client.Ui.Buildings;

/// <summary>
/// One of the player's buildings in detail, on up to five pages. Every page that the building has is rebuilt on each change,
/// whichever is on show, so a change of page only switches between them.
/// </summary>
public sealed partial class UiBuilding : UiBase
{
    private const int TAB_GENERAL = 0, TAB_VEHICLES = 1, TAB_STAFF = 2, TAB_EXTENSIONS = 3, TAB_WORKSHOP = 4;

    private readonly UiBuildingLayout m_layout;

    // The store's own record; until the first opening, a stand-in that is not in the store.
    private Building m_building = new() { id = -1, active = false };
    private int m_tab = -1;

    private UiBuilding() => m_layout = new(this);

    public override int id => Global.UI_BUILDING;

    public override int tab => m_tab;

    public override bool left => true;

    public override bool right => true;

    private static GameData store => GameData.instance;

    public static UiBuilding create()
    {
        var screen = new UiBuilding();
        return screen.m_layout.Root.Attach(screen);
    }

    /// <summary>Shows the building <paramref name="a_id"/>, or the selected one for -1.</summary>
    public override void show(int a_id, int a_tab)
    {
        var reopen = a_id != -1 && a_id == m_building.id;
        if (a_id != -1)
            store.building = a_id;
        if (store.buildings.GetValueOrDefault(store.building) is not { active: true, config: { } kind } building)
            return;
        showUi(this);
        (m_building, m_staff, m_tab) = (building, null, -1);
        ManagerAnalytics.instance.trackEvent1("affichage detail batiment", "type", kind.label);
        // The back history's reopening finds the garage where the player left it.
        if (!reopen)
            m_layout.Vehicles.List.ScrollToTop();
        selectTab(Math.Max(a_tab, TAB_GENERAL));
        _rebuild();
    }

    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        m_layout.Tabs.Selected = m_tab = a_tab;
        _showTitle(m_building.name);
    }

    protected override void OnEnable()
    {
        store.buildingsUpdate += _rebuild;
        store.missionsUpdate += _rebuild;
        store.vehiclesUpdate += _rebuild;
        store.personsUpdate += _onPersonsUpdate;
    }

    protected override void OnDisable()
    {
        store.buildingsUpdate -= _rebuild;
        store.missionsUpdate -= _rebuild;
        store.vehiclesUpdate -= _rebuild;
        store.personsUpdate -= _onPersonsUpdate;
    }

    private static void _openVehicle(int a_vid)
    {
        store.vehicle = a_vid;
        Game.instance.uiVehicle.show(-1, -1);
    }

    private static string _capacityText(int a_places) => Global.format("Building.Capacity", Tr("Label.CapacityMax"), a_places);

    private static Waiting? _waiting(int a_type, int a_rid) => store.waitings.GetValueOrDefault(Waiting.keyOf(a_type, a_rid));

    private void _rebuild()
    {
        // Another subscriber to the same event may have closed the screen already.
        if (!Node.Active)
            return;
        if (m_building is not { active: true, config: { } kind })
        {
            hide();
            return;
        }
        var tabs = m_layout.Tabs.Tabs;
        _showHeader(kind);
        _rebuild0(kind);
        tabs[TAB_VEHICLES].Active = tabs[TAB_STAFF].Active = !kind.isWorkshop;
        if (!kind.isWorkshop)
        {
            _rebuild1();
            _rebuild2();
        }
        tabs[TAB_EXTENSIONS].Active = kind.isDirection;
        if (kind.isDirection)
            _rebuild3(kind);
        var servicing = kind.isWorkshop || (kind.isDirection && store.hasWorkshopExtension(kind.divisionid));
        tabs[TAB_WORKSHOP].Active = servicing;
        if (servicing)
            _rebuild4();
        m_layout.ReturnListsToTop();
    }

    private void _showHeader(CBuilding a_kind)
    {
        var header = m_layout.Root.Header;
        header.Picture.Show(m_building.sprite);
        _showTitle(m_building.name);
        header.Subtitle = m_building.addr.Length > 0 ? $"{a_kind.label} · {m_building.addr}" : a_kind.label;
    }

    private void _showTitle(string a_name) =>
        m_layout.Root.Header.Title.Text = $"{a_name} / {Tr("Building.Tab." + Utils.toWire(m_tab))}";

    /// <summary>Confirms a purchase for the building shown. A yes that comes after the building is gone orders nothing.</summary>
    private void _confirm(Currency a_money, int a_cost, string a_purchaseKey, Action<Building> a_order)
    {
        var building = m_building;
        Purchase.Confirm(a_money, a_cost, Tr(a_purchaseKey), () =>
        {
            if (building.active)
                a_order(building);
        });
    }

    /// <summary>Orders an enlargement. The server takes the money and creates the waiting.</summary>
    private void _enlarge(Enlargement a_enlargement, Currency a_money, Element a_offer) =>
        _confirm(a_money, a_money.Choose(a_enlargement.Credits, a_enlargement.Boosters), a_enlargement.PurchaseKey, building =>
        {
            ManagerConnexion.instance.request(
                "pwf", Utils.toWire(a_enlargement.WaitingType), Utils.toWire(building.id), a_money.ToWire());
            a_offer.Active = false;
        });

    /// <summary>Ends an enlargement's works for boosters. The server takes them, and sends the places and the works' end.</summary>
    private void _skipEnlargement(Enlargement a_enlargement, Element a_offer, WaitCard a_works) =>
        _confirm(Currency.Boosters, a_works.Skip.Booster.cur, "Purchase.Skip.Enlarge", building =>
        {
            store.pws(a_enlargement.WaitingType, building.id);
            a_offer.Active = a_works.Active = false;
        });
}
