namespace Vantorel.Client.Ui.Buildings;

/// <summary>The panel over a building under construction. It gives way to the building's screen when the work ends.</summary>
public sealed class PopupBuilding : UiBase
{
    private const int FULL_REFUND_SECONDS = 3600;
    private const int FULL_REFUND_PERCENT = 100, LATE_REFUND_PERCENT = 70;

    // Stand-ins for a number of seconds in m_shownTime.
    private const int NOT_SHOWN = -1, NOT_STARTED = -2, OVER = -3;

    private readonly PopupBuildingLayout m_layout;
    private Building? m_building;

    // The texts are only written when these change, since the values are refreshed at every fixed step.
    private int m_shownTime;
    private int m_shownPrice;

    private PopupBuilding() => m_layout = new(this);

    public override int id => Global.UI_POPUP_BUILDING;

    public static PopupBuilding create()
    {
        var popup = new PopupBuilding();
        return popup.m_layout.Root.Attach(popup);
    }

    public void show(Marker a_marker)
    {
        m_layout.Follow.go = a_marker.Node;
        show(-1, -1);
    }

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        m_building = GameData.instance.buildings.GetValueOrDefault(GameData.instance.building);
        m_shownTime = m_shownPrice = NOT_SHOWN;
        m_layout.Follow.updatePos();
        _build();
    }

    /// <summary>Only switches the panel off: no screen of the history comes back.</summary>
    public override void hide() => Node.Active = false;

    public override void close() => hide();

    public void skipConstruction()
    {
        if (m_building is { } building)
            Construction.OfferSkip(building);
    }

    public void cancelConstruction()
    {
        if (m_building is not { } building)
            return;
        var elapsed = AppClock.now - (building.created - Construction.Duration(building));
        var refund = elapsed < FULL_REFUND_SECONDS ? FULL_REFUND_PERCENT : LATE_REFUND_PERCENT;
        Dialogs.Confirm(Global.format("Building.Cancel", refund), () =>
        {
            // Finished while the question stood: the same order would now raze the building.
            if (!building.ready)
                GameData.instance.deleteBuilding(building.id);
            hide();
        });
    }

    protected override void OnEnable() => GameData.instance.buildingsUpdate += _build;

    protected override void OnDisable() => GameData.instance.buildingsUpdate -= _build;

    protected override void OnFixedStep() => _refresh();

    private void _build()
    {
        var ready = m_building is { ready: true };
        m_layout.Title.Text = Tr(ready ? "Building.Ready" : "Building.Construction");
        m_layout.Skip.Active = !ready;
        _refresh();
    }

    private void _refresh()
    {
        if (m_building is { active: true, ready: false })
        {
            _showProgress(m_building);
            return;
        }
        hide();
        if (m_building is { active: true })
            Game.instance.showBuilding();
    }

    private void _showProgress(Building a_building)
    {
        var remaining = a_building.created - AppClock.now;
        var done = remaining > 0 ? Math.Clamp(1 - remaining / Construction.Duration(a_building), 0, 1) : 1;
        m_layout.Progress.Bar.Value = done;

        var time = remaining <= 0 ? OVER : done == 0 ? NOT_STARTED : (int)remaining;
        if (time != m_shownTime)
        {
            m_shownTime = time;
            m_layout.Progress.Figure.Text = time switch { OVER => "OK", NOT_STARTED => "--:--", _ => "-" + Utils.timerToString(time) };
        }
        if (remaining > 0 && a_building.bskip != m_shownPrice)
            m_layout.Skip.Show(m_shownPrice = a_building.bskip);
    }
}
