namespace Vantorel.Client.App;

/// <summary>The store that sells for real money. It calls its listener on the main thread, at once or on a later frame.</summary>
public interface IStoreService
{
    /// <summary>True for a store that takes no money, which the booster shop then tells the player.</summary>
    bool IsDemo { get; }

    /// <summary>Registers consumable products. Once initialised, the store delivers again what earlier runs left open.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> products);
}

/// <summary>An initialised store.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void StartPurchase(string productId);

    /// <summary>Closes a purchase whose delivery was answered with <see cref="PurchaseState.Pending"/>.</summary>
    void Confirm(StoreProduct product);
}

/// <summary>What a store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController? controller);

    void OnInitializeFailed(StoreFailure reason);

    PurchaseState OnPurchaseDelivered(StoreProduct? product);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}
