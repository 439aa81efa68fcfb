namespace Vantorel.Client.Model;

/// <summary>An offer of the bonus shop, paid in boosters.</summary>
public sealed class CBoutique
{
    public int id;
    public int type;

    /// <summary>The amount that the offer's texts name.</summary>
    public int value;
    public int price;

    /// <summary>The price during the discount.</summary>
    public int discount;
    public int ordre;

    // Server seconds, both included.
    public int startDiscount;
    public int endDiscount;

    /// <summary>The price in force, written by the screen that shows the offer.</summary>
    public int finalPrice;

    public bool isOnDiscount()
    {
        var serverTime = Main.instance.timediff + AppClock.seconds;
        return price != discount && startDiscount <= serverTime && serverTime <= endDiscount;
    }
}
