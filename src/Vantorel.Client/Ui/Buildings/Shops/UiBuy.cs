/*
 * Sells vehicles for the building whose id is in GameData. On show, _candidates picks the kinds
 * that suit the building's division and _obstacle decides which section each belongs to. A
 * purchase is confirmed, sent to the server and debited before the building's screen comes back.
 * The screen also owns at most one information bubble, which is up while a button is held.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>The vehicles that the selected building can be given: those for sale, then those still locked.</summary>
public sealed class UiBuy : UiBase
{
    private const float BUBBLE_FADE = 0.3f;

    private readonly UiBuyLayout m_layout;
    private Element? m_bubble;

    private UiBuy() => m_layout = new(this);

    public override int id => Global.UI_BUY;

    public override bool left => true;

    public override bool right => true;

    private static GameData store => GameData.instance;

    public static UiBuy create()
    {
        var screen = new UiBuy();
        return screen.m_layout.Root.Attach(screen);
    }

    public override void show(int a_id, int a_tab)
    {
        // With no building behind the selected id, the screen does not open at all.
        if (!store.buildings.TryGetValue(store.building, out var building))
            return;
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage achat vehicules");
        m_layout.Root.Header.Subtitle = building.name;
        _rebuild(building);
    }

    /// <summary>
    /// The bubble hangs on the main canvas and not in this screen's tree, so it has to be removed
    /// separately.
    /// </summary>
    public override void hide()
    {
        _destroyBubble();
        base.hide();
    }

    public override void close() => hide();

    /// <summary>Shows a vehicle's particulars for as long as its information button is held.</summary>
    public void onInfoDown(CVehicle a_cvehicle)
    {
        _destroyBubble();
        m_bubble = Main.canvas.AddChild(new VehicleInfoBubble(a_cvehicle) { Opacity = 0 });
        m_bubble.FadeTo(1, BUBBLE_FADE);
    }

    /// <summary>
    /// The reference is dropped after the hand-over to hideBubble, so that a later press or hide
    /// does not destroy the same bubble again.
    /// </summary>
    public void onInfoUp()
    {
        Main.instance.hideBubble(m_bubble);
        m_bubble = null;
    }

    /// <summary>
    /// Command vehicles appear only when the building is a direction; the lowest blevel comes
    /// first.
    /// </summary>
    private static IEnumerable<CVehicle> _candidates(CBuilding? a_home) => Config.instance.cvehicle.Values
        .Where(kind => kind.active && kind.divisionid == a_home?.divisionid && (!kind.isCommand || a_home.isDirection))
        .OrderBy(kind => kind.blevel);

    /// <summary>
    /// Without a direction of the player's own in the same division the level counts as 0, so a
    /// vehicle with a dlevel of 2 stays locked.
    /// </summary>
    private static int _directionLevel(CBuilding? a_home) => store.buildings.Values
        .LastOrDefault(each => each is { isAlly: false, config: { isDirection: true } kind } && kind.divisionid == a_home?.divisionid)
        ?.level ?? 0;

    /// <summary>What keeps a vehicle locked, its extension being named only once the levels will do; null if nothing does.</summary>
    private static string? _obstacle(CVehicle a_kind, int a_directionLevel)
    {
        if (Requirements.Missing(a_kind.plevel, a_kind.dlevel, a_directionLevel) is { Length: > 0 } levels)
            return levels;
        // An eid of zero or less means that no extension is needed.
        if (a_kind.eid <= 0 || store.extensions.GetValueOrDefault(a_kind.eid) is { ready: true })
            return null;
        // An extension missing from the configuration gives an empty text and not null, because
        // null would put the vehicle on sale.
        return Config.instance.cextension.GetValueOrDefault(a_kind.eid)?.label ?? "";
    }

    private static string _rowName(CVehicle a_kind) => "vehicle_" + Utils.toWire(a_kind.id);

    private static void _buy(Building a_building, CVehicle a_kind, Currency a_money)
    {
        if (a_money == Currency.Boosters && Game.instance.waitpos != Game.waitpos_type.none)
            return;
        var cost = a_money.Choose(a_kind.credits, a_kind.boosters);
        Purchase.Confirm(a_money, cost, Tr("Purchase.Vehicle"), () =>
        {
            // The building may have become inactive while the question was open; nothing is sent
            // or debited then.
            if (!a_building.active)
                return;
            ManagerConnexion.instance.request("av", Utils.toWire(a_building.id), Utils.toWire(a_kind.id), a_money.ToWire());
            Purchase.Debit(a_money, cost);
            Game.instance.showBuilding();
        });
    }

    private void _rebuild(Building a_building)
    {
        var directionLevel = _directionLevel(a_building.config);
        // Made into a list so that the obstacles are worked out once, though both sections go
        // through the offers.
        var offers = _candidates(a_building.config).Select(kind => (kind, obstacle: _obstacle(kind, directionLevel))).ToList();

        using var rows = m_layout.List.Refill();
        rows.Next("for_sale", UiBuyLayout.ForSaleTitle);
        rows.Next("for_sale", () => new ColumnHeader(VehicleForSaleRow.Table));
        foreach (var (kind, _) in offers.Where(offer => offer.obstacle is null))
            rows.Next<VehicleForSaleRow>(_rowName(kind)).Show(kind, money => _buy(a_building, kind, money), () => onInfoDown(kind), onInfoUp);

        rows.Section(Tr("Vehicle.NotAvailable"));
        rows.Next("locked", () => new ColumnHeader(LockedVehicleRow.Table));
        foreach (var (kind, obstacle) in offers)
        {
            if (obstacle is not null)
                rows.Next<LockedVehicleRow>(_rowName(kind)).Show(kind, obstacle);
        }
    }

    private void _destroyBubble()
    {
        m_bubble?.Destroy();
        m_bubble = null;
    }
}
