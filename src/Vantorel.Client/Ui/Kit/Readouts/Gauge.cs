namespace Vantorel.Client.Ui.Kit;

/// <summary>The game's progress bar: green in a dark well unless given another colour.</summary>
public sealed class Gauge : ProgressBar
{
    public Gauge(string name = "bar", SKColor? color = null) : base(name) =>
        (Height, Radius, Color, BarColor) = (8, 4, Theme.Well, color ?? Theme.Progress);
}
