namespace Vantorel.Client.App;

/// <summary>The first scene: a splash, behind which a registered player is logged in with the stored pair.</summary>
public sealed class Landing : SceneBase
{
    private const string LAUNCH_SETTING = "launch";

    private readonly LandingLayout m_layout = new();
    private int m_launch;
    private string? m_goto;
    private string m_nickname = "";
    private string m_password = "";

    private bool hasAccount => m_nickname.Length > 0 && m_password.Length > 0;

    private bool canLogIn => hasAccount && ManagerConnexion.instance.connected;

    public static void build()
    {
        var landing = new Landing();
        addToStage(landing.m_layout.Root, landing);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_layout.Background.Color = mainRes.color_splash;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerConnexion.instance.auth += _onAuth;
        ManagerConnexion.instance.connectFailed += _onConnectFailed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerConnexion.instance.auth -= _onAuth;
        ManagerConnexion.instance.connectFailed -= _onConnectFailed;
    }

    protected override void OnStart()
    {
        m_launch = Host.Settings.GetInt(LAUNCH_SETTING) + 1;
        Host.Settings.SetInt(LAUNCH_SETTING, m_launch);
        (m_nickname, m_password) = (Account.Nickname, Account.PasswordHash);
        // The connection that the scene has just begun to open is waited for: on a failure, the title follows.
        if (!hasAccount || !ManagerConnexion.instance.connectedOrConnecting)
            m_goto = SceneNames.Title;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // The levels are the sign that the configuration has arrived, without which the game scene cannot run.
        if (canLogIn && Config.instance.clevel.Count > 0)
        {
            Account.Request("auth", m_nickname, m_password);
            m_nickname = m_password = "";
        }

        // A change that is already under way comes from a maintenance notice, and must not be overridden.
        if (m_goto is not null && !Main.instance.isChangingScene)
        {
            Main.staticLoad(m_goto);
            m_goto = null;
        }
    }

    private void _onAuth(string? a_msg) => m_goto = a_msg is null ? SceneNames.Game : SceneNames.Title;

    private void _onConnectFailed() => m_goto = SceneNames.Title;
}
