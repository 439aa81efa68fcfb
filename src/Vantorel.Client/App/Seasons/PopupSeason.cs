/*
 * Runs the season popup on top of the countdown in UiSeasonTimer, which writes into the two labels
 * supplied here. OnCreate looks up the pass and hands its offer to the layout; after that, each
 * seasonUpdate decides between the buy button and the bought notice.
 */
namespace Vantorel.Client.App;

/// <summary>Shows the season's countdown and sells its pass.</summary>
public sealed class PopupSeason : UiSeasonTimer
{
    private readonly PopupSeasonLayout m_layout;
    /// <summary>
    /// Stays null when no season pass is configured, and buying then does nothing.
    /// </summary>
    private BoutiqueOffer? m_offer;

    /// <summary>
    /// The label must be set before OnCreate, where the base looks up its text; an empty one would
    /// select the compact countdown.
    /// </summary>
    private PopupSeason() => (m_layout, label) = (new PopupSeasonLayout(this), "Season.Ends");

    protected override Label m_season => m_layout.Number;

    protected override Label m_progress => m_layout.Progress;

    public static PopupSeason create()
    {
        var popup = new PopupSeason();
        return popup.m_layout.Root.Attach(popup);
    }

    public void onBuy()
    {
        if (m_offer is not null)
            onCheckOk();
    }

    /// <summary>The pass ends with the season, so a player who buys it on the last day is warned.</summary>
    public void onCheckOk() =>
        m_offer?.buy(m_last_day ? Global.format("Season.Last.Day.Notice", _displayText2(m_remains)) : null);

    public void onClose() => Node.Destroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        // If several rows are season passes, the last one is sold.
        if (Config.instance.cboutique.FindLast(row => row.type == Global.MODIFIER_SEASON) is { } pass)
            m_layout.Show(m_offer = new BoutiqueOffer(pass, "Shop.Season"));
        m_ready = true;
        _display();
        _updateDisplay();
    }

    protected override void OnEnable() => GameData.instance.seasonUpdate += _updateDisplay;

    protected override void OnDisable() => GameData.instance.seasonUpdate -= _updateDisplay;

    private void _updateDisplay()
    {
        // A pass whose timeout equals the current second already counts as expired.
        var bought = GameData.instance.modifiers.Values.Any(
            modifier => modifier.type == Global.MODIFIER_SEASON && modifier.timeout > AppClock.seconds);
        (m_layout.Buy.Active, m_layout.Bought.Active) = (!bought, bought);
    }
}
