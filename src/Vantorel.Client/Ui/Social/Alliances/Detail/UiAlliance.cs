/*
 * Shows the alliance held by GameData and follows it while the screen is enabled. showDetail
 * clears the stored alliance, sends "gai" and opens the screen, which shows the loading hint until
 * allianceUpdate leads through _refresh to _rebuild. _rebuild copies the stored alliance into
 * alliance, looks up the player in it as myself, and then fills the pages. The other partial parts
 * rely on these two fields, so they must be set before any page is rebuilt.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>
/// One alliance in detail. The screen opens empty, and fills itself when the server has described the alliance: it always
/// shows <see cref="GameData.alliance"/>.
/// </summary>
public sealed partial class UiAlliance : UiBase
{
    private const int TAB_INFOS = 0;
    private const int TAB_MISSIONS = 3;
    private const int TAB_PERMISSIONS = 4;

    private readonly UiAllianceLayout m_layout;
    /// <summary>
    /// No tab has this index, so the first selectTab call is not taken for a repeat.
    /// </summary>
    private int m_tab = -1;

    // Null while the details are awaited.
    private Alliance? alliance = new();

    // The player's entry among the members of the alliance shown.
    private Member? myself;

    private UiAlliance()
    {
        // The layout comes first, because m_infos and m_members read their pages from it.
        m_layout = new(this);
        m_infos.TypeButton.OnClick = changeType;
        m_members.ShowOthers.OnChange = changeSettingsShow;
    }

    public override int id => Global.UI_ALLIANCE;
    public override bool left => true;
    public override bool right => true;

    public bool nearAlliancesRequested => uiAlliances.nearAlliancesRequested;

    private static UiAlliances uiAlliances => Game.instance.uiAlliances;
    private AllianceInfosPage m_infos => m_layout.Infos;
    private AllianceMembersPage m_members => m_layout.Members;

    public static UiAlliance create()
    {
        var screen = new UiAlliance();
        return screen.m_layout.Root.Attach(screen);
    }

    /// <summary>Asks for an alliance's details, and opens the screen to wait for them.</summary>
    public void showDetail(int a_allianceId)
    {
        // Clearing the store before show makes the screen open on the loading hint instead of the
        // alliance viewed before.
        GameData.instance.alliance = null;
        _request("gai", a_allianceId);
        show(-1, -1);
    }

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        if (!nearAlliancesRequested)
            uiAlliances.requestNearAlliances(false);
        // Taken over before _rebuild, so details already in the store do not count there as a
        // newly displayed alliance.
        alliance = GameData.instance.alliance;
        showEdition(false);
        _rebuild();
        selectTab(TAB_INFOS);
    }

    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        m_layout.Tabs.Selected = m_tab = a_tab;
        m_layout.Root.Header.Title.Text = Tr("Alliance.Tab." + Utils.toWire(a_tab));
    }

    protected override void OnEnable()
    {
        // OnDisable removes these same four handlers; otherwise each reopening would add another
        // set and one update would be handled several times. What changes while the screen is off
        // is picked up by the _rebuild in show.
        var data = GameData.instance;
        data.allianceUpdate += _refresh;
        data.allianceRequests += _judgeRequests;
        data.alliancesUpdate += _rebuildAlliances;
        data.missionsUpdate += _rebuildMissions;
    }

    protected override void OnDisable()
    {
        var data = GameData.instance;
        data.allianceUpdate -= _refresh;
        data.allianceRequests -= _judgeRequests;
        data.alliancesUpdate -= _rebuildAlliances;
        data.missionsUpdate -= _rebuildMissions;
    }

    private void _refresh()
    {
        // Must come first: it renews alliance and myself, on which the officer check and the
        // request below depend.
        _rebuild();
        if (alliance is not null && myself is { isOfficer: true })
            _request("gar", alliance.id);
    }

    private void _rebuild()
    {
        var latest = GameData.instance.alliance;
        // Counts a display once per alliance. Going from null to alliance 12 sends the event,
        // while a later refresh of 12 does not.
        if (latest is not null && latest.id != alliance?.id)
            ManagerAnalytics.instance.trackEvent1("affichage detail alliance", "nom", latest.name);
        alliance = latest;
        myself = alliance?.findMember(ManagerConnexion.instance.pid);

        // Both null and an alliance whose id is not above 0 leave the tabs hidden and the loading
        // hint visible.
        var known = alliance is { id: > 0 };
        m_layout.Tabs.Active = m_layout.Pages.Active = known;
        m_layout.Loading.Active = !known;
        m_layout.Root.Header.Subtitle = alliance?.name ?? "";
        if (alliance is null || !known)
            return;
        _rebuildInfos(alliance);
        _rebuildMembers(alliance);
        _rebuildAlliances();
        _rebuildMissions();
        _rebuildPermissions(alliance);
    }

    /// <summary>
    /// Leaves out the alliance on display; the page itself drops the inactive ones.
    /// </summary>
    private void _rebuildAlliances() => m_layout.Others.Show(GameData.instance.alliances.Values.Where(other => other != alliance));

    /// <summary>Sends a request whose first argument is the id of what it is about.</summary>
    private static void _request(string a_code, int a_id, params string[] a_args) =>
        ManagerConnexion.instance.request(a_code, [Utils.toWire(a_id), .. a_args]);
}
