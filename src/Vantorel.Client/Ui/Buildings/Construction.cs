namespace Vantorel.Client.Ui.Buildings;

/// <summary>What the building list and the map popup both know about a building that is going up.</summary>
internal static class Construction
{
    /// <summary>The length of the whole construction, in seconds.</summary>
    public static int Duration(Building building) => (building.config?.tbuild ?? 0) * 60;

    /// <summary>Offers to finish the construction for boosters, at the price of the moment of the answer.</summary>
    public static void OfferSkip(Building building) =>
        Purchase.Confirm(Currency.Boosters, building.bskip, Tr("Purchase.Skip.Building"), () =>
        {
            // A construction that has ended meanwhile is finished for nothing; one that has gone is not ordered.
            if (!building.active)
                return;
            var store = GameData.instance;
            if (store.tutorial == GameData.tutorial_enum.building_skp)
                store.tutorialNext();
            store.pbs(building.id);
        });
}
