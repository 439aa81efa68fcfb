/*
 * Checks the bar at the top of the screen, its badges and buttons, and the notices that open over
 * the map. The tests change GameData directly or push server lines, let the game run for a while,
 * and read the visible texts, nodes and requests. Numbers such as credits and experience move to
 * their new value over time, so a check in mid-count sees an intermediate value. The Hud helper
 * reads a text by its name in the top bar.
 */
using Vantorel.Client.App;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Client.Net;
using Vantorel.Client.Ui.Kit;
using Vantorel.Client.Ui.Missions;
using Vantorel.Engine.Animation;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.Scene;

public class HudTests
{
    [Fact]
    public void Credits_count_to_their_new_value_and_only_a_gain_is_heard()
    {
        using var game = GameHost.InGame(peer => peer.Account.Credits = 100);
        Assert.Equal(("100", "500"), (Hud(game, "credits"), Hud(game, "boosters")));

        game.RunUntil(2.1);
        (GameData.instance.credits, GameData.instance.boosters) = (400, 7);
        game.RunUntil(3);
        // 250 is halfway from 100 to 400, while boosters jump to 7 at once. Setting credits to 50
        // in mid-count turns the count around, and the loss plays no sound, which leaves the one
        // credits_win of the gain.
        Assert.Equal(("250", "7"), (Hud(game, "credits"), Hud(game, "boosters")));
        GameData.instance.credits = 50;
        game.Run(2);

        Assert.Equal("50", Hud(game, "credits"));
        Assert.Equal(["credits_win"], game.Audio.Played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_rises_as_the_bar_fills_through_every_threshold_that_a_frame_crosses(bool guest)
    {
        using var game = GameHost.InGame();
        // A player without a stored password counts as a guest, and reaching level 2 opens the
        // register screen for guests only.
        if (guest)
            game.Machine.Credentials.Remove("password");
        var levels = Config.instance.clevel;

        // Half of this value is 5 below the threshold of level 2. After 0.9 seconds the bar has
        // not reached the threshold, so the level is still 1, although the data already holds the
        // full experience.
        GameData.instance.xp = 2 * levels[1].xp - 10;
        game.Run(0.9);
        Assert.Equal(("1", false), (Hud(game, "level"), Game.instance.uiRegister.isShowing()));
        game.Run(1.2);
        Assert.Equal(("2", guest), (Hud(game, "level"), Game.instance.uiRegister.isShowing()));

        GameData.instance.xp = levels[5].xp + 30;
        // One single frame covers the whole animation and crosses several thresholds at once.
        // levels[5] is the start of level 6, so the bar shows the 30 points gained above it,
        // measured against the distance to levels[6].
        game.Step(TimeSpan.FromSeconds(2.1));
        Assert.Equal((6, "6"), (GameData.instance.level, Hud(game, "level")));
        Assert.Equal($"30 / {levels[6].xp - levels[5].xp}", Hud(game, "experience"));
        Assert.Equal(30f / (levels[6].xp - levels[5].xp), game.Find<ProgressBar>("top_bar/xp").Value);

        // Above the last threshold there is no next one to measure against, so the level stops at
        // the number of levels and a fixed text replaces the fraction.
        GameData.instance.xp = int.MaxValue;
        game.Run(2.1);
        Assert.Equal((levels.Count, "Top level"), (GameData.instance.level, Hud(game, "experience")));
    }

    [Fact]
    public void Badges_count_what_waits_for_the_player()
    {
        const int Soon = LoginTime + 30;
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Missions.AddRange(new(1), new(2));
            peer.Account.Messages.AddRange(new(1), new(2, Read: true));
            // The cbo line of the configuration is replaced before login. Its first offer runs
            // until second 30 and the second starts exactly there, so the percent badge moves from
            // shop_notif to notif between the two checks.
            peer.Configuration[peer.Configuration.FindIndex(line => line.StartsWith("cbo|", StringComparison.Ordinal))] =
                Lines.Push("cbo", $"1|5|10|100|50|{LoginTime - 9}|{Soon}", $"3|7|1|200|90|{Soon}|{Soon + 900}");
        });
        List<string> Badges() =>
            [.. Stage.Root.Descendants().OfType<CountBadge>().Where(b => b.IsShown).Select(b => $"{b.Name} {b.Text}")];
        Assert.Equal(["alert_notif_nb 2", "messages_notif 1", "shop_notif %"], Badges());

        // Mission 1 becomes known and mission 2 gets a vehicle, so no mission is left to count and
        // the plus for reinforcements takes the place of the number. Message 3 is unread and
        // raises the message count to 2.
        game.Push(new MissionRow(1, Known: true).Push, new VehicleRow(7, 1, Status: 2, Mission: 2).Push, new MessageRow(3).Push);
        game.RunUntil(62);
        Assert.Equal(["alert_notif_renforts +", "messages_notif 2", "notif %"], Badges());
    }

