namespace Vantorel.Client.Ui.Kit;

/// <summary>A small panel whose tip points down at something on the map. Its items go from top to bottom.</summary>
public sealed class MapBubble : Column
{
    private readonly Image _tip;

    public MapBubble(string name = "bubble", float width = 220, SKColor? color = null) : base(name)
    {
        (Anchor, Width, Padding, Gap) = (Anchor.TopLeft, width, new(14, 10), 6);
        (Color, Radius, Shadow) = (color ?? Theme.Dialog, 10, new(8, 2));
        // Overlaps the panel by a unit, so that no seam shows at any scale.
        var drop = new Insets(0, 0, 0, 1 - Shapes.Tip.Height);
        _tip = AddChild(new Image("tip", Shapes.Tip) { Floating = true, Anchor = Anchor.Bottom, Margin = drop, Color = Color });
    }

    /// <summary>Puts the tip <paramref name="lift"/> units above a point of the screen, given in pixels.</summary>
    public void PointAt(Vector2 screen, float lift = 30)
    {
        if (Parent is not Element parent)
            return;
        var tip = new Vector2(Rect.MidX, Rect.Top + _tip.Rect.Bottom + lift);
        Position = new(parent.ToLocal(screen) - tip, 0);
    }
}
