namespace Vantorel.Engine.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where the log goes. It is called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}
