/*
 * Fills the last tab of UiBuildings with the kinds of building, grouped by service in the order of
 * the tabs. The shared _rebuild calls _fillCatalogue, and _showKind gives each row either the
 * first obstacle that applies or an action to buy. A purchase passes through the confirmation in
 * _buy to _startPlacement, which leaves the chosen kind and currency in the waitpos fields of
 * Game.
 */
namespace Vantorel.Client.Ui.Buildings;

// The construction catalogue. Buying here builds nothing yet: the game scene does, once the player has picked a spot.
public sealed partial class UiBuildings
{
    private const int LEVEL_FIRST_DIRECTION = 4;
    private const int LEVEL_OTHER_SERVICE = 15;
    private const int LEVEL_MEDICAL_SERVICE = 25;

    /// <summary>The station of the second police division, which like its direction is not for sale.</summary>
    private const int ID_STATION_5 = 5;

    private void _fillCatalogue(ScrollList.Filling a_rows)
    {
        var kinds = Config.instance.cbuilding.Values
            .Where(kind => kind.id is not (ID_STATION_5 or Global.ID_DIRECTION_5))
            .ToLookup(kind => kind.service);
        // Services without a single kind are passed over, so no section title stands above
        // nothing.
        foreach (var service in m_tabToService.Where(kinds.Contains))
        {
            a_rows.Section(_serviceTitle(service));
            foreach (var kind in kinds[service])
                _showKind(a_rows.Next<CatalogueRow>(_rowName(kind.id)), kind);
        }
    }

    /// <summary>
    /// The first test that holds decides the row. The level comes last, so a kind that is barred
    /// for another reason never shows a level to reach.
    /// </summary>
    private void _showKind(CatalogueRow a_row, CBuilding a_kind)
    {
        if (a_kind.isWorkshop && !_hasWorkshopExtension(a_kind.service))
            a_row.ShowBarred(a_kind, Tr("Catalogue.NeedsExtension"));
        else if (a_kind.isDirection && store.buildings.Values.Any(each => !each.isAlly && each.type == a_kind.id))
            a_row.ShowBarred(a_kind, Tr("Catalogue.AlreadyBuilt"));
        else if (_missingLevel(a_kind) is { } level)
            a_row.ShowLocked(a_kind, level);
        else
            a_row.ShowForSale(a_kind, money => _buy(a_kind, money));
    }

    private static bool _hasWorkshopExtension(int a_service) => store.hasWorkshopExtension(Utils.divisionid(a_service, 0));

    /// <summary>The first level requirement of a kind that the player fails, if any.</summary>
    private static int? _missingLevel(CBuilding a_kind)
    {
        if (a_kind.service == store.service)
            return a_kind.isDirection ? Unless(LEVEL_FIRST_DIRECTION) : null;
        // The minimum for the service is tested before the kind's own plevel. For the hospital, a
        // player at level 10 is told 25; at level 25 or above only plevel can still lock it. A
        // minimum of 0 leaves the decision to plevel.
        var serviceLevel = a_kind.id switch
        {
            >= Global.ID_SERVICE_1 and <= Global.ID_SERVICE_4 => LEVEL_OTHER_SERVICE,
            Global.ID_HOPITAL or Global.ID_DIRECTION_7 => LEVEL_MEDICAL_SERVICE,
            _ => 0,
        };
        return Unless(serviceLevel) ?? Unless(a_kind.plevel);

        static int? Unless(int a_level) => store.level < a_level ? a_level : null;
    }

    private void _buy(CBuilding a_kind, Currency a_money)
    {
        if (Game.instance.waitpos != Game.waitpos_type.none)
            return;
        var price = a_money.Choose(a_kind.credits, a_kind.boosters);
        Purchase.Confirm(a_money, price, Tr("Purchase.Building"), () => _startPlacement(a_kind, a_money));
    }

    private void _startPlacement(CBuilding a_kind, Currency a_money)
    {
        var game = Game.instance;
        hide();
        game.uiLeft.Active = game.uiRight.Active = false;
        // The assignments run from left to right, so the kind and the currency are in place by the
        // time waitpos turns to add_building.
        Dialogs.Tell(Tr("Longtap.Building"), () =>
            (game.waitpos_int, game.waitpos_int2, game.waitpos) = (a_kind.id, (int)a_money, Game.waitpos_type.add_building));
    }
}
