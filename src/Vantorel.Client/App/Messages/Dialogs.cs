namespace Vantorel.Client.App;

/// <summary>The usual shapes of <see cref="Main.message"/>. Texts are passed ready to show.</summary>
public static class Dialogs
{
    /// <summary>Shows a text with the single button "ok".</summary>
    public static void Tell(string text, Action? onClosed = null) =>
        Main.instance.message(true, text, "ok", null, _ => onClosed?.Invoke());

    /// <summary>Shows a text with the single button "OK".</summary>
    public static void Notify(string text) => Main.instance.message(true, text, "OK", null, null);

    /// <summary>Shows a refusal whose single button invites another try.</summary>
    public static void TellToRetry(string text) => Main.instance.message(true, text, Global.getString("Auth.Retry"), null, null);

    /// <summary>Asks a yes-or-no question; no does nothing.</summary>
    public static void Confirm(string question, Action onYes) =>
        Offer(question, Global.getString("Msg.Yes"), Global.getString("Msg.No"), onYes);

    /// <summary>Shows two buttons, of which only the first acts.</summary>
    public static void Offer(string text, string accept, string decline, Action onAccepted) =>
        Main.instance.message(true, text, accept, decline, button =>
        {
            if (button == Main.BUTTON_OK)
                onAccepted();
        });

    /// <summary>Makes what a player wrote safe to quote in a dialog: it is read neither as markup nor as an argument.</summary>
    public static string Literal(string text)
    {
        // An empty pair of tags shows nothing, and parts the sign from whatever would give it a meaning.
        const string Break = "<b></b>";
        return text.Replace("<", "<" + Break, StringComparison.Ordinal).Replace("%", "%" + Break, StringComparison.Ordinal);
    }
}
