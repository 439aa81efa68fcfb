namespace Vantorel.Client.Ui.Kit;

/// <summary>A red pill on the top right corner of its parent. It is hidden until it has something to say.</summary>
public sealed class CountBadge : Box
{
    private const float Diameter = 20;
    private const int HighestCount = 99;

    private readonly Caption _label;

    public CountBadge(string name = "notification") : base(name)
    {
        (Floating, Anchor, Margin) = (true, Anchor.TopRight, new(0, -5, -5, 0));
        (MinWidth, Height, Radius, Padding) = (Diameter, Diameter, Diameter / 2, new(5, 0));
        (Color, IgnoresPointer, Active) = (Theme.Fire, true, false);
        _label = AddChild(new Caption("count", Lettering.Strong with { Size = 12 }) { TextAlign = Align.Center });
    }

    /// <summary>The empty text hides the badge.</summary>
    public string Text
    {
        get => _label.Text;
        set => (_label.Text, Active) = (value, value.Length > 0);
    }

    /// <summary>Shows a number; 0 hides the badge.</summary>
    public void Show(int count) => Text = count switch
    {
        <= 0 => "",
        > HighestCount => Utils.toWire(HighestCount) + "+",
        _ => Utils.toWire(count),
    };
}
