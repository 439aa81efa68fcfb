namespace Vantorel.Engine.Ui;

/// <summary>Leads the mouse and the fingers to the elements under them. Positions are screen pixels.</summary>
public static class Pointers
{
    // Tried in turn, since a smaller control may lie over the middle of a large one.
    private static readonly float[] AimingFractions = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    private static readonly Dictionary<int, Gesture?> Gestures = [];
    private static CursorShape _cursor;

    /// <summary>Whether the mouse is over the interface, or held since a press on it.</summary>
    public static bool IsMouseOverUi => Gestures.GetValueOrDefault(PointerEvent.MouseId) is not null || IsOverUi(Mouse.Position);

    internal static Control? Hovered { get; private set; }

    public static bool IsOverUi(Vector2 position) => ElementAt(position) is not null;

    /// <summary>The topmost element that stops the pointer there.</summary>
    public static Element? ElementAt(Vector2 position)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.All[i];
            canvas.EnsureLayout();
            if (canvas.HitTest(canvas.ToLocal(position)) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a press on <paramref name="element"/> goes to, enabled or not.</summary>
    public static Control? ControlOf(Element? element) => element switch
    {
        Control control => control,
        null or { BlocksPointer: true } => null,
        _ => ControlOf(element.Parent as Element),
    };

    /// <summary>
    /// A point where a press goes to the element, or to the control that it is part of; null when it is off the screen or
    /// covered all over.
    /// </summary>
    public static Vector2? PointOn(Element element)
    {
        var control = ControlOf(element);
        return PointWhere(element, hit => control is null ? hit.IsWithin(element) : ControlOf(hit) == control);
    }

    /// <summary>The first of a grid of points over the visible part of an element where the hit passes the test.</summary>
    public static Vector2? PointWhere(Element element, Func<Element, bool> isGoodHit)
    {
        var area = element.VisibleRect;
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        foreach (var y in AimingFractions)
        {
            foreach (var x in AimingFractions)
            {
                var point = new Vector2(area.Left + area.Width * x, area.Top + area.Height * y);
                if (ElementAt(point) is { } hit && isGoodHit(hit))
                    return point;
            }
        }
        return null;
    }

    /// <summary>Whether something else lies over the middle of an element, or of its list while it is out of view.</summary>
    public static bool IsCovered(Element element)
    {
        var visible = element.VisibleRect;
        if (visible.Width <= 0 || visible.Height <= 0)
            return element.Ancestor<ScrollView>() is not { } list || IsCovered(list);
        return ElementAt(new(visible.MidX, visible.MidY)) is { } hit && !hit.IsWithin(element) && !element.IsWithin(hit);
    }

    /// <summary>Handles a pointer event; false when it is left for the world.</summary>
    internal static bool Take(PointerEvent input)
    {
        if (input.Phase == PointerPhase.Down)
            return Press(input);
        if (!Gestures.TryGetValue(input.Id, out var gesture))
            return IsOverUi(input.Position);
        if (input.Phase == PointerPhase.Move)
        {
            gesture?.Move(input.Position);
        }
        else
        {
            Gestures.Remove(input.Id);
            gesture?.End(input.Phase == PointerPhase.Up ? input.Position : null);
        }
        return gesture is not null;
    }

    /// <summary>Scrolls what is under the wheel; false when that is the world.</summary>
    internal static bool Take(WheelEvent wheel)
    {
        var hit = ElementAt(wheel.Position);
        var distance = -wheel.Notches * ScrollView.WheelStep;
        if ((hit as TextField)?.ScrollBy(distance) != true && ScrollViewOf(hit) is { } list)
            list.Offset += distance;
        return hit is not null;
    }

    /// <summary>The nearest list around an element that has something to scroll.</summary>
    internal static ScrollView? ScrollViewOf(Element? element) => element switch
    {
        null => null,
        ScrollView { MaxOffset: > 0 } list => list,
        _ => ScrollViewOf(element.Parent as Element),
    };

    /// <summary>Looks again at what is under the mouse, which changes without it moving.</summary>
    internal static void UpdateHover()
    {
        var control = Gestures.TryGetValue(PointerEvent.MouseId, out var gesture)
            ? gesture?.Control
            : Mouse.IsPresent ? ControlOf(ElementAt(Mouse.Position)) : null;
        Hovered = control is { IsEnabled: true } ? control : null;
        var cursor = Hovered?.Cursor ?? CursorShape.Arrow;
        if (cursor != _cursor)
            Host.Display.SetCursor(_cursor = cursor);
    }

    internal static void Reset()
    {
        Gestures.Clear();
        (Hovered, _cursor) = (null, CursorShape.Arrow);
    }

    private static bool Press(PointerEvent input)
    {
        // A release can get lost, outside the window for one.
        if (Gestures.Remove(input.Id, out var unfinished))
            unfinished?.End(null);
        var hit = ElementAt(input.Position);
        KeyFocus.OnPress(hit);
        var gesture = Gestures[input.Id] = hit is null ? null : new Gesture(hit, input);
        gesture?.Begin();
        return gesture is not null;
    }
}
