/*
 * Builds the dialog, its tab bar and the five pages in a single expression, and keeps references
 * to the parts that UiBuilding fills later. Tabs and pages are matched by position.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>The frame of the building screen and its five pages.</summary>
internal sealed class UiBuildingLayout
{
    /// <summary>
    /// Runs inside the constructor of UiBuilding, before its m_layout is assigned. Pages may store
    /// the screen's handlers here but must not call them.
    /// </summary>
    public UiBuildingLayout(UiBuilding screen)
    {
        // The order of the tabs, of the pages and of the TAB_ constants in UiBuilding must agree,
        // as must the numbers in the "Building.Tab." keys. Tabs has to be created before its Pages
        // are set.
        Root = new ScreenDialog("uiBuilding")
        {
            OnClose = screen.close,
            Items =
            {
                (Tabs = new TabBar(
                    new(Tr("Building.Tab.0"), MaterialIconKind.HomeCity),
                    new(Tr("Building.Tab.1"), MaterialIconKind.Garage),
                    new(Tr("Building.Tab.2"), MaterialIconKind.AccountGroup),
                    new(Tr("Building.Tab.3"), MaterialIconKind.Puzzle),
                    new(Tr("Building.Tab.4"), MaterialIconKind.Wrench)) { OnSelect = screen.selectTab }),
                (Tabs.Pages = new TabPages
                {
                    Items =
                    {
                        (General = new GeneralPage(screen)),
                        (Vehicles = new GaragePage(screen)),
                        (Staff = new StaffPage(screen)),
                        (Extensions = new ScrollList("extensions") { EmptyText = Tr("Building.Extensions.Empty") }),
                        (Workshop = new WorkshopPage()),
                    },
                }),
            },
        };
    }

    public ScreenDialog Root { get; }

    public TabBar Tabs { get; }

    public GeneralPage General { get; }

    public GaragePage Vehicles { get; }

    public StaffPage Staff { get; }

    public ScrollList Extensions { get; }

    public WorkshopPage Workshop { get; }

    /// <summary>Brings the lists that are filled anew on each change back to their top. The garage keeps its place.</summary>
    public void ReturnListsToTop()
    {
        foreach (var list in (ScrollView[])[Staff.List, Extensions, Workshop.List])
            list.ScrollToTop();
    }
}
