/*
 * Lists the player's own buildings by service and hosts the catalogue whose rows the other half of
 * the class fills. Opening the screen works out which tabs have buildings, picks a tab the first
 * time only, moves the tutorial along and ends in _rebuild, which setTab and the buildingsUpdate
 * event also call. Sites in the current list are remembered in m_sites, so that the fixed step can
 * refresh their prices without a rebuild.
 */
using static Vantorel.Client.Model.GameData;

namespace Vantorel.Client.Ui.Buildings;

/// <summary>The player's buildings, in one tab for each service, and the construction catalogue in a last one.</summary>
public sealed partial class UiBuildings : UiBase
{
    private const int TAB_SC = 3;
    private const int TAB_CATALOGUE = 4;

    private static readonly int[] m_tabToService = [Global.ID_SERVICE_1, Global.ID_SERVICE_4, Global.ID_SERVICE_7, Global.ID_SC];

    private readonly UiBuildingsLayout m_layout;
    /// <summary>
    /// Indexed like the tabs: the first four follow m_tabToService, and the catalogue in the last
    /// place stays true.
    /// </summary>
    private readonly bool[] m_activeTabs = [false, false, false, false, true];
    private readonly List<BuildingSiteRow> m_sites = [];
    private int m_currentTab;
    private bool m_initialized;

    private UiBuildings() => m_layout = new(this, m_tabToService);

    public override int id => Global.UI_BUILDINGS;

    public override bool right => true;

    private static GameData store => GameData.instance;

    /// <summary>
    /// The catalogue is on offer in any case, so the search cannot fail: with buildings in the
    /// second service only it gives 1, with none at all it gives 4.
    /// </summary>
    private int firstOfferedTab => Array.IndexOf(m_activeTabs, true);

    public static UiBuildings create()
    {
        var screen = new UiBuildings();
        return screen.m_layout.Root.Attach(screen);
    }

    public void onShow() => show(-1, -1);

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage batiments");
        _checkBuildings();
        // Later openings keep the tab that was current when the screen was last used.
        if (!m_initialized)
        {
            m_initialized = true;
            setTab(firstOfferedTab);
        }
        _followTutorial();
        _rebuild();
    }

    /// <summary>
    /// The shortcut needs exactly one finished post and a change of tab, so choosing the tab again
    /// while it is current shows the list. The tab is recorded even when the post opens.
    /// </summary>
    public void setTab(int a_tab)
    {
        // Most players have a single civil protection post, so its tab leads straight to it.
        if (a_tab == TAB_SC && a_tab != m_currentTab && _ownBuildings(a_tab).Where(each => each.ready).ToList() is [var only])
            _open(only);
        m_currentTab = a_tab;
        _rebuild();
    }

    /// <summary>
    /// Paired with OnDisable, so that the list is not rebuilt while the screen is off.
    /// </summary>
    protected override void OnEnable() => store.buildingsUpdate += _rebuild;

    protected override void OnDisable() => store.buildingsUpdate -= _rebuild;

    protected override void OnFixedStep()
    {
        foreach (var site in m_sites)
            site.ShowPrice();
    }

    private static IEnumerable<Building> _ownBuildings(int a_tab) =>
        store.buildings.Values.Where(each => each is { active: true, isAlly: false } && each.config?.service == m_tabToService[a_tab]);

    private static void _open(Building a_building)
    {
        // The id has to be stored first: screens such as UiBuy and UiRecruit find their building
        // through it.
        store.building = a_building.id;
        Game.instance.showBuilding();
    }

    private static string _serviceTitle(int a_service) => Tr("Title.Buildings." + Utils.toWire(a_service));

    private static string _rowName(int a_id) => "building_" + Utils.toWire(a_id);

    /// <summary>
    /// Stops short of the catalogue, whose entry must stay true and which has no service in
    /// m_tabToService.
    /// </summary>
    private void _checkBuildings()
    {
        for (var i = 0; i < TAB_CATALOGUE; i++)
            m_activeTabs[i] = _ownBuildings(i).Any();
    }

    /// <summary>
    /// The tutorial state is read afresh after each advance, so a single opening can pass through
    /// several of these steps.
    /// </summary>
    private void _followTutorial()
    {
        if (store.tutorial is tutorial_enum.building_btn or tutorial_enum.building_chk)
            store.tutorialNext();
        if (store.tutorial == tutorial_enum.building_add)
            store.tutorialNext();

        if (store.tutorial == tutorial_enum.building_bld)
        {
            tutorialHint("Tutorial.Building.BLD");
        }
        else if (store.tutorial == tutorial_enum.building_skp)
        {
            tutorialHint("Tutorial.Building.SKP");
            setTab(firstOfferedTab);
        }
    }

    private void _rebuild()
    {
        _updateTabs();
        // Emptied before the refill, since only sites of the list being built may go on receiving
        // prices; in the catalogue it stays empty.
        m_sites.Clear();
        using (var rows = m_layout.List.Refill())
        {
            if (m_currentTab == TAB_CATALOGUE)
                _fillCatalogue(rows);
            else
                _fillService(rows);
        }
        m_layout.List.ScrollToTop();
    }

    private void _updateTabs()
    {
        m_layout.ShowTabs(m_activeTabs, m_currentTab);
        m_layout.Root.Header.Title.Text =
            m_currentTab == TAB_CATALOGUE ? Tr("Label.Construction") : _serviceTitle(m_tabToService[m_currentTab]);
    }

    private void _fillService(ScrollList.Filling a_rows)
    {
        // Ordered by the end of the work, which puts the buildings that finished earliest at the
        // top.
        foreach (var building in _ownBuildings(m_currentTab).OrderBy(each => each.created))
        {
            if (building.ready)
            {
                a_rows.Next<FinishedBuildingRow>(_rowName(building.id)).Show(building, () => _open(building));
                continue;
            }
            var site = a_rows.Next<BuildingSiteRow>(_rowName(building.id));
            site.Show(building, () => Construction.OfferSkip(building));
            m_sites.Add(site);
        }
    }
}
