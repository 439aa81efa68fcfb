namespace Vantorel.Client.Model;

/// <summary>The game's diagnostics. Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>Marks a place worth watching while debugging; writes nothing.</summary>
    public static void trace(string a_message) => _ = a_message;

    public static void error(string a_message) => _log(a_message);

    public static void _log(string a_message) => EngineLog.Info("#LOG: " + a_message);
}
