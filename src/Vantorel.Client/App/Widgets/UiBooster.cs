namespace Vantorel.Client.App;

/// <summary>Makes its label show the price, in boosters, of skipping the rest of a wait.</summary>
public sealed class UiBooster() : CountdownText(UPDATE_WAIT)
{
    public const float UPDATE_WAIT = 1f;

    /// <summary>The price of skipping the whole wait.</summary>
    public int maxval;

    /// <summary>The length of the whole wait, in seconds.</summary>
    public int maxtime;

    /// <summary>The price now shown, which is the one to test and to quote.</summary>
    public int cur { get; private set; }

    protected override string describe(int a_seconds)
    {
        cur = maxtime > 0 ? (int)Math.Ceiling((double)((long)a_seconds * maxval) / maxtime) : 0;
        return Utils.toWire(cur);
    }
}
