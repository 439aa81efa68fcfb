namespace Vantorel.Client.Mapping;

/// <summary>The small disc on the corner of a HUD button. It starts hidden.</summary>
public sealed class HudBadge : Box
{
    private const float Size = 20, Overhang = 4;

    private readonly Label _text;

    public HudBadge(string name, string text = "") : base(name)
    {
        (Active, Floating, Anchor, Margin) = (false, true, Anchor.TopRight, new(0, -Overhang, -Overhang, 0));
        (Height, MinWidth, Padding, Radius, Color) = (Size, Size, new(4, 0), Size / 2, Theme.Fire);
        _text = AddChild(new Label("count", text) { Font = Fonts.Bold, FontSize = 12, TextAlign = Align.Center });
    }

    /// <summary>The number shown; at 0 the badge is hidden.</summary>
    public int Count
    {
        get;
        set
        {
            if (field != value)
                _text.Text = Utils.toWire(field = value);
            Active = value > 0;
        }
    }
}
