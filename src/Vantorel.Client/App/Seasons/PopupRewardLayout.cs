/*
 * Builds the reward popup: a grid of day cells, the amount beside an icon for its currency, and a
 * collect button. PopupReward fills it in two steps: init writes the week and amount and picks the
 * icon, then OnStart hands the day reached to the cells. Collecting and closing both run the
 * popup's onClose, which pays whatever is still unpaid.
 */
namespace Vantorel.Client.App;

/// <summary>The days of the week in a line, over the amount won.</summary>
internal sealed class PopupRewardLayout
{
    private const int DaysInWeek = 7;
    private const float CurrencySize = 40;

    /// <summary>
    /// Property initialisers run before this body, so Days already holds its cells when the grid
    /// takes them.
    /// </summary>
    public PopupRewardLayout(PopupReward popup)
    {
        Root = new ModalPopup("popupReward", Tr("Reward.Title"), width: 500)
        {
            OnClose = popup.onClose,
            Items =
            {
                new Section
                {
                    Gap = 12,
                    Items =
                    {
                        new Grid("days") { Columns = DaysInWeek, Gap = 6, Items = { Days } },
                        new Row("prize")
                        {
                            Gap = 8,
                            Justify = Align.Center,
                            Items =
                            {
                                (Gain = new Caption("gain", Lettering.Title with { Size = 38, Color = Theme.Credits })),
                                (CreditsIcon = new Thumbnail("credits", CurrencySize, Icons.Credits)),
                                (BoostersIcon = new Thumbnail("boosters", CurrencySize, Icons.Boosters)),
                            },
                        },
                        new Caption("hint", Lettering.Hint, Tr("Reward.Hint")) { TextAlign = Align.Center },
                        new PushButton("collect", Tr("Reward.Collect"), Theme.Go)
                        {
                            Large = true,
                            AlignSelf = Align.Center,
                            OnClick = popup.onClose,
                        },
                    },
                },
            },
        };
        Root.Header.ShowIcon(MaterialIconKind.Gift, Theme.Level);
    }

    public ModalPopup Root { get; }

    public IReadOnlyList<RewardDay> Days { get; } = [.. Enumerable.Range(1, DaysInWeek).Select(day => new RewardDay(day))];

    /// <summary>
    /// Starts in the credits colour; init recolours it for boosters.
    /// </summary>
    public Caption Gain { get; }

    /// <summary>
    /// Both icons are built, and init activates the one matching the currency.
    /// </summary>
    public Thumbnail CreditsIcon { get; }

    public Thumbnail BoostersIcon { get; }
}
