namespace Vantorel.Engine.Platform;

/// <summary>The services of the host that runs the engine: the game's only way to the outside.</summary>
public static class Host
{
    private static volatile HostServices? _services;

    public static IDisplay Display => Services.Display;

    public static ISettingsStore Settings => Services.Settings;

    public static ICredentialStore Credentials => Services.Credentials;

    public static IClipboard Clipboard => Services.Clipboard;

    public static IAudioOutput Audio => Services.Audio;

    public static IDevice Device => Services.Device;

    public static Transfers Transfers => Services.Transfers;

    /// <inheritdoc cref="HostServices.WallClock"/>
    public static TimeProvider WallClock => Services.WallClock;

    internal static Random Random => Services.Random;

    internal static ILogSink? Log => _services?.Log;

    internal static bool QuitRequested { get; private set; }

    private static HostServices Services => _services ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset(HostServices? services) => (_services, QuitRequested) = (services, false);
}
