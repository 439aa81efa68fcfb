namespace Vantorel.Client.Ui.Missions;

/// <summary>A mission's work as a bar and the time left, both keeping themselves current.</summary>
public sealed class MissionProgress : Meter
{
    private const string NotStarted = "--:--";

    private Mission? _mission;
    private (bool Started, bool Over, int Seconds)? _written;

    public MissionProgress(string name = "progress") : base(name) => Attach(new EveryFrame(Refresh));

    /// <summary>Replaces the countdown once no work is left.</summary>
    public string? OverText { get; init; }

    public void Follow(Mission mission)
    {
        _mission = mission;
        Refresh();
    }

    private void Refresh()
    {
        if (_mission is null)
            return;
        var (progress, remaining) = (_mission.progress, _mission.remainingWork);
        Bar.Value = progress;

        // The text changes once a second at most, and is only built then.
        var time = (Started: progress > 0, Over: remaining <= 0, Seconds: (int)remaining);
        if (_written == time)
            return;
        _written = time;
        Figure.Text = time switch
        {
            { Over: true } when OverText is not null => OverText,
            { Started: true } => "-" + Utils.timerToString(time.Seconds),
            _ => NotStarted,
        };
    }
}
