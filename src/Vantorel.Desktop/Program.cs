/*
 * Starts the game on a desktop. CommandLine.Run parses the arguments and calls Play only when they
 * are valid and do not ask for help; its result is the exit code. Play sets up the host's
 * services, starts the client with them and runs the frame loop.
 */
using Vantorel.Client.App;
using Vantorel.Desktop.Services;
using Vantorel.Desktop.Windowing;
using Vantorel.Engine;

return CommandLine.Run(args, Play, Console.Out, Console.Error);

static void Play(LaunchOptions options)
{
    var log = new TextLog(Console.Error, TimeProvider.System);
    using var signals = new QuitSignals();
    // Declared before the services because using declarations are disposed in reverse: the
    // reminders may still write their file when the services go.
    using var folder = DataFolder.Open(options.DataFolder, log);
    using var window = new GameWindow("Vantorel", options.WindowSize, log);
    using var speaker = new Speaker(log);
    var settings = new SettingsFile(folder);
    using var peers = new LocalPeers(options, folder, settings, log);
    using var services = new DesktopServices(folder, settings, log, options.Client.Dev);

    var host = new HostServices
    {
        Display = window,
        Clipboard = window,
        Audio = speaker,
        Settings = settings,
        Credentials = new CredentialFiles(folder),
        Device = new DesktopDevice(settings, folder),
        Log = log,
        WallClock = TimeProvider.System,
        Random = new Random(),
    };
    using EngineLoop engine = ClientApp.Start(host, peers.ClientOptions, services.ForClient);
    FrameLoop.Run(engine, window, () => signals.Received, controls: ControlLog.FromEnvironment(log));
}
