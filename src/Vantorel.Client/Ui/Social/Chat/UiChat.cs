namespace Vantorel.Client.Ui.Social;

/// <summary>The chat panel: a tab for each channel, the log and the input. It slides in over the right of the map.</summary>
public sealed partial class UiChat : UiBase
{
    /// <summary>A player who has scrolled up by this much is reading, and new lines leave the log where it is.</summary>
    private const float AUTO_SCROLL_THRESHOLD = 100;

    private const float SLIDE_SECONDS = 0.3f;
    private const int TAB_ALLIANCE = 0, TAB_HELP = 1, TAB_GENERAL = 2;

    private static readonly int[] m_tabToChannel = [CHANNEL_ALLIANCE, CHANNEL_HELP, CHANNEL_GENERAL];

    private readonly UiChatLayout m_layout;
    private int m_currentTab;
    private Tween? m_slide;

    private UiChat() => m_layout = new UiChatLayout(this);

    public override int id => Global.UI_CHAT;

    public override bool right => true;

    /// <summary>The badge of the chat button, set by the game scene.</summary>
    public Node? notification_transform { get; set; }

    private static Vector3 m_anchorIn => Vector3.Zero;

    private static Vector3 m_anchorOut => new(UiChatLayout.Width, 0, 0);

    public static UiChat create()
    {
        var screen = new UiChat();
        return screen.m_layout.Root.Attach(screen);
    }

    public void onShow() => show(-1, -1);

    public override void show(int a_id, int a_tab)
    {
        _resetCounter();
        notification_transform?.Active = false;
        _selectTab(TAB_ALLIANCE);
        m_auth_msg ??= _loginLine();

        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage chat");
        m_layout.Panel.Position = m_anchorOut;
        _slideTo(m_anchorIn);
        m_layout.Input.Focus();
        if (!connected)
            connect();
    }

    /// <summary>Does nothing: the panel only ever leaves by sliding out.</summary>
    public override void hide() { }

    /// <summary>Slides the panel out. The connection stays, so that the badge goes on counting.</summary>
    public override void close()
    {
        _resetCounter();
        Game.instance.uiRight.Active = true;
        m_layout.Input.Blur();
        _slideTo(m_anchorOut).OnComplete(() => hideUiAfterExit(this));
    }

    public void changeTab(int _tab)
    {
        var needed = _tab switch
        {
            TAB_HELP => Global.CHAT_HELP_MINIMAL_LEVEL,
            TAB_GENERAL => Global.CHAT_GENERAL_MINIMAL_LEVEL,
            _ => 0,
        };
        if (GameData.instance.level >= needed)
        {
            _selectTab(_tab);
            return;
        }
        m_layout.ShowTab(m_currentTab);
        Dialogs.Notify(Global.format("Chat.Forbidden.Level", needed));
    }

    /// <summary>Sends what is typed. It shows in the log when the server sends it back, like anyone else's line.</summary>
    public void sendLine()
    {
        // The server would take what follows a line break for a command.
        var text = m_layout.Input.Text.ReplaceLineEndings("");
        m_layout.Input.Text = "";
        m_layout.Input.Focus();
        if (text.Length > 0)
            _write("", text);
    }

    protected override void OnEnable() => GameData.instance.allianceUpdate += _allianceUpdate;

    protected override void OnFixedStep()
    {
        if (_takePending() is not { Length: > 0 } lines)
            return;
        var log = m_layout.Log;
        var follows = log.MaxOffset - log.Offset < AUTO_SCROLL_THRESHOLD;
        foreach (var line in lines)
            _addLine(line.msg, line.color, line.id, line.nickname);
        if (follows)
            log.ScrollToBottom();
    }

    protected override void OnDisable() => GameData.instance.allianceUpdate -= _allianceUpdate;

    protected override void OnDestroy() => disconnect();

    private void _selectTab(int a_tab)
    {
        m_layout.ShowTab(a_tab);
        if (a_tab == m_currentTab)
            return;
        m_currentTab = a_tab;
        m_layout.ClearLog();
        _switchChannel(m_tabToChannel[a_tab]);
    }

    // Stopping the slide under way also drops its ending, which would hide a panel that has been opened again.
    private Tween _slideTo(Vector3 a_position)
    {
        m_slide?.Stop();
        return m_slide = m_layout.Panel.MoveTo(a_position, SLIDE_SECONDS);
    }

    private void _addLine(string a_line, SKColor a_color, string? a_id, string? a_nickname)
    {
        var info = new LineInfo(a_id, a_nickname ?? Global.getApplicationName());
        m_layout.AddRow(new ChatRow(info, a_line, a_color, isOwn: a_nickname == Account.Nickname, () => _signal(info)));
    }

    private void _signal(LineInfo a_info)
    {
        if (a_info.id is not { } lineId)
            return;
        Dialogs.Offer(
            Global.format("Chat.Report.Confirm", Dialogs.Literal(a_info.nickname)),
            Global.getString("Label.Report"),
            Global.getString("Msg.Cancel"),
            () => _write("signal", lineId));
    }

    private void _allianceUpdate()
    {
        if (GameData.instance.myAllianceId == 0 && m_currentTab == TAB_ALLIANCE)
            changeTab(TAB_HELP);
    }
}
