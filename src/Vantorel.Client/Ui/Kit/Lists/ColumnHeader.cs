namespace Vantorel.Client.Ui.Kit;

/// <summary>The titles of a table's columns. A sortable one is a button, named "sort_" and its column's index.</summary>
public class ColumnHeader : Row
{
    private const float ArrowSize = 14;

    private readonly Dictionary<int, (Caption Title, IconView Arrow)> _sorters = [];

    public ColumnHeader(IReadOnlyList<TableColumn> columns, params int[] sortable) : base("columns")
    {
        (Height, Padding, Gap, Color) = (25, new(Metrics.Gutter, 0), Metrics.Spacing, Theme.Dialog);
        Titles = [.. columns.Select(column => new Caption("title", Lettering.Small, Tr(column.TitleKey)))];
        foreach (var (index, column) in columns.Index())
            AddChild(column.CreateCell()).AddChild<Element>(sortable.Contains(index) ? Sorter(index) : Titles[index]);
    }

    public IReadOnlyList<Caption> Titles { get; }

    /// <summary>The player clicked the title of that column.</summary>
    public Action<int>? OnSort { get; set; }

    /// <summary>Marks the column that the rows are sorted by.</summary>
    public void ShowSort(int column, bool ascending = true)
    {
        var direction = ascending ? MaterialIconKind.ArrowUpThin : MaterialIconKind.ArrowDownThin;
        foreach (var (index, (title, arrow)) in _sorters)
        {
            title.Color = arrow.Color = index == column ? Theme.Text : Theme.QuietText;
            arrow.Show(index == column ? direction : MaterialIconKind.UnfoldMoreHorizontal);
        }
    }

    private Button Sorter(int column)
    {
        var arrow = new IconView(MaterialIconKind.UnfoldMoreHorizontal, ArrowSize, Theme.QuietText) { MinWidth = ArrowSize };
        _sorters[column] = (Titles[column], arrow);
        return new($"sort_{column}")
        {
            Flow = Flow.Row,
            Gap = 2,
            Radius = 4,
            // Reaches out by its padding, so that the title still lines up with its column.
            Padding = new(4, 2),
            Margin = new(-4, 0),
            OnClick = () => OnSort?.Invoke(column),
            Items = { Titles[column], arrow },
        };
    }
}
