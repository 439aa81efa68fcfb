/*
 * Builds the controls of the detail screen as one tree and keeps references to those that
 * UiAlliance fills later. Clicks go back to the screen through the handlers given here. The tabs
 * and the loading hint share the frame, and _rebuild shows one or the other.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The frame of an alliance's detail: five tabs and their pages, or a hint until the details arrive.</summary>
internal sealed class UiAllianceLayout
{
    /// <summary>
    /// UiAlliance calls this from its own constructor, before its m_layout is set. The handlers are
    /// therefore only stored here, and must not run until that constructor has finished.
    /// </summary>
    public UiAllianceLayout(UiAlliance screen)
    {
        // The items are created from top to bottom, so Tabs exists when its Pages are set. Pages
        // must keep the order of the tabs, because the TAB_ constants in UiAlliance are positions:
        // missions is 3 and permissions is 4.
        Root = new ScreenDialog("uiAlliance")
        {
            OnClose = screen.close,
            Items =
            {
                (Tabs = new TabBar(
                    new Tab(Tr("Alliance.Tab.0"), MaterialIconKind.ShieldStar),
                    new Tab(Tr("Alliance.Tab.1"), MaterialIconKind.AccountGroup),
                    new Tab(Tr("Alliance.Tab.2"), MaterialIconKind.MapMarkerRadius),
                    new Tab(Tr("Alliance.Tab.3"), MaterialIconKind.AlarmLight),
                    new Tab(Tr("Alliance.Tab.4"), MaterialIconKind.KeyVariant)) { OnSelect = screen.selectTab }),
                (Tabs.Pages = Pages = new TabPages
                {
                    Items =
                    {
                        (Infos = new AllianceInfosPage()),
                        (Members = new AllianceMembersPage()),
                        (Others = new NearbyAlliancesPage(
                            static () => Game.instance.uiAlliances.requestNearAlliances(false), screen.showDetail)),
                        (Missions = new ScrollList("missions")),
                        new Column("permissions")
                        {
                            Items =
                            {
                                new Section { Items = { new Caption("hint", Lettering.Hint, Tr("Alliance.Permissions.Hint")) } },
                                new ColumnHeader(PermissionsRow.Table),
                                (Permissions = new ScrollList { EmptyText = Tr("Alliance.Permissions.Empty") }),
                            },
                        },
                    },
                }),
                (Loading = new EmptyHint(Tr("Alliance.Loading"), MaterialIconKind.TimerSand) { Flex = 1 }),
            },
        };
        Root.Header.ShowIcon(MaterialIconKind.AccountGroup, Theme.Alliance);
        // Possible only after the tree is built, since Permissions is assigned inside it.
        Permissions.Hint.Icon.Show(MaterialIconKind.AccountKeyOutline);
    }

    /// <summary>
    /// The getters have no setters: each is filled once, by an assignment within the tree above.
    /// </summary>
    public ScreenDialog Root { get; }
    public TabBar Tabs { get; }
    public TabPages Pages { get; }
    public AllianceInfosPage Infos { get; }
    public AllianceMembersPage Members { get; }
    public NearbyAlliancesPage Others { get; }
    public ScrollList Missions { get; }
    public ScrollList Permissions { get; }
    public EmptyHint Loading { get; }
}