    /// <summary>
    /// The alarm still rings 1.5 seconds after the mission arrives and is idle again at 2.5, so it
    /// falls silent without any action of the player.
    /// </summary>
    [Fact]
    public void A_new_mission_rings_the_alarm_for_a_while()
    {
        using var game = GameHost.InGame();
        var alarm = game.Find("alert_animated").Get<SpriteAnimator>();

        game.Push(new MissionRow(1).Push);
        game.Run(1.5);
        Assert.Equal("ring", alarm?.State?.Name);
        game.Run(1);
        Assert.Equal("idle", alarm?.State?.Name);
    }

    [Theory]
    [InlineData("btn_missions", Global.UI_MISSIONS, "affichage missions")]
    [InlineData("btn_messages", Global.UI_MESSAGES, "affichage messagerie")]
    [InlineData("btn_history", Global.UI_HISTORY, "affichage historique")]
    [InlineData("btn_buildings", Global.UI_BUILDINGS, "affichage batiments")]
    [InlineData("btn_alliances", Global.UI_ALLIANCES, "affichage liste alliances")]
    [InlineData("btn_chat", Global.UI_CHAT, "affichage chat")]
    [InlineData("btn_settings", Global.UI_SETTINGS, "affichage parametrage")]
    [InlineData("btn_boosters", Global.UI_STORE, "affichage boutique billets")]
    [InlineData("btn_shop", Global.UI_STORE2, "affichage boutique bonus")]
    public void Each_button_opens_its_screen_and_reports_the_visit(string button, int screen, string usage)
    {
        using var game = GameHost.InGame(setup: GameSetup.SmallFrench);
        // Entering the game can record events too, so they are cleared to leave only the visit
        // caused by the tap.
        game.Recorded.Events.Clear();

        game.Tap(button);

        Assert.Equal(screen, Assert.Single(Stage.FindAll<UiBase>()).id);
        Assert.Equal([usage], game.Recorded.Events);
    }

    [Fact]
    public void The_tile_credit_stands_in_the_corner_of_the_map()
    {
        var credited = new GameSetup { Options = new GameSetup().Options with { TileCredit = "© Map makers" } };
        using var game = GameHost.InGame(setup: credited);

        var corner = game.Find("tile_credit").ScreenRect;
        // The right and bottom edges of the text coincide with those of the 1280 by 800 screen.
        Assert.Equal(("© Map makers", 1280, 800), (game.TextOf("tile_credit"), corner.Right, corner.Bottom));
    }

    [Fact]
    public void The_grants_exist_only_for_developers()
    {
        using (var player = GameHost.InGame())
            Assert.Empty(player.FindAll("dev_credits"));
        var developer = new GameSetup { Options = new GameSetup().Options with { Dev = true } };
        using var game = GameHost.InGame(peer => peer.Account.Xp = 900, developer);

        game.Tap("dev_credits");
        game.Tap("dev_xp");
        game.Tap("dev_xp");

        // The requests carry the new total, not the amount added. From 900 the first tap sends
        // 1150, and the second builds on that result and sends 2150.
        Assert.Equal(["dmc|105000", "dmx|1150", "dmx|2150"], game.TakeRequests());
    }

