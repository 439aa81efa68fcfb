/*
 * Waits for a successful login, then lets the base timer run its compact countdown into the
 * layout's labels and bar. Clicking opens the season popup.
 */
namespace Vantorel.Client.App;

/// <summary>The season's button in the top bar. It stays blank until the login, and while the server runs no seasons.</summary>
public sealed class UiSeasonBtn : UiSeasonTimer
{
    private readonly UiSeasonBtnLayout m_layout;

    private UiSeasonBtn() => m_layout = new UiSeasonBtnLayout(this);

    protected override Label m_season => m_layout.Season;

    protected override Label m_progress => m_layout.Progress;

    protected override ProgressBar m_bar => m_layout.Bar;

    private bool isShown => m_ready && hasSeasons;

    public static UiSeasonBtn create()
    {
        var button = new UiSeasonBtn();
        return button.m_layout.Root.Attach(button);
    }

    public void onClick()
    {
        if (isShown)
            Main.canvas.AddChild(GameRes.instance.pfSeason().Node);
    }

    protected override void OnEnable()
    {
        // Once ready, the button stays so, and enabling it again needs no subscription.
        if (!ManagerConnexion.exists || m_ready)
            return;
        // A login that finished earlier raises no further event, so it is checked for first.
        if (ManagerConnexion.instance.authenticated)
            _ready(null);
        else
            ManagerConnexion.instance.auth += _ready;
    }

    protected override void OnDisable()
    {
        if (ManagerConnexion.exists)
            ManagerConnexion.instance.auth -= _ready;
    }

    protected override void OnUpdate()
    {
        // This component sits on the root, not on the button, so it keeps updating while the
        // button is hidden.
        m_layout.Button.Active = isShown;
        base.OnUpdate();
    }

    /// <summary>
    /// An empty message means success; a later failed login does not undo it.
    /// </summary>
    private void _ready(string? a_msg) => m_ready |= string.IsNullOrEmpty(a_msg);
}
