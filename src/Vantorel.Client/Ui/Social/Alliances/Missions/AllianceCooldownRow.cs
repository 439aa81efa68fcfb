/*
 * Builds the icon, caption, timer and skip button once; Show then fills the timer and button from
 * the alliance and replaces the click action.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The wait between two alliance missions, and the price of ending it.</summary>
internal sealed class AllianceCooldownRow : ListRow
{
    private readonly TimerCaption _timer = new("timer", Lettering.Title);
    private readonly PriceButton _skip = new("skip", Currency.Boosters, Tr("Alliance.Missions.Skip")) { MinWidth = 130 };

    public AllianceCooldownRow()
    {
        Height = 72;
        AddChild(new IconView(MaterialIconKind.TimerSand, 30, Theme.NoticeText));
        AddChild(new Column("wait")
        {
            Flex = 1,
            Items = { new Caption("label", Lettering.Quiet, Tr("Alliance.Missions.Cooldown")), _timer },
        });
        AddChild(_skip);
    }

    public void Show(Alliance alliance, Action onSkip)
    {
        // A timeout beyond the range of int is clamped to the nearest int, where a plain cast
        // could wrap round.
        _timer.Run(int.CreateSaturating(alliance.timeoutMission));
        _skip.Show(alliance.PriceToSkipTimeoutMission);
        _skip.OnClick = onSkip;
    }
}
