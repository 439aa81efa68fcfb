namespace Vantorel.Client.App;

/// <summary>The daily reward: the day of the week reached and what it earned, which the popup pays into the purse.</summary>
public sealed class PopupReward : Component
{
    /// <summary>Lets the popup appear before the counters of the top bar move.</summary>
    private const float GAIN_DELAY = 0.2f;

    private readonly PopupRewardLayout m_layout;
    private int m_day;
    private Currency m_type;

    /// <summary>The new balance; none once it has been written.</summary>
    private int? m_total;

    private PopupReward() => m_layout = new PopupRewardLayout(this);

    public static PopupReward create()
    {
        var popup = new PopupReward();
        return popup.m_layout.Root.Attach(popup);
    }

    public void init(int a_week, int a_day, int a_type, int a_gain, int a_total)
    {
        (m_day, m_type, m_total) = (a_day, (Currency)a_type, a_total);
        m_layout.Root.Header.Subtitle = $"{Global.getString("Label.Week")} {Utils.toWire(a_week)}";
        m_layout.Gain.Text = Utils.toWire(a_gain);
        m_layout.CreditsIcon.Active = m_type == Currency.Credits;
        m_layout.BoostersIcon.Active = m_type == Currency.Boosters;
        if (m_type == Currency.Boosters)
            m_layout.Gain.Color = Global.COLOR_BOOSTER_TEXT;
    }

    public void onClose()
    {
        // A click within the delay must not cost the player the reward.
        _gain();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        foreach (var cell in m_layout.Days)
            cell.Show(reachedDay: m_day);
        RunAfter(GAIN_DELAY, _gain);
    }

    private void _gain()
    {
        if (m_total is not { } total)
            return;
        m_total = null;
        if (m_type == Currency.Credits)
        {
            GameData.instance.credits = total;
            return;
        }
        ManagerAudio.instance.playCreditsWin();
        GameData.instance.boosters = total;
    }
}
