namespace Vantorel.Client.Ui.Kit;

/// <summary>A square button that shows an icon: bare and quiet, or white on the colour given.</summary>
public sealed class IconButton : Button
{
    public IconButton(string name, MaterialIconKind icon, SKColor? color = null, float size = 30) : base(name)
    {
        (Width, MinWidth, Height, Radius, Color) = (size, size, size, Metrics.ControlRadius, color ?? SKColors.Empty);
        var ink = color is null ? Theme.QuietText : Theme.Text;
        Icon = AddChild(new IconView(icon, 2 * MathF.Round(size / 3), ink) { Anchor = Anchor.Center });
    }

    public IconView Icon { get; }
}
