/*
 * Settles lengths along one axis, which is the width for a row and the height for a column, and
 * aligns children across it. Share starts flexible children at their least length and the others
 * at their natural one, then calls Grow or Shrink for the difference. The results stay in each
 * child's Share property, which is overwritten on every pass, so Share must run before anything
 * reads them. Both measuring a row's height and arranging do so.
 */
namespace Vantorel.Engine.Ui;

/// <summary>
/// Lines children up. Fixed and fitting children take their size, and flexible ones share the rest by weight. When room
/// is short, the largest fitting children give way first, so a long text is cut before the button beside it.
/// </summary>
internal sealed class StackArrangement(bool isRow) : Arrangement
{
    private const float Epsilon = 0.01f;

    public override float MeasureWidth(Element parent) => isRow ? MeasureLength(parent, 0) : WidestChild(parent);

    public override float MeasureHeight(Element parent, float width)
    {
        if (!isRow)
            return MeasureLength(parent, width);
        // Heights depend on the widths the children end up with, so the row is shared out first.
        // The zero is a column width, which rows ignore.
        Share(parent, width, 0);
        var tallest = 0f;
        foreach (var child in parent.FlowChildren)
            tallest = Math.Max(tallest, child.PreferredHeight(child.Share) + child.Margin.Vertical);
        return tallest;
    }

    public override void Arrange(Element parent, SKRect area)
    {
        // A negative rest means the children overflow; it counts as zero, so they start at the
        // leading edge and run past the far one.
        var spare = Math.Max(Share(parent, isRow ? area.Width : area.Height, area.Width), 0);
        // Stretched justification has no lead, so the spare room goes into the gaps. The lower
        // bound of one avoids dividing by zero for a single child.
        var gap = parent.Gap + (parent.Justify == Align.Stretch ? spare / Math.Max(parent.FlowChildren.Count - 1, 1) : 0);
        var next = (isRow ? area.Left : area.Top) + parent.Justify.Lead(spare);
        foreach (var child in parent.FlowChildren)
        {
            var slot = child.Margin.Shrink(area);
            var align = AlignOf(parent, child);
            if (isRow)
            {
                var wanted = align == Align.Stretch ? slot.Height : Math.Min(child.PreferredHeight(child.Share), slot.Height);
                var height = child.FitHeight(wanted);
                var top = slot.Top + align.Lead(slot.Height - height);
                child.Arrange(SKRect.Create(next + child.Margin.Left, top, child.Share, height));
            }
            else
            {
                var width = WidthInColumn(parent, child, area.Width);
                var left = slot.Left + align.Lead(slot.Width - width);
                child.Arrange(SKRect.Create(left, next + child.Margin.Top, width, child.Share));
            }
            next += child.Share + MarginOf(child) + gap;
        }
    }

    private static float Gaps(Element parent) => parent.Gap * Math.Max(parent.FlowChildren.Count - 1, 0);

    private float MeasureLength(Element parent, float columnWidth)
    {
        var (length, weights, perWeight) = (Gaps(parent), 0f, 0f);
        foreach (var child in parent.FlowChildren)
        {
            var natural = NaturalLength(parent, child, columnWidth);
            length += MarginOf(child);
            // Flexible children are later sized by weight, so the neediest sets the scale for all:
            // weights 1 and 2 with natural lengths 30 and 80 need 40 per weight, 120 in total.
            if (IsFlexible(child))
                (weights, perWeight) = (weights + child.Flex, Math.Max(perWeight, natural / child.Flex));
            else
                length += natural;
        }
        return length + weights * perWeight;
    }

    /// <summary>Sets each child's <see cref="Element.Share"/> of the length and returns what is left over.</summary>
    private float Share(Element parent, float length, float columnWidth)
    {
        var spare = length - Gaps(parent);
        foreach (var child in parent.FlowChildren)
        {
            // Starting from the least length lets weights decide the final size, not the content.
            child.Share = IsFlexible(child) ? Fit(child, 0) : NaturalLength(parent, child, columnWidth);
            spare -= child.Share + MarginOf(child);
        }
        if (Math.Abs(spare) < Epsilon)
            return 0;
        return spare > 0 ? Grow(parent, spare) : Shrink(parent, spare);
    }

