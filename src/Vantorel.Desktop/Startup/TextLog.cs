namespace Vantorel.Desktop.Startup;

/// <summary>Writes each log entry as a line with its time and level.</summary>
internal sealed class TextLog(TextWriter writer, TimeProvider clock) : ILogSink
{
    private readonly TextWriter _writer = TextWriter.Synchronized(writer);

    public void Write(LogLevel level, string message, Exception? exception)
    {
        // An error is a fault of the program and needs its stack; anything less only needs its reason.
        string detail = exception is null ? "" : level == LogLevel.Error ? $"\n{exception}" : $" ({exception.Message})";
        _writer.WriteLine(FormattableString.Invariant($"{clock.GetLocalNow():HH:mm:ss.fff} [{level}] {message}{detail}"));
    }
}
