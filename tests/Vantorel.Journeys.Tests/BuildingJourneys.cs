/*
 * Drives the building screens of the game client from end to end with xUnit. Each test starts its
 * own sandboxed host, seeds the player in the lambda, then opens a screen, taps controls and
 * answers the questions that come up. A paid action runs in a fixed order: note the balances, tap
 * and accept, step the game, then compare the screen, the client's data and the sandbox's own
 * record. The client's data is a static instance, so it is read only after the host exists. The
 * helpers at the end build the expected question texts and wrap the repeated gestures.
 */
using Vantorel.Client.Model;
using Vantorel.Engine.Input;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>A player runs their stations through the building screens, with the mouse and the keyboard, against the sandbox.</summary>
public class BuildingJourneys
{
    /// <summary>
    /// Looks the instance up at each use instead of keeping it, so a test sees the one that is
    /// current once its host has started. As it is static, tests cannot share it at the same time;
    /// xUnit runs the tests of one class one after another.
    /// </summary>
    private static GameData Data => GameData.instance;

    [Fact]
    public void A_station_is_placed_cancelled_with_a_full_refund_placed_again_and_finished_for_boosters()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        // Plain copies of both balances, taken before anything is bought. Every later sum is
        // checked against them, so a refund has to bring back exactly this figure.
        int credits = Data.credits, boosters = Data.boosters;
        game.OpenCatalogue();
        Assert.Equal(Text("Longtap.Building"), game.PlaceBuilding(Kinds.FireStation, "credits"));
        int first = NewBuilding(game);
        Assert.Equal(credits - 5000, Data.credits);
        // Formatting the notice with an empty name leaves only its fixed wording, and Trim drops
        // the blank where the name would stand. Assert.Single also demands that no second dialog
        // came with it.
        Assert.Contains(Global.format("NewStaffs", "").Trim(), Assert.Single(game.DismissDialogs()));
        Assert.False(game.IsShown("uiBuildings"));

        game.TapMarker($"b{first}");
        Assert.Equal(Text("Building.Construction"), game.TextOf("popupBuilding/title"));
        game.Tap("popupBuilding/cancel");
        // Accept returns the question it answers, here the one that quotes 100 as the refund. The
        // step after it brings the result in, before the building and its marker are looked for.
        Assert.Equal(Global.format("Building.Cancel", 100), game.Accept());
        game.Step();
        Assert.DoesNotContain(first, game.Me.Buildings);
        Assert.DoesNotContain($"b{first}", game.ShownMarkers);
        Assert.False(game.IsShown("popupBuilding"));
        game.AssertAgreesWithSandbox();
        // The full refund: 5000 went off on placing, and the balance is back at its starting
        // figure.
        Assert.Equal(credits, Data.credits);

        game.OpenCatalogue();
        game.PlaceBuilding(Kinds.FireStation, "boosters");
        int second = NewBuilding(game);
        Assert.Equal(boosters - 40, Data.boosters);
        game.DismissDialogs();
        // Time is given in seconds. Half a minute of building leaves enough of the wait for a skip
        // to be on offer.
        game.FastForward(30);
        game.TapMarker($"b{second}");
        // The price is read from the data and only its range is fixed, then the same figure is
        // used in the question and in the balance. With a price of 2, for example, the boosters
        // end 42 below the start: 40 for the station and 2 for the skip.
        int price = Data.buildings[second].bskip;
        Assert.InRange(price, 1, 3);
        Assert.Equal(Purchase("Boosters", price, "Purchase.Skip.Building"), Pay(game, "popupBuilding/skip"));
        game.Step();

        // The panel gives way to the finished station's own screen.
        Assert.True(game.IsShown("uiBuilding"));
        Assert.False(game.IsShown("popupBuilding"));
        Assert.Equal(boosters - 40 - price, Data.boosters);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_station_is_upgraded_in_either_currency_renamed_while_the_screen_changes_and_razed()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int station = game.Me.Building(Kinds.FireStation);
        game.OpenBuilding(station);
        // One engine from the setup, in a garage of three places.
        Assert.Equal("1/3", game.TextOf("uiBuilding/vehicle_count/value"));

