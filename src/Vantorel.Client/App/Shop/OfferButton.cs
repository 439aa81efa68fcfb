namespace Vantorel.Client.App;

/// <summary>The price of an offer as a button. During a discount it wears a badge, and shows the usual price struck out.</summary>
internal sealed class OfferButton : PriceButton
{
    private static readonly SKColor OldPriceColor = Theme.Text.WithOpacity(0.75f);

    private readonly Element _old;
    private readonly Caption _oldPrice = new("value", Lettering.Body with { Color = OldPriceColor });

    public OfferButton(string text = "") : base("buy", Currency.Boosters, text)
    {
        var stroke = new Box("stroke") { Anchor = Anchor.Middle, Height = 1, Margin = new(-2, 0), Color = OldPriceColor };
        _old = AddChild(new Element("old") { Active = false, Items = { _oldPrice, stroke } });
        Promo = AddChild(new CountBadge("promo") { Margin = new(0, -11, -7, 0) });
    }

    /// <summary>It sits on the button's corner, unless it is moved to a larger one.</summary>
    public CountBadge Promo { get; }

    public void Show(BoutiqueOffer offer)
    {
        Show(offer.finalPrice);
        Price.Number.Color = offer.isOnDiscount ? Global.COLOR_SALE : Theme.Text;
        (_old.Active, _oldPrice.Text) = (offer.isOnDiscount, Utils.toWire(offer.usualPrice));
        Promo.Text = offer.isOnDiscount ? Saving(offer) : "";
    }

    private static string Saving(BoutiqueOffer offer) => offer.usualPrice > Math.Max(offer.finalPrice, 0)
        ? Global.format("Shop.Saving", (int)(100.0 * (offer.usualPrice - offer.finalPrice) / offer.usualPrice))
        : "%";
}
