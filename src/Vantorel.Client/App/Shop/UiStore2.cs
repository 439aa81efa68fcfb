/*
 * Each show rebuilds the grid from the configuration, with a new BoutiqueOffer for every row of a
 * known type. Making the offer fixes its price, so a discount that begins or ends appears at the
 * next show. The purchase is left to the offer.
 */
namespace Vantorel.Client.App;

/// <summary>The bonus shop: the offers that are paid in boosters, all but the season pass.</summary>
public sealed class UiStore2 : UiBase
{
    /// <summary>
    /// Offer type to description key. BoutiqueOffer also appends ".Confirm" to the key, so a new
    /// type needs both texts.
    /// </summary>
    private static readonly Dictionary<int, string> typeToString = new()
    {
        [1] = "Shop.More",
        [2] = "Shop.Xp",
        [3] = "Shop.Coins",
        [4] = "Shop.Global",
        [5] = "Shop.Credits",
        [6] = "Shop.Vision",
    };

    private readonly UiStore2Layout m_layout;

    private UiStore2() => m_layout = new UiStore2Layout(this);

    public override int id => Global.UI_STORE2;

    public static UiStore2 create()
    {
        var screen = new UiStore2();
        return screen.m_layout.Root.Attach(screen);
    }

    public void onShow() => show(-1, -1);

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage boutique bonus");
        _rebuild();
    }

    private void _rebuild()
    {
        using var cells = m_layout.List.Refill();
        foreach (var row in Config.instance.cboutique)
        {
            // A type without an entry gets no cell.
            if (typeToString.TryGetValue(row.type, out var key))
                cells.Next($"offer_{row.id}", GameRes.instance.pfBoutique).Show(new BoutiqueOffer(row, key));
        }
    }
}