        int credits = Data.credits, boosters = Data.boosters;
        Assert.Equal(Purchase("Credits", 2000, "Purchase.BuildingUpgrade"), Pay(game, "uiBuilding/upgrade/credits"));
        // Both upgrades are ordered before the game is stepped, so the second price is tapped on
        // the screen as it stood before the first one took effect. Together they bring the level
        // to 3 and the garage from three places to five.
        Assert.Equal(Purchase("Boosters", 24, "Purchase.BuildingUpgrade"), Pay(game, "uiBuilding/upgrade/boosters"));
        game.Step();
        Assert.Equal((credits - 2000, boosters - 24), (Data.credits, Data.boosters));
        Assert.Equal("3", game.TextOf("uiBuilding/level/value"));
        Assert.Equal("1/5", game.TextOf("uiBuilding/vehicle_count/value"));
        game.AssertAgreesWithSandbox();

        // A push that rebuilds the screen while the name is being typed keeps what was typed.
        game.Type("uiBuilding/name", "North|side");
        // The vehicle is added on the sandbox's side, so the change reaches the client as a push.
        // The count going from 1/5 to 2/5 proves that the screen did take it in while the name was
        // half typed.
        game.Me.AddVehicle(Kinds.Rescue, station);
        game.Step();
        Assert.Equal("2/5", game.TextOf("uiBuilding/vehicle_count/value"));
        // No field is named here: the keys go to whatever has the focus, so this works only if the
        // name field still has it after the rebuild.
        game.Type(" 2");
        game.PressKey(Key.Enter);
        // The bar typed in "North|side" is missing from the name. Orders use that character
        // between their fields, as in the "sbn" order checked further down, so a name containing
        // one would split the order in the wrong place.
        Assert.Equal("Northside 2", game.Me.NameOf(station));
        Assert.StartsWith("Northside 2 / ", game.TextOf("uiBuilding/title"));

        game.Tap("uiBuilding/raze");
        // The question has to quote the new name, which shows that the renaming reached the screen
        // as well as the sandbox.
        Assert.Equal(Global.format("Confirm.Raze", "Northside 2"), game.Accept());
        game.Step();
        Assert.False(game.IsShown("uiBuilding"));
        Assert.Empty(game.Me.Buildings);
        Assert.DoesNotContain($"b{station}", game.ShownMarkers);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void Vehicles_are_bought_in_either_currency_until_the_garage_is_full_and_then_it_is_enlarged()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int station = game.Me.Building(Kinds.FireStation), credits = Data.credits, boosters = Data.boosters;
        // Tabs are picked by number: 1 is the garage, 2 the staff, 3 the extensions and 4 the
        // workshop.
        game.OpenBuilding(station, tab: 1);

        game.Tap("uiBuilding/buy");

        // Its particulars show for as long as the button is held.
        game.Press(game.Find($"uiBuy/vehicle_{Kinds.Rescue}/info"));
        // The press is held while half a second runs, which a plain tap would not do. The same
        // time is given after the release for the panel to go away.
        game.Run(0.5);
        Assert.Contains(Config.instance.cvehicle[Kinds.Rescue].description, game.TextOf("vehicle_info"));
        game.Release();
        game.Run(0.5);
        Assert.False(game.IsShown("vehicle_info"));

        Assert.Equal(Purchase("Credits", 2000, "Purchase.Vehicle"), Pay(game, $"uiBuy/vehicle_{Kinds.Rescue}/credits"));
        Assert.Equal(credits - 2000, Data.credits);
        game.Step();
        Assert.Equal("2/3", game.TextOf("uiBuilding/vehicle_count/value"));
        // The garage page is chosen again after a purchase, because the next controls to be used
        // are on it.
        game.Tap("uiBuilding/tab_1");
        game.Tap("uiBuilding/buy");
        Assert.Equal(Purchase("Boosters", 14, "Purchase.Vehicle"), Pay(game, $"uiBuy/vehicle_{Kinds.Utility}/boosters"));
        game.Step();
        Assert.Equal(boosters - 14, Data.boosters);
        game.Tap("uiBuilding/tab_1");

        // Delivered at once for boosters, at the price that the row shows.
        int rescue = game.Me.Vehicle(Kinds.Rescue);
        string skip = $"uiBuilding/vehicle_{rescue}/skip";
        // Read off the row right before paying, with no step in between, so the price shown and
        // the price asked belong to the same moment.
        int price = ShownPrice(game, skip);
        Assert.Equal(Purchase("Boosters", price, "Purchase.Skip.Vehicle"), Pay(game, skip));
        game.Step();
        Assert.True(Data.vehicles[rescue].ready);
        // Two payments in boosters have been made by now: 14 for the utility vehicle and the skip.
        // The rescue vehicle itself was paid for in credits.
        Assert.Equal(boosters - 14 - price, Data.boosters);

