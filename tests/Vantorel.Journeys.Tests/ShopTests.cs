/*
 * Buys booster packs, bonus offers and the season pass, and takes the daily reward, then checks
 * that the client's GameData and the sandbox hold the same amounts. The pack tests put a FakeStore
 * in place of the real one: a receipt is delivered, the client reports it to the server, and the
 * purchase stays open in the store until an accepting answer is read. Restarting the game on the
 * same store shows what becomes of a purchase that is still open. The expected sums start from the
 * sandbox's 500 boosters and 50,000 credits.
 */
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Client.Ui.Kit;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>Money that comes from the store, from the shops and from the daily reward, as both sides count it.</summary>
public class ShopTests
{
    private static GameData Data => GameData.instance;

    [Fact]
    public void A_pack_cut_off_before_the_servers_answer_is_reported_again_and_credited_exactly_once()
    {
        var store = new FakeStore();
        // Not a using declaration, because Restart gives back another host that takes this
        // variable; the finally block disposes of whichever is current.
        var game = GameHost.InSandbox(setup: new GameSetup { Services = new() { Store = store } });
        try
        {
            game.Tap("btn_boosters");
            game.Tap("pack_2/buy");
            // No Step follows, unlike in Buy: a step would let the client read the answer and
            // close the purchase before the restart.
            store.Deliver("billets_150", FakeStore.Receipt("order-7"));

            // The sandbox credits the pack, and the game closes before it reads the answer.
            game = game.Restart();
            game.WaitForGame();
            // The credit was made before the restart: 500 + 150 = 650 on both sides, while the
            // store still holds the purchase open.
            Assert.Equal((650, 650), (game.Me.Boosters, Data.boosters));
            Assert.Equal(["billets_150"], store.Open.Keys);

            game.Tap("btn_boosters");
            // Opening the booster screen is enough to report the open purchase again, with the
            // same order, and without another press on buy.
            Assert.Equal(["ps|1|2|4.99|order-7|token||usd"], game.TakeRequests());
            game.Step();
            // The answer closes the purchase silently, and the amount stays at 650 rather than
            // rising to 800.
            Assert.Empty(store.Open);
            Assert.Null(game.DialogText);
            Assert.Equal((650, 650), (game.Me.Boosters, Data.boosters));
            game.AssertAgreesWithSandbox();
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void An_accepted_pack_is_credited_at_once_and_a_refused_one_is_reported_again_in_the_next_run()
    {
        var store = new FakeStore();
        var game = GameHost.InSandbox(setup: new GameSetup { Services = new() { Store = store } });
        try
        {
            // Buy leaves the server's answer on the screen, and Accept returns the text of the
            // dialog that it closes.
            Buy(game, store, "pack_1", "billets_50", "order-1");
            Assert.Equal("50 boosters have been added to your account. Thank you!", game.Accept());
            Assert.Equal((550, 550), (game.Me.Boosters, Data.boosters));

            // The sandbox refuses a receipt without an order.
            Buy(game, store, "pack_3", "billets_350", order: "");
            Assert.StartsWith("The server refused this payment.", game.Accept());
            game.Tap("btn_boosters");
            game.Tap("pack_3/buy");
            // The second press on buy must not start another purchase while the refused one is
            // open: one start is recorded for two presses.
            Assert.Single(store.Calls, "start billets_350");

            game = game.Restart();
            game.WaitForGame();
            game.Tap("btn_boosters");
            // The same report as before the restart, with its order field empty, so it is refused
            // again and stays open in the store.
            Assert.Equal(["ps|1|3|9.99||token||usd"], game.TakeRequests());
            game.Step();
            Assert.StartsWith("The server refused this payment.", game.Accept());
            Assert.Equal(["billets_350"], store.Open.Keys);
            // 500 + 50 from the first pack; the refused one adds nothing on either side.
            Assert.Equal((550, 550), (game.Me.Boosters, Data.boosters));
            game.AssertAgreesWithSandbox();
        }
        finally
        {
            game.Dispose();
        }
    }

    [Theory]
    [InlineData(1, "Missions ×2 for 2 h", 15, "You will get twice as many missions for 2 h.")]
    [InlineData(4, "Missions, XP and credits ×2 for 2 h", 45, "Missions, experience and credits are doubled for 2 h.")]
    public void A_bonus_offer_costs_its_price_or_during_a_sale_its_discount(
        int offer, string description, int price, string confirmation)
    {
        using var game = GameHost.InSandbox();
        game.Tap("btn_shop");
        // Compares names and order, so an offer added, dropped or moved fails here.
        Assert.Equal(["offer_1", "offer_2", "offer_3", "offer_4", "offer_5", "offer_6"],
            game.Find<ScrollList>("uiStore2/list").Content.Children.Select(cell => cell.Name));
        game.Tap($"offer_{offer}/buy");
        // Two dialogs follow each other: the question, then the confirmation once the purchase has
        // gone through.
        Assert.Equal($"Buy “{description}” for {price} boosters?", game.Accept());
        Assert.Equal(confirmation, game.Accept());

        Assert.Equal([$"pbo|{offer}"], game.TakeRequests());
        // Offer 1 leaves 500 - 15 = 485 boosters, offer 4 leaves 500 - 45 = 455.
        Assert.Equal((500 - price, 500 - price), (Data.boosters, game.Me.Boosters));
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void The_season_pass_is_sold_once_and_shown_as_held_when_the_server_grants_it()
    {
        using var game = GameHost.InSandbox();
        game.Tap("btn_season");
        game.Tap("popupSeason/buy");
        Assert.Equal("Buy “Season pass: +25% credits and experience until the season ends” for 150 boosters?", game.Accept());
        Assert.Equal("The pass is yours: +25% credits and experience until the season ends.", game.Accept());

        // 500 - 150 = 350.
        Assert.Equal(350, Data.boosters);
        Assert.True(game.IsShown("popupSeason/bought"));
        Assert.False(game.IsShown("popupSeason/buy"));
        game.AssertAgreesWithSandbox();

        // The next popup knows it from the start.
        game.Tap("popupSeason/close");
        game.Tap("btn_season");
        Assert.True(game.IsShown("popupSeason/bought"));
    }

    [Theory]
    [InlineData(3, "5", 505, 50_000)]
    [InlineData(4, "1000", 500, 51_000)]
    public void The_daily_reward_shows_the_day_reached_and_pays_its_total(int day, string gain, int boosters, int credits)
    {
        using var game = GameHost.InSandbox(me => me.OweDailyReward(day));
        Assert.Equal(gain, game.TextOf("popupReward/gain"));
        // Marks stand on the days before the one reached: for day 3, on 1 and 2 but not on 3 to 7.
        Assert.Equal(Enumerable.Range(1, 7).Select(cell => cell < day),
            Enumerable.Range(1, 7).Select(cell => game.IsShown($"popupReward/day_{cell}/mark")));
        // Checked before collect is pressed: the reward is already counted by then, and the button
        // has only the popup to close.
        Assert.Equal((boosters, credits), (Data.boosters, Data.credits));
        game.Tap("popupReward/collect");
        Assert.False(game.IsShown("popupReward"));
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Plays a purchase through to the server's answer. The step lets that answer arrive, and its
    /// dialog is left for the caller to accept.
    /// </summary>
    private static void Buy(GameHost game, FakeStore store, string row, string sku, string order)
    {
        game.Tap("btn_boosters");
        game.Tap($"{row}/buy");
        store.Deliver(sku, FakeStore.Receipt(order));
        game.Step();
    }
}
