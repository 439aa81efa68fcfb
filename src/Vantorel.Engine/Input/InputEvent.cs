namespace Vantorel.Engine.Input;

/// <summary>Something the player did, as the host reports it. Positions are pixels from the top left corner.</summary>
public abstract record InputEvent;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The gesture was broken off, or the mouse left the window: nothing is tapped.</summary>
    Cancel,
}

/// <summary>The mouse with its main button, or a finger, which has an <paramref name="Id"/> of 0 or more.</summary>
public sealed record PointerEvent(PointerPhase Phase, Vector2 Position, int Id = PointerEvent.MouseId) : InputEvent
{
    public const int MouseId = -1;

    public bool IsMouse => Id == MouseId;
}

/// <summary>A turn of the wheel, in notches; positive is away from the player.</summary>
public sealed record WheelEvent(float Notches, Vector2 Position) : InputEvent;

/// <summary>A key going down or up. A held key repeats its down event.</summary>
public sealed record KeyEvent(Key Key, bool IsDown, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

/// <summary>Typed characters, accents already composed.</summary>
public sealed record TextEvent(string Text) : InputEvent;