        // Full: the garage is offered larger instead.
        Assert.False(game.IsShown("uiBuilding/buy"));
        Assert.Equal(Purchase("Credits", 1500, "Purchase.Enlarge.Garage"), Pay(game, "uiBuilding/enlarge_garage/credits"));
        game.Step();
        Assert.True(game.IsShown("uiBuilding/garage_works"));
        Assert.False(game.IsShown("uiBuilding/enlarge_garage"));
        // Half an hour of the works goes by first, so that the skip is priced on what is left and
        // not on the whole wait.
        game.FastForward(30 * 60);
        Assert.Equal(3, ShownPrice(game, "uiBuilding/garage_works/skip"));
        Assert.Equal(Purchase("Boosters", 3, "Purchase.Skip.Enlarge"), Pay(game, "uiBuilding/garage_works/skip"));
        game.Step();
        // The enlargement adds one place, from 3 to 4, which is why buying is offered again.
        Assert.Equal(4, Data.buildings[station].maxv);
        Assert.True(game.IsShown("uiBuilding/buy"));
        Assert.False(game.IsShown("uiBuilding/garage_works"));
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void Staff_are_recruited_and_full_quarters_are_enlarged()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int station = game.Me.Building(Kinds.FireStation), credits = Data.credits;
        game.OpenBuilding(station, tab: 2);
        // Counts the name labels inside the staff lists only, so that other controls called
        // "name", such as the station's own name field, are left out.
        Assert.Equal(3, game.FindAll("uiBuilding/staff/list").SelectMany(list => game.FindAll("name", list)).Count());

        game.Tap("uiBuilding/recruit");
        Assert.Contains(Global.format("Require.Level", 15), game.TextOf("uiRecruit/offer_4"));
        // The purpose is put together by hand because the plural "s" is added after the formatted
        // text. The Purchase helper formats its purpose from a key and has no place for such an
        // ending, so the next line spells out the whole question.
        string hire = Global.format("Purchase.Recruit", 2) + "s";
        Assert.Equal(Global.format("Purchase.Confirm", 600, Text("Credits").ToLowerInvariant(), hire), Pay(game, "uiRecruit/offer_1/credits"));
        game.Step();
        Assert.Equal(credits - 600, Data.credits);
        game.Tap("uiBuilding/tab_2");
        Assert.True(game.IsShown("uiBuilding/recruitment"));
        Assert.False(game.IsShown("uiBuilding/recruit"));

        // One second more than an hour, so that the recruitment is past its end and not exactly on
        // it.
        game.FastForward(60 * 60 + 1);
        var joined = game.DismissDialogs();
        Assert.Single(joined);
        Assert.EndsWith(Global.format("NewStaffs", "").Trim(), joined[0]);
        // A recruit with a blank name would leave a space right before the comma in the list of
        // names.
        Assert.DoesNotContain(" ,", joined[0]);
        Assert.True(game.IsShown("uiBuilding/recruit"));

        // Five places are taken of eight; three more fill the quarters, which are then offered larger.
        Assert.False(game.IsShown("uiBuilding/enlarge_room"));
        game.Me.AddStaff(station, 3);
        // The staff are added on the sandbox's side; a second of play lets the client learn of
        // them. Their notices are then dismissed, as a dialog left open would stand in front of
        // the price.
        game.FastForward(1);
        game.DismissDialogs();
        Assert.Equal(Purchase("Boosters", 14, "Purchase.Enlarge.Room"), Pay(game, "uiBuilding/enlarge_room/boosters"));

