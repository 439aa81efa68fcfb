/*
 * Shows one offer in one of three states that Show picks from launchEnabled and the offer's
 * WaitEnd: launch button, timer with skip button, or a dimmed row with neither. The caller sets
 * the click actions.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>A mission type on offer, with its launch button or the wait that stands in its way.</summary>
internal sealed class AllianceOfferRow : ListRow
{
    private const float UnavailableOpacity = 0.5f;

    private readonly Thumbnail _picture = new(size: 30);
    private readonly Caption _label = new("label", Lettering.Strong) { Flex = 1 };
    private readonly TimerCaption _timer = new();

    public AllianceOfferRow() => Items.Add([_picture, _label, _timer, Skip, Launch]);

    public PushButton Launch { get; } = new("launch", Tr("Alliance.Missions.Launch"), Theme.Go) { Width = 130 };
    public SkipButton Skip { get; } = new("skip", Tr("Alliance.Missions.Skip")) { MinWidth = 130 };

    public void Show(AllianceMissionOffer offer, bool launchEnabled)
    {
        _picture.Show(offer.Type.spriteAlliance);
        _label.Text = offer.Type.label;
        (Interactable, Opacity) = (launchEnabled, launchEnabled ? 1 : UnavailableOpacity);
        // With launching enabled, exactly one side is active: Launch without a WaitEnd, timer and
        // Skip with one. With it disabled, both are off, whatever the wait.
        Launch.Active = launchEnabled && offer.WaitEnd is null;
        _timer.Active = Skip.Active = launchEnabled && offer.WaitEnd is not null;
        if (offer.WaitEnd is not { } end)
            return;
        _timer.Run(end);
        Skip.RunHours(end, offer.Type.wait);
    }
}
