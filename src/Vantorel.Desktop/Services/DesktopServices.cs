using Vantorel.Client.App;

namespace Vantorel.Desktop.Services;

/// <summary>What stands in, on a computer, for the services of a phone. Dispose it after the game's loop.</summary>
internal sealed class DesktopServices : IDisposable
{
    private readonly ReminderSchedule _reminders;

    public DesktopServices(DataFolder folder, ISettingsStore settings, ILogSink log, bool dev)
    {
        _reminders = new ReminderSchedule(folder.File("reminders.json"), TimeProvider.System, new DesktopNotifier(log).Show);
        ForClient = new ClientServices
        {
            Analytics = new LogAnalytics(log, dev),
            Notifications = _reminders,
            Store = new DemoStore(folder.File("purchases.json"), TimeProvider.System),
            Push = new LocalPush(settings),
            Social = new IdleSocialNetwork(),
        };
    }

    public ClientServices ForClient { get; }

    public void Dispose() => _reminders.Dispose();
}
