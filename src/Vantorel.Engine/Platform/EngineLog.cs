namespace Vantorel.Engine.Platform;

/// <summary>Writes to the host's log, from any thread. Outside a run, messages are dropped.</summary>
public static class EngineLog
{
    public static void Info(string message) => Host.Log?.Write(LogLevel.Info, message, null);

    public static void Warning(string message, Exception? exception = null) =>
        Host.Log?.Write(LogLevel.Warning, message, exception);

    /// <summary>Reports a fault of the program itself; under test, it fails the test.</summary>
    public static void Error(string message, Exception? exception = null) => Host.Log?.Write(LogLevel.Error, message, exception);

    /// <summary>Calls the game's code from the frame loop: an exception is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(static callback => callback?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error("A callback failed.", exception);
        }
    }
}
