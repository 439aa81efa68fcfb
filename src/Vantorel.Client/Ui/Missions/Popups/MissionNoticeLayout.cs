/*
 * Builds the whole element tree of a mission notice in its constructor and keeps references to the
 * parts that others need later. Title, lead and icon are fixed at construction, while emblem,
 * name, address and message get their content from MissionNotice.fill. The MissionNotice
 * constructor also hooks the two buttons and attaches itself to Root, so one layout serves one
 * notice.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>A notice about a mission: what kind of news it is, which mission, one message and two buttons.</summary>
public sealed class MissionNoticeLayout
{
    public MissionNoticeLayout(string name, string titleKey, string leadKey, MaterialIconKind icon)
    {
        // The header's own close button is switched off, so the player leaves through Dismiss or
        // Open, both of which end in the notice's onClose.
        Root = new ModalPopup(name, Tr(titleKey))
        {
            Header = { Close = { Active = false } },
            Items =
            {
                new Section("content")
                {
                    Items =
                    {
                        new Card("mission")
                        {
                            Flow = Flow.Row,
                            AlignItems = Align.Center,
                            Gap = 12,
                            Items =
                            {
                                (Emblem = new MissionEmblem(48)),
                                new Column("titles")
                                {
                                    Flex = 1,
                                    Items =
                                    {
                                        (Name = new Caption("name", Lettering.Heading)),
                                        (Address = new Caption("address", Lettering.Quiet)),
                                    },
                                },
                            },
                        },
                        new Caption("lead", Lettering.Paragraph, Tr(leadKey)),
                        (Message = new Caption("message", Lettering.Notice)),
                    },
                },
                new Footer
                {
                    Items =
                    {
                        (Dismiss = new PushButton("dismiss", Tr("Notice.Close"), Theme.Quiet)),
                        (Open = new PushButton("show", Tr("Notice.Show"))),
                    },
                },
            },
        };
        // Comes after the initializer because the header is reached through Root, which is
        // assigned only once the whole tree is built.
        Root.Header.ShowIcon(icon, Theme.Warning);
    }

    public ModalPopup Root { get; }
    public MissionEmblem Emblem { get; }
    public Caption Name { get; }
    public Caption Address { get; }
    public Caption Message { get; }
    public PushButton Dismiss { get; }
    public PushButton Open { get; }
}
