namespace Vantorel.Client.App;

/// <summary>Makes its label count down to the end of a wait.</summary>
public sealed class UiTimer() : CountdownText(UPDATE_WAIT)
{
    public const float UPDATE_WAIT = 0.25f;

    /// <summary>The key of a text that stands before the time, and stays when the wait is over.</summary>
    public string label = "";

    protected override string describe(int a_seconds)
    {
        var prefix = label.Length > 0 ? Global.getString(label) : "";
        return a_seconds > 0 ? prefix + Utils.timerToString(a_seconds) : prefix;
    }
}
