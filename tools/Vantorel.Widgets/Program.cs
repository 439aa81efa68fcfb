// Opens the real window on the sheet of every widget, to try them by hand: pointer, wheel, keys, typing and the clipboard.
using SkiaSharp;
using Vantorel.Client.Assets;
using Vantorel.Desktop.Startup;
using Vantorel.Desktop.Windowing;
using Vantorel.Engine;
using Vantorel.Engine.Platform;
using Vantorel.Engine.Rendering;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

// Only a StartupException becomes a one-line message and exit code 1; any other exception leaves
// the program unhandled.
try
{
    Show();
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"widgets: {error.Message}");
    return 1;
}

static void Show()
{
    var log = new TextLog(Console.Error, TimeProvider.System);
    // Disposal runs in reverse order of declaration, so the engine goes first, while the window,
    // speaker and fake machine it was given still exist.
    using var signals = new QuitSignals();
    using var window = new GameWindow("Vantorel widgets", new SKSizeI(1280, 800), log);
    using var speaker = new Speaker(log);
    using var machine = new FakeMachine();
    // The display, clipboard and sound are real, while settings, credentials and device come from
    // the fake machine.
    using var engine = new EngineLoop(new HostServices
    {
        Display = window,
        Clipboard = window,
        Audio = speaker,
        Settings = machine.Settings,
        Credentials = machine.Credentials,
        Device = machine,
        Log = log,
        WallClock = TimeProvider.System,
        Random = new Random(),
    });
    Font.Default = Fonts.Regular;
    Stage.Background = SKColors.Linen;
    Stage.Add(new Canvas()).AddChild(WidgetSheet.Build());
    // The lambda lets the loop read Received afresh, where a plain value would be fixed before the
    // first frame.
    FrameLoop.Run(engine, window, () => signals.Received);
}
