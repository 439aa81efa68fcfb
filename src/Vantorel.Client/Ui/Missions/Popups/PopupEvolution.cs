namespace Vantorel.Client.Ui.Missions;

/// <summary>The notice that a mission has grown, with what it needs on top.</summary>
public sealed class PopupEvolution() : MissionNotice(new("popupEvolution", "Evolution.Title", "Evolution.Lead", MaterialIconKind.TrendingUp))
{
    public static PopupEvolution create() => new();

    public void init(Mission a_mission) => fill(a_mission, a_mission.getFunctionEvol());

    protected override void openMission(UiMission a_screen)
    {
        if (!a_screen.isShowing() || a_screen.mission?.id != m_mid)
            a_screen.show(m_mid, -1);
    }
}
