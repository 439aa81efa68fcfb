namespace Vantorel.Client.App;

/// <summary>Shows a wait between two seconds of the app clock, and keeps itself current without help from its screen.</summary>
public abstract class CountdownWidget(float a_period) : Component
{
    private int m_start = Global.TIME_NONE;
    private int m_timeout = Global.TIME_NONE;
    private float m_update_timer;

    /// <summary>When the wait begins. A countdown stands still until then.</summary>
    public int start
    {
        get => m_start;
        set
        {
            m_start = value;
            restart();
        }
    }

    /// <summary>When the wait ends. While it is unset, the widget leaves what it shows alone.</summary>
    public int timeout
    {
        get => m_timeout;
        set
        {
            m_timeout = value;
            restart();
        }
    }

    /// <summary>The seconds left; a wait without a start counts as over.</summary>
    protected long remaining => m_start == Global.TIME_NONE ? 0 : (long)m_timeout - Math.Max(m_start, AppClock.seconds);

    /// <summary>Sets both times and shows them at once, so that a reused row never shows its former wait.</summary>
    public void run(int a_start, int a_timeout)
    {
        (start, timeout) = (a_start, a_timeout);
        forceDisplay();
    }

    /// <summary>Redraws now instead of on the next frame.</summary>
    public void forceDisplay()
    {
        m_update_timer = 0;
        _redraw();
    }

    protected override void OnStart() => _redraw();

    protected override void OnUpdate()
    {
        m_update_timer -= Clock.Delta;
        if (m_update_timer > 0)
            return;
        m_update_timer = a_period;
        _redraw();
    }

    /// <summary>One of the two times was set.</summary>
    protected virtual void restart() => m_update_timer = 0;

    protected abstract void display();

    private void _redraw()
    {
        if (m_timeout != Global.TIME_NONE)
            display();
    }
}
