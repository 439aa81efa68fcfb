namespace Vantorel.Client.Mapping;

/// <summary>
/// The scene in which the game is played. It owns the player's state, the map, the HUD and every screen, and is the hub
/// through which they reach one another.
/// </summary>
public sealed partial class Game : SceneBase
{
    private const float START_ZOOM = 15;
    private const int SECONDS_PER_DAY = 86400;

    /// <summary>What shows behind the map until its first tiles are in.</summary>
    private static readonly SKColor BACKGROUND = Colors.Rgba(0.737f, 0.808f, 1);

    private static Game? m_instance;

    private readonly GameLayout m_layout;
    private readonly PopupManager m_popups;
    private Map? m_map;
    private TileLayer? m_ground;
    private GameData? m_gameData;

    /// <summary>True until the missions that were asked for at the start are in; those are not announced as new.</summary>
    private bool m_gam = true;

    /// <summary>Nothing moves and no clock runs before the first missions update.</summary>
    private bool m_ready;

    private Game()
    {
        m_instance = this;
        m_layout = new GameLayout(this);
        m_popups = new PopupManager(m_layout.MapPopups);
        _hangScreens();
    }

    public static Game instance => m_instance ?? throw new InvalidOperationException("The game scene has not been loaded.");

    /// <summary>Whether the game scene is the one that is loaded.</summary>
    public static bool exists => m_instance is { IsDestroyed: false };

    public Map map => m_map ?? throw new InvalidOperationException("The game scene has not started.");

    public GameData gameData => m_gameData ?? throw new InvalidOperationException("The game scene has not been enabled.");

    /// <summary>The running time at which the first list of missions came in.</summary>
    public float gamTime { get; private set; }

    public static void build()
    {
        Camera.Create();
        var game = new Game();
        addToStage(game.canvas, game);
    }

    internal static void reset() => m_instance = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Background = BACKGROUND;
        applyColors(canvas);
        uiChat.notification_transform = m_layout.ChatBadge;
        Node.Attach(m_popups);
        Host.Display.KeepAwake(true);
        _showSidePanels(false);
        UiBase.init();
        // A loss during the fade was reported in the scene that was leaving, and the new socket has nobody logged in.
        if (ManagerConnexion.instance is { pid: > 0, authenticated: false, connectedOrConnecting: true })
            _disconnected();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The store subscribes first, so that it has merged an answer by the time the scene hears of it.
        m_gameData = new GameData();
        gameData.onEnable();

        ManagerConnexion.instance.auth += _onAuth;
        ManagerConnexion.instance.gab += _firstAnswerFromServer;
        ManagerConnexion.instance.ggc += _onGetGeoCity;
        gameData.alliancesUpdate += _alliancesUpdate;
        gameData.buildingsUpdate += _buildingsUpdate;
        gameData.missionsUpdate += _missionsUpdate;
        gameData.messagesUpdate += _messagesUpdate;
        gameData.vehiclesUpdate += _vehiclesUpdate;
        gameData.creditsUpdate += _creditsUpdate;
        gameData.boostersUpdate += _boostersUpdate;
        gameData.showOthersUpdate += _showOthersUpdate;
        gameData.myAllianceIdUpdate += _myAllianceIdUpdate;
        gameData.xpUpdate += _xpUpdate;
        gameData.newStaff += _newStaff;
        gameData.endWaiting += _endWaiting;
        gameData.summaryAllyBuildingUpdate += _summaryAllyBuildingUpdate;
        gameData.newReward += _newReward;
        gameData.breakdownMission += _breakdownMission;
    }

    protected override void OnStart()
    {
        _createMap();
        _scheduleReminder();
        ManagerPush.instance?.checkToken();
        foreach (var code in (string[])["gpi", "gab", "gas", "gav", "gam", "gams", "gaw", "gad"])
            _request(code);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        MapInput.BasicTouchAndKeyboard(map, this);
        // No tile is laid out while the map moves: what a long drag bares should look like the land around it.
        Stage.Background = m_ground?.GroundColor ?? BACKGROUND;
        if (!m_ready)
            return;
        _updateItis();
        _runClocks();
        _updateHud();
    }

    // The store's own events need no unsubscribing: it raises none once disabled, and the next enabling makes a new store.
    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerConnexion.instance.auth -= _onAuth;
        ManagerConnexion.instance.gab -= _firstAnswerFromServer;
        ManagerConnexion.instance.ggc -= _onGetGeoCity;
        ManagerPush.instance?.openNotification -= _openNotification;
        gameData.onDisable();
    }

    protected override void OnDestroy() => Host.Display.KeepAwake(false);

    protected override void OnQuit() => m_map = null;

    private static void _request(string a_code, params string[] a_args) => ManagerConnexion.instance.request(a_code, a_args);

    private void _createMap()
    {
        Map.Instance = null;
        m_map = Map.Instance;
        map.notification = gameRes.notification;
        map.CurrentCamera = Camera.Main;
        map.InterfaceScale = () => canvas.PixelsPerUnit;
        map.CurrentZoom = START_ZOOM;
        _centerOnStartPosition();
        map.InputsEnabled = true;
        var ground = map.CreateLayer<OSMTileLayer>("OSM");
        ground.BaseURL = Global.url_map + "/";
        m_ground = ground;
    }

    private void _centerOnStartPosition() => map.CenterEPSG900913 = new MapPoint(Main.instance.pos[0], Main.instance.pos[1]);

    /// <summary>Replaces the player's pending notifications by one that calls them back after some days away.</summary>
    private static void _scheduleReminder()
    {
        var days = Config.instance.notification_launch_game_days;
        ManagerLocal.instance.initForPlayer(Utils.toWire(ManagerConnexion.instance.pid));
        ManagerLocal.instance.clearAll();
        ManagerLocal.instance.addNotification(
            "launch",
            days * SECONDS_PER_DAY,
            Global.format("Notification.Game.Launch.Short", Global.getApplicationName()),
            Global.format("Notification.Game.Launch.Long", days));
    }

    private void _onAuth(string? a_error)
    {
        if (a_error is null)
            _centerOnStartPosition();
    }

    private void _firstAnswerFromServer(Dictionary<int, Building> a_buildings)
    {
        ManagerConnexion.instance.gab -= _firstAnswerFromServer;
        m_layout.Nickname.Text = Account.Nickname;
        if (gameData.tutorial < GameData.tutorial_enum.done)
            gameData.tutorialDisplay();
        else
            _showSidePanels(true);
    }

    private void _becomeReady()
    {
        m_ready = true;
        if (gameData.myAllianceId > 0)
            uiAlliances.requestNearAlliances(true);
        if (gameData.pause_mission)
            Dialogs.Tell(Global.getString("Pause.Reconnection"));
        Run(_checkStaff());
        if (ManagerPush.instance is { } push)
        {
            push.openNotification += _openNotification;
            push.checkNotifications();
        }
    }
}
