/*
 * Builds the chat's element tree once and wires its controls to UiChat, which owns the behaviour.
 * The constructor keeps the parts that change later, and UiChat moves the panel, reads the input
 * and fills or clears the log through them.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The chat: a panel along the right edge of the window, under the top bar.</summary>
internal sealed class UiChatLayout
{
    /// <summary>From the panel's left side to the edge of the window.</summary>
    public const float Width = 420;

    private readonly DialogHeader _header;
    /// <summary>
    /// A tab's position is its index: 0 alliance, 1 help, 2 general. UiChat's TAB constants and
    /// m_tabToChannel rely on the same order, so all must change together.
    /// </summary>
    private readonly TabBar _tabs;

    public UiChatLayout(UiChat screen)
    {
        Root = new Element("uiChat")
        {
            Padding = new(0, Metrics.TopBar, 0, 0),
            Items =
            {
                (Panel = new Column("panel")
                {
                    Anchor = Anchor.RightEdge,
                    Width = Width - Metrics.ScreenMargin,
                    Margin = Metrics.ScreenMargin,
                    Color = Theme.Dialog,
                    Radius = Metrics.PanelRadius,
                    Shadow = Metrics.PanelShadow,
                    Items =
                    {
                        (_header = new DialogHeader { Close = { OnClick = screen.close } }),
                        (_tabs = new TabBar(
                            new Tab(Tr("Chat.Tab.Alliance"), MaterialIconKind.AccountGroup),
                            new Tab(Tr("Chat.Tab.Help"), MaterialIconKind.Lifebuoy),
                            new Tab(Tr("Chat.Tab.General"), MaterialIconKind.Earth))
                        {
                            // The choice can be refused: when the player's level is too low,
                            // changeTab calls ShowTab with the current tab to put the selection
                            // back.
                            OnSelect = screen.changeTab,
                        }),
                        (Log = new ScrollList("log")
                        {
                            Color = Theme.Well,
                            Padding = new(8, 0, 12, 0),
                            Content = { Padding = new(0, 5) },
                            EmptyText = Tr("Chat.Empty"),
                        }),
                        new Toolbar("compose")
                        {
                            Padding = 12,
                            Items =
                            {
                                // The text is the last field of its line, so it may hold the separator.
                                (Input = new InputField("input", Tr("Chat.Placeholder"))
                                {
                                    Flex = 1,
                                    Accepts = null,
                                    OnSubmit = _ => screen.sendLine(),
                                }),
                                new IconButton("send", MaterialIconKind.Send, Theme.Accent, 36) { OnClick = screen.sendLine },
                            },
                        },
                    },
                }),
            },
        };
        // These calls need the header and log, which are assigned while the tree above is being
        // built.
        _header.ShowIcon(MaterialIconKind.Forum);
        Log.Hint.Icon.Show(MaterialIconKind.ForumOutline);
        ClearLog();
    }

    public Element Root { get; }

    /// <summary>
    /// UiChat slides this column, not Root. Its travel is the full Width, which is the column plus
    /// its right margin, so it ends just past the window's edge.
    /// </summary>
    public Column Panel { get; }

    public ScrollList Log { get; }

    public InputField Input { get; }

    /// <summary>
    /// Sets only the selection and title; clearing the log and switching the channel are left to
    /// UiChat's _selectTab.
    /// </summary>
    public void ShowTab(int tab) => (_tabs.Selected, _header.Title.Text) = (tab, Tr("Chat.Title" + Utils.toWire(tab)));

    public void AddRow(ChatRow row)
    {
        // The hint's text is for an empty log, so it is blanked as soon as a row arrives.
        Log.Hint.Text = "";
        Log.Content.AddChild(row);
    }

    public void ClearLog() => Log.Clear();
}
