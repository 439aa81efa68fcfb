/*
 * Shows the running missions on two tabs and keeps them current while the screen is enabled.
 * Opening it fills both lists, and the missionsUpdate event then refills them through the same
 * _rebuild. The pause state takes another path: OnUpdate compares it with the value last drawn and
 * redraws the button when they differ. Subscriptions and the pulse start in OnEnable and end in
 * OnDisable, which keeps the two balanced.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>Lists the running missions, newest first: the player's own on one tab, the alliance's on the other.</summary>
public sealed class UiMissions : UiBase
{
    /// <summary>
    /// Positions in the tab bar, which must match the order in which UiMissionsLayout creates its
    /// tabs and pages.
    /// </summary>
    private const int TAB_OWN = 0, TAB_ALLIANCE = 1;
    private const string PAUSE_ANIM = "pauseAnim";

    private readonly UiMissionsLayout m_layout = new();
    /// <summary>
    /// The pause value last drawn, not the live one, which is in GameData.
    /// </summary>
    private bool m_paused;

    private UiMissions()
    {
        m_layout.Root.OnClose = close;
        m_layout.Tabs.OnSelect = selectTab;
        // Only asks for the switch. The button changes its look once OnUpdate sees the new value.
        m_layout.Pause.OnClick = () => Game.instance.switchMissionOnOff();
        m_layout.Root.Attach(this);
    }

    public override int id => Global.UI_MISSIONS;
    public override bool left => true;

    public static UiMissions create() => new();

    public void onShow() => show(-1, -1);

    /// <summary>
    /// Both arguments are ignored: the screen opens on the player's own tab, with both lists at the
    /// top.
    /// </summary>
    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage missions");
        _rebuild();
        selectTab(TAB_OWN);
        m_layout.Own.ScrollToTop();
        m_layout.Alliance.ScrollToTop();
        Game.instance.uiLeft.Active = false;

        var data = GameData.instance;
        if (data.tutorial == GameData.tutorial_enum.mission_btn)
            data.tutorialNext();
        // Tests the step afresh instead of using else, so if tutorialNext has just moved on to
        // this step, its hint appears during the same opening.
        if (data.tutorial == GameData.tutorial_enum.mission_dtl)
            GameData.tutorialHint("Tutorial.Mission.DTL");
    }

    public void selectTab(int a_tab) => m_layout.Tabs.Selected = a_tab;

    /// <summary>Makes the pause button pulse while new missions are paused.</summary>
    public void animatePauseMissionButton()
    {
        // Comes first so that a second call does not leave two loops running on the button.
        _stopPulse();
        m_paused = GameData.instance.pause_mission;
        m_layout.ShowPaused(m_paused);
        if (!m_paused)
            return;
        var button = m_layout.Pause;
        // One cycle lasts 0.2 + 0.4 + 0.2 = 0.8 seconds. It ends at scale 1, where it began, so
        // the loop repeats without a jump.
        new Timeline(button)
            .Then(button.ScaleTo(1.2f, 0.2f, Ease.Linear))
            .Then(button.ScaleTo(0.8f, 0.4f, Ease.Linear))
            .Then(button.ScaleTo(1, 0.2f, Ease.Linear))
            .Loop()
            .Named(PAUSE_ANIM);
    }

    protected override void OnEnable()
    {
        GameData.instance.missionsUpdate += _rebuild;
        animatePauseMissionButton();
    }

    protected override void OnDisable()
    {
        GameData.instance.missionsUpdate -= _rebuild;
        _stopPulse();
    }

    // The HUD has a pause switch too, and no event tells of either.
    protected override void OnUpdate()
    {
        if (m_paused != GameData.instance.pause_mission)
            animatePauseMissionButton();
    }

    private void _stopPulse()
    {
        Tween.StopAll(PAUSE_ANIM);
        // The tween may be stopped in mid-pulse, for example at 1.2, so the size is put back by
        // hand.
        m_layout.Pause.Scale = 1;
    }

    private void _rebuild()
    {
        // The lookup keeps the descending id order within both groups, and gives an empty sequence
        // for a group with no missions, so neither list needs a check.
        var missions = GameData.instance.missions.Values
            .Where(mission => mission.isActive)
            .OrderByDescending(mission => mission.id)
            .ToLookup(mission => mission.hasAllianceLook);
        _fill(m_layout.Own, missions[false]);
        _fill(m_layout.Alliance, missions[true]);
        m_layout.Tabs.Tabs[TAB_ALLIANCE].Badge.Show(missions[true].Count());
    }

    /// <summary>
    /// The row name is built from the mission id, so it identifies the same mission from one
    /// rebuild to the next. The click handler captures the mission itself.
    /// </summary>
    private static void _fill(ScrollList a_list, IEnumerable<Mission> a_missions) => a_list.Show(
        a_missions,
        (MissionLine row, Mission mission) => row.Show(mission, () => UiMission.open(mission)),
        mission => "mission_" + Utils.toWire(mission.id));
}
