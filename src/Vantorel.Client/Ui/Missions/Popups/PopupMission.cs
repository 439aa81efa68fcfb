namespace Vantorel.Client.Ui.Missions;

/// <summary>The panel that a tap on a mission's marker opens. It stays on the marker while the map moves.</summary>
public sealed class PopupMission : UiBase
{
    private static readonly Vector3 m_deltaPosition = new(0, 70, 0);

    private readonly PopupMissionLayout m_layout = new();
    private readonly PopupFollow m_follow;
    private Mission? m_mission;

    private PopupMission()
    {
        m_follow = m_layout.Bubble.Attach(new PopupFollow { offset = m_deltaPosition, keepInside = PopupFollow.clearOfTopBar });
        m_layout.Open.OnClick = _onOpen;
        m_layout.Skip.OnClick = skipMission;
        m_layout.Root.Attach(this);
    }

    public override int id => Global.UI_POPUP_MISSION;

    public static PopupMission create() => new();

    /// <summary>Opens over a marker, whose mission must be the selected one.</summary>
    public void show(Marker a_marker)
    {
        m_follow.go = a_marker.Node;
        show(-1, -1);
    }

    public override void show(int a_id, int a_tab)
    {
        m_mission = GameData.instance.missions.GetValueOrDefault(GameData.instance.mission);
        if (m_mission is null)
            return;
        showUi(this);
        _build();
        m_follow.updatePos();
    }

    // It hides no side panel and has no screen to go back to, so the framework need not know.
    public override void hide() => Node.Active = false;

    public override void close() => hide();

    public void skipMission()
    {
        if (m_mission is not null)
            MissionSkipButton.Ask(m_mission);
    }

    protected override void OnEnable() => GameData.instance.missionsUpdate += _build;

    protected override void OnDisable() => GameData.instance.missionsUpdate -= _build;

    private void _onOpen()
    {
        if (m_mission is not null)
            UiMission.open(m_mission);
    }

    private void _build()
    {
        if (m_mission is not { } mission)
            return;
        m_layout.Open.Interactable = m_layout.Arrow.Active = mission.isActive;
        m_layout.Status.Text = Tr(mission.isActive ? "Status." + Utils.toWire(mission.status) : "Mission.Success");
        m_layout.Progress.Follow(mission);
        m_layout.Skip.Follow(mission);
        m_layout.Bubble.Height = m_layout.Skip.Active ? PopupMissionLayout.FullHeight : PopupMissionLayout.LowHeight;
    }
}
