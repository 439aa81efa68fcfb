namespace Vantorel.Client.App;

/// <summary>What a price is paid in. The values are the protocol's money flag.</summary>
public enum Currency
{
    Credits = 0,
    Boosters = 1,
}

public static class CurrencyExtensions
{
    /// <summary>The one of a thing's two prices that is in this currency.</summary>
    public static int Choose(this Currency currency, int credits, int boosters) => currency == Currency.Credits ? credits : boosters;

    public static string ToWire(this Currency currency) => Utils.toWire((int)currency);
}
