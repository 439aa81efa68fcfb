namespace Vantorel.Client.Ui.Social;

/// <summary>A message in the inbox's list: who sent it, its subject, and the button that opens it.</summary>
internal sealed class InboxRow : ListRow
{
    private const float LINE_HEIGHT = 36;

    private readonly IconView _envelope;
    private readonly Caption _sender;
    private readonly Caption _subject;
    private readonly PushButton _open;

    public InboxRow()
    {
        Height = LINE_HEIGHT;
        _envelope = AddChild(new IconView(MaterialIconKind.Email));
        _sender = AddChild(new Caption("sender", Lettering.Quiet) { Flex = 3 });
        _subject = AddChild(new Caption("subject") { Flex = 5 });
        _open = AddChild(new PushButton("open", Tr("Inbox.Open")) { Width = 80 });
    }

    /// <param name="place">Counted over both sections, since the stripes run on through their titles.</param>
    public void Show(Message message, int place, Action onOpen)
    {
        Color = Theme.Stripe(place);
        _envelope.Show(message.read ? MaterialIconKind.EmailOpenOutline : MaterialIconKind.Email);
        _envelope.Color = message.read ? Theme.QuietText : Theme.NoticeText;
        _sender.Text = Tr("Inbox.From") + message.sender;
        _subject.Restyle(message.read ? Lettering.Body : Lettering.Strong);
        _subject.Text = message.subject;
        _open.OnClick = onOpen;
    }
}
