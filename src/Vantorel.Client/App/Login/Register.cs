/*
 * Shows the registration form and handles the server's answer to it. The register method submits
 * the form, and the connection's register event, heard only while the scene is enabled, brings the
 * result to _onAuth.
 */
namespace Vantorel.Client.App;

/// <summary>The registration form as a scene of its own. No other scene leads to it; a run can start in it.</summary>
public sealed class Register : SceneBase
{
    private readonly RegistrationForm m_form = new();

    public static void build()
    {
        var scene = new Register();
        addToStage(RegistrationLayout.Scene(scene.m_form, scene.register), scene);
    }

    public void register() => m_form.Submit();

    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerConnexion.instance.register += _onAuth;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerConnexion.instance.register -= _onAuth;
    }

    /// <summary>
    /// Offers the stored nickname, cleaned because the field filters only what is typed or pasted.
    /// </summary>
    protected override void OnStart() => m_form.Nickname.Text = Account.Clean(Account.Nickname);

    private void _onAuth(string? a_msg)
    {
        // Null means that the server accepted the registration.
        if (a_msg is null)
        {
            m_form.Complete();
            return;
        }

        // Codes not listed here share one general message.
        Dialogs.Tell(Global.getString(a_msg switch
        {
            "invalid_password" => "Register.Password",
            "invalid_email" => "Register.Email",
            "nickname_used" => "Register.NicknameUsed",
            "already_done" => "Register.AlreadyDone",
            _ => "Register.Impossible",
        }));
    }
}
