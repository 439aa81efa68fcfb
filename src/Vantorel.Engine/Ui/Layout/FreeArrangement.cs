/*
 * Turns an anchor into a rectangle: the width comes first, the height follows from it, and the
 * pivot then sets the position. Measuring reads widths through the same helper as placing, so a
 * height is asked for at the width the child will get in that room. The grid also calls the
 * placing step directly, with a cell as the area.
 */
namespace Vantorel.Engine.Ui;

/// <summary>Places each child by its anchor.</summary>
internal sealed class FreeArrangement : Arrangement
{
    public static SKRect Place(Element child, SKRect area)
    {
        var (min, max, pivot) = child.Anchor;
        // Where the anchors meet, the slot has no size and the pivot does the work: centred in a
        // width of 200, a 50 wide child without margins starts at 100 + (0 - 50) * 0.5 = 75.
        var slot = child.Margin.Shrink(new(
            area.Left + area.Width * min.X, area.Top + area.Height * min.Y,
            area.Left + area.Width * max.X, area.Top + area.Height * max.Y));
        var width = WidthIn(child, area.Width);
        var height = min.Y < max.Y ? child.FitHeight(slot.Height) : child.PreferredHeight(width);
        if (child.CanShrink && !child.Floating)
            height = child.FitHeight(Math.Min(height, area.Height - child.Margin.Vertical));
        var (left, top) = (slot.Left + (slot.Width - width) * pivot.X, slot.Top + (slot.Height - height) * pivot.Y);
        return SKRect.Create(left, top, width, height);
    }

    public override float MeasureWidth(Element parent) => WidestChild(parent);

    public override float MeasureHeight(Element parent, float width)
    {
        var tallest = 0f;
        foreach (var child in parent.FlowChildren)
            tallest = Math.Max(tallest, child.PreferredHeight(WidthIn(child, width)) + child.Margin.Vertical);
        return tallest;
    }

    public override void Arrange(Element parent, SKRect area)
    {
        foreach (var child in parent.FlowChildren)
            child.Arrange(Place(child, area));
    }

    private static float WidthIn(Element child, float room)
    {
        var span = child.Anchor.Max.X - child.Anchor.Min.X;
        if (span > 0)
            return child.FitWidth(room * span - child.Margin.Horizontal);
        // A floating child may be wider than its parent.
        var limit = child.Floating ? float.PositiveInfinity : room - child.Margin.Horizontal;
        return child.FitWidth(Math.Min(child.PreferredWidth, limit));
    }
}
