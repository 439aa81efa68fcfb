namespace Vantorel.Client.Ui.Kit;

/// <summary>A row of a list, which gives it its alternating colour. Unset its height for content that wraps.</summary>
public class ListRow : Row
{
    public const float NormalHeight = 40;

    public ListRow(string name = "row") : base(name) =>
        (Height, Padding, Gap, Color) = (NormalHeight, new(Metrics.Gutter, 4), Metrics.Spacing, Theme.Row);
}
