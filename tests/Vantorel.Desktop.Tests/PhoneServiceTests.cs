/*
 * Runs the game with the demo store and the local push service and checks what the player sees,
 * what the server is sent and what stays on disk. Each InGame call is a new run of the game on the
 * same fake machine, so whatever one run knows of an earlier one has come through the purchases
 * file or the settings. A purchase goes from the checkout into the file, then to the server as a
 * ps request, and leaves the file once the server has accepted it.
 */
using Vantorel.Client.App;
using Vantorel.Desktop.Services;
using Vantorel.Desktop.Storage;
using Vantorel.TestKit;

namespace Vantorel.Desktop.Tests;

/// <summary>The desktop's stand-ins for the store and the push service, in the game.</summary>
public sealed class PhoneServiceTests : IDisposable
{
    private readonly FakeMachine _machine = new();
    private readonly MemoryLog _log = new();

    private string PurchasesPath => Path.Combine(_machine.CacheFolder, "purchases.json");

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void A_paid_purchase_is_kept_on_disk_and_delivered_again_in_every_run_until_the_server_accepts_it()
    {
        // Declared outside the runs, because the second one must repeat the report of the first
        // field by field.
        string[] report;
        using (var game = InGame(Store()))
        {
            game.Tap("btn_boosters");
            Assert.Equal("This is a demo store: no money is taken.", game.TextOf("uiStore/demo"));
            game.Tap("pack_1/buy");
            Assert.Equal("Pretend payment €1.99 This is a demo store: no money is taken. Cancel Pay", game.TextOf("checkout"));
            game.Tap("checkout/pay");

            report = Assert.Single(game.TakeRequests()).Split('|');
            // Fields 4 and 5 are the order's id and token, which the test cannot know beforehand,
            // so they are left out here.
            Assert.Equal(["ps", "1", "1", "1.99"], report[..4]);
            Assert.Equal(["", "EUR"], report[6..]);
            Assert.Equal(["billets_100"], new StoredFile(PurchasesPath, _log).ReadJson<Dictionary<string, string>>()?.Keys);
        }

        // The answer never came: the next run's store knows the purchase from its file alone.
        using (var game = InGame(Store()))
        {
            game.Tap("btn_boosters");
            Assert.Equal(report, Assert.Single(game.TakeRequests()).Split('|'));
            // This is the first answer to the purchase; until now it has only been reported.
            game.Peer.Answer("ps", "1|1");
            game.Step();
            Assert.Equal("100 boosters have been added to your account. Thank you!", game.Accept());
        }

        // The third run proves that acceptance also cleared the file, or the store would deliver
        // the purchase again.
        using (var game = InGame(Store()))
        {
            game.Tap("btn_boosters");
            Assert.Empty(game.TakeRequests());
        }
    }

    [Fact]
    public void A_receipt_reads_back_in_three_layers_with_the_order_that_was_reported()
    {
        using var game = InGame(Store());
        game.Tap("btn_boosters");
        game.Tap("pack_2/buy");
        game.Tap("checkout/pay");
        var report = Assert.Single(game.TakeRequests()).Split('|');

        var stored = new StoredFile(PurchasesPath, _log).ReadJson<Dictionary<string, string>>();
        // The file maps a product to a receipt text, the receipt holds a payload, and the payload
        // holds the order as JSON; each is parsed in turn.
        var order = GooglePurchase.FromJson(Assert.Single(stored!.Values)).PayloadData.JsonData;
        Assert.Equal((report[4], report[5]), (order.orderId, order.purchaseToken));
        // The machine's clock is a fake one that stands still here, so the time of purchase can be
        // compared to the millisecond.
        Assert.Equal(("billets_500", _machine.WallClock.GetUtcNow().ToUnixTimeMilliseconds()), (order.productId, order.purchaseTime));
        Assert.Matches("^[0-9a-f]{32}$", order.purchaseToken);
    }

    [Fact]
    public void A_cancelled_checkout_leaves_nothing_behind_and_the_pack_can_be_bought_again()
    {
        using var game = InGame(Store());
        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");
        game.Tap("checkout/cancel");
        Assert.Empty(game.TakeRequests());
        // The file must not exist at all, so nothing may be written before the player pays.
        Assert.False(File.Exists(PurchasesPath));

        game.Tap("btn_boosters");
        game.Tap("pack_1/buy");
        Assert.True(game.IsShown("checkout"));
    }

    [Fact]
    public void The_push_token_is_random_kept_in_the_settings_and_reported_to_the_server()
    {
        string token;
        using (var game = InGame(push: new LocalPush(_machine.Settings)))
        {
            token = _machine.Settings.GetText("push_token");
            // 64 hexadecimal digits stand for 32 bytes.
            Assert.Matches("^[0-9a-f]{64}$", token);
            Assert.Contains(game.Peer.Requests, request => request.ToString() == $"spdt|{token}");
        }

        // A new LocalPush on the same settings must report the stored token and not make another.
        using (var game = InGame(push: new LocalPush(_machine.Settings)))
            Assert.Contains(game.Peer.Requests, request => request.ToString() == $"spdt|{token}");
        // Another machine has settings of its own, so the first token cannot be read back from
        // there.
        using var other = new FakeMachine();
        other.Settings.SetText("push_token", "");
        new LocalPush(other.Settings).Subscribe("all");
        Assert.NotEqual(token, other.Settings.GetText("push_token"));
    }

    /// <summary>
    /// Gives a new store on the same path, so two stores share nothing but the file and the clock.
    /// </summary>
    private DemoStore Store() => new(new StoredFile(PurchasesPath, _log), _machine.WallClock);

    private GameHost InGame(DemoStore? store = null, LocalPush? push = null) =>
        GameHost.InGame(setup: new GameSetup { Machine = _machine, Services = new() { Store = store, Push = push } });
}
