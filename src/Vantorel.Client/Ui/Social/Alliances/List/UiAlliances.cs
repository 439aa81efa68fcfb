namespace Vantorel.Client.Ui.Social;

/// <summary>The way into alliances: those nearby, and the founding form. A member is taken straight to their own.</summary>
public sealed class UiAlliances : UiBase
{
    public const float REQUEST_NEAR_ALLIANCES_TIMER = 3;

    private const int TAB_LIST = 0;

    private readonly UiAlliancesLayout m_layout;
    private int m_tab = -1;
    private bool m_requestNearAlliances;
    private Routine? m_delayedRequest;
    private bool tutorialShown;

    private UiAlliances()
    {
        m_layout = new(this);
        m_create.AllianceFormValidation += _createAlliance;
    }

    public override int id => Global.UI_ALLIANCES;
    public override bool left => true;
    public override bool right => true;

    /// <summary>The nearby alliances have been asked for at least once.</summary>
    public bool nearAlliancesRequested => m_requestNearAlliances;

    private AllianceForm m_create => m_layout.Form;

    public static UiAlliances create()
    {
        var screen = new UiAlliances();
        return screen.m_layout.Root.Attach(screen);
    }

    public void onShow() => show(-1, -1);

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        if (!m_requestNearAlliances)
            requestNearAlliances(false);
        selectTab(TAB_LIST);
        _rebuild();
    }

    public void selectTab(int a_tab)
    {
        if (a_tab != m_tab)
            ManagerAnalytics.instance.trackEvent0(a_tab == TAB_LIST ? "affichage liste alliances" : "affichage creation alliance");
        m_layout.Tabs.Selected = m_tab = a_tab;
        m_layout.Root.Header.Title.Text = Tr("Alliances.Tab." + Utils.toWire(a_tab));
    }

    /// <summary>Asks for the nearby alliances, now or in a moment; a delayed request that is pending is dropped.</summary>
    public void requestNearAlliances(bool a_wait)
    {
        m_delayedRequest?.Stop();
        // The scene keeps the time, since this screen is usually switched off meanwhile.
        m_delayedRequest = a_wait ? Game.instance.RunAfter(REQUEST_NEAR_ALLIANCES_TIMER, _askNearAlliances) : null;
        if (!a_wait)
            _askNearAlliances();
    }

    public void showDetail(int a_allianceId) => Game.instance.uiAlliance.showDetail(a_allianceId);

    protected override void OnEnable() => GameData.instance.alliancesUpdate += _rebuild;

    protected override void OnDisable() => GameData.instance.alliancesUpdate -= _rebuild;

    private void _askNearAlliances()
    {
        m_requestNearAlliances = true;
        ManagerConnexion.instance.request("gna");
    }

    private void _rebuild()
    {
        var data = GameData.instance;
        if (data.myAllianceId > 0)
        {
            _showOwnAlliance(data.myAllianceId);
            return;
        }
        if (!tutorialShown)
        {
            tutorialShown = true;
            Dialogs.Notify(Tr(AllianceForm.ownsDirection ? "Alliances.Tuto.Creation" : "Alliances.Tuto.Direction"));
        }
        m_layout.List.Show(data.alliances.Values);
        m_create.initialize();
    }

    private void _showOwnAlliance(int a_allianceId)
    {
        // The store only keeps the details of an alliance that it has listed.
        if (!GameData.instance.alliances.ContainsKey(a_allianceId))
            requestNearAlliances(false);
        hideUi(this);
        ManagerConnexion.instance.request("gaaf");
        showDetail(a_allianceId);
    }

    private void _createAlliance(Alliance a_alliance)
    {
        // A request to join may have been accepted while the question was open.
        if (GameData.instance.myAllianceId > 0)
            return;
        ManagerConnexion.instance.request("ca", [AllianceWire.Text(a_alliance.name), .. AllianceWire.Terms(a_alliance)]);
        GameData.instance.boosters -= Config.instance.alliance_create_boosters;
        selectTab(TAB_LIST);
    }
}
