namespace Vantorel.Engine.Ui;

/// <summary>
/// A window on a taller <see cref="Content"/>, moved by the wheel, by dragging and by a scroll bar. It prefers the height of
/// its content, and gives way when its column or its parent has less.
/// </summary>
public class ScrollView : Box
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 60;

    private readonly ScrollBar _bar;
    private float _offset;
    private float _maxOffset;

    public ScrollView(string name = "", Element? content = null) : base(name)
    {
        Clip = true;
        Content = AddChild(content ?? new Column("content"));
        _bar = AddChild(new ScrollBar(this));
        Attach(new Watcher(this));
    }

    /// <summary>A column, unless another element was given. For rows placed by hand, give it a free flow and a height.</summary>
    public Element Content { get; }

    /// <summary>The items of the content.</summary>
    public override ItemList Items => Content.Items;

    /// <summary>How far the content is scrolled: 0 at the top, <see cref="MaxOffset"/> at the bottom.</summary>
    public float Offset
    {
        get
        {
            EnsureLayout();
            return _offset;
        }
        set
        {
            EnsureLayout();
            MoveContent(value);
        }
    }

    public float MaxOffset
    {
        get
        {
            EnsureLayout();
            return _maxOffset;
        }
    }

    public float ViewportHeight => Rect.Height - Padding.Vertical;

    /// <summary>Called late in a frame in which the offset or the height of the viewport has changed.</summary>
    public Action? OnScroll { get; set; }

    public SKColor BarColor
    {
        get => _bar.ThumbColor;
        set => _bar.ThumbColor = value;
    }

    protected override bool IsSolid => true;

    private protected override bool Scrolls => true;

    public void ScrollToTop() => Offset = 0;

    public void ScrollToBottom() => Offset = MaxOffset;

    /// <summary>Scrolls as little as it takes to show an element of the content.</summary>
    public void Reveal(Element element) => Offset += DistanceTo(element);

    /// <summary>By how much the offset must change to show an element of the content; its top wins when it is too tall.</summary>
    public float DistanceTo(Element element)
    {
        var top = ToLocal(element.ToScreen(Vector2.Zero)).Y - Padding.Top;
        var bottom = ToLocal(element.ToScreen(new Vector2(0, element.Rect.Height))).Y - Padding.Top;
        return Math.Min(top, Math.Max(bottom - ViewportHeight, 0));
    }

    protected override float MeasureWidth() => Content.PreferredWidth;

    protected override float MeasureHeight(float width) => Content.PreferredHeight(width);

    private protected override void ArrangeChildren(SKRect area)
    {
        var overflows = Content.PreferredHeight(area.Width) > area.Height + 0.5f;
        // The bar stands in the right padding, and takes from the content what that lacks.
        var width = overflows ? Math.Min(area.Width, ArrangedSize.Width - ScrollBar.Breadth - area.Left) : area.Width;
        var height = overflows ? Math.Max(Content.PreferredHeight(width), area.Height) : area.Height;
        Content.Arrange(SKRect.Create(area.Left, area.Top, width, height));
        _maxOffset = height - area.Height;
        _bar.Opacity = overflows ? 1 : 0;
        MoveContent(_offset);
    }

    private void MoveContent(float offset)
    {
        _offset = Math.Clamp(offset, 0, _maxOffset);
        Content.Position = new(0, -_offset, 0);
    }

    private sealed class Watcher(ScrollView view) : Component
    {
        private (float Offset, float Height) _reported;

        protected override void OnLateUpdate()
        {
            if (view.OnScroll is null || _reported == (view.Offset, view.ViewportHeight))
                return;
            _reported = (view.Offset, view.ViewportHeight);
            view.OnScroll();
        }
    }
}
