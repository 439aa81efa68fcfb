/*
 * Offers groups of recruits for the building whose id is in GameData. On show, _rebuild splits the
 * configured offers by the player's level into those that can be bought and those still locked. A
 * choice goes through the confirmation in _buy to _confirmBuy, which sends the order and returns
 * to the building's screen.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>The recruitment offers for the selected building. The server takes the money and starts the wait.</summary>
public sealed class UiRecruit : UiBase
{
    private readonly UiRecruitLayout m_layout;

    private UiRecruit() => m_layout = new(this);

    public override int id => Global.UI_RECRUIT;

    public override bool left => true;

    public override bool right => true;

    public static UiRecruit create()
    {
        var screen = new UiRecruit();
        return screen.m_layout.Root.Attach(screen);
    }

    public override void show(int a_id, int a_tab)
    {
        if (!GameData.instance.buildings.TryGetValue(GameData.instance.building, out var building))
            return;
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage recrutement");
        m_layout.Root.Header.Subtitle = building.name;
        _rebuild(building);
    }

    /// <summary>
    /// Gives the ending for two or more, so an offer of 1 keeps the singular; the row's count and
    /// the purchase question both use it.
    /// </summary>
    private static string _plural(CRecruit a_offer) => a_offer.recruit >= 2 ? "s" : "";

    private static string _count(CRecruit a_offer) => $"{Utils.toWire(a_offer.recruit)} {Tr("Recruit")}{_plural(a_offer)}";

    private static string _rowName(CRecruit a_offer) => "offer_" + Utils.toWire(a_offer.id);

    private static void _buy(Building a_building, CRecruit a_offer, Currency a_money) => Purchase.Confirm(
        a_money, a_money.Choose(a_offer.price, a_offer.boosters), Global.format("Purchase.Recruit", a_offer.recruit) + _plural(a_offer),
        () => _confirmBuy(a_building, a_offer, a_money));

    private static void _confirmBuy(Building a_building, CRecruit a_offer, Currency a_money)
    {
        // Tested only now because the building can become inactive while the question is on
        // screen.
        if (!a_building.active)
            return;
        // Only the ids and the currency are sent, and no money is debited here, unlike in UiBuy.
        ManagerConnexion.instance.request(
            "pwf", Utils.toWire(Global.WAITING_RECRUIT), Utils.toWire(a_building.id), a_money.ToWire(), Utils.toWire(a_offer.id));
        // The staff page reads the length of the wait from the offer.
        a_building.hire_id = a_offer.id;
        Game.instance.showBuilding();
    }

    private void _rebuild(Building a_building)
    {
        // An offer opens at exactly its own level: with lvl 5, a player at level 5 can buy it and
        // one at level 4 sees it locked.
        var unlocked = Config.instance.crecruit.Values.ToLookup(offer => offer.lvl <= GameData.instance.level);

        using var rows = m_layout.List.Refill();
        rows.Section(Tr("Recruit.Available"));
        rows.Next("available", () => new ColumnHeader(RecruitOfferRow.Table));
        foreach (var offer in unlocked[true])
            rows.Next<RecruitOfferRow>(_rowName(offer)).Show(offer, _count(offer), money => _buy(a_building, offer, money));

        // With nothing locked the second section is left out, heading included; the using
        // declaration still closes the refill on this early return.
        if (!unlocked.Contains(false))
            return;
        rows.Section(Tr("Recruit.Unavailable"));
        rows.Next("locked", () => new ColumnHeader(LockedRecruitRow.Table));
        foreach (var offer in unlocked[false])
            rows.Next<LockedRecruitRow>(_rowName(offer)).Show(offer, _count(offer));
    }
}
