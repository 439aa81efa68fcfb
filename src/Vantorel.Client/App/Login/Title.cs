/*
 * Turns the choices of the title scene into requests and acts on the answers, which come back as
 * the auth and register events of ManagerConnexion while the scene is enabled. A null answer means
 * success and carries no account, so login and guest store the pair they send, and _onAuth enters
 * the game with it. A registration keeps its own pair inside RegistrationForm, which Submit fills
 * and Complete uses. What is visible is left to TitleLayout.
 */
namespace Vantorel.Client.App;

/// <summary>The title scene, where the player logs in, registers or plays as a guest.</summary>
public sealed class Title : SceneBase
{
    private readonly RegistrationForm m_registration = new();
    private readonly TitleLayout m_layout;

    // The pair of the login in progress; the password is its hash, and empty for a guest.
    private string m_nickname = "";
    private string m_password = "";

    private Title() => m_layout = new TitleLayout(this, m_registration);

    public static void build()
    {
        var title = new Title();
        addToStage(title.m_layout.Root, title);
    }

    /// <summary>
    /// Typing starts where it is needed next: on the nickname while that field holds a guest's
    /// name, which has no password to go with it, and otherwise on the password.
    /// </summary>
    public void showDialogLogin(bool a_show)
    {
        m_layout.Show(a_show ? m_layout.LoginDialog : m_layout.Menu);
        if (a_show)
            (Account.IsGuestName(m_layout.Nickname.Text) ? m_layout.Nickname : m_layout.Password).StartEditing();
    }

    public void showDialogRegister(bool a_show)
    {
        m_layout.Show(a_show ? m_layout.RegisterDialog : m_layout.Menu);
        if (a_show)
            m_registration.Nickname.StartEditing();
    }

    public void login()
    {
        // RegistrationForm also trims the password before hashing it, so " abc " gives the same
        // hash in both places. Trimming in only one of them would lock out players whose password
        // has outer blanks. A password of blanks alone counts as missing.
        var (nickname, password) = (m_layout.Nickname.Text.Trim(), m_layout.Password.Text.Trim());
        if (nickname.Length == 0 || password.Length == 0)
        {
            Dialogs.Tell(Global.getString("Missing.Field"));
            return;
        }

        (m_nickname, m_password) = (nickname, Utils.Md5Sum(password));
        Account.Request("auth", m_nickname, m_password);
    }

    public void register() => m_registration.Submit();

    public void guest()
    {
        // Only a stored guest name is taken up again. The name of a registered account, or none,
        // leads to a new guest name, which then replaces the stored one.
        var stored = Account.Clean(Account.Nickname);
        (m_nickname, m_password) = (Account.IsGuestName(stored) ? stored : Account.NewGuestName(), "");

        // Kept at once: the name is the only key to a guest's account, and the server may create it before we hear back.
        Account.Nickname = m_nickname;
        Account.Request("auth", m_nickname);
    }

    public void registerPlayerInformation() => Account.Enter(m_nickname, m_password);

    protected override void OnCreate()
    {
        base.OnCreate();
        applyColors(m_layout.Root);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerConnexion.instance.auth += _onAuth;
        ManagerConnexion.instance.register += _onRegister;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerConnexion.instance.auth -= _onAuth;
        ManagerConnexion.instance.register -= _onRegister;
    }

    protected override void OnStart()
    {
        ManagerAnalytics.instance.trackEvent0("affichage titre");
        // This only fills the login field. The guest button does not read it, but starts from
        // Account.Nickname.
        m_layout.Nickname.Text = Account.Clean(Account.Nickname) is { Length: > 0 } stored ? stored : Account.NewGuestName();
    }

    private void _onAuth(string? a_msg)
    {
        switch (a_msg)
        {
            case null:
                registerPlayerInformation();
                break;
            case "bad_password":
                var (reset, retry) = (Global.getString("Auth.Reset"), Global.getString("Auth.Retry"));
                // Reset is the first button and so reaches _badPassword as BUTTON_OK; retry
                // arrives as BUTTON_KO and does nothing further.
                Main.instance.message(true, Global.getString("Auth.BadPassword"), reset, retry, _badPassword);
                break;
            case "bad_login":
                Dialogs.TellToRetry(Global.getString("Auth.BadLogin"));
                break;
            case "need_password":
                Dialogs.Tell(Global.getString("Auth.NeedPassword"));
                break;
            default:
                Dialogs.Tell(Global.getString("Auth.Impossible"));
                break;
        }
    }

    private void _badPassword(int a_button)
    {
        if (a_button != Main.BUTTON_OK)
            return;

        // The name is the one sent with the refused login, whatever the field holds by now.
        ManagerConnexion.instance.request("pwd", Utils.toWire(Global.BUILD_CODE), m_nickname);
        Dialogs.Tell(Global.getString("Auth.ResetPassword"));
    }

    private void _onRegister(string? a_msg)
    {
        if (a_msg is null)
            m_registration.Complete();
        else
            RegistrationForm.ShowRefusal(a_msg);
    }
}
