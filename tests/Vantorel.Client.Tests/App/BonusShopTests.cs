/*
 * Plays the booster shop in a hosted game whose peer gets `cbo` rows of offers added to its
 * configuration. The tests open the shop, tap an offer's buy button and accept the dialogs in
 * turn. They then compare the requests sent with the balance in `GameData.instance`, so a purchase
 * or a refusal is checked on both sides.
 */
using Vantorel.Client.Ui.Kit;
using Vantorel.Engine.Ui;
using static Vantorel.TestKit.Lines;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.App;

public class BonusShopTests
{
    [Theory]
    [InlineData(-60, 86_400, 45, true)]
    [InlineData(-7200, -60, 60, false)]
    [InlineData(3600, 7200, 60, false)]
    public void An_offer_is_sold_at_its_discount_only_during_its_sale(int opens, int closes, int price, bool onSale)
    {
        // Offer 4 costs 60, or 45 while its sale is open; the cases place the login inside, after
        // and before that window. Offer 8 is inside its own window too, but its two prices are
        // equal, so no promotion is shown.
        using var game = GameHost.InGame(peer => peer.Configuration.Add(Push("cbo",
            $"4|4|2|60|45|{LoginTime + opens}|{LoginTime + closes}",
            $"8|1|2|15|15|{LoginTime - 60}|{LoginTime + 86_400}",
            "9|7|25|150|120|0|0",
            "10|8|1|10|10|0|0")));
        game.Tap("btn_shop");
        Assert.Equal(["offer_4", "offer_8"], game.Find<ScrollList>("uiStore2/list").Content.Children.Select(cell => cell.Name));
        Assert.Equal((onSale, onSale), (game.IsShown("offer_4/old"), game.IsShown("offer_4/promo")));
        Assert.Equal((false, false), (game.IsShown("offer_8/old"), game.IsShown("offer_8/promo")));

        // The description keeps its line break in the cell, and loses it in the question.
        Assert.Equal("Missions, XP and credits ×2\nfor 2 h", game.Find<Label>("offer_4/description").PlainText);
        game.Tap("offer_4/buy");
        Assert.Equal($"Buy “Missions, XP and credits ×2 for 2 h” for {price} boosters?", game.Accept());
        Assert.Equal("Missions, experience and credits are doubled for 2 h.", game.Accept());
        Assert.Equal(["pbo|4"], game.TakeRequests());
        Assert.Equal(500 - price, GameData.instance.boosters);
    }

    /// <summary>
    /// Each balance is one below its price: 14 against 15, and -1 against 0, so even a free offer
    /// is refused to a player in debt.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(14, 15)]
    public void An_offer_beyond_the_players_boosters_is_refused_before_anything_is_sent(int boosters, int price)
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Boosters = boosters;
            peer.Configuration.Add(Push("cbo", $"1|1|2|{price}|{price}|0|0"));
        });
        game.Tap("btn_shop");
        game.Tap("offer_1/buy");
        Assert.Equal("You don't have enough boosters.", game.Accept());
        Assert.Equal(boosters, GameData.instance.boosters);
        Assert.Empty(game.TakeRequests());
    }
}
