/*
 * Derives a column count from the width, then walks the children one line at a time. Measuring and
 * arranging share that walk, so both find the same line heights for the same width. Each child is
 * then placed in its cell by its own anchor.
 */
namespace Vantorel.Engine.Ui;

/// <summary>Fills cells of equal width, line after line. A line is as high as its tallest child.</summary>
internal sealed class GridArrangement : Arrangement
{
    public override float MeasureWidth(Element parent)
    {
        var columns = parent.Columns > 0 ? parent.Columns : Math.Max(parent.FlowChildren.Count, 1);
        // A gap is counted per column and one taken off: three cells of 50 with gaps of 10 need 3
        // * 60 - 10 = 170.
        return columns * (Math.Max(WidestChild(parent), parent.MinCellWidth) + parent.Gap) - parent.Gap;
    }

    public override float MeasureHeight(Element parent, float width) => Walk(parent, new(0, 0, width, 0), place: false);

    public override void Arrange(Element parent, SKRect area) => Walk(parent, area, place: true);

    private static int ColumnsIn(Element parent, float width)
    {
        if (parent.Columns > 0 && parent.MinCellWidth <= 0)
            return parent.Columns;
        var cell = parent.MinCellWidth > 0 ? parent.MinCellWidth : Math.Max(WidestChild(parent), 1);
        // The extra gap pairs with the last cell, which has none after it. The small addition
        // keeps an exact fit from being rounded down a column: 180.01 / 60 gives 3. At least one
        // column remains, so the division in the walk holds.
        var fitting = Math.Max((int)((width + parent.Gap + 0.01f) / (cell + parent.Gap)), 1);
        return parent.Columns > 0 ? Math.Min(parent.Columns, fitting) : fitting;
    }

    private static float Walk(Element parent, SKRect area, bool place)
    {
        var children = parent.FlowChildren;
        var columns = ColumnsIn(parent, area.Width);
        var cellWidth = (area.Width + parent.Gap) / columns - parent.Gap;
        var top = area.Top;
        for (var first = 0; first < children.Count; first += columns)
        {
            var (end, height) = (Math.Min(first + columns, children.Count), 0f);
            for (var i = first; i < end; i++)
            {
                var (child, margin) = (children[i], children[i].Margin);
                height = Math.Max(height, child.PreferredHeight(child.FitWidth(cellWidth - margin.Horizontal)) + margin.Vertical);
            }
            for (var i = first; place && i < end; i++)
            {
                var cell = SKRect.Create(area.Left + (i - first) * (cellWidth + parent.Gap), top, cellWidth, height);
                children[i].Arrange(FreeArrangement.Place(children[i], cell));
            }
            top += height + parent.Gap;
        }
        // Without children the sum would be minus one gap, hence the floor of zero.
        return Math.Max(top - parent.Gap - area.Top, 0);
    }
}
