namespace Vantorel.Engine.Ui;

/// <summary>A press on the interface, followed until it ends as a click, as the drag of a list, or as nothing.</summary>
internal sealed class Gesture(Element hit, PointerEvent press)
{
    // How far a press may wander, in units, and still be a click.
    private const float DragThreshold = 8;

    private ScrollView? _list = Pointers.ScrollViewOf(hit);
    private float? _lastDragY;

    /// <summary>The control being pressed; none once the gesture has turned into scrolling.</summary>
    public Control? Control { get; private set; } =
        Pointers.ControlOf(hit) is { IsEnabled: true, IsLive: true } control ? control : null;

    public void Begin()
    {
        if (Control is not { } control)
            return;
        if (control is ScrollBar || (control.TakesDrag && press.IsMouse))
            _list = null;
        control.IsPressed = true;
        control.PointerDown(control.ToLocal(press.Position));
        EngineLog.Guard(control.OnPress);
    }

    public void Move(Vector2 position)
    {
        if (_list is { IsLive: true } list)
        {
            var (start, y) = (list.ToLocal(press.Position).Y, list.ToLocal(position).Y);
            if (_lastDragY is not null || Math.Abs(y - start) > DragThreshold)
            {
                Release();
                list.Offset -= y - (_lastDragY ?? start);
                _lastDragY = y;
            }
        }
        if (Control is not { IsLive: true } control)
            return;
        control.IsPressed = control.TakesDrag || IsOver(control, position);
        control.PointerDrag(control.ToLocal(position));
    }

    /// <summary>Ends where the pointer was lifted, or nowhere when the gesture was broken off.</summary>
    public void End(Vector2? position)
    {
        var clicked = Control is { IsEnabled: true } control && position is { } point && IsOver(control, point) ? control : null;
        Release();
        if (clicked is { IsLive: true })
            clicked.Click();
    }

    private static bool IsOver(Control control, Vector2 position) => Pointers.ControlOf(Pointers.ElementAt(position)) == control;

    private void Release()
    {
        if (Control is not { } control)
            return;
        (Control, control.IsPressed) = (null, false);
        EngineLog.Guard(control.OnRelease);
    }
}
