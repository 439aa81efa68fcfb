using System.Globalization;

namespace Vantorel.Client.App;

/// <summary>
/// Base of every scene's controller. Creating one runs the start-up and opens the connection; it also answers what can
/// happen in any scene: a lost connection, an outdated client, a ban and the back key.
/// </summary>
public abstract class SceneBase : Component
{
    private const int PERMANENT_BAN = int.MaxValue;

    // In this order: a later match replaces an earlier one, and "color_button" is part of "color_button_close".
    private static readonly (string Tag, Func<MainRes, SKColor> Color)[] TAG_COLORS =
    [
        ("color_splash", res => res.color_splash),
        ("color_dialog", res => res.color_dialog),
        ("color_button", res => res.color_button),
        ("color_button_close", res => res.color_button_close),
        ("color_avg", res => res.color_avg),
        ("color_alliance", res => res.color_alliance),
    ];

    private bool m_quit;

    /// <summary>Whether the loaded scene is the one that the run started in.</summary>
    public static bool isFirstScene { get; private set; } = true;

    /// <summary>True until the first scene is created.</summary>
    public static bool isFirstLaunch { get; private set; } = true;

    public GameRes gameRes { get; } = GameRes.instance;

    public MainRes mainRes { get; } = MainRes.instance;

    internal static void resetFirstScene() => isFirstScene = isFirstLaunch = true;

    /// <summary>Puts a scene's interface on the stage, then its controller, whose creation needs the interface.</summary>
    protected static void addToStage(Canvas a_canvas, SceneBase a_controller)
    {
        Stage.Add(a_canvas);
        Stage.Add(new Node(Stage.SceneName)).Attach(a_controller);
    }

    protected override void OnCreate()
    {
        Stage.Background = mainRes.color_bg;
        isFirstScene = isFirstLaunch;
        isFirstLaunch = false;
        Main.staticInit(!isFirstScene);
        Global.initTextLookup();
        if (!ManagerConnexion.instance.connect())
            _serverDown();
    }

    protected override void OnEnable()
    {
        ManagerConnexion.instance.disconnected += _disconnected;
        ManagerConnexion.instance.connectFailed += _serverDown;
        ManagerConnexion.instance.upgrade += _onUpgrade;
        ManagerConnexion.instance.ban += _onBan;
    }

    protected override void OnDisable()
    {
        ManagerConnexion.instance.disconnected -= _disconnected;
        ManagerConnexion.instance.connectFailed -= _serverDown;
        ManagerConnexion.instance.upgrade -= _onUpgrade;
        ManagerConnexion.instance.ban -= _onBan;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            _quit();
    }

    protected virtual void _disconnected() => Main.instance.error(Global.getString("Server.Lost"));

    private void _serverDown() => Main.instance.error(Global.getString("Server.Down"));

    /// <summary>Gives every element of the tree that is tagged with a colour's name that colour of the resource set.</summary>
    protected void applyColors(Node a_root)
    {
        foreach (var element in a_root.Descendants().Prepend(a_root).OfType<Element>())
        {
            foreach (var (tag, color) in TAG_COLORS)
            {
                if (element.Tag.Contains(tag, StringComparison.Ordinal))
                    element.Color = color(mainRes);
            }
        }
    }

    private void _onUpgrade() => Dialogs.Tell(Global.getString("Upgrade"));

    private void _onBan(string a_msg)
    {
        if (!int.TryParse(a_msg, CultureInfo.InvariantCulture, out var seconds))
            return;

        Dialogs.Tell(seconds == PERMANENT_BAN
            ? Global.getString("Ban.Permanent")
            : $"{Global.getString("Ban")}\n{_banDuration(seconds)}");
    }

    private static string _banDuration(int a_seconds)
    {
        var (hours, minutes, seconds) = (a_seconds / 3600, a_seconds % 3600 / 60, a_seconds % 60);
        return (hours > 0 ? $"{hours}h " : "") + (minutes > 0 ? $"{minutes}min " : "") + $"{seconds}s";
    }

    private void _quit()
    {
        if (m_quit)
            return;

        m_quit = true;
        var question = Global.format("Confirm.Quit", Global.getApplicationName());
        Main.instance.message(true, question, Global.getString("Msg.Yes"), Global.getString("Msg.No"), _confirmQuit);
    }

    private void _confirmQuit(int a_button)
    {
        m_quit = false;
        if (a_button == Main.BUTTON_OK)
            Host.Quit();
    }
}
