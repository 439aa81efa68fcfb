/*
 * Acts as the game's shop. Initialize must come first: it sets the listener and the price list,
 * then delivers the purchases still open. StartPurchase asks through DemoCheckout, and Conclude
 * stores a receipt and delivers it. A purchase stays in _open, mirrored in the file, until the
 * listener answers Finished or Confirm is called.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Vantorel.Client.App;
using Vantorel.Client.Model;

namespace Vantorel.Desktop.Services;

/// <summary>
/// A store in which no money moves. It sells whatever the game lists, and keeps each purchase in a file until the game
/// confirms it, so that a later run is given it again.
/// </summary>
internal sealed class DemoStore(StoredFile file, TimeProvider clock) : IStoreService, IStoreController
{
    private const string Name = "demo", Currency = "EUR";

    // The receipts of the open purchases, by product.
    private readonly Dictionary<string, string?> _open = file.ReadJson<Dictionary<string, string?>>() ?? [];
    /// <summary>
    /// Null until Initialize succeeds; before that, the failure calls below reach nobody.
    /// </summary>
    private IStoreListener? _listener;

    public bool IsDemo => true;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> products)
    {
        if (products.Count == 0)
        {
            listener.OnInitializeFailed(StoreFailure.NoProducts);
            return;
        }
        _listener = listener;
        Products = [.. products.Select(listing => new StoreProduct(listing.Id, PriceOf(listing.SuggestedPrice)))];
        listener.OnInitialized(this);
        // An open purchase of a product no longer listed stays in the file undelivered. Deliver
        // may remove entries from _open meanwhile, since the loop walks Products and only looks up
        // keys in _open.
        foreach (var product in Products.Where(product => _open.ContainsKey(product.Id)))
            Deliver(product);
    }

    public void StartPurchase(string productId)
    {
        // A listed product whose Price is null counts as unavailable, like an unknown id.
        if (Products.FirstOrDefault(product => product.Id == productId) is not { Price: { } price } product)
            _listener?.OnPurchaseFailed(productId, PurchaseFailure.ProductUnavailable);
        else if (_open.ContainsKey(productId))
            _listener?.OnPurchaseFailed(productId, PurchaseFailure.ExistingPurchasePending);
        else
            DemoCheckout.Ask(price.Text, isPaid => Conclude(product, isPaid));
    }

    public void Confirm(StoreProduct product)
    {
        // A second call for the same product removes nothing, and so writes nothing.
        if (_open.Remove(product.Id))
            file.WriteJson(_open);
    }

    private static StorePrice PriceOf(decimal amount)
    {
        // Written with a point first, then adapted: 4.5 becomes "4.50", and in French "4,50"
        // followed by a space and the symbol.
        string number = amount.ToString("0.00", CultureInfo.InvariantCulture);
        string text = Global.lang == Global.enum_lang.lang_fr
            ? $"{number.Replace('.', ',')} {Global.DEVISE_SYMBOL}"
            : Global.DEVISE_SYMBOL + number;
        return new StorePrice(amount, text, Currency);
    }

    private void Conclude(StoreProduct product, bool isPaid)
    {
        if (!isPaid)
        {
            _listener?.OnPurchaseFailed(product.Id, PurchaseFailure.UserCancelled);
            return;
        }
        // On disk before the game hears of it: from here on, nothing can lose the purchase.
        _open[product.Id] = NewReceipt(product.Id);
        file.WriteJson(_open);
        Deliver(product);
    }

    private void Deliver(StoreProduct product)
    {
        // With any answer but Finished, or with no listener, the purchase stays in _open and waits
        // for Confirm.
        if (_listener?.OnPurchaseDelivered(product with { Receipt = _open[product.Id] }) == PurchaseState.Finished)
            Confirm(product);
    }

    private string NewReceipt(string productId)
    {
        var order = new JsonData(
            orderId: $"{Name}-{Guid.NewGuid():N}",
            packageName: "vantorel",
            productId: productId,
            purchaseTime: clock.GetUtcNow().ToUnixTimeMilliseconds(),
            purchaseToken: RandomNumberGenerator.GetHexString(32, lowercase: true));
        // The order is a JSON string within the payload, and the payload a JSON string within the
        // purchase, so a reader has to parse three times.
        var payload = new PayloadData(JsonSerializer.Serialize(order));
        return JsonSerializer.Serialize(new GooglePurchase(Name, order.orderId, JsonSerializer.Serialize(payload)));
    }
}
