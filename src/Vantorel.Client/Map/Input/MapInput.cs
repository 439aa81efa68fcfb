namespace Vantorel.Client.Mapping;

/// <summary>Turns mouse, wheel, keys and fingers into dragging, zooming, long taps and swipes of one map.</summary>
public sealed class MapInput(Map map)
{
    /// <summary>How long one notch of the wheel zooms for.</summary>
    private const float ScrollSeconds = 0.15f;

    /// <summary>A drag is far when it crosses this much of the screen.</summary>
    private const float FarDrag = 0.3f;

    /// <summary>A pinch's zoom speed is the change of the fingers' spread, in pixels, over this.</summary>
    private const float PinchPixels = 10;

    private readonly LongPress longPress = new();
    private readonly SwipeTracker swipeTracker = new();
    private readonly HashSet<int> fingersOnControls = [];
    private Vector2? lastHitPosition;
    private float lastZoomFactor;
    private int lastFingerCount;
    private float scrollTimer;
    private bool zoomOrDezoom;
    private bool pressedOnMap;

    public delegate void swipeCallback(float a_x);

    /// <summary>A quick stroke: +1 to the left, -1 to the right.</summary>
    public event swipeCallback? swipe;

    /// <summary>Handles this frame's input. Fingers, while there are any, take precedence over the mouse.</summary>
    public static void BasicTouchAndKeyboard(Map map, IMapInputTarget game) =>
        map.Input.ApplyZoom(Touches.All.Count > 0 ? map.Input.ReadTouches(game) : map.Input.ReadMouse(game));

    private static Vector2 InScreens(Vector2 pixels) => pixels / new Vector2(Host.Display.Size.Width, Host.Display.Size.Height);

    private static bool IsLifted(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <returns>The zoom speed; null when the player is not zooming.</returns>
    private float? ReadMouse(IMapInputTarget game)
    {
        TrackSwipe(Mouse.Position, Mouse.WentDown, Mouse.WentUp);
        bool onMap = !Pointers.IsOverUi(Mouse.Position);
        if (Mouse.WentDown)
        {
            // A press that slides off a scroll bar or a button is not meant for the map.
            pressedOnMap = onMap;
            if (onMap)
                game.OnMapPressed();
        }
        if (Mouse.WentUp)
            Release(Mouse.Position, game);
        else if (Mouse.IsDown && pressedOnMap && onMap)
            Drag(Mouse.Position, game);

        float? wheelSpeed = ReadWheel();
        if (!onMap)
            return null;
        if (Keyboard.IsDown(Key.S) || Keyboard.IsDown(Key.Minus))
            return -1;
        return Keyboard.IsDown(Key.Z) || Keyboard.IsDown(Key.Plus) ? 1 : wheelSpeed;
    }

    private float? ReadWheel()
    {
        if (Mouse.Wheel != 0)
            (scrollTimer, zoomOrDezoom) = (ScrollSeconds, Mouse.Wheel > 0);
        if (scrollTimer <= 0 || Clock.Delta <= 0)
            return null;
        // The last frame counts only for the time that was left, so a notch is the same step at any frame rate.
        float speed = MathF.Min(scrollTimer / Clock.Delta, 1);
        scrollTimer -= Clock.Delta;
        return zoomOrDezoom ? speed : -speed;
    }

    /// <inheritdoc cref="ReadMouse"/>
    private float? ReadTouches(IMapInputTarget game)
    {
        var touches = Touches.All;
        Span<Vector2> active = stackalloc Vector2[touches.Count];
        int count = 0;
        bool fingersChanged = false;
        foreach (var touch in touches)
        {
            TrackSwipe(touch.Position, touch.Phase == TouchPhase.Began, IsLifted(touch));
            fingersChanged |= touch.Phase == TouchPhase.Began || IsLifted(touch);
            // Like a press of the mouse, a finger that came down on a control is the control's until it is lifted.
            if (touch.Phase == TouchPhase.Began && Pointers.IsOverUi(touch.Position))
                fingersOnControls.Add(touch.Id);
            if (IsLifted(touch))
                fingersOnControls.Remove(touch.Id);
            else if (!fingersOnControls.Contains(touch.Id) && !Pointers.IsOverUi(touch.Position))
                active[count++] = touch.Position;
        }
        fingersChanged |= count != lastFingerCount;
        lastFingerCount = count;
        if (count == 0)
        {
            Release(touches[^1].Position, game);
            return null;
        }

        // Another set of fingers has another middle and another spread: both start afresh, so that nothing jumps.
        var (middle, spread) = Measure(active[..count]);
        if (fingersChanged)
            (lastHitPosition, lastZoomFactor) = (null, spread);
        Drag(middle, game);
        float speed = (spread - lastZoomFactor) / PinchPixels;
        lastZoomFactor = spread;
        return touches.Count > 1 ? speed : null;
    }

    private static (Vector2 Middle, float Spread) Measure(ReadOnlySpan<Vector2> points)
    {
        var middle = Vector2.Zero;
        foreach (var point in points)
            middle += point / points.Length;
        float spread = 0;
        foreach (var point in points)
            spread += Vector2.Distance(point, middle) / points.Length;
        return (middle, spread);
    }

    private void TrackSwipe(Vector2 pointer, bool pressed, bool released)
    {
        if (pressed)
            swipeTracker.Press(InScreens(pointer).X);
        else if (released && swipeTracker.Release(InScreens(pointer).X) is not 0 and var direction)
            swipe?.Invoke(direction);
    }

    private void Drag(Vector2 pointer, IMapInputTarget game)
    {
        map.UpdatesCenterWithLocation = false;
        if (HitGround(pointer) is not { } hit)
            return;
        if (lastHitPosition is { } last && last != hit)
            map.CenterEPSG900913 = map.WorldToMap(last - hit);
        lastHitPosition = hit;
        map.HasMoved = true;
        if (longPress.Hold(InScreens(pointer)))
            game.OnTapLong(map.WorldToMap(hit));
    }

    // A drag starts on a tile. From then on it holds the ground even where a quick hand has outrun the tiles.
    private Vector2? HitGround(Vector2 pointer)
    {
        if (map.CurrentCamera?.RayThrough(pointer) is not { } ray)
            return null;
        return (lastHitPosition is null ? BoxCollider.Raycast(ray) : ray.AtGround())?.AsVector2();
    }

    private void Release(Vector2 pointer, IMapInputTarget game)
    {
        lastHitPosition = null;
        map.IsDirty = true;
        if (longPress.Release(InScreens(pointer)) > FarDrag)
            game.OnMapDraggedFar();
    }

    private void ApplyZoom(float? zoomSpeed)
    {
        if (zoomSpeed is { } speed)
            map.Zoom(speed);
    }
}
