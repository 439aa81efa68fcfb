namespace Vantorel.Engine.Ui;

/// <summary>The control that takes the keys. While there is one, no key reaches <see cref="Keyboard"/>.</summary>
public static class KeyFocus
{
    // The repeats of a key that ended the editing must not reach the game either.
    private static readonly HashSet<Key> TakenKeys = [];

    private static Element? _area;

    public static Control? Current { get; private set; }

    public static void Clear() => Drop(quietly: false);

    /// <summary>Gives a control the focus, until a press outside <paramref name="area"/> (by default, itself).</summary>
    internal static void Set(Control control, Element? area = null)
    {
        Clear();
        (Current, _area) = (control, area ?? control);
    }

    internal static void OnPress(Element? hit)
    {
        if (_area is not null && hit?.IsWithin(_area) != true)
            Clear();
    }

    /// <summary>Takes the focus from a control that has been hidden or disabled.</summary>
    internal static void Check()
    {
        if (Current is { IsLive: false } or { IsEnabled: false })
            Drop(quietly: true);
    }

    /// <summary>Hands a key to the focused control; false when it is left for the game.</summary>
    internal static bool Take(KeyEvent key)
    {
        if (!key.IsDown)
        {
            TakenKeys.Remove(key.Key);
            return false;
        }
        if (Reachable() is { } control)
        {
            TakenKeys.Add(key.Key);
            control.KeyDown(key);
            return true;
        }
        if (key.Key == Key.Tab)
            MoveOn(key.Modifiers.HasFlag(KeyModifiers.Shift));
        return TakenKeys.Contains(key.Key);
    }

    internal static void Type(string text) => Reachable()?.TextTyped(text);

    /// <summary>Goes to the next text field that the player could click, and selects its text.</summary>
    internal static void MoveOn(bool backwards)
    {
        var fields = Canvas.All.SelectMany(canvas => canvas.Descendants().OfType<TextField>())
            .Where(field => field is { IsShown: true, IsEnabled: true } && !Pointers.IsCovered(field)).ToList();
        if (backwards)
            fields.Reverse();
        if (fields.Count == 0)
            return;
        var next = fields[(fields.FindIndex(field => field.HasFocus) + 1) % fields.Count];
        next.Ancestor<ScrollView>()?.Reveal(next);
        next.Focus();
        next.SelectAll();
    }

    internal static void Reset()
    {
        Drop(quietly: true);
        TakenKeys.Clear();
    }

    // Typing must not go on behind a dialog that has opened over the field.
    private static Control? Reachable()
    {
        Check();
        if (_area is not null && Pointers.IsCovered(_area))
            Clear();
        return Current;
    }

    private static void Drop(bool quietly)
    {
        var control = Current;
        (Current, _area) = (null, null);
        control?.FocusLost(quietly);
    }
}
