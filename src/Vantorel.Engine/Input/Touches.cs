namespace Vantorel.Engine.Input;

public enum TouchPhase { Began, Moved, Resting, Ended, Cancelled }

/// <summary>A finger in this frame; <paramref name="Delta"/> is how far it moved since the last one, in pixels.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The fingers on the screen. A lifted finger is listed for one last frame.</summary>
public static class Touches
{
    private static readonly List<Touch> Fingers = [];

    /// <summary>In the order they came down.</summary>
    public static IReadOnlyList<Touch> All => Fingers;

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
    }

    internal static void Apply(PointerEvent pointer)
    {
        var index = Fingers.FindIndex(touch => touch.Id == pointer.Id);
        if (index < 0)
        {
            if (pointer.Phase == PointerPhase.Down)
                Fingers.Add(new(pointer.Id, TouchPhase.Began, pointer.Position, Vector2.Zero));
            return;
        }
        var phase = pointer.Phase switch
        {
            PointerPhase.Up => TouchPhase.Ended,
            PointerPhase.Cancel => TouchPhase.Cancelled,
            _ => TouchPhase.Moved,
        };
        var before = Fingers[index];
        Fingers[index] = new(pointer.Id, phase, pointer.Position, before.Delta + pointer.Position - before.Position);
    }

    internal static void Reset() => Fingers.Clear();
}
