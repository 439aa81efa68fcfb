/*
 * The constructor builds the cell once and Show fills it from a BoutiqueOffer, whose fixed price
 * keeps button, badge and border agreed on whether there is a discount.
 */
namespace Vantorel.Client.App;

/// <summary>One offer of the bonus shop: its icon, what it grants, and its price.</summary>
public sealed class OfferCell : Card
{
    private readonly Thumbnail _icon;
    private readonly Caption _description;
    private readonly OfferButton _buy;

    public OfferCell()
    {
        (Padding, Gap, MinHeight) = (10, 4, 154);
        _icon = AddChild(new Thumbnail("icon", 44) { AlignSelf = Align.Center });
        _description = AddChild(new Caption("description", Lettering.Paragraph with { Size = 13 })
        {
            Flex = 1,
            Markup = true,
            TextAlign = Align.Center,
        });
        _buy = AddChild(new OfferButton());
        // Moves the badge from the button to the cell's corner; OfferButton still sets its text
        // through Promo.
        AddChild(_buy.Promo).Margin = 6;
    }

    public void Show(BoutiqueOffer offer)
    {
        _icon.Show(offer.icon);
        _description.Text = offer.description;
        _buy.Show(offer);
        _buy.OnClick = () => offer.buy();
        // The default clears the border that an earlier, discounted offer may have left.
        Border = offer.isOnDiscount ? new(Theme.Credits) : default;
    }
}
