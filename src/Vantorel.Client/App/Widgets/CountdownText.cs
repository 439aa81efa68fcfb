namespace Vantorel.Client.App;

/// <summary>A countdown that writes into the label it is attached to, and tells when it runs out.</summary>
public abstract class CountdownText(float a_period) : CountdownWidget(a_period)
{
    private bool m_displaying;

    public delegate void endOfTimerFunction();

    /// <summary>Raised once when a countdown that was seen running is found over.</summary>
    public event endOfTimerFunction? endOfTimer;

    private Label m_text => (Label)Node;

    protected override void restart()
    {
        base.restart();
        m_displaying = false;
    }

    protected sealed override void display()
    {
        var seconds = (int)Math.Clamp(remaining, 0, int.MaxValue);
        var wasRunning = m_displaying;
        m_displaying = seconds > 0;
        m_text.Text = describe(seconds);
        if (wasRunning && !m_displaying)
            endOfTimer?.Invoke();
    }

    /// <summary>The text for that many seconds left; 0 when the wait is over.</summary>
    protected abstract string describe(int a_seconds);
}
