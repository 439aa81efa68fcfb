/*
 * Follows booster purchases from the shop screen through a fake store to the game server and back.
 * A tap starts a purchase, the store delivers it with a receipt, the client reports it in a ps
 * request, and the server's answer decides about credit and confirmation. Until that answer the
 * purchase stays open in the store and its product cannot be bought again. The tests play both the
 * store and the server, and step the game so that it handles what they sent.
 */
using Vantorel.Client.Ui.Kit;
using static Vantorel.TestKit.Lines;

namespace Vantorel.Client.Tests.App;

public class StoreTests
{
    private const string Pack = "billets_100", LogPrefix = "Info: #LOG: ";

    /// <summary>
    /// Each entry holds an id, a product, an amount and a price in cents: 100 and 199 are shown as
    /// 100 Boosters at $1.99. The global_week entry gets no row in the booster shop.
    /// </summary>
    private static readonly string Packs = Push("cs", "1|billets_100|100|199", "2|billets_500|500|799", "3|global_week|1|299");

    [Fact]
    public void A_pack_is_reported_with_its_receipt_and_credited_once_the_server_accepts_it()
    {
        var store = new FakeStore();
        using var game = Start(store);
        game.Tap("btn_boosters");
        Assert.Equal(["initialize"], store.Calls);
        Assert.Equal(["pack_1", "pack_2"], PackRows(game));
        Assert.Equal("100 Boosters $1.99 Buy", game.TextOf("pack_1"));

        game.Tap("pack_1/buy");
        // Buying closes the shop, so it is opened again to show that a second tap on the pending
        // pack starts nothing.
        Assert.False(game.IsShown("uiStore"));
        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");
        Assert.Equal(["initialize", $"start {Pack}"], store.Calls);

        // Pending tells the store to keep the purchase open; it is confirmed only after the server
        // has accepted it.
        Assert.Equal(PurchaseState.Pending, store.Deliver(Pack, FakeStore.Receipt("order-1")));
        // The report gives the price as 1.99, the order number from the receipt and the currency
        // in lower case.
        Assert.Equal(["ps|1|1|1.99|order-1|token||usd"], game.TakeRequests());
        Assert.Null(game.DialogText);

        game.Peer.Answer("ps", "1|1");
        game.Step();
        Assert.Equal("100 boosters have been added to your account. Thank you!", game.Accept());
        // The account goes from 500 to 600, and the confirmation is the store's latest call.
        Assert.Equal((600, $"confirm {Pack}"), (GameData.instance.boosters, store.Calls[^1]));
        Assert.Contains($"achat initie type={Pack}", game.Recorded.Events);
        Assert.Contains($"achat confirme type={Pack}", game.Recorded.Events);

        // A second answer finds nothing pending, and a new purchase may start.
        game.Push("ps||1|1");
        Assert.Equal((600, null), (GameData.instance.boosters, game.DialogText));
        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");
        Assert.Equal($"start {Pack}", store.Calls[^1]);
    }

    /// <summary>
    /// Verdict 0 refuses: no credit, and the purchase stays open. Verdict 2 closes it silently
    /// without credit. Verdict 3 credits the 100 boosters but leaves the purchase open in the
    /// store.
    /// </summary>
    [Theory]
    [InlineData(0, "The server refused this payment. It will be tried again when you open the shop after the next launch.", 500, false)]
    [InlineData(2, null, 500, true)]
    [InlineData(3, "100 boosters have been added to your account. Thank you!", 600, false)]
    public void The_servers_verdict_decides_the_credit_and_whether_the_store_may_close_the_purchase(
        int verdict, string? message, int boosters, bool confirmed)
    {
        var store = new FakeStore();
        using var game = Start(store);
        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");
        store.Deliver(Pack, FakeStore.Receipt("order-1"));

        game.Peer.Answer("ps", $"1|{verdict}");
        game.Step();
        // The dialog breaks its text into lines, so line breaks are turned into spaces before the
        // comparison.
        Assert.Equal(message, game.DialogText?.Replace('\n', ' '));
        Assert.Equal((boosters, confirmed), (GameData.instance.boosters, store.Open.Count == 0));

        // Only a refusal keeps the product pending for the rest of the run.
        if (message is not null)
            game.Accept();
        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");
        // After a refusal the second tap starts nothing, which leaves one start; the other
        // verdicts free the product and give two.
        Assert.Equal(verdict == 0 ? 1 : 2, store.Calls.Count(call => call == $"start {Pack}"));
    }

