/*
 * Lists the finished missions as rows of one table. show sends the "gah" request and builds the
 * rows from what GameData.history already holds; while the screen is enabled, historyUpdate runs
 * the same _rebuild again.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The player's finished missions and what each earned. It shows the last known list until the server answers.</summary>
public sealed class UiHistory : UiBase
{
    private readonly UiHistoryLayout m_layout;

    private UiHistory() => m_layout = new UiHistoryLayout(this);

    public override int id => Global.UI_HISTORY;

    public override bool left => true;

    public override bool right => true;

    public static UiHistory create()
    {
        var screen = new UiHistory();
        return screen.m_layout.Root.Attach(screen);
    }

    public void onShow() => show(-1, -1);

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage historique");
        ManagerConnexion.instance.request("gah");
        _rebuild();
    }

    protected override void OnEnable() => GameData.instance.historyUpdate += _rebuild;

    protected override void OnDisable() => GameData.instance.historyUpdate -= _rebuild;

    private void _rebuild()
    {
        List<HistoryLine> lines = [];
        foreach (var entry in GameData.instance.history)
        {
            // An entry whose type has no configured mission is left out. The place is lines.Count
            // and not the entry's index, so places stay consecutive: when the second of three
            // entries is skipped, the third gets place 1.
            if (Config.instance.cmission.TryGetValue(entry.type, out var mission))
                lines.Add(new HistoryLine(entry, mission, lines.Count));
        }
        m_layout.Columns.Active = lines.Count > 0;
        m_layout.List.Show(lines);
        m_layout.List.ScrollToTop();
    }
}
