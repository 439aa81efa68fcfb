namespace Vantorel.Client.App;

/// <summary>
/// An offer paid in boosters, as the bonus shop and the season popup sell it. Making one fixes its price: a discount that
/// begins or ends while it is on show changes nothing.
/// </summary>
public sealed class BoutiqueOffer
{
    private readonly CBoutique m_cboutique;
    private readonly string m_key;

    /// <param name="a_key">The key of the description; followed by ".Confirm", that of the message after the purchase.</param>
    public BoutiqueOffer(CBoutique a_cboutique, string a_key)
    {
        (m_cboutique, m_key) = (a_cboutique, a_key);
        finalPrice = a_cboutique.finalPrice = a_cboutique.isOnDiscount() ? a_cboutique.discount : a_cboutique.price;
    }

    public int usualPrice => m_cboutique.price;

    public int finalPrice { get; }

    public bool isOnDiscount => finalPrice != usualPrice;

    public Picture icon => Utils.safeSprite(GameRes.instance.spBoutiqueIcons, m_cboutique.type - 1);

    /// <summary>What the offer grants, with markup and line breaks.</summary>
    public string description => Global.format(m_key, $"<size=16>{Utils.toWire(m_cboutique.value)}</size>");

    /// <summary>Tests the player's boosters and asks for confirmation, with a warning on a line of its own if given.</summary>
    public void buy(string? a_warning = null)
    {
        var question = Global.format("Shop.Buy", description.Replace('\n', ' '), finalPrice);
        Purchase.Ask(Currency.Boosters, finalPrice, a_warning is null ? question : $"{question}\n{a_warning}", _onConfirmBuy);
    }

    // The server sends no answer: the boosters go at once, and what they bought comes with its pushes.
    private void _onConfirmBuy()
    {
        ManagerConnexion.instance.request("pbo", Utils.toWire(m_cboutique.id));
        Purchase.Debit(Currency.Boosters, finalPrice);
        Dialogs.Notify(Global.format(m_key + ".Confirm", m_cboutique.value));
    }
}
