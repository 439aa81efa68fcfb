/*
 * Builds the season popup and keeps references to the parts that change later. The base timer of
 * PopupSeason writes Number and Progress, Show fills the pass card from an offer, and PopupSeason
 * switches between Buy and Bought as the player's modifiers change. The elements are captured by
 * assignments inside the nested initialisers, so the whole tree and its references are ready when
 * the constructor ends.
 */
namespace Vantorel.Client.App;

/// <summary>The season under its trophy, and the card of its pass. Until it is shown an offer, it says that there is none.</summary>
internal sealed class PopupSeasonLayout
{
    private static readonly Lettering Headline = Lettering.Title with { Size = 26 };

    /// <summary>
    /// Holds the no-pass text until Show replaces it with the offer's description.
    /// </summary>
    private readonly Caption _pass;

    public PopupSeasonLayout(PopupSeason popup) => Root = new ModalPopup("popupSeason", width: 400)
    {
        Items =
        {
            new Section("panel")
            {
                // The icon list is indexed from zero by modifier type less one, so a type of 5
                // would take the icon at index 4.
                Gap = 4,
                Items =
                {
                    new Image("trophy", GameRes.instance.spBoutiqueIcons[Global.MODIFIER_SEASON - 1]) { Height = 76 },
                    new Row("header")
                    {
                        Gap = 8,
                        Justify = Align.Center,
                        Items = { new Caption("label", Headline, Tr("Season.Title")), (Number = new Caption("number", Headline)) },
                    },
                    (Progress = new Caption("progress", Lettering.Notice) { TextAlign = Align.Center }),
                    new Card("pass")
                    {
                        Margin = new(0, 12, 0, 0),
                        Padding = 16,
                        Gap = 14,
                        Items =
                        {
                            (_pass = new Caption("description", Lettering.Paragraph, Tr("Season.NoPass"))
                            {
                                Markup = true,
                                TextAlign = Align.Center,
                            }),
                            (Buy = new OfferButton(Tr("Season.Buy")) { Large = true, Interactable = false, OnClick = popup.onBuy }),
                            (Bought = new Row("bought")
                            {
                                Height = 38,
                                Gap = 8,
                                Justify = Align.Center,
                                Items =
                                {
                                    new IconView(MaterialIconKind.CheckDecagram, 24, Theme.Boosters),
                                    new Caption("label", Lettering.Heading with { Color = Theme.Boosters }, Tr("Season.Bought")),
                                },
                            }),
                        },
                    },
                },
            },
            new IconButton("close", MaterialIconKind.Close, size: 36)
            {
                Floating = true,
                Anchor = Anchor.TopRight,
                Margin = 10,
                OnClick = popup.onClose,
            },
        },
    };

    public ModalPopup Root { get; }

    public Caption Number { get; }

    public Caption Progress { get; }

    /// <summary>
    /// Starts disabled, so that it cannot be pressed before Show has supplied an offer; its
    /// visibility is set separately, by whether the pass is owned.
    /// </summary>
    public OfferButton Buy { get; }

    /// <summary>
    /// Takes the buy button's place in the card: PopupSeason activates one of the two and
    /// deactivates the other in the same step.
    /// </summary>
    public Row Bought { get; }

    public void Show(BoutiqueOffer pass)
    {
        (_pass.Text, Buy.Interactable) = (pass.description, true);
        // The button receives the offer as well, while a click goes through PopupSeason, which
        // holds the same offer and adds the last-day warning.
        Buy.Show(pass);
    }
}
