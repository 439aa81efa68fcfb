using System.Globalization;
using System.Text.Json;
using Vantorel.Client.App;

namespace Vantorel.TestKit;

/// <summary>
/// A store played by the test, which calls <see cref="Listener"/> for whatever follows the start of a purchase. Like a real
/// store, it keeps a delivery that the game answered "pending" until the game confirms it, and delivers it again after
/// the next initialisation, in a later run too.
/// </summary>
public sealed class FakeStore : IStoreService, IStoreController
{
    private IStoreListener? _listener;

    public bool IsDemo { get; init; }

    /// <summary>False leaves the answer to an initialisation to the test too.</summary>
    public bool AnswersAtOnce { get; init; } = true;

    public IStoreListener Listener => _listener ?? throw new TestHostException("The game has not initialised the store.");

    /// <summary>What the game listed, in dollars, unless the test replaces it.</summary>
    public IReadOnlyList<StoreProduct> Products { get; set; } = [];

    /// <summary>What the game asked: "initialize", "start SKU" and "confirm SKU".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The receipts of the deliveries that the game has not confirmed, by sku.</summary>
    public Dictionary<string, string?> Open { get; } = [];

    /// <summary>A three-layer receipt of that order, with the token "token".</summary>
    public static string Receipt(string order)
    {
        var purchase = JsonSerializer.Serialize(new { orderId = order, purchaseToken = "token", purchaseTime = 1L << 40, extra = 1 });
        return JsonSerializer.Serialize(new { Store = "fake", Payload = JsonSerializer.Serialize(new { json = purchase }) });
    }

    public PurchaseState Deliver(string sku, string? receipt)
    {
        var state = Listener.OnPurchaseDelivered(Products.Single(product => product.Id == sku) with { Receipt = receipt });
        if (state == PurchaseState.Pending)
            Open[sku] = receipt;
        else
            Open.Remove(sku);
        return state;
    }

    void IStoreService.Initialize(IStoreListener listener, IReadOnlyList<StoreListing> products)
    {
        Calls.Add("initialize");
        _listener = listener;
        Products = [.. products.Select(listing => new StoreProduct(listing.Id, Dollars(listing.SuggestedPrice)))];
        if (!AnswersAtOnce)
            return;
        listener.OnInitialized(this);
        foreach (var (sku, receipt) in Open.ToList())
            Deliver(sku, receipt);
    }

    void IStoreController.StartPurchase(string productId) => Calls.Add($"start {productId}");

    void IStoreController.Confirm(StoreProduct product)
    {
        Calls.Add($"confirm {product.Id}");
        Open.Remove(product.Id);
    }

    private static StorePrice Dollars(decimal amount) => new(amount, "$" + amount.ToString(CultureInfo.InvariantCulture), "usd");
}
