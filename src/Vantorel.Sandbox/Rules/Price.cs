namespace Vantorel.Sandbox.Rules;

internal enum Currency
{
    Credits,
    Boosters,
}

/// <summary>What a thing costs in either currency; the buyer picks one.</summary>
internal sealed record Price(int Credits, int Boosters)
{
    public int In(Currency currency) => currency == Currency.Credits ? Credits : Boosters;
}

/// <summary>How long a thing takes to build or deliver, and the boosters that skip the whole of it.</summary>
internal sealed record Delay(int Minutes, int Skip)
{
    public int Seconds => Minutes * 60;
}