    /// <summary>
    /// After the count, a us line holds four fields for each person, the id first and the name
    /// last. Persons with id 0 are left out of the notice, and if nobody remains there is none. In
    /// uwf the first field is the kind of work and the second its building or vehicle; an unknown
    /// vehicle such as 99 or an unhandled kind such as 5 gives no notice.
    /// </summary>
    [Theory]
    [InlineData("us||1|31||1|Ana", "Ana has joined your staff.")]
    [InlineData("us||2|31||1|Ana|32||1|Bo", "Ana and Bo have joined your staff.")]
    [InlineData("us||4|31||1|Ana|32||1|Bo|33||1|Cy|34||1|Di", "Ana , Bo , Cy and Di have joined your staff.")]
    [InlineData("us||1|0||1|Ana", null)]
    [InlineData("us||2|0||1|Ana|31||1|Bo", "Bo has joined your staff.")]
    [InlineData("us||3|31||1|Ana|32||1|Bo|0||1|Cy", "Ana and Bo have joined your staff.")]
    [InlineData("uwf||0|1|0", "The garage of Station 1 has been enlarged.")]
    [InlineData("uwf||1|1|0", "The staff quarters of Station 1 have been enlarged.")]
    [InlineData("uwf||2|7|0", "The check-up of Vehicle 7 is finished.")]
    [InlineData("uwf||2|99|0", null)]
    [InlineData("uwf||5|1|0", null)]
    public void News_from_the_server_gets_its_notice(string push, string? notice)
    {
        // The waitings are due long after the test ends, so a notice can come only from the pushed
        // line and not from the clock.
        const int Later = LoginTime + 500;
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Buildings.Add(new(1));
            peer.Account.Vehicles.Add(new(7, 1));
            peer.Account.Waitings.AddRange(
                new(0, 1, Later), new(1, 1, Later), new(2, 7, Later), new(2, 99, Later), new(5, 1, Later));
        });

        game.Push(push);

        Assert.Equal(notice, game.DialogText);
    }

    [Fact]
    public void A_breakdown_stops_the_vehicle_and_a_reward_shows()
    {
        using var game = GameHost.InGame(peer => peer.Account.Vehicles.Add(new(7, 1, Status: Global.VSTATUS_PATROL)));

        // Both conditions are needed: mission 4 names vehicle 7 but is not of the breakdown type,
        // and mission 5 has the type but names a vehicle that does not exist. Only mission 6 meets
        // both.
        game.Push(new MissionRow(4, BrokenVehicle: 7).Push, new MissionRow(5, StandardConfig.Breakdown, BrokenVehicle: 99).Push);
        Assert.Empty(Stage.FindAll<PopupBreakdown>());
        game.Push(new MissionRow(6, StandardConfig.Breakdown, BrokenVehicle: 7).Push, "nr||1|2|0|50|100050");

        Assert.Equal(Global.VSTATUS_BREAKDOWN, GameData.instance.vehicles[7].status);
        Assert.Single(Stage.FindAll<PopupBreakdown>());
        Assert.Single(Stage.FindAll<PopupReward>());
    }

    [Fact]
    public void A_place_that_was_found_becomes_the_centre()
    {
        using var game = GameHost.InGame();
        ManagerConnexion.instance.request("ggc", "Lyon");

        // An empty answer means that nothing was found and leaves the centre alone. The request
        // can be answered again, and the second answer moves the map and sends spp at once,
        // without the half-minute wait of the regular report.
        game.Peer.Answer("ggc", "");
        Assert.Equal(new MapPoint(X, Y), Game.instance.map.CenterEPSG900913);
        game.Peer.Answer("ggc", "Lyon|538000.5|5742000");

        Assert.Equal(new MapPoint(538000.5, 5742000), Game.instance.map.CenterEPSG900913);
        Assert.Equal(["ggc|Lyon", "spp|538000.5|5742000"], game.Peer.TakeRequests());
    }

    private static string Hud(GameHost game, string name) => game.TextOf($"top_bar/{name}");
}
