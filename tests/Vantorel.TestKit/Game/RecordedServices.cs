using Vantorel.Client.App;

namespace Vantorel.TestKit;

/// <summary>Outside services that only remember what the game asked of them.</summary>
public sealed class RecordedServices : IAnalyticsService, INotificationScheduler
{
    /// <summary>The usage events, each as its name followed by " key=value" for its parameter.</summary>
    public List<string> Events { get; } = [];

    public bool IsInSession { get; private set; }

    public string? UserId { get; private set; }

    /// <summary>The notifications that are pending, by id.</summary>
    public Dictionary<int, LocalNotification> Notifications { get; } = [];

    void IAnalyticsService.Initialize(string applicationKey) { }

    void IAnalyticsService.StartSession() => IsInSession = true;

    void IAnalyticsService.EndSession() => IsInSession = false;

    void IAnalyticsService.SetUserId(string id) => UserId = id;

    void IAnalyticsService.LogEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        Events.Add(string.Join(' ', [name, .. parameters?.Select(parameter => $"{parameter.Key}={parameter.Value}") ?? []]));

    void INotificationScheduler.Schedule(LocalNotification notification) => Notifications[notification.Id] = notification;

    void INotificationScheduler.Cancel(int id) => Notifications.Remove(id);
}
