/*
 * Gives the developer scenes their common screen: two readouts of the connection's state and two
 * buttons that open and close it. A derived scene passes a new instance of itself to build, which
 * lays it out and puts it on the stage. While enabled, the scene also traces the connection's auth
 * and chkmnt events.
 */
namespace Vantorel.Client.App;

/// <summary>A bare scene that shows the state of the connection, and opens and closes it. A run can only start in one.</summary>
public abstract class DeveloperScene : SceneBase
{
    private readonly Caption m_connected = _readout("connected", 20);
    private readonly Caption m_authenticated = _readout("authenticated", 120);

    public void connect() => ManagerConnexion.instance.connect();

    public void disconnect() => ManagerConnexion.instance.disconnect();

    protected static void build(DeveloperScene a_scene) => addToStage(a_scene._layout(), a_scene);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each subscription is undone in OnDisable; otherwise the connection would keep a
        // reference to the scene and go on calling it.
        ManagerConnexion.instance.auth += _onAuth;
        ManagerConnexion.instance.chkmnt += _chkmnt;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerConnexion.instance.auth -= _onAuth;
        ManagerConnexion.instance.chkmnt -= _chkmnt;
    }

    /// <summary>
    /// Polls the state at each late update, so the readouts need no event to stay current.
    /// </summary>
    protected override void OnLateUpdate()
    {
        m_connected.Text = ManagerConnexion.instance.connected ? "connecté" : "déconnecté";
        m_authenticated.Text = ManagerConnexion.instance.authenticated ? "auth" : "noauth";
    }

    private static Caption _readout(string a_name, float a_left) =>
        new(a_name, Lettering.Heading) { Anchor = Anchor.TopLeft, Margin = new(a_left, 20, 0, 0), Width = 100, Height = 40 };

    /// <summary>
    /// A null message stands for success; any other text is traced as it came.
    /// </summary>
    private void _onAuth(string? a_msg) => Log.trace($"auth: {a_msg ?? "connected"}");

    private void _chkmnt(bool a_state) => Log.trace($"chkmnt: {a_state}");

    private Canvas _layout() => new(Main.CANVAS)
    {
        Items =
        {
            m_connected,
            m_authenticated,
            new Row("actions")
            {
                Anchor = Anchor.TopLeft,
                Margin = new(20, 70, 0, 0),
                Gap = Metrics.Spacing,
                Items =
                {
                    new PushButton("connect", Tr("Dev.Connect")) { OnClick = connect },
                    new PushButton("disconnect", Tr("Dev.Disconnect"), Theme.Quiet) { OnClick = disconnect },
                },
            },
        },
    };
}
