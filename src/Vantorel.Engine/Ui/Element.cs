namespace Vantorel.Engine.Ui;

/// <summary>
/// A rectangle of the interface, under a <see cref="Canvas"/>. Lengths are canvas units, and y grows downwards. A plain
/// element draws nothing: it groups and places others.
/// </summary>
public partial class Element(string name = "") : Node(name)
{
    // How far a child of a stack may reach outside its own rectangle (a badge, a shadow) and still be drawn and hit.
    private const float Overhang = 48;

    /// <summary>For nested initialisers: <c>Items = { a, b }</c>.</summary>
    public virtual ItemList Items => new(this);

    /// <summary>The fill of a box, the tint of an image, the ink of a label.</summary>
    public SKColor Color { get; set; }

    /// <summary>Multiplies the opacity of the element and all under it. At 0 they also let the pointer through.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>False disables every control from here down; they still block the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsEnabled => Interactable && (Parent as Element)?.IsEnabled != false;

    /// <summary>
    /// Whether the element itself stops the pointer. Unset, controls and filled boxes do, and a press on them goes to the
    /// nearest control around them; true also keeps it from that control.
    /// </summary>
    public bool? BlocksPointer { get; set; }

    /// <summary>Lets the pointer through the element and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Hides what the children draw outside the element, from the eye and from the pointer.</summary>
    public bool Clip { get; set; }

    public Canvas? Canvas => this as Canvas ?? (Parent as Element)?.Canvas;

    /// <summary>Where the element is on the screen, in pixels.</summary>
    public SKRect ScreenRect => ToScreen(SKRect.Create(Rect.Size));

    /// <summary>The part of <see cref="ScreenRect"/> that clipping and the screen's edges leave; it may be empty.</summary>
    public SKRect VisibleRect
    {
        get
        {
            var rect = ScreenRect;
            for (var ancestor = Parent as Element; ancestor is not null; ancestor = ancestor.Parent as Element)
            {
                if (ancestor.Clip || ancestor is Canvas)
                    rect = SKRect.Intersect(rect, ancestor.ScreenRect);
            }
            return rect;
        }
    }

    /// <summary>Whether the element is live, on a canvas and not faded out; it may still be scrolled out of view.</summary>
    public bool IsShown => IsLive && Opacity > 0 && (this is Canvas || Parent is Element { IsShown: true });

    /// <summary>Whether an element that does not stop the pointer by choice does so by nature.</summary>
    protected virtual bool IsSolid => false;

    private protected virtual float ShownOpacity => Opacity;

    private Vector2 PivotPoint => Anchor.Pivot * new Vector2(_rect.Width, _rect.Height);

    /// <summary>Converts screen pixels to units from the element's top left corner.</summary>
    public virtual Vector2 ToLocal(Vector2 screen)
    {
        EnsureLayout();
        return FromParent(Parent is Element parent ? parent.ToLocal(screen) : screen);
    }

    public virtual Vector2 ToScreen(Vector2 local)
    {
        EnsureLayout();
        var inParent = (local - PivotPoint) * Scale + PivotPoint + new Vector2(_rect.Left + Position.X, _rect.Top + Position.Y);
        return Parent is Element parent ? parent.ToScreen(inParent) : inParent;
    }

    public SKRect ToScreen(SKRect local)
    {
        var (first, last) = (ToScreen(new Vector2(local.Left, local.Top)), ToScreen(new Vector2(local.Right, local.Bottom)));
        return new(first.X, first.Y, last.X, last.Y);
    }

    /// <summary>The topmost element that stops the pointer at a point given in this element's units.</summary>
    internal Element? HitTest(Vector2 point)
    {
        var inside = point.X >= 0 && point.Y >= 0 && point.X < _rect.Width && point.Y < _rect.Height;
        if (IgnoresPointer || Opacity <= 0 || (Clip && !inside))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is not Element { Active: true, Scale: > 0 } child)
                continue;
            var local = child.FromParent(point);
            if (Flow != Flow.Free && !child.Floating && (local.Y < -Overhang || local.Y > child._rect.Height + Overhang))
                continue;
            if (child.HitTest(local) is { } hit)
                return hit;
        }
        return inside && (BlocksPointer ?? IsSolid) ? this : null;
    }

    /// <summary>Draws the element and its children; <paramref name="parent"/> is set up for the parent's corner.</summary>
    internal void Draw(in Painter parent, bool isStacked)
    {
        var painter = parent.Enter(_rect, Position, ShownOpacity);
        var inView = Scale != 1 || painter.IsInView(Overhang);
        if (painter.Opacity <= 0 || Scale <= 0 || (!inView && (isStacked || Clip)))
            return;
        var saved = Scale != 1 || Clip ? painter.Canvas.Save() : 0;
        if (Scale != 1)
            painter = painter.Zoom(Scale, PivotPoint);
        if (inView)
            Paint(painter);
        if (Clip)
            painter = painter.ClipTo(painter.Pixels);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true } child)
                child.Draw(painter, Flow != Flow.Free && !child.Floating);
        }
        if (saved > 0)
            painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the element itself, under its children.</summary>
    protected virtual void Paint(in Painter painter) { }

    private Vector2 FromParent(Vector2 point) =>
        (point - new Vector2(_rect.Left + Position.X, _rect.Top + Position.Y) - PivotPoint) / Scale + PivotPoint;
}
