namespace Vantorel.Client.App;

/// <summary>The steps before every paid action: test the funds, then have the player confirm the price.</summary>
public static class Purchase
{
    /// <summary>Asks "Spend <paramref name="price"/> to <paramref name="purpose"/>?", unless the player cannot pay.</summary>
    public static void Confirm(Currency currency, int price, string purpose, Action onConfirmed)
    {
        string unit = Global.getString(currency == Currency.Credits ? "Credits" : "Boosters").ToLowerInvariant();
        Ask(currency, price, Global.format("Purchase.Confirm", price, unit, purpose), onConfirmed);
    }

    /// <summary>As <see cref="Confirm"/>, for a purchase that words its own question.</summary>
    public static void Ask(Currency currency, int price, string question, Action onConfirmed) =>
        // Tested again on the answer, since the purse can shrink while the question is open.
        IfAffordable(currency, price, () => Dialogs.Confirm(question, () => IfAffordable(currency, price, onConfirmed)));

    /// <summary>Takes a price off the local balance, ahead of the server's own figure.</summary>
    public static void Debit(Currency currency, int price)
    {
        if (currency == Currency.Credits)
            GameData.instance.credits -= price;
        else
            GameData.instance.boosters -= price;
    }

    private static void IfAffordable(Currency currency, int price, Action proceed)
    {
        int funds = currency == Currency.Credits ? GameData.instance.credits : GameData.instance.boosters;
        if (funds >= price)
            proceed();
        else
            Dialogs.Tell(Global.getString(currency == Currency.Credits ? "NotEnough.Credits" : "NotEnough.Boosters"));
    }
}
