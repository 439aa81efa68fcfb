namespace Vantorel.Client.App;

public sealed partial class Main
{
    /// <summary>What a <see cref="MessageHander"/> receives for the first button.</summary>
    public const int BUTTON_OK = 0;

    /// <summary>What a <see cref="MessageHander"/> receives for the second button.</summary>
    public const int BUTTON_KO = 1;

    private const float BUBBLE_FADE = 0.3f;

    public delegate void MessageHander(int a_button);

    /// <summary>The loaded scene's interface root.</summary>
    public static Node canvas => Stage.Find(CANVAS) ?? throw new InvalidOperationException("The scene has no canvas.");

    /// <summary>
    /// Shows a dialog above everything else, with a second button when <paramref name="a_ko"/> is given. Only its buttons
    /// close it; the handler runs once it is gone. The text may hold markup, so what a player wrote goes in through
    /// <see cref="Dialogs.Literal"/>.
    /// </summary>
    public void message(bool a_modal, string a_message, string a_ok, string? a_ko, MessageHander? a_handler)
    {
        // French sets a blank before these marks, which must not wrap to a line of their own.
        var text = a_message.Replace(" ?", "\u00A0?").Replace(" !", "\u00A0!");
        canvas.AddChild(MessageLayout.Dialog(a_modal, text, a_ok, a_ko, (dialog, button) =>
        {
            dialog.Destroy();
            a_handler?.Invoke(button);
        }));
    }

    /// <summary>Reports a failure after which the game cannot go on: the only button leads to the title scene.</summary>
    public void error(string a_message) => message(true, a_message, "OK", null, static _ => staticLoad(SceneNames.Title));

    /// <summary>Fades in the explanation of a control, always at the same place, until <see cref="hideBubble"/>.</summary>
    public Element showBubble(Node? a_src, string a_message)
    {
        var bubble = canvas.AddChild(MessageLayout.Bubble(a_message));
        bubble.Opacity = 0;
        bubble.FadeTo(1, BUBBLE_FADE);
        return bubble;
    }

    public void hideBubble(Node? a_bubble)
    {
        if (a_bubble is not Element bubble)
            return;

        Tween.StopAll(bubble);
        bubble.FadeTo(0, BUBBLE_FADE).OnComplete(bubble.Destroy);
    }
}
