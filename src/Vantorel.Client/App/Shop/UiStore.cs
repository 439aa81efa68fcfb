/*
 * Lists the configured packs that the store also knows, with the store's own price text, and
 * passes a click on to ManagerStore. Showing the screen draws the list at once from what is known,
 * then asks for the catalogue. Each readyEvent draws it again, but only while the screen is
 * enabled, since the subscription follows OnEnable and OnDisable.
 */
namespace Vantorel.Client.App;

/// <summary>The booster shop: the packs that the store sells for real money.</summary>
public sealed class UiStore : UiBase
{
    private readonly UiStoreLayout m_layout;

    private UiStore() => m_layout = new UiStoreLayout(this);

    public override int id => Global.UI_STORE;

    public static UiStore create()
    {
        var screen = new UiStore();
        return screen.m_layout.Root.Attach(screen);
    }

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage boutique billets");
        _rebuild();
        ManagerStore.instance.initCatalog();
    }

    protected override void OnEnable() => ManagerStore.instance.readyEvent += _displayCatalog;

    protected override void OnDisable() => ManagerStore.instance.readyEvent -= _displayCatalog;

    private void _displayCatalog() => _rebuild();

    private void _rebuild()
    {
        using var rows = m_layout.List.Refill();
        // Leaves the list refilled with no rows, the case for which UiStoreLayout sets an
        // EmptyText.
        if (!ManagerStore.instance.isInitialized)
            return;
        // Counts only the packs that get a row, so a skipped one leaves no jump in the bolts: if
        // the second of three is skipped, the others get ranks 0 and 1.
        var rank = 0;
        foreach (var pack in Config.instance.cshop)
        {
            if (pack.sku.Contains(ManagerStore.BOOSTERS_SKU, StringComparison.Ordinal)
                && ManagerStore.instance.store.TryGetValue(pack.sku, out var item))
            {
                rows.Next<BoosterPackRow>($"pack_{pack.id}").Show(pack.num, item.price_string, rank++, () => _buy(pack));
            }
        }
    }

    // The store's own dialog takes over.
    private void _buy(CShop a_pack)
    {
        ManagerStore.instance.buy(a_pack);
        hideUi(this);
    }
}
