/*
 * Runs the mission screen: show picks the mission, _rebuild redraws the header and status and lets
 * m_roster collect the vehicles from GameData, then _filterAndSort arranges them and hands the
 * sections to the list. While enabled, the screen repeats _rebuild on mission and vehicle updates,
 * and hides itself once its mission is inactive or gone from the store. Filter and sort clicks
 * only rearrange what was last collected. The row binding reads m_selected_vehicles, so a change
 * to the selection must be followed by _showSelection.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>One mission and the vehicles that concern it: those on the spot, those on the way, and those that could go.</summary>
public sealed partial class UiMission : UiBase
{
    private readonly UiMissionLayout m_layout;
    private readonly MissionRoster m_roster = new();

    /// <summary>The available vehicles that the player has picked, in that order.</summary>
    private readonly List<int> m_selected_vehicles = [];

    private UiMission()
    {
        m_layout = new(
            () => new MissionVehicleRow(UiVehicle.open, _onRowAction),
            (row, vehicle) => row.Show(vehicle, m_selected_vehicles.Contains(vehicle.Vid)));
        m_layout.Root.OnClose = close;
        m_layout.Engage.OnClick = engageVehicles;
        m_layout.Skip.OnClick = _onSkip;
        m_layout.Reinforcements.OnClick = askReinforcements;
        m_layout.Filter.OnChange = _onFilter;
        m_layout.Sorter.OnSort = _onSort;
        // Matches the roster's initial state, which sorts by family, so NearestFirst is false.
        m_layout.Sorter.ShowSort(MissionVehicleRow.FamilyColumn, ascending: false);
        m_layout.Root.Attach(this);
    }

    public override int id => Global.UI_MISSION;
    public override bool left => true;
    public override bool right => true;

    /// <summary>The mission shown. It stays after closing, so that coming back to it finds the list as it was left.</summary>
    public Mission? mission { get; private set; }

    public static UiMission create() => new();

    /// <summary>Selects a mission and shows it afresh.</summary>
    public static void open(Mission a_mission)
    {
        // Set first, because onShow passes -1, which makes show read the id from here.
        GameData.instance.mission = a_mission.id;
        Game.instance.uiMission.onShow();
    }

    public void onShow() => show(-1, -1);

    /// <summary>Shows the selected mission for -1. Naming the mission shown last keeps its selection and scroll position.</summary>
    public override void show(int a_id, int a_tab)
    {
        var data = GameData.instance;
        // An unknown or inactive mission leaves the screen and the selection as they were.
        if (data.missions.GetValueOrDefault(a_id == -1 ? data.mission : a_id) is not { isActive: true } shown)
            return;
        // Compares the raw argument, so -1 counts as a fresh showing even when it leads to the
        // same mission: open therefore clears the selection and scrolls to the top.
        var reopen = mission?.id == a_id;

        // Selected only now, so that the back history remembers the mission that is being left.
        showUi(this);
        (mission, data.mission) = (shown, shown.id);
        ManagerAnalytics.instance.trackEvent1("affichage detail mission", "type", shown.config?.label ?? "");

        // A fresh showing drops every pick; a return drops only vehicles that have left the store
        // meanwhile.
        m_selected_vehicles.RemoveAll(vid => !reopen || !data.vehicles.ContainsKey(vid));
        if (!reopen)
            m_layout.List.ScrollToTop();
        _rebuild();
        _showSelection();
        _runTutorial(data);
    }

    protected override void OnEnable()
    {
        var data = GameData.instance;
        data.missionsUpdate += _rebuild;
        data.vehiclesUpdate += _rebuild;
        data.allianceUpdate += _allianceUpdate;
    }

    protected override void OnDisable()
    {
        var data = GameData.instance;
        data.missionsUpdate -= _rebuild;
        data.vehiclesUpdate -= _rebuild;
        data.allianceUpdate -= _allianceUpdate;
    }

    private static void _runTutorial(GameData a_data)
    {
        if (a_data.tutorial == GameData.tutorial_enum.mission_dtl)
            a_data.tutorialNext();
        // Reads the step again rather than using else, so that a step just reached through
        // tutorialNext gets its hint in the same call.
        if (a_data.tutorial == GameData.tutorial_enum.mission_veh)
            GameData.tutorialHint("Tutorial.Mission.VEH");
        else if (a_data.tutorial == GameData.tutorial_enum.mission_skp)
            GameData.tutorialHint("Tutorial.Mission.SKP");
    }

    private void _allianceUpdate()
    {
        if (GameData.instance.myAllianceId == 0 && mission is { hasAllianceLook: true })
            hide();
    }

    private void _rebuild()
    {
        // Purchase confirmation also ends here, and may come when the screen is no longer running.
        if (!IsRunning)
            return;
        if (mission is not { isActive: true } shown || !GameData.instance.missions.ContainsKey(shown.id))
        {
            hide();
            return;
        }
        _showHeader(shown);
        _showStatus(shown);
        // Collect empties and refills the sections, so the filtered list is out of date until
        // _filterAndSort has run.
        m_roster.Collect(shown);
        _filterAndSort();
    }

    private void _showHeader(Mission a_mission)
    {
        var header = m_layout.Root.Header;
        (header.Title.Text, header.Title.Color) = (a_mission.config?.label ?? "", Global.missionSpecialText(a_mission.special));
        header.Subtitle = a_mission.addr;
        header.Picture.Show(a_mission.sprite, a_mission.ui_material);

        m_layout.Progress.Follow(a_mission);
        m_layout.Skip.Follow(a_mission);
        // Confirming the request stores the player's id in reinforcements, so the rebuild that
        // follows hides this button.
        m_layout.Reinforcements.Active =
            GameData.instance.myAllianceId > 0 && a_mission is { special: 0, alliance: false, reinforcements: 0, know: true };
        m_layout.Deadline.Active = a_mission is { alliance: true, reinforcements: 0 };
        if (m_layout.Deadline.Active)
            m_layout.TimeLeft.Run(a_mission.timeout);
    }

    /// <summary>What is missing is known once a vehicle has arrived; with the vision bonus, from the start.</summary>
    private void _showStatus(Mission a_mission)
    {
        var informed = a_mission.status == Mission.STATUS_KNOWN || _hasVision();
        var needs = informed ? a_mission.getFunctionNeeded() : "";
        m_layout.Status.Color = needs.Length > 0 ? Theme.NoticeText : Theme.Text;
        // The order matters: known needs win over any status, and an informed player with no needs
        // left sees Status.3.2 even while the mission is only assigned.
        m_layout.Status.Text = a_mission.status switch
        {
            _ when needs.Length > 0 => $"{Tr("Label.NeedRenforts")} : <size=16>{needs}</size>",
            Mission.STATUS_WORKING => Tr("Status.4"),
            _ when informed => Tr("Status.3.2"),
            Mission.STATUS_ASSIGNED => Tr("Status.2"),
            _ => Tr("Status.1"),
        };
    }

    /// <summary>
    /// A modifier whose timeout equals the current second has already run out.
    /// </summary>
    private static bool _hasVision() => GameData.instance.modifiers.Values
        .Any(modifier => modifier.type == Global.MOFIDIER_VISION && modifier.timeout > AppClock.seconds);

    private void _onFilter(int a_service)
    {
        m_roster.Filter = a_service;
        _filterAndSort();
    }

    private void _onSort(int a_column)
    {
        // Any column but the measure one sorts by family. The first click on distance gives Turns
        // 0, nearest first; the second gives 1, farthest first.
        m_roster.SortBy(distance: a_column == MissionVehicleRow.MeasureColumn);
        // Read after SortBy, which changes the values that NearestFirst is computed from.
        m_layout.Sorter.ShowSort(a_column, m_roster.NearestFirst);
        _filterAndSort();
    }

    private void _filterAndSort()
    {
        m_roster.Arrange();
        // Has ignores the filter, so the available section keeps its heading even when the filter
        // leaves it no rows. The section number also indexes Headings.
        m_layout.List.Show([
            .. Enumerable.Range(0, MissionRoster.SectionCount)
                .Where(m_roster.Has)
                .Select(section => new ListSection<MissionVehicleData>(m_layout.Headings[section], m_roster.Rows(section))),
        ]);
    }

    private void _showSelection()
    {
        // Binds the rows again without collecting or sorting, as only the picked state has
        // changed.
        m_layout.List.Rebind();
        m_layout.Selection.Text = m_selected_vehicles.Count switch
        {
            0 => Tr("Mission.Selection.None"),
            1 => Tr("Mission.Selection.One"),
            var count => Global.format("Mission.Selection.Many", count),
        };
    }
}
