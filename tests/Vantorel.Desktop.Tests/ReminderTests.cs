/*
 * Checks that reminders outlive the schedule that took them, and that DesktopNotifier hands its
 * texts on unchanged. Time is moved by hand with Wait, and both schedules in the first test share
 * one file, one clock and the list _shown.
 */
using Vantorel.Client.App;
using Vantorel.Desktop.Services;
using Vantorel.Desktop.Storage;
using Vantorel.TestKit;

namespace Vantorel.Desktop.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly FakeMachine _machine = new();
    private readonly MemoryLog _log = new();
    private readonly List<string> _shown = [];

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void A_reminder_survives_a_restart_and_shows_once_unless_it_was_cancelled_or_fell_due_in_between()
    {
        using (var first = Open())
        {
            first.Schedule(Reminder(1, seconds: 10, "replaced"));
            // The same id replaces the entry due at 10 s, so nothing may show when Wait passes
            // that time.
            first.Schedule(Reminder(1, seconds: 100, "built"));
            first.Schedule(Reminder(2, seconds: 100, "cancelled"));
            first.Schedule(Reminder(3, seconds: 50, "missed"));
            Wait(20);
            first.Cancel(2);
        }

        // The clock goes from 20 s to 60 s with no schedule open, so reminder 3, due at 50 s, is
        // missed. The second one opens at 60 s: at 99 s nothing has shown, at 104 s the one due at
        // 100 s has.
        Wait(40);
        using var second = Open();
        Wait(39);
        Assert.Empty(_shown);
        Wait(5);
        Assert.Equal(["built"], _shown);
    }

    [Fact]
    public void The_notifier_gets_the_texts_as_they_are_and_the_log_does_when_there_is_none()
    {
        var program = Path.Combine(_machine.CacheFolder, "notifier");
        var notifier = new DesktopNotifier(_log, program);
        // The program does not exist yet, so this text goes to the log.
        notifier.Show("Title", "Built");
        Assert.Equal(["Info: Reminder: Title: Built"], _log.Lines);
        if (OperatingSystem.IsWindows())
            return;

        // The script writes each argument on a line of its own, to its own path with .out added.
        File.WriteAllText(program, "#!/bin/sh\nprintf '%s\\n' \"$@\" > \"$0.out\"\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        notifier.Show("-u", "$(id); \"North\" station");
        // The -- keeps -u from being read as an option, and the shell characters must arrive
        // unexpanded.
        Assert.Equal(["--", "-u", "$(id); \"North\" station"], File.ReadAllLines(program + ".out")[^3..]);
        // Still one line, so the second reminder was not logged as well.
        Assert.Single(_log.Lines);
    }

    private static LocalNotification Reminder(int id, int seconds, string text) => new(id, seconds * 1000, "Title", text, 0);

    private ReminderSchedule Open() => new(
        new StoredFile(Path.Combine(_machine.CacheFolder, "reminders.json"), _log),
        _machine.WallClock,
        (_, text) => _shown.Add(text));

    private void Wait(int seconds) => _machine.WallClock.Advance(TimeSpan.FromSeconds(seconds));
}
