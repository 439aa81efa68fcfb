namespace Vantorel.Client.Ui.Kit;

/// <summary>A column that a table's header and rows share. It names its title by key, so that it can be a constant.</summary>
public sealed record TableColumn(float? Width, float Weight, string TitleKey, Align Align)
{
    public static TableColumn Fixed(float width, string titleKey = "", Align align = Align.Start) =>
        new(width, 0, titleKey, align);

    /// <summary>Takes its share, by weight, of what the fixed columns leave.</summary>
    public static TableColumn Flexible(float weight = 1, string titleKey = "", Align align = Align.Start) =>
        new(null, weight, titleKey, align);

    /// <summary>A cell of this column, which keeps its place whatever is shown or hidden in it.</summary>
    internal Row CreateCell() => new("cell") { Width = Width, MinWidth = Width ?? 0, Flex = Weight, Justify = Align };
}
