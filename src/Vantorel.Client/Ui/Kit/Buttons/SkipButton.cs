namespace Vantorel.Client.Ui.Kit;

/// <summary>Ends a wait for boosters. Its price falls by itself as the wait runs.</summary>
public sealed class SkipButton : PriceButton
{
    public SkipButton(string name = "skip", string text = "") : base(name, Currency.Boosters, text) =>
        Booster = Price.Number.Attach<UiBooster>();

    /// <summary>Holds the price now shown, in <see cref="UiBooster.cur"/>.</summary>
    public UiBooster Booster { get; }

    /// <summary>Follows a wait that ends at that second of the app clock, and whose whole length has that price.</summary>
    public void Run(int timeout, int fullPrice, int fullSeconds)
    {
        (Booster.maxval, Booster.maxtime) = (fullPrice, fullSeconds);
        Booster.run(AppClock.seconds, timeout);
    }

    /// <summary>Follows a wait of that many hours, priced at the server's rate of minutes per booster.</summary>
    public void RunHours(int timeout, int hours) => Run(timeout, Config.instance.boostersForHours(hours), hours * 3600);
}
