namespace Vantorel.Engine.Ui;

// Layout is lazy: a change marks the element and its ancestors, and the marked branches are worked out again when
// something is next drawn, hit or measured.
public partial class Element
{
    private List<Element>? _flowChildren;
    private bool _flowChildrenStale = true;
    private SKRect _rect;
    private bool _needsArranging = true;
    private float? _preferredWidth;
    private bool? _canShrink;

    // Two answers are kept, since a list measures its rows both with and without room for its scroll bar.
    private (float Width, float Height)? _lastHeight, _olderHeight;

    /// <summary>Its place in a parent of free flow or in a grid cell, or in any parent when <see cref="Floating"/>.</summary>
    public Anchor Anchor { get; set => SetLayout(ref field, value); } = Anchor.Fill;

    /// <summary>Takes the element out of its parent's flow, size and padding: for a badge or a close button.</summary>
    public bool Floating
    {
        get;
        set
        {
            field = value;
            (Parent as Element)?.OnChildrenChanged();
        }
    }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>A fixed width. Unset, the element stretches or fits its content; <see cref="Rect"/> gives the result.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    /// <summary>A fixed height. Unset, the element stretches or fits its content; <see cref="Rect"/> gives the result.</summary>
    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a row or column, its weight in sharing the room that the other children leave.</summary>
    public float Flex { get; set => SetLayout(ref field, value); }

    /// <summary>Overrides the parent's <see cref="AlignItems"/> for this element.</summary>
    public Align? AlignSelf { get; set => SetLayout(ref field, value); }

    public Flow Flow { get; set => SetLayout(ref field, value); }

    /// <summary>The room between the children of a row, column or grid.</summary>
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Places the children across a row or column. Unset, a row centres them and a column stretches them.</summary>
    public Align? AlignItems { get; set => SetLayout(ref field, value); }

    /// <summary>Places the children along a row or column that has room to spare.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    /// <summary>The cells in a line of a grid; 0 for as many as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    /// <summary>A grid drops columns rather than make its cells narrower than this.</summary>
    public float MinCellWidth { get; set => SetLayout(ref field, value); }

    /// <summary>Where the layout puts the element in its parent; always up to date, also while it is inactive.</summary>
    public SKRect Rect
    {
        get
        {
            EnsureLayout();
            return _rect;
        }
    }

    /// <summary>The width that shows all of the content without wrapping, within the element's limits.</summary>
    public float PreferredWidth => _preferredWidth ??= FitWidth(Width ?? MeasureWidth() + Padding.Horizontal);

    /// <summary>The length that the parent stack is giving this element, while it works them out.</summary>
    internal float Share { get; set; }

    /// <summary>Whether the element stays whole in less than its preferred height, as a scrolling list does.</summary>
    internal bool CanShrink => _canShrink ??= Height is null && (Scrolls || FlowChildren.Exists(static child => child.CanShrink));

    /// <summary>The active children that the <see cref="Flow"/> places.</summary>
    internal List<Element> FlowChildren
    {
        get
        {
            _flowChildren ??= [];
            if (!_flowChildrenStale)
                return _flowChildren;
            _flowChildrenStale = false;
            _flowChildren.Clear();
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Element { Active: true, Floating: false } child)
                    _flowChildren.Add(child);
            }
            return _flowChildren;
        }
    }

    private protected virtual bool Scrolls => false;

    /// <summary>The size from the last layout, for code that runs during layout or drawing.</summary>
    private protected SKSize ArrangedSize => _rect.Size;

    /// <summary>The height that shows all of the content at that width, within the element's limits.</summary>
    public float PreferredHeight(float width)
    {
        if (Height is { } height)
            return FitHeight(height);
        if (_lastHeight?.Width == width)
            return _lastHeight.Value.Height;
        if (_olderHeight?.Width == width)
            return _olderHeight.Value.Height;
        height = FitHeight(MeasureHeight(Math.Max(width - Padding.Horizontal, 0)) + Padding.Vertical);
        (_olderHeight, _lastHeight) = (_lastHeight, (width, height));
        return height;
    }

    internal float FitWidth(float offered) => Math.Max(Math.Min(Width ?? offered, MaxWidth), MinWidth);

    internal float FitHeight(float offered) => Math.Max(Math.Min(Height ?? offered, MaxHeight), MinHeight);

    internal void Arrange(SKRect rect)
    {
        var resized = rect.Size != _rect.Size;
        _rect = rect;
        if (!resized && !_needsArranging)
            return;
        _needsArranging = false;
        var bounds = SKRect.Create(rect.Size);
        ArrangeChildren(Padding.Shrink(bounds));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true, Floating: true } child)
                child.Arrange(FreeArrangement.Place(child, bounds));
        }
    }

    internal virtual void EnsureLayout()
    {
        if (Parent is not Element parent)
        {
            Arrange(SKRect.Create(PreferredWidth, PreferredHeight(PreferredWidth)));
            return;
        }
        parent.EnsureLayout();
        // The parent skips an inactive child, yet a screen may want to know its size before it shows.
        if (!Active)
        {
            var bounds = SKRect.Create(parent._rect.Size);
            Arrange(FreeArrangement.Place(this, Floating ? bounds : parent.Padding.Shrink(bounds)));
        }
    }

    /// <summary>The natural width of the content, padding left out.</summary>
    protected virtual float MeasureWidth() => Arrangement.Of(Flow).MeasureWidth(this);

    /// <summary>The height of the content at that width, padding left out.</summary>
    protected virtual float MeasureHeight(float width) => Arrangement.Of(Flow).MeasureHeight(this, width);

    private protected virtual void ArrangeChildren(SKRect area) => Arrangement.Of(Flow).Arrange(this, area);

    /// <summary>Sets a property that layout depends on; true when its value changed.</summary>
    protected bool SetLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        InvalidateLayout();
        return true;
    }

    protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Active ? element.Parent as Element : null)
        {
            element._needsArranging = true;
            (element._preferredWidth, element._lastHeight, element._olderHeight, element._canShrink) = (null, null, null, null);
        }
    }

    protected override void OnChildrenChanged()
    {
        _flowChildrenStale = true;
        InvalidateLayout();
    }
}
