/*
 * Maps each SDL event to at most one engine event, with positions in pixels. Mouse and wheel
 * coordinates are multiplied by the density, while finger coordinates go through Finger, which
 * scales them by the window size. Keys pass through KeyOf and ModifiersOf. An event whose guard
 * fails, such as a right click or an unmapped key, falls through to the last arm and gives null.
 * No state is kept between calls.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using Vantorel.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Vantorel.Desktop.Windowing;

/// <summary>Turns SDL's events into the engine's, and window coordinates into pixels.</summary>
internal static unsafe class InputTranslator
{
    /// <summary>Null for an event that the game has no use for.</summary>
    public static InputEvent? Translate(in SDL_Event source, SKSizeI size, float density) => source.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerEvent(PointerPhase.Move, new Vector2(source.motion.x, source.motion.y) * density),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when source.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerEvent(source.button.down ? PointerPhase.Down : PointerPhase.Up, new Vector2(source.button.x, source.button.y) * density),
        // A drag carries on outside the window.
        SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL3.SDL_GetMouseState(null, null) == 0 => new PointerEvent(PointerPhase.Cancel, default),
        SDL_EVENT_MOUSE_WHEEL => new WheelEvent(source.wheel.y, new Vector2(source.wheel.mouse_x, source.wheel.mouse_y) * density),
        SDL_EVENT_FINGER_DOWN => Finger(PointerPhase.Down, source.tfinger, size),
        SDL_EVENT_FINGER_MOTION => Finger(PointerPhase.Move, source.tfinger, size),
        SDL_EVENT_FINGER_UP => Finger(PointerPhase.Up, source.tfinger, size),
        SDL_EVENT_FINGER_CANCELED => Finger(PointerPhase.Cancel, source.tfinger, size),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(source.key.key) is { } key =>
            new KeyEvent(key, source.key.down, ModifiersOf(source.key.mod)),
        SDL_EVENT_TEXT_INPUT when source.text.GetText() is { } text => new TextEvent(text),
        _ => null,
    };

    /// <summary>
    /// SDL gives finger positions as fractions of the window, so they are multiplied by the pixel
    /// size and need no density: x = 0.5 in a width of 800 gives 400. The mask keeps the low 31
    /// bits of the 64-bit finger ID, so the resulting int is never negative.
    /// </summary>
    private static PointerEvent Finger(PointerPhase phase, in SDL_TouchFingerEvent finger, SKSizeI size) =>
        new(phase, new Vector2(finger.x * size.Width, finger.y * size.Height), (int)((ulong)finger.fingerID & int.MaxValue));

    /// <summary>
    /// Letters are mapped by offset, so SDLK_C gives Key.A + 2; this needs the letters in Key to
    /// stay consecutive and in order from A. Null makes Translate drop the key event.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        // Most layouts have "+" on the "=" key.
        SDLK_PLUS or SDLK_KP_PLUS or SDLK_EQUALS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        _ => null,
    };

    /// <summary>
    /// Left and right variants count alike, since each mask covers both sides. Shift with the
    /// shortcut key gives both flags; other modifiers are ignored.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // On macOS the Command key is reported as Control, and the physical Control key is not
        // reported.
        SDL_Keymod shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & shortcut) != 0 ? KeyModifiers.Control : KeyModifiers.None);
    }
}
