namespace Vantorel.Client.Ui.Buildings;

/// <summary>The terms on which a building's garage or its staff quarters are enlarged.</summary>
internal readonly record struct Enlargement(int WaitingType, string PurchaseKey, int Hours, int BasePrice, int Discount)
{
    public static Enlargement Garage => new(Global.WAITING_ENLARGE_GARAGE, "Purchase.Enlarge.Garage",
        Rules.enlarge_garage_time, Rules.enlarge_garage_booster, Rules.enlarge_garage_discount);

    public static Enlargement Room => new(Global.WAITING_ENLARGE_ROOM, "Purchase.Enlarge.Room",
        Rules.enlarge_room_time, Rules.enlarge_room_booster, Rules.enlarge_room_discount);

    public int Credits => BasePrice * Rules.booster_2_credit;

    /// <summary>The price in boosters includes that of skipping the wait.</summary>
    public int Boosters => Rules.boostersForHours(Hours) + BasePrice - Discount;

    private static Config Rules => Config.instance;
}
