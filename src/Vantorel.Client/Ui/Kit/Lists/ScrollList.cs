namespace Vantorel.Client.Ui.Kit;

/// <summary>
/// A list of rows of any kinds that is filled anew on every change. A row of the same class and name as in the last filling
/// is reused, so the scroll position, the hover and a press in progress all survive it.
/// </summary>
public sealed class ScrollList(string name = "list", Element? content = null) : ListView(name, content ?? new Column("content"))
{
    /// <summary>Starts a filling, which ends when it is disposed: <c>using var rows = list.Refill();</c></summary>
    public Filling Refill() => new(this);

    /// <summary>Fills the list with one row for each item: <c>list.Show(staff, (StaffRow row, Staff person) => …)</c></summary>
    public void Show<TItem, TRow>(IEnumerable<TItem> items, Action<TRow, TItem> bind, Func<TItem, string>? nameOf = null)
        where TRow : Element, new()
    {
        using var rows = Refill();
        foreach (var item in items)
            bind(rows.Next<TRow>(nameOf?.Invoke(item) ?? Filling.Unnamed), item);
    }

    public void Clear() => Refill().Dispose();

    /// <summary>Hands out the rows of one filling, from the top down.</summary>
    public sealed class Filling : IDisposable
    {
        internal const string Unnamed = "row";

        private readonly ScrollList _list;
        private readonly Dictionary<(Type, string), Queue<Node>> _former = [];
        private int _count;
        private int _stripe;

        internal Filling(ScrollList list)
        {
            _list = list;
            foreach (var row in list.Content.Children)
            {
                if (!_former.TryGetValue((row.GetType(), row.Name), out var alike))
                    _former[(row.GetType(), row.Name)] = alike = new();
                alike.Enqueue(row);
            }
        }

        /// <summary>The next row. It may be a used one: set all that it shows, and assign its handlers with "=".</summary>
        public TRow Next<TRow>(string name = Unnamed) where TRow : Element, new() => Next(name, static () => new TRow());

        /// <inheritdoc cref="Next{TRow}(string)"/>
        public TRow Next<TRow>(string name, Func<TRow> create) where TRow : Element
        {
            var content = _list.Content;
            var row = _former.TryGetValue((typeof(TRow), name), out var alike) && alike.TryDequeue(out var used)
                ? (TRow)used
                : content.AddChild(create());
            row.Name = name;
            if (content.Children[_count] != row)
                row.Index = _count;
            _count++;

            // Anything else, such as a section's title, starts the stripes over.
            if (row is ListRow)
                row.Color = _list.StripeAt(_stripe++);
            else
                _stripe = 0;
            return row;
        }

        public void Section(string title) => Next<SectionHeader>("section").Title.Text = title;

        /// <summary>Removes the former rows that were not asked for again.</summary>
        public void Dispose()
        {
            while (_list.Content.Children.Count > _count)
                _list.Content.Children[^1].Destroy();
            _list.ShowHint(_count == 0);
        }
    }
}
