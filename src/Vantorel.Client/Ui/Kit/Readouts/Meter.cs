namespace Vantorel.Client.Ui.Kit;

/// <summary>A progress bar with a figure after it.</summary>
public class Meter : Row
{
    public Meter(string name = "progress", SKColor? color = null) : base(name)
    {
        Gap = Metrics.Spacing;
        Bar = AddChild(new Gauge("bar", color) { Flex = 1, MinWidth = 30 });
        // Wide enough for any countdown, so that the bar does not twitch as the digits change.
        Figure = AddChild(new Caption("time", Lettering.Quiet) { MinWidth = 62, TextAlign = Align.End });
    }

    public Gauge Bar { get; }

    public Caption Figure { get; }

    public void Show(float fraction, string figure) => (Bar.Value, Figure.Text) = (fraction, figure);
}
