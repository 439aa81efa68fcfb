/*
 * Builds the two pages of the list screen and keeps the parts that UiAlliances fills. Clicks on
 * tabs, refresh and alliance names go back to that screen.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>What a player without an alliance sees: those nearby, and the form that founds one.</summary>
internal sealed class UiAlliancesLayout
{
    public UiAlliancesLayout(UiAlliances screen)
    {
        // The nearby list must stay first, since TAB_LIST is 0 and selectTab reports any other
        // index as the creation page. The tree takes the form's Node, while Form keeps the
        // component for initialize and its event.
        Root = new ScreenDialog("uiAlliances")
        {
            OnClose = screen.close,
            Items =
            {
                (Tabs = new TabBar(
                    new Tab(Tr("Alliances.List.Tab"), MaterialIconKind.MapMarkerRadius),
                    new Tab(Tr("Alliances.Form.Tab"), MaterialIconKind.FlagPlus)) { OnSelect = screen.selectTab }),
                (Tabs.Pages = new TabPages
                {
                    Items =
                    {
                        (List = new NearbyAlliancesPage(() => screen.requestNearAlliances(false), screen.showDetail)),
                        (Form = AllianceForm.create()).Node,
                    },
                }),
            },
        };
        Root.Header.ShowIcon(MaterialIconKind.AccountGroup, Theme.Alliance);
    }

    public ScreenDialog Root { get; }
    public TabBar Tabs { get; }
    public NearbyAlliancesPage List { get; }
    public AllianceForm Form { get; }
}
