using Vantorel.Client.App;

namespace Vantorel.Desktop.Services;

/// <summary>
/// The game's reminders, kept in a file. Nothing runs while the game is closed, so only those that fall due while it is open
/// are shown.
/// </summary>
internal sealed class ReminderSchedule : INotificationScheduler, IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private readonly StoredFile _file;
    private readonly TimeProvider _clock;
    private readonly Action<string, string> _show;
    private readonly Dictionary<int, Reminder> _pending;
    private readonly ITimer _timer;
    private bool _changed;

    /// <summary><paramref name="show"/> receives a reminder's title and text, on a timer thread.</summary>
    public ReminderSchedule(StoredFile file, TimeProvider clock, Action<string, string> show)
    {
        (_file, _clock, _show) = (file, clock, show);
        var stored = file.ReadJson<Dictionary<int, Reminder?>>() ?? [];
        _pending = [];
        foreach (var (id, reminder) in stored)
        {
            if (reminder?.Due > clock.GetUtcNow())
                _pending[id] = reminder;
        }
        _changed = _pending.Count != stored.Count;
        _timer = clock.CreateTimer(_ => ShowDue(), null, CheckInterval, CheckInterval);
    }

    public void Schedule(LocalNotification notification)
    {
        var due = _clock.GetUtcNow().AddMilliseconds(notification.DelayMilliseconds);
        lock (_lock)
        {
            _pending[notification.Id] = new Reminder(due, notification.Title, notification.Text);
            _changed = true;
        }
    }

    public void Cancel(int id)
    {
        lock (_lock)
            _changed |= _pending.Remove(id);
    }

    public void Dispose()
    {
        _timer.Dispose();
        Save();
    }

    private void ShowDue()
    {
        KeyValuePair<int, Reminder>[] due;
        lock (_lock)
        {
            var now = _clock.GetUtcNow();
            due = [.. _pending.Where(entry => entry.Value.Due <= now)];
            foreach (var (id, _) in due)
                Cancel(id);
        }
        Save();
        foreach (var (_, reminder) in due)
            _show(reminder.Title, reminder.Text);
    }

    // Left to the timer, so that a login that schedules many reminders costs one write, and none on the main thread.
    private void Save()
    {
        lock (_lock)
        {
            if (_changed)
                _file.WriteJson(_pending);
            _changed = false;
        }
    }

    private sealed record Reminder(DateTimeOffset Due, string Title, string Text);
}
