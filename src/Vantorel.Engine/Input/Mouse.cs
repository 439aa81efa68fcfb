namespace Vantorel.Engine.Input;

/// <summary>The mouse in this frame, whatever it is over. Its button never goes both down and up in one frame.</summary>
public static class Mouse
{
    private static readonly Vector2 Outside = new(-1, -1);

    /// <summary>Pixels from the top left corner.</summary>
    public static Vector2 Position { get; private set; } = Outside;

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches turned in this frame outside the interface; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>False once the mouse has left the window.</summary>
    internal static bool IsPresent { get; private set; }

    internal static void BeginFrame() => (WentDown, WentUp, Wheel) = (false, false, 0);

    internal static void Apply(PointerEvent pointer)
    {
        var down = pointer.Phase == PointerPhase.Down || (IsDown && pointer.Phase == PointerPhase.Move);
        WentDown |= down && !IsDown;
        WentUp |= !down && IsDown;
        IsDown = down;
        IsPresent = pointer.Phase != PointerPhase.Cancel;
        if (IsPresent)
            Position = pointer.Position;
    }

    internal static void Reset()
    {
        BeginFrame();
        (Position, IsDown, IsPresent) = (Outside, false, false);
    }
}
