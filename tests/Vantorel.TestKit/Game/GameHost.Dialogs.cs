using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;

namespace Vantorel.TestKit;

public sealed partial class GameHost
{
    /// <summary>The open message dialogs, the topmost last.</summary>
    public List<Element> OpenDialogs => [.. FindAll("error").OfType<Element>().Where(node => node.Parent is Canvas)];

    /// <summary>What the topmost dialog reads, without markup and with ordinary blanks; null when none is open.</summary>
    public string? DialogText => OpenDialogs is [.., var top] ? TextOf("message", top).Replace('\u00A0', ' ') : null;

    /// <summary>The labels of the topmost dialog's buttons.</summary>
    public List<string> DialogButtons => [.. FindAll("label", TopDialog).OfType<Label>().Select(label => label.PlainText)];

    private Node TopDialog => OpenDialogs is [.., var top] ? top : throw new TestHostException("No dialog is open.");

    /// <summary>Presses the topmost dialog's first button ("ok", yes), and returns what the dialog read.</summary>
    public string Accept() => AnswerDialog("ok");

    /// <summary>Presses the topmost dialog's second button (no, cancel), and returns what the dialog read.</summary>
    public string Decline() => AnswerDialog("ko");

    private string AnswerDialog(string button)
    {
        var text = DialogText ?? "";
        Tap(TopDialog, button);
        return text;
    }
}
