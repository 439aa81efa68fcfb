namespace Vantorel.Client.Ui.Kit;

/// <summary>A wait as a bar that fills and the time left, both keeping themselves current.</summary>
public sealed class Countdown : Meter
{
    public Countdown(string name = "progress", SKColor? color = null) : base(name, color) =>
        (Progress, Timer) = (Bar.Attach<UiProgress>(), Figure.Attach<UiTimer>());

    public UiProgress Progress { get; }

    public UiTimer Timer { get; }

    /// <summary>Follows the wait between two seconds of the app clock.</summary>
    public void Run(int start, int timeout)
    {
        Progress.run(start, timeout);
        Timer.run(start, timeout);
    }
}
