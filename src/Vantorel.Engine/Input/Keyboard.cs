namespace Vantorel.Engine.Input;

/// <summary>The keys in this frame. Keys that the interface takes, as a text field does, never show here.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    public static bool IsDown(Key key) => Held.Contains(key) || Pressed.Contains(key);

    /// <summary>Whether the key went down in this frame; repeats do not count.</summary>
    public static bool WentDown(Key key) => Pressed.Contains(key);

    internal static void BeginFrame() => Pressed.Clear();

    internal static void Apply(KeyEvent key)
    {
        if (!key.IsDown)
            Held.Remove(key.Key);
        else if (Held.Add(key.Key))
            Pressed.Add(key.Key);
    }

    internal static void Reset()
    {
        Held.Clear();
        Pressed.Clear();
    }
}
