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
    /// <remarks>
    /// The funds are tested once, before the question. A yes runs the order as it stands then, at the price of that moment,
    /// even if the purse shrank meanwhile: the server has the last word on the balance.
    /// </remarks>
    public static void Ask(Currency currency, int price, string question, Action onConfirmed)
    {
        int funds = currency == Currency.Credits ? GameData.instance.credits : GameData.instance.boosters;
        if (funds >= price)
            Dialogs.Confirm(question, onConfirmed);
        else
            Dialogs.Tell(Global.getString(currency == Currency.Credits ? "NotEnough.Credits" : "NotEnough.Boosters"));
    }

    /// <summary>Takes a price off the local balance, ahead of the server's own figure.</summary>
    public static void Debit(Currency currency, int price)
    {
        if (currency == Currency.Credits)
            GameData.instance.credits -= price;
        else
            GameData.instance.boosters -= price;
    }
}
