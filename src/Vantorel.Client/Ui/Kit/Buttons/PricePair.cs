/*
 * Puts a credits button and a boosters button in a row and reports a click on either through one
 * callback, with the currency chosen.
 */
namespace Vantorel.Client.Ui.Kit;

/// <summary>The two ways to pay for one thing, side by side.</summary>
public sealed class PricePair : Row
{
    public PricePair(string name = "prices") : base(name)
    {
        Gap = 6;
        Credits = AddChild(Offer("credits", Currency.Credits, weight: 4));
        Boosters = AddChild(Offer("boosters", Currency.Boosters, weight: 3));
    }

    public PriceButton Credits { get; }

    public PriceButton Boosters { get; }

    public Action<Currency>? OnBuy { get; set; }

    public void Show(int credits, int boosters)
    {
        Credits.Show(credits);
        Boosters.Show(boosters);
    }

    /// <summary>
    /// Reads OnBuy at the click, not here, so it may be set or replaced later; while it is null a
    /// click does nothing.
    /// </summary>
    private PriceButton Offer(string name, Currency currency, float weight) =>
        new(name, currency) { Flex = weight, OnClick = () => OnBuy?.Invoke(currency) };
}
