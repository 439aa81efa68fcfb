/*
 * Builds the inbox dialog once, with the list and the detail of a message as siblings. The detail
 * starts inactive, so the list shows first; UiMessages then flips the two Active flags together.
 * The same captions serve every message, so showDetail has to set all of them each time.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The inbox: one dialog that holds either the list or a message.</summary>
internal sealed class UiMessagesLayout
{
    private const float TITLE_HEIGHT = 32;

    /// <summary>
    /// Runs while UiMessages is still assigning its m_layout, so the screen's methods may be handed
    /// on as callbacks here but not called: close and showInbox both read that field.
    /// </summary>
    public UiMessagesLayout(UiMessages screen)
    {
        Root = new ScreenDialog("uiMessages", Tr("Inbox.Title"), MaterialIconKind.Email)
        {
            OnClose = screen.close,
            Items =
            {
                (Inbox = new ScrollList("inbox") { EmptyText = Tr("Inbox.Any") }),
                (Detail = new Column("detail")
                {
                    Flex = 1,
                    Active = false,
                    Items =
                    {
                        new Toolbar("envelope")
                        {
                            Color = Theme.Well,
                            Items =
                            {
                                new IconView(MaterialIconKind.AccountCircle, 22, Theme.QuietText),
                                (Sender = new Caption("sender", Lettering.Strong) { Flex = 1 }),
                                new IconView(MaterialIconKind.ClockOutline, 16, Theme.QuietText),
                                (Date = new Caption("date", Lettering.Quiet)),
                                (Time = new Caption("time", Lettering.Quiet)),
                            },
                        },
                        (Page = new ScrollView("page", new Column("sheet") { Gap = 12, Padding = Metrics.Gutter })
                        {
                            // Takes the height that the toolbar above and the footer below leave.
                            // Only the subject and the text lie inside the scroll view, so the
                            // sender, date and time stay in sight.
                            Flex = 1,
                            Color = Theme.Row,
                            BarColor = Theme.QuietText,
                            Items =
                            {
                                (Subject = new Caption("subject", Lettering.Heading with { Size = 18, Wraps = true })),
                                (Content = new Caption("text", Lettering.Paragraph with { Size = 15 }) { LineSpacing = 1.15f }),
                            },
                        }),
                        new Footer
                        {
                            Justify = Align.Start,
                            Items =
                            {
                                new PushButton("back", Tr("Inbox.Back"), Theme.Quiet)
                                {
                                    // This button goes to the list directly, whereas OnClose runs
                                    // screen.close, which hides the screen when the list is
                                    // showing.
                                    Icon = MaterialIconKind.ArrowLeft,
                                    OnClick = screen.showInbox,
                                },
                            },
                        },
                    },
                }),
            },
        };
        Inbox.Hint.Icon.Show(MaterialIconKind.EmailOpenOutline);
    }

    public ScreenDialog Root { get; }

    public ScrollList Inbox { get; }

    public Column Detail { get; }

    public Caption Sender { get; }

    public Caption Date { get; }

    public Caption Time { get; }

    /// <summary>
    /// One view serves all messages, so showDetail scrolls it back to the top for each.
    /// </summary>
    public ScrollView Page { get; }

    public Caption Subject { get; }

    public Caption Content { get; }

    /// <summary>The title row of the unread or of the read messages.</summary>
    public static SectionHeader Title() => new() { Height = TITLE_HEIGHT };
}
