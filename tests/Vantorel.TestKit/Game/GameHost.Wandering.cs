using System.Numerics;
using Vantorel.Engine.Ui;
using Vantorel.Engine.World;

namespace Vantorel.TestKit;

// A player who does whatever comes to hand: for proving that no sequence of presses breaks the game.
public sealed partial class GameHost
{
    private const string HudPath = "canvas/ui_main/";

    private static readonly string[] Scribbles = ["", "a", "Éloïse", "12", "-1", "999999999999", "  ", "|", "x|y\n", "🚒"];

    /// <summary>
    /// Does one thing that a player can do from here: mostly pressing a control that a press reaches, else tapping a marker,
    /// dragging or zooming the map, or typing into the field that has the focus. Controls that <paramref name="spares"/>
    /// names are left alone. Returns what was done, for the message of a failure.
    /// </summary>
    public string DoAnything(Random random, Func<Control, bool>? spares = null)
    {
        var choice = random.Next(20);
        if (choice == 0 && ShownMarkers is { Count: > 0 } markers)
        {
            var marker = random.GetItems([.. markers], 1)[0];
            if (Camera.Main?.WorldToScreen(MarkerOf(marker).Node.WorldPosition) is { } pixel && IsInWindow(pixel))
            {
                TapAt(pixel);
                return $"tapped marker {marker}";
            }
        }
        if (choice == 1)
        {
            var from = AnyPixel(random);
            Drag(from, from + new Vector2(random.Next(-300, 300), random.Next(-200, 200)), steps: 3);
            return "dragged";
        }
        if (choice == 2)
        {
            var at = AnyPixel(random);
            Wheel(at, random.Next(2) == 0 ? 1 : -1);
            return "turned the wheel";
        }
        if (choice == 3 && KeyFocus.Current is TextField field && field.IsShown)
        {
            Type(random.GetItems(Scribbles, 1)[0]);
            return $"typed into {field}";
        }
        var controls = ReachableControls().FindAll(control => spares?.Invoke(control) != true);
        // A player mostly goes on with the screen in front, rather than reaching for the buttons around the map again.
        if (random.Next(4) > 0 && controls.FindAll(control => !control.Path.StartsWith(HudPath, StringComparison.Ordinal)) is
            { Count: > 0 } inFront)
        {
            controls = inFront;
        }
        if (controls.Count == 0)
        {
            Step();
            return "waited";
        }
        var chosen = controls[random.Next(controls.Count)];
        if (chosen is TextField text)
        {
            Type(text, random.GetItems(Scribbles, 1)[0]);
            return $"typed into {text}";
        }
        Tap(chosen);
        return $"pressed {chosen}";
    }

    private bool IsInWindow(Vector2 pixel) =>
        pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Display.Size.Width && pixel.Y < Display.Size.Height;

    private Vector2 AnyPixel(Random random) =>
        new(random.Next(Display.Size.Width), random.Next(Display.Size.Height));
}
