/*
 * Prepares the shops, the season, the rewards, the settings and the developer tools. Most views
 * fill the scripted peer through Stock and then tap their way in or push a message. WithServices
 * adds a demo store and a fake push service for the views that need them, and developer-scene
 * skips the account and launches straight into the test scene.
 */
using Vantorel.Client.App;
using Vantorel.Client.Model;
using static Vantorel.TestKit.Lines;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.TestKit;

/// <summary>The two shops, the season, the daily reward, the settings and the developers' tools.</summary>
internal sealed class ShopViews : IViewSet
{
    /// <summary>
    /// From a minute before login to a day after it, so an offer with this span is on sale while
    /// the view is shown. It fills the last two fields of an offer, where the others have 0|0.
    /// </summary>
    private static readonly string Sale = Join(LoginTime - 60, LoginTime + 86400);

    public IEnumerable<View> Views =>
    [
        WithServices("shop-boosters", game => game.Tap("btn_boosters")),
        View.InGame("shop-boosters-unavailable", Stock, game => game.Tap("btn_boosters")),
        // Priced as the desktop's demo store words it.
        View.InGame("shop-checkout", Stock, _ => DemoCheckout.Ask(Global.lang == Global.enum_lang.lang_fr ? "4,99 €" : "€4.99", _ => { })),
        View.InGame("shop-bonuses", Stock, game => game.Tap("btn_shop")),
        View.InGame("shop-bonuses-empty", peer => peer.Configuration.Add(Push("cbo", "7|7|25|150|150|0|0")), Taps("btn_shop")),
        View.InGame("season", Stock, Taps("btn_season")),
        View.InGame("season-question", Stock, Taps("btn_season", "popupSeason/buy")),
        View.InGame("season-bought", Stock, game =>
        {
            // Pushed before the season is opened, so that the popup finds it already bought.
            game.Push(Push("umo", Join(PlayerId, 7, LoginTime + 86400)));
            game.Tap("btn_season");
        }),
        View.InGame("reward-credits", Stock, game => game.Push("nr||2|4|0|1000|101000")),
        View.InGame("reward-boosters", Stock, game => game.Push("nr||1|7|1|15|515")),
        View.InGame("settings", Stock, Taps("btn_settings")),
        WithServices("developer-requests", Taps("dev_tools"), dev: true),
        WithServices("developer-vehicles", Taps("dev_tools", "dev_panel/tab_1", "dev_panel/vehicles/count"), dev: true),
        WithServices("developer-push", Taps("dev_tools", "dev_panel/tab_2"), dev: true),
        new("developer-scene", setup => GameHost.Launch(setup with { Options = setup.Options with { FirstScene = SceneNames.Test } })),
    ];

    /// <summary>
    /// Taps the paths in the order given; each may name something that only the tap before it has
    /// opened.
    /// </summary>
    private static Action<GameHost> Taps(params string[] paths) => game => Array.ForEach(paths, game.Tap);

    /// <summary>
    /// Borrows the Open of an inner view and hands it a changed copy of the setup, so the caller's
    /// setup is left as it was. The store and the push service are created at each opening, so no
    /// view sees what another did with them.
    /// </summary>
    private static View WithServices(string name, Action<GameHost> reach, bool dev = false) => new(name, setup =>
        View.InGame(name, Stock, reach).Open(setup with
        {
            Options = setup.Options with { Dev = dev },
            Services = new() { Store = new FakeStore { IsDemo = true }, Push = new FakePush() },
        }));

    private static void Stock(ScriptedPeer peer)
    {
        peer.Account.Buildings.Add(new BuildingRow(1));
        peer.Account.Vehicles.AddRange([new VehicleRow(7, Building: 1), new VehicleRow(8, Building: 1)]);
        // Entry 35 is the moment 45 days before login, and entry 36 is 14 days, both in seconds.
        // Offers 4 and 7 carry the sale span, and only in those two do the fourth and fifth fields
        // differ, as in 60 and 45.
        peer.Configuration.AddRange(
            Push("cc", Join(35, LoginTime - 45 * 86400), Join(36, 14 * 86400)),
            Push("cs", "1|billets_50|50|199", "2|billets_150|150|499", "3|billets_350|350|999", "4|billets_800|800|1999"),
            Push("cbo",
                "1|1|2|15|15|0|0", "2|2|2|25|25|0|0", "3|3|2|25|25|0|0", $"4|4|2|60|45|{Sale}", "5|5|5000|40|40|0|0",
                "6|6|24|10|10|0|0", $"7|7|25|150|120|{Sale}"));
    }
}