    // Raises a common length per weight until the room is used; children stop at their limits on the way.
    private float Grow(Element parent, float spare)
    {
        // With 100 to share, two children of weight 1 and a limit of 30 on the first, the level
        // stops at 30 with 40 left, then rises to 70 for the second alone.
        for (var level = 0f; spare > Epsilon;)
        {
            var (weights, nextLevel) = (0f, float.PositiveInfinity);
            foreach (var child in parent.FlowChildren)
            {
                if (!IsFlexible(child))
                    continue;
                // A child takes part only between these levels: below the first its minimum is
                // already longer than its weight earns, and above the second it is full.
                var (joins, leaves) = (Fit(child, 0) / child.Flex, Fit(child, float.PositiveInfinity) / child.Flex);
                if (level < joins)
                    nextLevel = Math.Min(nextLevel, joins);
                else if (level < leaves)
                    (weights, nextLevel) = (weights + child.Flex, Math.Min(nextLevel, leaves));
            }
            var filled = weights > 0 && level + spare / weights <= nextLevel;
            // No child is growing and none will join, so the rest goes back to the caller for
            // justification.
            if (!filled && float.IsPositiveInfinity(nextLevel))
                break;
            level = filled ? level + spare / weights : nextLevel;
            foreach (var child in parent.FlowChildren)
            {
                if (IsFlexible(child))
                    spare -= Resize(child, level * child.Flex);
            }
            if (filled)
                return 0;
        }
        return spare;
    }

    // Lowers a common ceiling, by bisection, until the children that can give way fit.
    private float Shrink(Element parent, float spare)
    {
        var (low, high) = (0f, 0f);
        foreach (var child in parent.FlowChildren)
            high = GivesWay(child) ? Math.Max(high, child.Share) : high;
        // For lengths 100 and 40 that are 30 too long, the ceiling closes in on 70 and the shorter
        // child keeps its 40.
        for (var step = 0; step < 32 && high - low > Epsilon / 10; step++)
        {
            var (ceiling, freed) = ((low + high) / 2, 0f);
            foreach (var child in parent.FlowChildren)
                freed += GivesWay(child) ? child.Share - Fit(child, Math.Min(child.Share, ceiling)) : 0;
            (low, high) = freed + spare >= 0 ? (ceiling, high) : (low, ceiling);
        }
        // The low end is used because it is the side known to free enough. If even a ceiling of
        // zero does not, the result stays negative.
        foreach (var child in parent.FlowChildren)
        {
            if (GivesWay(child))
                spare -= Resize(child, Math.Min(child.Share, low));
        }
        return spare;
    }

    private float Resize(Element child, float wanted)
    {
        var before = child.Share;
        child.Share = Fit(child, wanted);
        return child.Share - before;
    }

    private float NaturalLength(Element parent, Element child, float columnWidth) =>
        isRow ? child.PreferredWidth : child.PreferredHeight(WidthInColumn(parent, child, columnWidth));

    private float WidthInColumn(Element parent, Element child, float columnWidth)
    {
        var room = columnWidth - child.Margin.Horizontal;
        // Used for measuring as well as arranging, so a wrapped child's height belongs to the
        // width it is given.
        return child.FitWidth(AlignOf(parent, child) == Align.Stretch ? room : Math.Min(child.PreferredWidth, room));
    }

    private Align AlignOf(Element parent, Element child) =>
        child.AlignSelf ?? parent.AlignItems ?? (isRow ? Align.Center : Align.Stretch);

    /// <summary>
    /// A set size along the axis overrides the weight. The test for a positive weight also guards
    /// the divisions by it.
    /// </summary>
    private bool IsFlexible(Element child) => child.Flex > 0 && (isRow ? child.Width : child.Height) is null;

    /// <summary>
    /// In a column, cutting height is opt-in; in a row every child is asked, and its own limits
    /// decide.
    /// </summary>
    private bool GivesWay(Element child) => isRow || child.CanShrink;

    private float Fit(Element child, float length) => isRow ? child.FitWidth(length) : child.FitHeight(length);

    private float MarginOf(Element child) => isRow ? child.Margin.Horizontal : child.Margin.Vertical;
}
