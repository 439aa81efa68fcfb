namespace Vantorel.Engine.Ui;

/// <summary>The arithmetic of one <see cref="Flow"/>. Widths are settled first, then heights; padding is left out.</summary>
internal abstract class Arrangement
{
    private static readonly Arrangement[] ByFlow =
        [new FreeArrangement(), new StackArrangement(isRow: true), new StackArrangement(isRow: false), new GridArrangement()];

    public static Arrangement Of(Flow flow) => ByFlow[(int)flow];

    public abstract float MeasureWidth(Element parent);

    public abstract float MeasureHeight(Element parent, float width);

    public abstract void Arrange(Element parent, SKRect area);

    protected static float WidestChild(Element parent)
    {
        var widest = 0f;
        foreach (var child in parent.FlowChildren)
            widest = Math.Max(widest, child.PreferredWidth + child.Margin.Horizontal);
        return widest;
    }
}