    [Theory]
    [InlineData(PurchaseFailure.UserCancelled, null)]
    [InlineData(PurchaseFailure.PaymentDeclined, "PaymentDeclined")]
    public void A_failed_purchase_frees_its_product_and_says_why_unless_the_player_cancelled(
        PurchaseFailure reason, string? message)
    {
        var store = new FakeStore();
        using var game = Start(store);
        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");

        // The failure is reported straight to the client's listener, and the step lets a dialog
        // appear.
        store.Listener.OnPurchaseFailed(Pack, reason);
        game.Step();
        Assert.Equal(message, game.DialogText);
        if (message is not null)
            Assert.Equal(["OK"], game.DialogButtons);
        // The event is recorded for a cancelled purchase too, although the player sees no message.
        Assert.Contains($"achat échec message={reason}", game.Recorded.Events);

        // Accepts whatever is open, which is no dialog after a cancellation and one after a
        // declined payment.
        game.OpenDialogs.ForEach(_ => game.Accept());
        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");
        Assert.Equal(2, store.Calls.Count(call => call == $"start {Pack}"));
        Assert.DoesNotContain(game.TakeRequests(), request => request.StartsWith("ps|", StringComparison.Ordinal));
    }

    [Fact]
    public void A_delivery_that_cannot_be_reported_is_logged_and_only_an_unreadable_receipt_stays_open()
    {
        var store = new FakeStore();
        using var game = Start(store);
        game.Tap("btn_boosters");
        var price = store.Products[0].Price;

        // The first two receipts exist but cannot be read: one has a payload that is not JSON, the
        // other is an array where an object is needed. Both purchases stay open, while a missing
        // receipt, an unlisted product and a null product are finished at once.
        Assert.Equal(PurchaseState.Pending, store.Deliver(Pack, "{\"Payload\": \"not json\"}"));
        Assert.Equal(PurchaseState.Pending, store.Deliver("billets_500", "[1, 2]"));
        Assert.Equal(PurchaseState.Finished, store.Deliver("global_week", null));
        // Handed directly to the listener, since the product is not in the catalog.
        Assert.Equal(PurchaseState.Finished, store.Listener.OnPurchaseDelivered(new StoreProduct("other", price, "{}")));
        Assert.Equal(PurchaseState.Finished, store.Listener.OnPurchaseDelivered(null));

        Assert.Empty(game.TakeRequests());
        Assert.Equal([Pack, "billets_500"], store.Open.Keys);
        string[] logged = [.. game.Log.Lines.Where(line => line.StartsWith(LogPrefix, StringComparison.Ordinal))];
        // In the order of the deliveries above, because each reason is paired with the log line at
        // the same position.
        string[] reasons =
        [
            $"The receipt of {Pack} cannot be read, so its purchase stays open: ",
            "The receipt of billets_500 cannot be read, so its purchase stays open: ",
            "Attempted to process purchase with no receipt: ignoring",
            "Product not in the catalog",
            "Attempted to process purchase with unknown product. Ignoring",
        ];
        // Zip stops at the shorter list, so without this check a missing or extra line would go
        // unnoticed.
        Assert.Equal(reasons.Length, logged.Length);
        Assert.All(reasons.Zip(logged), pair => Assert.StartsWith(LogPrefix + pair.First, pair.Second));

        // Neither can be bought again in this run.
        game.Tap("pack_1/buy");
        game.Tap("btn_boosters");
        game.Tap("pack_2/buy");
        Assert.Equal(["initialize"], store.Calls);
    }

    [Fact]
    public void The_booster_shop_says_when_no_store_answers_and_when_no_money_moves()
    {
        // With no store at all, the list shows a message in place of rows and the failure is
        // logged.
        using (var game = Start(store: null))
        {
            game.Tap("btn_boosters");
            Assert.Equal("The store is not available at the moment.", game.TextOf("uiStore/list"));
            Assert.False(game.IsShown("uiStore/demo"));
            Assert.Contains("Info: #LOG: OnInitializeFailed InitializationFailureReason:PurchasingUnavailable", game.Log.Lines);
        }

        // This store holds back its answer, so the shop first opens without rows but already shows
        // the demo notice.
        var store = new FakeStore { IsDemo = true, AnswersAtOnce = false };
        using (var game = Start(store))
        {
            game.Tap("btn_boosters");
            Assert.Empty(PackRows(game));
            Assert.True(game.IsShown("uiStore/demo"));

            // The rows come when the store answers, and the store is not asked twice.
            store.Listener.OnInitialized(store);
            game.Step();
            Assert.Equal(["pack_1", "pack_2"], PackRows(game));
            game.Tap("uiStore/close");
            game.Tap("btn_boosters");
            Assert.Equal(["initialize"], store.Calls);
        }
    }

    private static IEnumerable<string> PackRows(GameHost game) =>
        game.Find<ScrollList>("uiStore/list").Content.Children.Select(row => row.Name);

    /// <summary>
    /// The packs are added to the server's configuration before the game starts, so the catalog is
    /// known by the time a test opens the shop.
    /// </summary>
    private static GameHost Start(FakeStore? store) => GameHost.InGame(
        peer => peer.Configuration.Add(Packs),
        new GameSetup { Services = new() { Store = store } });
}
