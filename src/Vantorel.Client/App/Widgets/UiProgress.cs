namespace Vantorel.Client.App;

/// <summary>Fills the progress bar it is attached to, from the start of a wait to its end.</summary>
public sealed class UiProgress() : CountdownWidget(UPDATE_WAIT)
{
    public const float UPDATE_WAIT = 0.25f;

    private ProgressBar m_bar => (ProgressBar)Node;

    protected override void display()
    {
        var total = (long)timeout - start;
        if (start != Global.TIME_NONE && total > 0)
            m_bar.Value = 1 - (float)remaining / total;
    }
}
