/*
 * Runs the registration form as a screen inside the game, with the same checks and request as on
 * the title. The show method fills in the current nickname, register submits, and the answer
 * arrives through ManagerConnexion while the screen is enabled. A null answer enters the game
 * under the new account; a refusal is shown and leaves the form as it was.
 */
namespace Vantorel.Client.App;

/// <summary>The screen that offers a guest to turn the account into a registered one, without leaving the game.</summary>
public sealed class UIRegister : UiBase
{
    private readonly RegistrationForm m_form = new();

    public override int id => Global.UI_REGISTER;

    public static UIRegister create()
    {
        var screen = new UIRegister();
        return RegistrationLayout.Screen(screen.m_form, screen.register, screen.close).Attach(screen);
    }

    public override void show(int a_id, int a_tab)
    {
        // Only the nickname is set on each showing; the other three fields keep what they held.
        m_form.Nickname.Text = Account.Nickname;
        ManagerAnalytics.instance.trackEvent0("proposition d'inscription");
        showUi(this);
    }

    public void register() => m_form.Submit();

    protected override void OnEnable() => ManagerConnexion.instance.register += _onRegister;

    protected override void OnDisable() => ManagerConnexion.instance.register -= _onRegister;

    private void _onRegister(string? a_msg)
    {
        if (a_msg is not null)
        {
            RegistrationForm.ShowRefusal(a_msg);
            return;
        }

        ManagerAnalytics.instance.trackEvent0("proposition d'inscription acceptee");
        m_form.Complete();
    }
}
