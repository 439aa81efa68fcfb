using System.ComponentModel;
using System.Diagnostics;

namespace Vantorel.Desktop.Services;

/// <summary>Shows a notification through the desktop's own notifier, or writes it to the log where there is none.</summary>
internal sealed class DesktopNotifier(ILogSink log, string? program = null)
{
    private const string MacScript = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public void Show(string title, string text)
    {
        if (!TryNotify(title, text))
            log.Write(LogLevel.Info, $"Reminder: {title}: {text}", null);
    }

    // Texts hold names that players chose, so they travel as arguments: never through a shell, never inside a script.
    private ProcessStartInfo Command(string title, string text) => OperatingSystem.IsMacOS()
        ? new(program ?? "osascript", ["-e", MacScript, "--", title, text])
        : new(program ?? "notify-send", ["--app-name=Vantorel", "--", title, text]);

    private bool TryNotify(string title, string text)
    {
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            using var notifier = Process.Start(Command(title, text));
            if (notifier is null)
                return false;
            if (notifier.WaitForExit(Patience))
                return notifier.ExitCode == 0;
            notifier.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
