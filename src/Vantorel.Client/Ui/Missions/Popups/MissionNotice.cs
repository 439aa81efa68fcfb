namespace Vantorel.Client.Ui.Missions;

/// <summary>News about a mission, on screen until the player dismisses it or goes to the mission. It may outlive the mission.</summary>
public abstract class MissionNotice : Component
{
    private readonly MissionNoticeLayout m_layout;

    protected MissionNotice(MissionNoticeLayout a_layout)
    {
        m_layout = a_layout;
        m_layout.Open.OnClick = onShow;
        m_layout.Dismiss.OnClick = onClose;
        m_layout.Root.Attach(this);
    }

    protected int m_mid { get; private set; }

    public void onShow()
    {
        openMission(Game.instance.uiMission);
        onClose();
    }

    public void onClose() => Node.Destroy();

    protected abstract void openMission(UiMission a_screen);

    protected void fill(Mission a_mission, string a_message)
    {
        m_mid = a_mission.id;
        m_layout.Emblem.Show(a_mission);
        (m_layout.Name.Text, m_layout.Name.Color) = (a_mission.config?.label ?? "", Global.missionsSpecialText(a_mission.special));
        m_layout.Address.Text = a_mission.addr;
        m_layout.Message.Text = a_message;
    }
}
