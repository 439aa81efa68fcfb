/*
 * Builds the popup that PopupExclude drives: that class passes in the answer callback, then fills
 * in the question and the list of reasons. Both buttons go through the one callback and differ
 * only by the index they send.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The question before an exclusion, the choice of its reason, and the two buttons of a message.</summary>
internal sealed class PopupExcludeLayout
{
    /// <param name="answer">Receives the index of the button that was pressed.</param>
    public PopupExcludeLayout(Action<int> answer)
    {
        // The buttons sit at one and two thirds; the f matters, since 1 / 3 in integers is 0.
        Root = new ModalPopup("popupExclude", Tr("Exclude.Title"))
        {
            Items =
            {
                new Section
                {
                    Items =
                    {
                        (Question = new Caption("question", Lettering.Paragraph)),
                        new FormLine("reason_line", Tr("Exclude.Reason"), labelWidth: 60)
                        {
                            Items = { (Reason = new Dropdown("reason") { Flex = 1 }) },
                        },
                    },
                },
                new Element("answers")
                {
                    Height = 58,
                    Items =
                    {
                        MessageLayout.Button("ok", Tr("Msg.Yes"), 1 / 3f, () => answer(Main.BUTTON_OK)),
                        MessageLayout.Button("ko", Tr("Msg.No"), 2 / 3f, () => answer(Main.BUTTON_KO)),
                    },
                },
            },
        };
        // With the header's close button off, the popup is left through an answer.
        Root.Header.ShowIcon(MaterialIconKind.AccountRemove, Theme.Danger);
        (Root.Header.Close.Active, Root.Panel.Padding) = (false, 0);
    }

    public ModalPopup Root { get; }
    public Caption Question { get; }
    public Dropdown Reason { get; }
}
