using Vantorel.Client.App;

namespace Vantorel.Desktop.Services;

/// <summary>Usage events never leave the machine: they go to the log for developers, and otherwise nowhere.</summary>
internal sealed class LogAnalytics(ILogSink log, bool enabled) : IAnalyticsService
{
    // The key is a credential, and nothing here needs it.
    public void Initialize(string applicationKey) { }

    public void StartSession() => Write("session started");

    public void EndSession() => Write("session ended");

    public void SetUserId(string id) => Write($"user {id}");

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Write(name + string.Concat(parameters?.Select(parameter => $" {parameter.Key}={parameter.Value}") ?? []));

    private void Write(string message)
    {
        if (enabled)
            log.Write(LogLevel.Info, $"Analytics: {message}", null);
    }
}
