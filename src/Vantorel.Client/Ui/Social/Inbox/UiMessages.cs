/*
 * Switches one dialog between the message list and a single message. show opens on the list and
 * fills it from GameData.messages; a row's button calls showDetail, which marks the message read,
 * tells the server and fills the detail. While the screen is enabled, messagesUpdate runs
 * _rebuild, which refills the list even when a message is shown in its place.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The inbox: a list with the unread messages first, and the detail of one message in its place.</summary>
public sealed class UiMessages : UiBase
{
    private readonly UiMessagesLayout m_layout;

    private UiMessages() => m_layout = new UiMessagesLayout(this);

    public override int id => Global.UI_MESSAGES;

    public override bool left => true;

    public override bool right => true;

    public static UiMessages create()
    {
        var screen = new UiMessages();
        return screen.m_layout.Root.Attach(screen);
    }

    public void onShow() => show(-1, -1);

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage messagerie");
        showInbox();
        _rebuild();
        // Only opening the screen asks for the top of the list. _rebuild does not, as it also runs
        // on updates, when the player may be reading further down.
        m_layout.Inbox.ScrollToTop();
    }

    /// <summary>Goes back from a message to the list. A screen that opens meanwhile takes the place of both.</summary>
    public override void close()
    {
        if (m_layout.Detail.Active && !isOpeningScreen)
            showInbox();
        else
            hide();
    }

    public void showInbox() => (m_layout.Inbox.Active, m_layout.Detail.Active) = (true, false);

    public void showDetail(Message a_message)
    {
        // A message already read skips this block, so opening it again sends no request.
        if (!a_message.read)
        {
            // Set before the refresh, because _rebuild sorts the messages into sections by this
            // flag.
            a_message.read = true;
            GameData.instance.refreshMessages();
            ManagerConnexion.instance.request("smr", Utils.toWire(a_message.id));
        }

        m_layout.Sender.Text = a_message.sender;
        m_layout.Date.Text = LocalTime.Format(a_message.date, "dd/MM");
        m_layout.Time.Text = LocalTime.Format(a_message.date, "HH'h'mm");
        m_layout.Subject.Text = a_message.subject;
        m_layout.Content.Text = a_message.content;
        (m_layout.Inbox.Active, m_layout.Detail.Active) = (false, true);
        m_layout.Page.ScrollToTop();
    }

    protected override void OnEnable() => GameData.instance.messagesUpdate += _rebuild;

    protected override void OnDisable() => GameData.instance.messagesUpdate -= _rebuild;

    private void _rebuild()
    {
        var messages = GameData.instance.messages;
        var unread = messages.FindAll(message => !message.read);
        (string Title, List<Message> Messages)[] sections =
        [
            ($"{Global.getString("Inbox.Unread")} ({Utils.toWire(unread.Count)})", unread),
            (Global.getString("Inbox.Read"), messages.FindAll(message => message.read)),
        ];

        using var rows = m_layout.Inbox.Refill();
        var place = 0;
        // A section without messages gets no title row either, so an empty inbox yields no rows at
        // all.
        foreach (var section in sections.Where(section => section.Messages.Count > 0))
        {
            rows.Next("section", UiMessagesLayout.Title).Title.Text = section.Title;
            foreach (var message in section.Messages)
                rows.Next<InboxRow>("message_" + Utils.toWire(message.id)).Show(message, place++, () => showDetail(message));
        }
    }
}
