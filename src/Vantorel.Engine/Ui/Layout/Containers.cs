namespace Vantorel.Engine.Ui;

/// <summary>A box whose children go from left to right, centred in height.</summary>
public class Row : Box
{
    public Row(string name = "") : base(name) => Flow = Flow.Row;
}

/// <summary>A box whose children go from top to bottom, stretched in width.</summary>
public class Column : Box
{
    public Column(string name = "") : base(name) => Flow = Flow.Column;
}

/// <summary>A box whose children fill cells: see <see cref="Element.Columns"/> and <see cref="Element.MinCellWidth"/>.</summary>
public class Grid : Box
{
    public Grid(string name = "") : base(name) => Flow = Flow.Grid;
}

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Element
{
    public Spacer() : base("spacer") => Flex = 1;
}
