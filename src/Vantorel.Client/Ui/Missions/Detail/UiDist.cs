namespace Vantorel.Client.Ui.Missions;

/// <summary>Makes its label show how far a vehicle is from a mission, as the crow flies, once a second.</summary>
public sealed class UiDist : Component
{
    private const float UPDATE_WAIT = 1;

    private float m_wait;
    private int m_metres = -1;

    public int vid { get; private set; }
    public int mid { get; private set; }

    private Label m_text => (Label)Node;

    /// <summary>Follows another pair, and shows it at once. The text is empty until both are on the map.</summary>
    public void run(int a_vid, int a_mid)
    {
        if ((vid, mid) != (a_vid, a_mid))
            (vid, mid, m_metres, m_text.Text) = (a_vid, a_mid, -1, "");
        _display();
    }

    protected override void OnUpdate()
    {
        m_wait -= Clock.Delta;
        if (m_wait <= 0)
            _display();
    }

    private void _display()
    {
        m_wait = UPDATE_WAIT;
        if (GameData.instance.vehicles.GetValueOrDefault(vid) is not { active: true, marker: { } vehicle }
            || GameData.instance.missions.GetValueOrDefault(mid) is not { isActive: true, marker: { } mission })
        {
            return;
        }
        var metres = Utils.idist(vehicle, mission);
        if (metres != m_metres)
            (m_metres, m_text.Text) = (metres, Utils.displayDistance(metres));
    }
}
