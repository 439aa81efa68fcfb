namespace Vantorel.Client.App;

/// <summary>The host's reminders, which outlive a run.</summary>
public interface INotificationScheduler
{
    /// <summary>Schedules a notification, in place of any that is pending under the same id.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Does nothing when no notification is pending under the id.</summary>
    void Cancel(int id);
}

/// <summary>A reminder to show after a delay. <paramref name="Background"/> is a 32-bit RGBA colour.</summary>
public sealed record LocalNotification(int Id, long DelayMilliseconds, string Title, string Text, uint Background)
{
    public string Channel { get; init; } = "default";

    public bool Sound { get; init; } = true;

    public bool Vibration { get; init; } = true;

    public bool Lights { get; init; } = true;
}
