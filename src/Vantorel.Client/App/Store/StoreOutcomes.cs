namespace Vantorel.Client.App;

/// <summary>The game's answer to a delivery.</summary>
public enum PurchaseState
{
    /// <summary>The store closes the purchase.</summary>
    Finished,

    /// <summary>The store keeps the purchase open until it is confirmed.</summary>
    Pending,
}

/// <summary>Why a store could not be initialised.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    NoProducts,
}

/// <summary>Why a purchase failed. The player is shown these names as they stand.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
