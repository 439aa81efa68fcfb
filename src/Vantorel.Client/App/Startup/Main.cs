using System.Globalization;

namespace Vantorel.Client.App;

/// <summary>The application's component, which outlives scenes: start-up, interface scale and the app clock.</summary>
public sealed partial class Main : Component
{
    /// <summary>The interface root that every scene has; fades, messages and bubbles are built under it.</summary>
    public const string CANVAS = "canvas";

    /// <summary>The size that every canvas is laid out for, which is also the smallest it can be.</summary>
    public static readonly Vector2 AUTHORED_SIZE = new(720, 480);

    private const string OBJECT_NAME = "__main";
    private const float MAX_CANVAS_HEIGHT = 960;

    private static Main? m_instance;

    /// <summary>Where the map starts, in Web Mercator metres (x, y). A login replaces it with the player's own.</summary>
    public double[] pos = [Global.DEFAULT_FR_LON, Global.DEFAULT_FR_LAT];

    private int m_time;
    private int m_timediff;
    private float m_scalerFactor = 1;
    private Vector2 m_scalerSize = AUTHORED_SIZE;
    private (SKSizeI Size, float Dpi) m_scaledFor;

    public static Main instance => m_instance ?? throw new InvalidOperationException("No scene has been created yet.");

    /// <summary>The server's clock minus the app clock, in seconds; 0 until the first login.</summary>
    public int timediff => m_timediff;

    /// <summary>Takes the server's current time, and so fixes <see cref="timediff"/>.</summary>
    public int timesync
    {
        set => m_timediff = value - m_time;
    }

    /// <summary>The authored canvas height over the actual one: 1 on the smallest screen, less on larger ones.</summary>
    public float scalerFactor => m_scalerFactor;

    /// <summary>The reference size of the scene's canvas, in canvas units.</summary>
    public Vector2 ScalerSize => m_scalerSize;

    /// <summary>Run by every scene as it is created. The first time, it builds the persistent object and its services.</summary>
    public static void staticInit(bool a_transition)
    {
        if (m_instance is null)
            _createPersistentObject();
        instance._scaler();
        instance.OnSceneCreated(a_transition);
    }

    internal static void reset() => (m_instance, BeforeOut, BeforeIn, AfterIn) = (null, null, null, null);

    protected override void OnCreate()
    {
        m_instance = this;
        Node.SurvivesLoads = true;
    }

    protected override void OnUpdate()
    {
        m_time = AppClock.seconds;
        if (m_scaledFor != (Host.Display.Size, Host.Display.Dpi))
            _scaler();
        _advanceFade();
    }

    // Here rather than in the scene, so that the session also ends when the game is closed between two scenes.
    protected override void OnQuit() => ManagerAnalytics.instance.endSession();

    private static void _createPersistentObject()
    {
        // Numbers take a decimal point everywhere. A named culture would not exist on a machine without locale data.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var main = Stage.Add(new Node(OBJECT_NAME));
        main.Attach<Main>();
        main.Attach<ManagerLocal>();
        main.Attach<ManagerConnexion>();
        main.Attach<ManagerStore>();
        main.Attach<ManagerPush>();
        ManagerAudio.init(main);
        ManagerAnalytics.instance.startSession();
        ManagerSocial.instance.init();
    }

    /// <summary>Gives the canvases more units on a larger screen, so that controls keep their physical size.</summary>
    private void _scaler()
    {
        var (screen, dpi) = m_scaledFor = (Host.Display.Size, Host.Display.Dpi);
        if (Stage.SceneName == SceneNames.Landing)
            return;

        // The screen's short side in units of 1/160 inch.
        var shortSide = dpi > 0 ? MathF.Floor(Math.Min(screen.Width, screen.Height) / dpi * 480 / 3) : 0;
        var height = Math.Clamp(shortSide, AUTHORED_SIZE.Y, MAX_CANVAS_HEIGHT);
        m_scalerFactor = AUTHORED_SIZE.Y / height;
        m_scalerSize = new Vector2(MathF.Floor(AUTHORED_SIZE.X * height / AUTHORED_SIZE.Y), height);
        foreach (var canvas in Stage.Root.Children.OfType<Canvas>())
            canvas.ReferenceSize = m_scalerSize;
    }
}
