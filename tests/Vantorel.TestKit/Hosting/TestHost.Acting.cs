using System.Numerics;
using Vantorel.Engine.Input;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;

namespace Vantorel.TestKit;

// Everything here goes through the events that a window would send. Positions are screen pixels.
public partial class TestHost
{
    /// <summary>Feeds events and runs frames until they have been handled.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Loop.Feed(input);
        do
        {
            Step();
        }
        while (Loop.HasPendingInput);
    }

    public void MoveMouse(Vector2 position) => Send(new PointerEvent(PointerPhase.Move, position));

    public void Press(Vector2 position) =>
        Send(new PointerEvent(PointerPhase.Move, position), new PointerEvent(PointerPhase.Down, position));

    /// <summary>Lets go of the button where the mouse is.</summary>
    public void Release() => Send(new PointerEvent(PointerPhase.Up, Mouse.Position));

    public void TapAt(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (var step = 1; step <= steps; step++)
            MoveMouse(Vector2.Lerp(from, to, (float)step / steps));
        Release();
    }

    /// <summary>Turns the wheel; positive is away from the player, which scrolls up.</summary>
    public void Wheel(Vector2 position, float notches) =>
        Send(new PointerEvent(PointerPhase.Move, position), new WheelEvent(notches, position));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(new KeyEvent(key, IsDown: true, modifiers), new KeyEvent(key, IsDown: false, modifiers));

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Send([.. text.EnumerateRunes().Select(rune => new TextEvent(rune.ToString()))]);

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Type(string path, string text) => Type(Find<TextField>(path), text);

    public void Type(TextField field, string text)
    {
        Tap(field);
        PressKey(Key.A, KeyModifiers.Control);
        if (text.Length > 0)
            Type(text);
        else
            PressKey(Key.Backspace);
    }

    /// <summary>Opens a drop-down list and clicks an option.</summary>
    public void Choose(string path, int option)
    {
        Tap(Find<Dropdown>(path));
        Tap($"options/option_{option}");
    }

    public void Tap(string path) => Tap(Find(path));

    public void Tap(Node within, string path) => Tap(Find(path, within));

    /// <summary>Scrolls an element into view and clicks it; fails when it is hidden, disabled or covered.</summary>
    public void Tap(Element element) => TapAt(Reach(element));

    /// <summary>Presses an element and keeps the button down until <see cref="Release"/>.</summary>
    public void Press(Element element) => Press(Reach(element));

    /// <summary>Turns the wheel over a list, from its top, until the condition holds: for rows that only exist in view.</summary>
    public void ScrollUntil(ScrollView list, Func<bool> condition)
    {
        if (!condition())
            ScrollBy(list, -list.Offset);
        while (!condition())
        {
            var before = list.Offset;
            ScrollBy(list, list.ViewportHeight / 2);
            if (list.Offset <= before)
                throw Failure($"What was looked for is nowhere in '{list}'.");
        }
    }

    /// <summary>Scrolls an element into view and returns a point where a press reaches it.</summary>
    public Vector2 Reach(Element element)
    {
        if (!element.IsShown)
            throw Failure($"'{element}' is hidden.");
        if (!element.IsEnabled)
            throw Failure($"'{element}' is disabled.");
        ScrollTo(element, element.Ancestor<ScrollView>());
        if (Pointers.PointOn(element) is { } point)
            return point;
        var area = element.VisibleRect;
        throw Failure(!IsOnScreen(element) ? $"'{element}' is off the screen or has no size."
            : Pointers.ElementAt(new(area.MidX, area.MidY)) is { } cover ? $"'{element}' is covered by '{cover}'."
            : $"'{element}' lets the pointer through.");
    }

    private void ScrollTo(Element element, ScrollView? list)
    {
        if (list is null)
            return;
        ScrollTo(list, list.Ancestor<ScrollView>());
        if (list.MaxOffset == 0)
            ScrollTo(element, list.Ancestor<ScrollView>());
        else if (list.DistanceTo(element) is var distance and (< -1 or > 1))
            ScrollBy(list, distance);
    }

    private void ScrollBy(ScrollView list, float distance)
    {
        var point = Pointers.PointWhere(list, hit =>
            hit is not TextField { Multiline: true } && (hit == list || hit.Ancestor<ScrollView>() == list));
        Wheel(point ?? throw Failure($"The list '{list}' is covered."), -distance / ScrollView.WheelStep);
    }
}
