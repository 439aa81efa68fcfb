namespace Vantorel.Client.Ui.Kit;

/// <summary>The time left of a wait, keeping itself current.</summary>
public sealed class TimerCaption : Caption
{
    /// <param name="prefixKey">The key of a text that stands before the time.</param>
    public TimerCaption(string name = "timer", Lettering? lettering = null, string prefixKey = "")
        : base(name, lettering ?? Lettering.Quiet) => Timer = Attach(new UiTimer { label = prefixKey });

    public UiTimer Timer { get; }

    /// <summary>Counts from now down to a second of the app clock.</summary>
    public void Run(int timeout) => Timer.run(AppClock.seconds, timeout);
}
