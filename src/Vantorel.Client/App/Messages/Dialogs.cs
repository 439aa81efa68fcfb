namespace Vantorel.Client.App;

/// <summary>The usual shapes of <see cref="Main.message"/>. Texts are passed ready to show.</summary>
public static class Dialogs
{
    /// <summary>Shows a text with the single button "ok".</summary>
    public static void Tell(string text, Action? onClosed = null) =>
        Main.instance.message(true, text, "ok", null, _ => onClosed?.Invoke());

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
}
