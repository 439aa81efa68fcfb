namespace Vantorel.Client.Ui.Buildings;

/// <summary>What the building list and the map popup both know about a building that is going up.</summary>
internal static class Construction
{
    /// <summary>The length of the whole construction, in seconds.</summary>
    public static int Duration(Building building) => (building.config?.tbuild ?? 0) * 60;

    /// <summary>Offers to finish the construction for boosters.</summary>
    public static void OfferSkip(Building building) =>
        Purchase.Confirm(Currency.Boosters, building.bskip, Tr("Purchase.Skip.Building"), () =>
        {
            if (building is not { active: true, ready: false })
                return;
            var store = GameData.instance;
            if (store.tutorial == GameData.tutorial_enum.building_skp)
                store.tutorialNext();
            store.pbs(building.id);
        });
}
