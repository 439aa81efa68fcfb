/*
 * Takes a purchase from the configuration's rows to a credited, closed sale. initCatalog hands the
 * rows to the store, whose OnInitialized answer fills the catalogue that buy checks against. A
 * delivery is reported to the game server, and only the server's answer, arriving through
 * shopPurchased, confirms it to the store and credits the player. m_pending ties these steps
 * together by sku: it blocks a second purchase and holds the product to confirm. Deliveries need
 * no earlier buy, since the store repeats those left open by earlier runs.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantorel.Client.App;

/// <summary>
/// Sells the shop's products through the host's store. A purchase stays open in the store until the game server has
/// accepted it, so that one cut off half way is delivered, and reported, again in a later run.
/// </summary>
public sealed class ManagerStore : Component, IStoreListener
{
    /// <summary>What the sku of a pack of boosters contains.</summary>
    public const string BOOSTERS_SKU = "billets";

    private const string STORE_CODE = "1";

    private const int RESULT_REFUSED = 0, RESULT_ACCEPTED = 1, RESULT_ALREADY_CREDITED = 2;

    /// <summary>
    /// Matched as parts of a sku, not as whole skus, so one that contains two of these words brings
    /// up two notices, in this order.
    /// </summary>
    private static readonly (string Word, string Key)[] CONFIRMATIONS =
    [
        (BOOSTERS_SKU, "Shop.Boosters.Confirm"),
        ("more", "Shop.More.Confirm"),
        ("xp2", "Shop.Xp.Confirm"),
        ("coins", "Shop.Coins.Confirm"),
        ("global", "Shop.Global.Confirm"),
    ];

    private static ManagerStore? m_instance;

    /// <summary>The purchases under way, by sku. One has its product once it has been reported to the server.</summary>
    private readonly Dictionary<string, StoreProduct?> m_pending = [];

    private readonly Dictionary<string, StoreItem> m_store = [];
    /// <summary>
    /// The configuration's rows by sku, as last sent to the store. Answers and deliveries are
    /// matched against them, and a product without a row is left out or ignored.
    /// </summary>
    private readonly Dictionary<string, CShop> m_shop = [];
    private IStoreController? m_StoreController;

    /// <summary>The store has answered with its catalogue.</summary>
    public event Global.voidEventFunction? readyEvent;

    public static ManagerStore instance => m_instance ?? throw new InvalidOperationException("The store is not running.");

    public bool isInitialized { get; set; }

    /// <summary>The products that both the store and the configuration know, by sku.</summary>
    public IReadOnlyDictionary<string, StoreItem> store => m_store;

    /// <summary>Asks the store for the configuration's products, unless it has answered already.</summary>
    public void initCatalog()
    {
        // A failed start leaves this false, so a later call asks the store again.
        if (isInitialized)
            return;
        m_shop.Clear();
        // Filled before Initialize, because the store may answer at once and OnInitialized looks
        // its products up here. If two rows share a sku, the later one wins.
        foreach (var row in Config.instance.cshop)
            m_shop[row.sku] = row;
        if (ClientApp.Services.Store is { } service)
            service.Initialize(this, [.. m_shop.Values.Select(row => new StoreListing(row.sku, (decimal)row.price))]);
        else
            OnInitializeFailed(StoreFailure.PurchasingUnavailable);
    }

    /// <summary>Starts a purchase, unless one of that product is under way.</summary>
    public void buy(CShop a_cshop)
    {
        if (!isInitialized)
        {
            Log.error("IAP Service is not initialized !");
            return;
        }
        // The entry stays from the purchase's start until it fails or the server answers with
        // anything but a refusal. A product the store did not list, or listed without a price,
        // stops here too.
        if (m_pending.ContainsKey(a_cshop.sku) || !m_store.ContainsKey(a_cshop.sku))
            return;
        ManagerAnalytics.instance.trackEvent1("achat initie", "type", a_cshop.sku);
        // Set before StartPurchase, which may call back at once: a failure must find the entry to
        // remove, or the sku would stay blocked.
        m_pending[a_cshop.sku] = null;
        m_StoreController?.StartPurchase(a_cshop.sku);
    }

    public void OnInitialized(IStoreController? controller)
    {
        m_StoreController = controller;
        isInitialized = controller is not null;
        m_store.Clear();
        // A null controller leaves the catalogue empty, yet readyEvent is still raised, so its
        // subscribers cannot take it as proof that the store is usable.
        foreach (var product in controller?.Products ?? [])
        {
            if (m_shop.TryGetValue(product.Id, out var row))
                _addToCatalog(row, product.Price);
        }
        readyEvent?.Invoke();
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Log.error($"OnInitializeFailed InitializationFailureReason:{reason}");
        m_store.Clear();
    }

    public PurchaseState OnPurchaseDelivered(StoreProduct? product)
    {
        if (product is null)
            return _ignore("Attempted to process purchase with unknown product. Ignoring");
        if (!m_shop.TryGetValue(product.Id, out var row))
            return _ignore("Product not in the catalog");
        if (string.IsNullOrEmpty(product.Receipt))
            return _ignore("Attempted to process purchase with no receipt: ignoring");

        var order = _readReceipt(product.Id, product.Receipt);
        // Without its product, an entry is never confirmed to the store.
        m_pending[product.Id] = order is null ? null : product;
        // The entry is already in place, because _shopPurchased drops an answer whose sku has
        // none.
        if (order is not null)
            _report(row, product.Price, order);
        // Returned for an unreadable receipt too, which keeps a paid purchase open instead of
        // letting the store close it undelivered.
        return PurchaseState.Pending;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        ManagerAnalytics.instance.trackEvent1("achat échec", "message", reason.ToString());
        // Frees the sku, so that the player can try again.
        m_pending.Remove(productId);
        if (reason != PurchaseFailure.UserCancelled)
            Main.instance.message(true, reason.ToString(), Global.getString("Msg.Ok"), null, null);
    }

    internal static void reset() => m_instance = null;

    protected override void OnEnable()
    {
        m_instance = this;
        // Needs ManagerConnexion to be running already; Main attaches it before this component.
        ManagerConnexion.instance.shopPurchased += _shopPurchased;
    }

    protected override void OnDisable()
    {
        (m_instance, readyEvent) = (null, null);
        ManagerConnexion.instance.shopPurchased -= _shopPurchased;
    }

    private static PurchaseState _ignore(string a_reason)
    {
        Log.error(a_reason);
        // Finished lets the store close the purchase, so an ignored delivery is not kept open for
        // another try.
        return PurchaseState.Finished;
    }

    private static JsonData? _readReceipt(string a_sku, string a_receipt)
    {
        try
        {
            return GooglePurchase.FromJson(a_receipt).PayloadData.JsonData;
        }
        catch (JsonException error)
        {
            Log.error($"The receipt of {a_sku} cannot be read, so its purchase stays open: {error.Message}");
            return null;
        }
    }

    private static void _report(CShop a_row, StorePrice? a_price, JsonData a_order)
    {
        ManagerAnalytics.instance.trackEvent1("achat confirme", "type", a_row.sku);
        // The invariant culture keeps a decimal point on the wire: 4.99 goes out as "4.99", never
        // "4,99". Without a price, amount and currency are both null.
        var amount = a_price?.Amount.ToString(CultureInfo.InvariantCulture);
        ManagerConnexion.instance.request(
            "ps", STORE_CODE, Utils.toWire(a_row.id), amount, a_order.orderId, a_order.purchaseToken, "", a_price?.Currency);
    }

    private void _addToCatalog(CShop a_row, StorePrice? a_price)
    {
        if (a_price is null)
        {
            Log.error($"The store has no price for {a_row.sku}");
            return;
        }
        var item = new StoreItem
        {
            id = a_row.sku,
            number = a_row.num,
            price_float = (float)a_price.Amount,
            price_string = a_price.Text,
            currency = a_price.Currency.ToUpperInvariant(),
        };
        // The first of two products with the same id is kept.
        if (!m_store.TryAdd(item.id, item))
            Log.error($"The store lists {item.id} twice");
    }

    private void _shopPurchased(CShop a_cshop, int a_result)
    {
        // Returns before m_pending is touched: the purchase stays unconfirmed, and buy goes on
        // ignoring this sku.
        if (a_result == RESULT_REFUSED)
        {
            Dialogs.Notify(Global.getString("Payment.Denied"));
            return;
        }
        // Removing the entry makes a repeated answer harmless: the second finds nothing and
        // credits nothing.
        if (!m_pending.Remove(a_cshop.sku, out var product))
            return;
        // Confirming and crediting are decided apart. Result 1 does both; result 2 only confirms,
        // since adding the boosters again would count them twice. The product is null if no
        // readable receipt was delivered.
        if (a_result is RESULT_ACCEPTED or RESULT_ALREADY_CREDITED && product is not null)
            m_StoreController?.Confirm(product);
        if (a_result != RESULT_ALREADY_CREDITED)
            _credit(a_cshop);
    }

    /// <summary>Only boosters are added here; every other effect comes with the server's pushes.</summary>
    private static void _credit(CShop a_cshop)
    {
        if (a_cshop.sku.Contains(BOOSTERS_SKU, StringComparison.Ordinal))
            GameData.instance.boosters += a_cshop.num;
        foreach (var (word, key) in CONFIRMATIONS)
        {
            // No break after a match, so each matching word gives its own notice.
            if (a_cshop.sku.Contains(word, StringComparison.Ordinal))
                Dialogs.Notify(Global.format(key, a_cshop.num));
        }
    }
}
