using System.Collections;

namespace Vantorel.Client.Ui.Kit;

/// <summary>A list row whose cells line up with those of every row that has the same columns.</summary>
public class TableRow : ListRow
{
    public TableRow(IReadOnlyList<TableColumn> columns, string name = "row") : base(name) => Cells = new(this, columns);

    /// <summary>One item for each column, in order: <c>Cells = { icon, name, null, { timer, status } }</c>.</summary>
    public CellList Cells { get; }
}

/// <summary>Lets an object initialiser fill the cells of a <see cref="TableRow"/>.</summary>
public sealed class CellList(TableRow row, IReadOnlyList<TableColumn> columns) : IEnumerable<Element>
{
    private readonly List<Element> _cells = [];

    /// <summary>Fills the next cell. What has no width of its own is stretched; texts are aligned like the column.</summary>
    public void Add(params ReadOnlySpan<Element?> contents)
    {
        var column = columns[_cells.Count];
        var cell = column.CreateCell();
        cell.Gap = row.Gap;
        foreach (var content in contents)
        {
            if (content is null)
                continue;
            if (content.Flex == 0)
                content.Flex = 1;
            if (content is Label label)
                label.TextAlign = column.Align;
            else if (content is Amount or Toggle)
                content.Justify = column.Align;
            cell.AddChild(content);
        }
        _cells.Add(row.AddChild(cell));
    }

    public IEnumerator<Element> GetEnumerator() => _cells.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
