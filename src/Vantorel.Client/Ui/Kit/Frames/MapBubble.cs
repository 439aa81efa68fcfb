namespace Vantorel.Client.Ui.Kit;

/// <summary>A small panel that stands on its position, with a tip that points down. Its items go from top to bottom.</summary>
public sealed class MapBubble : Column
{
    public MapBubble(string name = "bubble", float width = 220, SKColor? color = null) : base(name)
    {
        (Floating, Anchor) = (true, Anchor.TopLeft with { Pivot = new(0.5f, 1) });
        (Width, Padding, Gap) = (width, new(14, 10), 6);
        (Color, Radius, Shadow) = (color ?? Theme.Dialog, 10, new(8, 2));
        // Overlaps the panel by a unit, so that no seam shows at any scale.
        var drop = new Insets(0, 0, 0, 1 - Shapes.Tip.Height);
        AddChild(new Image("tip", Shapes.Tip) { Floating = true, Anchor = Anchor.Bottom, Margin = drop, Color = Color });
    }
}
