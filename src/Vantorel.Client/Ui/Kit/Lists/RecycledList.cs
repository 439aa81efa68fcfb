namespace Vantorel.Client.Ui.Kit;

/// <summary>A run of items in a <see cref="RecycledList{TItem, TRow}"/>, under a header that the screen keeps.</summary>
public readonly record struct ListSection<TItem>(Element? Header, IReadOnlyList<TItem> Items);

/// <summary>A list of any number of equally tall rows, of which only those in view exist.</summary>
public sealed class RecycledList<TItem, TRow> : ListView where TRow : Element
{
    private readonly float _rowHeight;
    private readonly Func<TRow> _create;
    private readonly Action<TRow, TItem> _bind;
    private readonly List<(ListSection<TItem> Section, float Top)> _sections = [];
    private readonly Stack<TRow> _spare = [];
    private Dictionary<(int Section, int Item), TRow> _shown = [], _leaving = [];

    /// <param name="bind">Makes a row, which may have shown another item, show this one.</param>
    public RecycledList(string name, float rowHeight, Func<TRow> create, Action<TRow, TItem> bind)
        : base(name, new Element("content"))
    {
        (_rowHeight, _create, _bind) = (rowHeight, create, bind);
        OnScroll = () => PlaceRows(rebind: false);
    }

    /// <summary>Shows these items, keeping the scroll position. Call it again whenever they change.</summary>
    public void Show(IReadOnlyList<TItem> items) => Show(new ListSection<TItem>(null, items));

    /// <summary>Shows these sections; the header of a section that is left out is hidden.</summary>
    public void Show(params IReadOnlyList<ListSection<TItem>> sections)
    {
        foreach (var (former, _) in _sections)
            former.Header?.Active = sections.Any(section => section.Header == former.Header);
        _sections.Clear();

        var bottom = 0f;
        foreach (var section in sections)
        {
            if (section.Header is { } header)
            {
                Place(header, bottom);
                bottom += header.PreferredHeight(header.PreferredWidth);
            }
            _sections.Add((section, bottom));
            bottom += section.Items.Count * _rowHeight;
        }
        Content.Height = bottom;
        ShowHint(bottom == 0);
        Rebind();
    }

    /// <summary>Binds the rows in view again, for a change that leaves the items in their places.</summary>
    public void Rebind() => PlaceRows(rebind: true);

    public void Clear() => Show(Array.Empty<TItem>());

    private void PlaceRows(bool rebind)
    {
        var (top, bottom) = (Offset, Offset + ViewportHeight);
        (_shown, _leaving) = (_leaving, _shown);
        foreach (var (place, row) in _leaving)
        {
            if (IsInView(place, top, bottom))
                _shown[place] = row;
            else
                _spare.Push(row);
        }
        _leaving.Clear();

        // Children are kept in reading order, whichever pooled row ends up where.
        var order = 0;
        for (var section = 0; section < _sections.Count; section++)
        {
            _sections[section].Section.Header?.Index = order++;
            var (first, end) = RangeInView(section, top, bottom);
            for (var item = first; item < end; item++)
                RowAt(section, item, rebind).Index = order++;
        }
        foreach (var row in _spare)
            row.Active = false;
    }

    private TRow RowAt(int section, int item, bool rebind)
    {
        if (!_shown.TryGetValue((section, item), out var row))
            _shown[(section, item)] = row = _spare.Count > 0 ? _spare.Pop() : _create();
        else if (!rebind)
            return row;

        var ((_, items), top) = _sections[section];
        (row.Height, row.Color) = (_rowHeight, StripeAt(item));
        Place(row, top + item * _rowHeight);
        _bind(row, items[item]);
        return row;
    }

    private void Place(Element element, float top)
    {
        (element.Anchor, element.Position, element.Active) = (Anchor.TopEdge, new(0, top, 0), true);
        if (element.Parent != Content)
            Content.AddChild(element);
    }

    private bool IsInView((int Section, int Item) place, float top, float bottom) =>
        place.Section < _sections.Count
        && RangeInView(place.Section, top, bottom) is var (first, end) && place.Item >= first && place.Item < end;

    private (int First, int End) RangeInView(int section, float top, float bottom)
    {
        var ((_, items), start) = _sections[section];
        var (first, end) = (MathF.Floor((top - start) / _rowHeight), MathF.Ceiling((bottom - start) / _rowHeight));
        return ((int)Math.Clamp(first, 0, items.Count), (int)Math.Clamp(end, 0, items.Count));
    }
}
