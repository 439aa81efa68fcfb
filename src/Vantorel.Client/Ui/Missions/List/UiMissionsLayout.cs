/*
 * Builds the mission list screen once and exposes the parts that UiMissions wires and fills. The
 * tab bar is created first and then given its pages, so the pages can only be assigned after it.
 * ShowPaused is the one method that changes the look afterwards.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>The mission list: the pause button in the header, and a tab each for the player's and the alliance's missions.</summary>
public sealed class UiMissionsLayout
{
    public UiMissionsLayout()
    {
        Root = new ScreenDialog("uiMissions", Tr("Hud.Missions"), MaterialIconKind.AlarmLight, ScreenDialog.NarrowWidth)
        {
            Header =
            {
                Items =
                {
                    (PauseState = new Caption("pause_state", Lettering.Quiet)),
                    (Pause = new IconButton("pause", MaterialIconKind.Pause, Theme.QuietText)),
                },
            },
            Items =
            {
                (Tabs = new TabBar(
                    new Tab(Tr("Missions.Tab.Own"), MaterialIconKind.Account),
                    new Tab(Tr("Missions.Tab.Alliance"), MaterialIconKind.AccountGroup))),
                (Tabs.Pages = new TabPages
                {
                    Items =
                    {
                        (Own = new ScrollList("list") { EmptyText = Tr("Missions.Empty") }),
                        (Alliance = new ScrollList("list_alliance") { EmptyText = Tr("Missions.Empty.Alliance") }),
                    },
                }),
            },
        };
        // The icons of the empty lists can only be set here, after the initializer above has
        // created both lists.
        Own.Hint.Icon.Show(MaterialIconKind.CoffeeOutline);
        Alliance.Hint.Icon.Show(MaterialIconKind.AccountGroupOutline);
    }

    public ScreenDialog Root { get; }
    public Caption PauseState { get; }
    public IconButton Pause { get; }
    /// <summary>
    /// The player's tab is first and the alliance's second, and the pages follow the same order.
    /// UiMissions relies on these positions, so tabs, pages and its constants have to change
    /// together.
    /// </summary>
    public TabBar Tabs { get; }
    public ScrollList Own { get; }
    public ScrollList Alliance { get; }

    /// <summary>
    /// Only paints the state it is given and does not switch anything in the game. Both branches
    /// set the same properties, so calls can alternate freely.
    /// </summary>
    public void ShowPaused(bool paused)
    {
        PauseState.Text = Tr(paused ? "Missions.Paused" : "Missions.Pause");
        PauseState.Color = paused ? Theme.NoticeText : Theme.QuietText;
        (Pause.Color, Pause.Icon.Color) = paused ? (Theme.Warning, SKColors.White) : (Theme.QuietText, SKColors.Black.WithOpacity(0.5f));
    }
}
