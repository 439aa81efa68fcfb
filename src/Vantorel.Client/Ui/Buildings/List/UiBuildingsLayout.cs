namespace Vantorel.Client.Ui.Buildings;

/// <summary>The building list: narrow, since the left side panel stays beside it.</summary>
internal sealed class UiBuildingsLayout
{
    private const int MostNamedTabs = 4;

    private readonly TabBar _tabs;

    public UiBuildingsLayout(UiBuildings screen, IEnumerable<int> services)
    {
        Root = new ScreenDialog("uiBuildings", "", MaterialIconKind.OfficeBuilding, ScreenDialog.NarrowWidth)
        {
            OnClose = screen.close,
            Items =
            {
                (_tabs = new TabBar([.. services.Select(ServiceTab), new(Tr("Buildings.Tab.Build"), MaterialIconKind.HammerWrench)])
                {
                    OnSelect = screen.setTab,
                }),
                (List = new ScrollList { StartsLight = true, EmptyText = Tr("Buildings.Empty") }),
            },
        };
    }

    public ScreenDialog Root { get; }

    public ScrollList List { get; }

    public void ShowTabs(bool[] offered, int current)
    {
        // With every service on offer, only the current tab and the catalogue have room for their names.
        var allNamed = offered.Count(isOffered => isOffered) <= MostNamedTabs;
        foreach (var (index, tab) in _tabs.Tabs.Index())
            (tab.Active, tab.Caption.Active) = (offered[index], allNamed || index == current || index == offered.Length - 1);
        _tabs.Selected = current;
    }

    private static Tab ServiceTab(int service) =>
        new(Tr("Buildings.Tab." + Utils.toWire(service)), GameRes.instance.servicesSprite[Global.serviceIcon(service)]);
}