        // Paid in boosters, the works are done at once.
        game.Step();
        // The quarters go from 8 places to 10, two at a time where the garage gained one.
        Assert.Equal(10, Data.buildings[station].maxp);
        Assert.False(game.IsShown("uiBuilding/enlarge_room"));
        Assert.False(game.IsShown("uiBuilding/room_works"));
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void Extensions_finish_by_time_and_by_skip_and_a_check_up_is_cut_short()
    {
        // Level 8 is chosen to fall below the levels 10 and 14 that two of the extensions ask for,
        // while the maintenance unit and the command room can be bought.
        using var game = GameHost.InSandbox(me =>
        {
            me.Level = 8;
            me.AddStation(Kinds.Engine);
            me.AddBuilding(Kinds.FireHeadquarters, staff: 2, level: 2);
        });
        int headquarters = game.Me.Building(Kinds.FireHeadquarters), credits = Data.credits, boosters = Data.boosters;
        game.OpenBuilding(headquarters, tab: 3);
        // The workshop tab is absent until the maintenance unit is finished. The end of this test
        // opens that very tab.
        Assert.False(game.IsShown("uiBuilding/tab_4"));
        Assert.Contains(Global.format("Require.Level.Short", 10), game.TextOf($"uiBuilding/extension_104"));
        // When both the level and the direction fall short, both reasons are listed, separated by
        // a comma.
        Assert.Equal(
            $"{Global.format("Require.Level.Short", 14)}, {Global.format("Require.Direction.Short", 3)}",
            game.TextOf("uiBuilding/extension_105/requirement"));

        Assert.Equal(Purchase("Credits", 2500, "Purchase.Extension"), Pay(game, $"uiBuilding/extension_{Kinds.FireMaintenance}/credits"));
        game.Step();
        Assert.Equal(Purchase("Boosters", 30, "Purchase.Extension"), Pay(game, $"uiBuilding/extension_{Kinds.FireCommandRoom}/boosters"));
        game.Step();
        Assert.Equal((credits - 2500, boosters - 30), (Data.credits, Data.boosters));
        // With two extensions under way and neither ready, the "W" heading comes first. Once both
        // are finished, further down, "R" stands in its place and the other two headings stay.
        Assert.Equal([Text("Title.Extension.W"), Text("Title.Extension.A"), Text("Title.Extension.U")], SectionTitles(game));

        Assert.Equal(Purchase("Boosters", 6, "Purchase.Skip.Extension"), Pay(game, $"uiBuilding/extension_{Kinds.FireCommandRoom}/skip"));
        game.Step();
        Assert.True(Data.extensions[Kinds.FireCommandRoom].ready);
        // The skip must end only the wait it was paid for; the other extension goes on and
        // finishes by time.
        Assert.False(Data.extensions[Kinds.FireMaintenance].ready);
        game.FastForward(3 * 60);
        game.DismissDialogs();
        Assert.True(Data.extensions[Kinds.FireMaintenance].ready);
        Assert.Equal([Text("Title.Extension.R"), Text("Title.Extension.A"), Text("Title.Extension.U")], SectionTitles(game));
        game.AssertAgreesWithSandbox();

        // With its maintenance unit, the headquarters service vehicles.
        int engine = game.Me.Vehicle(Kinds.Engine);
        game.Tap("uiBuilding/close");
        // This can only come after the maintenance unit is ready, since the check-up takes place
        // at the headquarters.
        game.SendForCheckup(engine, headquarters);
        game.FastForward(20 * 60);
        game.DismissDialogs();
        game.OpenBuilding(headquarters, tab: 4);
        Assert.Equal(Global.format("Building.Capacity", Text("Label.CapacityMax"), 4), game.TextOf("uiBuilding/workshop/capacity"));
        // Two thirds of the hour are left, at six boosters an hour.
        Assert.Equal(4, ShownPrice(game, $"uiBuilding/vehicle_{engine}/skip"));
        Assert.Equal(Purchase("Boosters", 4, "Purchase.Skip.Checkup"), Pay(game, $"uiBuilding/vehicle_{engine}/skip"));
        game.Step();
        // Asked of the sandbox and not of the client, so it proves that the skip was carried out
        // there and not merely drawn.
        Assert.Equal(Global.VSTATUS_CHECKUP_OK, game.Me.StatusOf(engine));
        Assert.True(game.IsShown($"uiBuilding/vehicle_{engine}/available"));
        Assert.False(game.IsShown($"uiBuilding/vehicle_{engine}/skip"));
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void The_hospital_is_not_razed_while_a_casualty_is_on_its_way()
    {
        using var game = GameHost.InSandbox(me => me.AddRescueAndHospitals());
        int rescue = game.Me.Vehicle(Kinds.Rescue), hospital = game.Me.Building(Kinds.Hospital);
        int mission = game.Me.AddMission(Kinds.Collapse);
        game.Step();
        game.Board(rescue);
        // The order is given on the client's data directly, without the mission screens, as only
        // the transport that follows matters here.
        Data.ovi(rescue, mission, -1);
        // With one hospital, the casualty is driven there at once.
        game.FastForwardUntil(() => Data.vehicles[rescue] is { chEnabled: true, status: Global.VSTATUS_CH_TRANSPORT }, seconds: 200);
        game.DismissDialogs();
        // Empties the record of sent orders. What is found in it after the refusal can then only
        // come from the attempt to raze.
        game.TakeRequests();

        game.OpenBuilding(hospital);
        game.Tap("uiBuilding/raze");
        Assert.Equal(Text("Forbidden.Raze"), game.DialogText);
        // A single button makes this a notice and not a question: accepting it must neither send
        // an order nor close the screen.
        Assert.Equal([Text("Msg.Ok")], game.DialogButtons);
        game.Accept();
        Assert.Empty(game.TakeRequests());
        Assert.True(game.IsShown("uiBuilding"));

        // Once the casualty is handed over, the hospital goes.
        game.FastForwardUntil(() => Data.vehicles[rescue].status == Global.VSTATUS_IN_BASE, seconds: 300);
        game.DismissDialogs();
        game.Tap("uiBuilding/raze");
        Assert.Equal(Global.format("Confirm.Raze", game.Me.NameOf(hospital)), game.Accept());
        game.Step();
        Assert.DoesNotContain(hospital, game.Me.Buildings);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// With one post the tab skips the list and opens that post's screen; with two there is a
    /// choice to make, so the list stays. The fire station is there in both cases and must not
    /// count towards the number.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_civil_protection_tab_leads_straight_to_a_single_post(int posts, bool opensIt)
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine);
            for (int post = 0; post < posts; post++)
                me.AddBuilding(Kinds.CivilPost);
        });
        game.Tap("btn_buildings");
        game.Tap("uiBuildings/tab_3");
        Assert.Equal(opensIt, game.IsShown("uiBuilding"));
        Assert.Equal(!opensIt, game.IsShown("uiBuildings"));
        if (opensIt)
            Assert.StartsWith(game.Me.NameOf(game.Me.Building(Kinds.CivilPost)), game.TextOf("uiBuilding/title"));
    }

    /// <summary>
    /// Each row names a place where something is sold and the currency to pay in. The purse holds
    /// 300 credits and 1 booster, so a new row needs a price above that in its currency, or the
    /// purchase would go through.
    /// </summary>
    [Theory]
    [InlineData("catalogue", "credits")]
    [InlineData("upgrade", "credits")]
    [InlineData("vehicle", "boosters")]
    [InlineData("recruit", "credits")]
    [InlineData("rooms", "credits")]
    [InlineData("extension", "boosters")]
    [InlineData("garage", "credits")]
    [InlineData("list", "boosters")]
    [InlineData("popup", "boosters")]
    public void A_purchase_beyond_the_purse_is_refused_and_sends_nothing(string where, string currency)
    {
        using var game = GameHost.InSandbox(me =>
        {
            (me.Credits, me.Boosters) = (300, 1);
            // Three vehicles fill the garage, which is when its enlargement is offered. The setup
            // has to satisfy all the cases at once, so taking a vehicle, a member of staff or the
            // site away can leave one of them without a price to tap.
            me.AddStation(Kinds.Engine, Kinds.Rescue, Kinds.Utility);
            me.AddStaff(me.Building(Kinds.FireStation), 1);
            me.AddBuilding(Kinds.FireHeadquarters);
            me.AddSite(Kinds.FireWorkshop);
        });
        int station = game.Me.Building(Kinds.FireStation), headquarters = game.Me.Building(Kinds.FireHeadquarters);
        int site = game.Me.Building(Kinds.FireWorkshop);
        var price = game.OpenPrice(where, currency, station, headquarters, site);
        // Opening the screens may have sent orders of its own; they are cleared so that the check
        // below sees only what the tap sends.
        game.TakeRequests();

        game.Tap(price);
        Assert.Equal(Text(currency == "credits" ? "NotEnough.Credits" : "NotEnough.Boosters"), game.Accept());
        // No purchase question may follow the refusal: once it is accepted, no dialog is left.
        Assert.Null(game.DialogText);
        Assert.Empty(game.TakeRequests());
        Assert.Equal((300, 1), (Data.credits, Data.boosters));
    }

    [Fact]
    public void What_the_level_withholds_is_shown_with_the_level_it_needs_and_cannot_be_bought()
    {
        using var game = GameHost.InSandbox(me =>
        {
            // Level 3 is one short of the 4 that the headquarters and the pump trailer need, so
            // both are tested right at the edge.
            me.Level = 3;
            me.AddStation(Kinds.Engine);
        });
        game.OpenCatalogue();
        (int kind, int level)[] locked = [(Kinds.FireHeadquarters, 4), (Kinds.PoliceStation, 15), (Kinds.Hospital, 25)];
        foreach (var (kind, level) in locked)
        {
            var row = game.Find($"uiBuildings/building_{kind}");
            Assert.Equal(Global.format("Require.Level", level), game.TextOf("requirement", row));
            // It is not enough that the reason is shown: nothing in the row may be left that the
            // player can press.
            Assert.Empty(game.ReachableControls(row));
        }
        // The workshop is held back for a missing extension and not for a level, so its row
        // carries another text but is just as closed.
        Assert.Contains(Text("Catalogue.NeedsExtension"), game.TextOf($"uiBuildings/building_{Kinds.FireWorkshop}"));
        Assert.Empty(game.ReachableControls(game.Find($"uiBuildings/building_{Kinds.FireWorkshop}")));
        game.Tap("uiBuildings/close");

        game.OpenBuilding(game.Me.Building(Kinds.FireStation), tab: 1);
        game.Tap("uiBuilding/buy");
        var ladder = game.Find($"uiBuy/vehicle_{Kinds.Ladder}");
        // The counter-example: a vehicle that is allowed does have controls within reach, so the
        // empty results for the locked rows mean something.
        Assert.NotEmpty(game.ReachableControls(ladder));
        foreach (var (kind, requirement) in (ValueTuple<int, string>[])
            [(Kinds.PumpTrailer, Global.format("Require.Level.Short", 4)), (Kinds.Brush, $"{Global.format("Require.Level.Short", 5)}, {Global.format("Require.Direction.Short", 1)}")])
        {
            var row = game.Find($"uiBuy/vehicle_{kind}");
            Assert.Equal(requirement, game.TextOf("requirement", row));
            Assert.Empty(game.ReachableControls(row));
        }
    }

    [Fact]
    public void Every_page_is_rebuilt_on_a_change_and_its_list_starts_again_from_the_top_but_the_garage_keeps_its_place()
    {
        // Sixteen engines make the garage and staff lists longer than their frames. Shorter lists
        // could not be scrolled, and ScrollDown would fail.
        using var game = GameHost.InSandbox(me => me.AddStation([.. Enumerable.Repeat(Kinds.Engine, 16)]));
        game.OpenBuilding(game.Me.Building(Kinds.FireStation), tab: 2);
        // This list object is kept and read again after the rebuild. Its offset going back to 0 at
        // the end is therefore a reset of the same list.
        var staff = game.Find<ScrollView>("uiBuilding/staff/list");
        float offset = ScrollDown(game, staff);

        // A change of page rebuilds nothing.
        game.Tap("uiBuilding/tab_0");
        game.Tap("uiBuilding/tab_2");
        Assert.Equal(offset, staff.Offset);

        // A change while the garage shows rebuilds the staff page as well, whose list goes back to its top.
        game.Tap("uiBuilding/tab_1");
        var garage = game.Find<ScrollView>("uiBuilding/vehicles/list");
        float garageOffset = ScrollDown(game, garage);
        // Any change that reaches the client would do; a new mission has nothing to do with this
        // building, and still the staff page is rebuilt.
        game.Me.AddMission(Kinds.BinFire);
        game.Step();
        Assert.Equal(garageOffset, garage.Offset);
        game.Tap("uiBuilding/tab_2");
        Assert.Equal(0, staff.Offset);
    }

    [Fact]
    public void The_quarters_works_are_finished_early_for_boosters_as_the_garages_are()
    {
        // Eight staff fill the eight places, so the enlargement is on offer from the start.
        using var game = GameHost.InSandbox(me => me.AddBuilding(Kinds.FireStation, staff: 8));
        int station = game.Me.Building(Kinds.FireStation), boosters = Data.boosters;
        game.OpenBuilding(station, tab: 2);
        Assert.Equal(Purchase("Credits", 1000, "Purchase.Enlarge.Room"), Pay(game, "uiBuilding/enlarge_room/credits"));
        game.Step();
        Assert.True(game.IsShown("uiBuilding/room_works"));
        Assert.False(game.IsShown("uiBuilding/enlarge_room"));

        game.FastForward(30 * 60);
        game.TakeRequests();
        Assert.Equal(3, ShownPrice(game, "uiBuilding/room_works/skip"));
        Assert.Equal(Purchase("Boosters", 3, "Purchase.Skip.Enlarge"), Pay(game, "uiBuilding/room_works/skip"));
        // The order is read before the step, so it is sent by the yes itself. It carries the kind
        // of wait, the building it belongs to and a closing 1.
        Assert.Equal([$"pws|{Global.WAITING_ENLARGE_ROOM}|{station}|1"], game.TakeRequests());
        game.Step();
        Assert.Equal(10, Data.buildings[station].maxp);
        Assert.Equal(boosters - 3, Data.boosters);
        Assert.False(game.IsShown("uiBuilding/room_works"));
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// What a yes orders when its subject has changed while the question was open. A skip of what has ended is sent all the
    /// same, and costs what is left of it: nothing. What would take money for nothing, or raze a finished building, is not.
    /// </summary>
    [Theory]
    [InlineData("vehicle", "pvs")]
    [InlineData("garage", "pws")]
    [InlineData("rooms", "pws")]
    [InlineData("recruitment", "pws")]
    [InlineData("checkup", "pws")]
    [InlineData("construction", "pbs")]
    [InlineData("extension", null)]
    [InlineData("cancel", null)]
    public void A_yes_that_comes_after_the_wait_has_ended(string what, string? sent)
    {
        // One setup serves all eight cases: a station with a full garage, a second with full
        // quarters, a headquarters with its maintenance unit and a building site.
        using var game = GameHost.InSandbox(me =>
        {
            me.Level = 8;
            me.AddStation(Kinds.Engine, Kinds.Rescue, Kinds.Utility);
            me.AddBuilding(Kinds.FireStation, staff: 8);
            me.AddBuilding(Kinds.FireHeadquarters, staff: 2, level: 2);
            me.AddExtension(Kinds.FireMaintenance);
            me.AddSite(Kinds.FireStation);
        });
        // Buildings of one kind are picked by their place in the order in which they were added:
        // the first station, the quarters at 1 and the site at 2. Changing the order in the setup
        // would swap them.
        int station = game.Me.Building(Kinds.FireStation), quarters = game.Me.Building(Kinds.FireStation, 1);
        int site = game.Me.Building(Kinds.FireStation, 2), headquarters = game.Me.Building(Kinds.FireHeadquarters);
        // The subject is the id that the order is expected to carry. The station is the default
        // and holds for the garage and the recruitment; other cases set their own.
        int engine = game.Me.Vehicle(Kinds.Engine), subject = station;
        Func<bool> ended;
        // Each case starts a wait where none is running yet, opens the question about it and
        // leaves that question unanswered. It also sets the test for when the wait is over.
        switch (what)
        {
            case "vehicle":
                // Bought for the headquarters, because the station's three places are taken and
                // its garage sells nothing more.
                game.OpenBuilding(headquarters, tab: 1);
                game.Tap("uiBuilding/buy");
                Pay(game, $"uiBuy/vehicle_{Kinds.Rescue}/credits");
                game.Step();
                game.Tap("uiBuilding/tab_1");
                // Single fails unless exactly one vehicle is still on its way, so those of the
                // setup have to be ready from the start.
                subject = Data.vehicles.Values.Single(vehicle => !vehicle.ready).id;
                game.Tap($"uiBuilding/vehicle_{subject}/skip");
                ended = () => Data.vehicles[subject].ready;
                break;
            case "garage":
                game.OpenBuilding(station, tab: 1);
                Pay(game, "uiBuilding/enlarge_garage/credits");
                game.Step();
                game.Tap("uiBuilding/garage_works/skip");
                ended = () => !game.IsShown("uiBuilding/garage_works");
                break;
            case "rooms":
                game.OpenBuilding(subject = quarters, tab: 2);
                Pay(game, "uiBuilding/enlarge_room/credits");
                game.Step();
                game.Tap("uiBuilding/room_works/skip");
                ended = () => !game.IsShown("uiBuilding/room_works");
                break;
            case "recruitment":
                game.OpenBuilding(station, tab: 2);
                game.Tap("uiBuilding/recruit");
                Pay(game, "uiRecruit/offer_1/credits");
                game.Step();
                game.Tap("uiBuilding/tab_2");
                game.Tap("uiBuilding/recruitment/skip");
                ended = () => game.IsShown("uiBuilding/recruit");
                break;
            case "checkup":
                game.SendForCheckup(subject = engine, headquarters);
                game.OpenBuilding(headquarters, tab: 4);
                game.Tap($"uiBuilding/vehicle_{engine}/skip");
                ended = () => game.Me.StatusOf(engine) == Global.VSTATUS_CHECKUP_OK;
                break;
            case "construction":
                game.Tap("btn_buildings");
                // The subject is set while the path is being built, so the row tapped and the id
                // expected in the order cannot differ.
                game.Tap($"uiBuildings/building_{subject = site}/skip");
                ended = () => Data.buildings[site].ready;
                break;
            case "extension":
                game.OpenBuilding(headquarters, tab: 3);
                Pay(game, $"uiBuilding/extension_{Kinds.FireCommandRoom}/credits");
                game.Step();
                game.Tap($"uiBuilding/extension_{Kinds.FireCommandRoom}/skip");
                ended = () => Data.extensions[Kinds.FireCommandRoom].ready;
                break;
            default:
                // Here the open question is whether to cancel the site. By the time of the yes it
                // is a finished station, which must be left standing.
                game.TapMarker($"b{subject = site}");
                game.Tap("popupBuilding/cancel");
                ended = () => Data.buildings[site].ready;
                break;
        }
        // The text is kept to recognise the question later, when other dialogs may lie over it.
        string question = game.DialogText!;
        game.FastForwardUntil(ended, seconds: 2 * 3600);
        // Staff who join bring a notice of their own, over the question.
        while (game.DialogText != question)
            game.Accept();
        game.TakeRequests();
        // Noted only after the wait, so that what was spent on setting up the case does not count
        // and only the cost of the yes is measured.
        int boosters = Data.boosters;

        game.Accept();
        var orders = game.TakeRequests();
        // The expected order has a further field for "pws" only: the garage gives "pws", the kind
        // of wait, the station and 1, while a vehicle gives "pvs", its id and 1. Where no order is
        // named, the list must be empty.
        Assert.Equal(sent is null ? [] : [$"{sent}|{(sent == "pws" ? $"{WaitingOf(what)}|" : "")}{subject}|1"], orders);
        Assert.Equal(boosters, Data.boosters);
        if (what == "cancel")
            Assert.Contains(site, game.Me.Buildings);
        game.Step();
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void Leaving_the_name_field_sends_the_name_even_when_it_is_unchanged()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int station = game.Me.Building(Kinds.FireStation);
        string name = game.Me.NameOf(station);
        game.OpenBuilding(station);
        game.TakeRequests();
        // The tap only puts the focus in the field and nothing is typed. Enter then leaves it, and
        // the old name is sent.
        game.Tap("uiBuilding/name");
        game.PressKey(Key.Enter);
        Assert.Equal([$"sbn|{station}|{name}"], game.TakeRequests());
        Assert.Equal(name, game.Me.NameOf(station));
    }

    /// <summary>Turns the wheel over a list, and returns how far it went.</summary>
    private static float ScrollDown(GameHost game, ScrollView list)
    {
        // The wheel acts on what lies under the pointer, so it is turned over the middle of the
        // list.
        game.Wheel(new(list.ScreenRect.MidX, list.ScreenRect.MidY), -2);
        game.Step();
        // Guards the callers: if the list had not moved, comparing offsets or expecting a return
        // to 0 would hold without proving anything.
        Assert.True(list.Offset > 0);
        return list.Offset;
    }

    /// <summary>
    /// Only cases that expect a "pws" order come here. The check-up is the one left over, so a new
    /// case of that sort needs its own line or it would be taken for a check-up.
    /// </summary>
    private static int WaitingOf(string what) => what switch
    {
        "garage" => Global.WAITING_ENLARGE_GARAGE,
        "rooms" => Global.WAITING_ENLARGE_ROOM,
        "recruitment" => Global.WAITING_RECRUIT,
        _ => Global.WAITING_CHECKUP,
    };

    private static string Text(string key) => Global.getString(key);

    /// <summary>
    /// Builds the question in two layers: the purpose is formatted from its own key first, then put
    /// into the sentence with the price and the currency in lower case. A key that names the wrong
    /// purpose therefore fails even when price and currency are right.
    /// </summary>
    private static string Purchase(string currency, int price, string purpose, params object[] arguments) =>
        Global.format("Purchase.Confirm", price, Text(currency).ToLowerInvariant(), Global.format(purpose, arguments));

    /// <summary>Clicks a price and says yes; returns the question.</summary>
    private static string Pay(GameHost game, string button)
    {
        // The game is not stepped here. Callers do that themselves, which lets them look at the
        // orders or pay a second time first.
        game.Tap(button);
        return game.Accept();
    }

    /// <summary>
    /// Anything but a whole number in the label makes the parse throw, so a missing or decorated
    /// price fails the test.
    /// </summary>
    private static int ShownPrice(GameHost game, string button) =>
        int.Parse(game.TextOf($"{button}/price"), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Steps first so that the new building is known, then takes the highest id, which holds as
    /// long as new buildings get higher ids than those before. With no buildings at all, Max
    /// throws.
    /// </summary>
    private static int NewBuilding(GameHost game)
    {
        game.Step();
        return game.Me.Buildings.Max();
    }

    /// <summary>
    /// Collects the texts of the sections in the order in which they are found and drops empty
    /// labels, so the callers check the order of the headings as well as their wording.
    /// </summary>
    private static List<string> SectionTitles(GameHost game) =>
        [.. game.FindAll("uiBuilding/extensions/section").SelectMany(section => game.Texts(section)).Where(text => text.Length > 0)];
}
