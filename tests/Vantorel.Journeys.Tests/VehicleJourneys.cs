/*
 * Drives the vehicle screen through servicing, transfer, patrol, renaming and sale, and checks the
 * requests sent, the status the client shows and, at the end, that the sandbox agrees. OpenVehicle
 * is the way in for the sandbox tests and also empties the list of requests, so what a test takes
 * afterwards comes from its own presses. Requests are lines of fields split by bars, with the
 * vehicle's id second in those checked here. The last test uses a scripted account instead,
 * because it needs statuses set directly.
 */
using System.Text.RegularExpressions;
using Vantorel.Client.Model;
using Vantorel.Engine.Input;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>Orders given from the vehicle screen, with the mouse, against the sandbox.</summary>
public class VehicleJourneys
{
    private static GameData Data => GameData.instance;

    [Fact]
    public void A_serviced_vehicle_waits_at_the_workshop_then_moves_to_the_station_that_the_player_picks()
    {
        using var game = GameHost.InSandbox(me =>
        {
            // The second station gets a single person, who must turn out to be the driver on the
            // way back, and a separate workshop stands further off than the headquarters' bay.
            me.Level = 8;
            me.AddStation(Kinds.Engine);
            me.AddExtension(Kinds.FireMaintenance);
            me.AddBuilding(Kinds.FireStation, staff: 1, east: 1500);
            me.AddBuilding(Kinds.FireWorkshop, east: -4000);
        });
        // Ids are looked up by kind; the extra 1 further down asks for the second station of its
        // kind, counting from 0.
        int engine = game.Me.Vehicle(Kinds.Engine), home = game.Me.Building(Kinds.FireStation);
        int workshop = game.Me.Building(Kinds.FireHeadquarters), next = game.Me.Building(Kinds.FireStation, 1);
        int farWorkshop = game.Me.Building(Kinds.FireWorkshop);
        OpenVehicle(game, home, engine);

        // Two workshops: the headquarters' bay, which is nearer, and a workshop.
        game.Tap("uiVehicle/btn_servicing");
        // The order counts too: the nearer workshop comes first.
        Assert.Equal([$"building_{workshop}", $"building_{farWorkshop}"], game.ShownRows("uiSelect"));
        game.Tap($"uiSelect/building_{workshop}/select");
        Assert.Contains(game.Me.NameOf(workshop), game.Accept());
        var requests = game.TakeRequests();
        // The crew goes out before the move: osv names the vehicle and one person, then ovt names
        // the vehicle, its destination and two decimal numbers.
        Assert.Matches($@"^osv\|{engine}\|\d+$", requests[0]);
        Assert.Matches($@"^ovt\|{engine}\|{workshop}\|[\d.]+\|[\d.]+$", requests[1]);
        Assert.False(game.IsShown("uiVehicle"));
        Assert.False(game.IsShown("uiSelect"));
        // The drive must end before the clock is moved on, since servicing starts on arrival. The
        // 61 minutes then outlast the hour of work.
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_CHECKUP, seconds: 120);
        game.Step(TimeSpan.FromMinutes(61));
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_CHECKUP_OK, seconds: 5);
        game.DismissDialogs();

        // While it waits at the workshop, the vehicle is still listed under its old station.
        OpenVehicle(game, home, engine);
        Assert.Equal(Global.getString("Transfert.Checkup.Ok"), game.TextOf("uiVehicle/status"));
        Assert.False(game.IsShown("uiVehicle/btn_servicing"));
        game.Tap("uiVehicle/btn_transfert");
        Assert.Equal(Global.getString("Building.Original"), game.TextOf($"uiSelect/building_{home}/info"));
        // Once serviced, it may go to a station but not to another workshop; its old station is
        // marked as the original one.
        Assert.DoesNotContain($"building_{farWorkshop}", game.ShownRows("uiSelect"));
        game.Tap($"uiSelect/building_{next}/select");
        Assert.Contains(game.Me.NameOf(next), game.Accept());

        // The driver is one of the new station's people.
        int driver = Data.staffs.Values.Single(person => person.bid == next).id;
        requests = game.TakeRequests();
        Assert.Equal($"osv|{engine}|{driver}", requests[0]);
        Assert.Matches($@"^ovt\|{engine}\|{next}\|", requests[1]);
        Assert.False(game.IsShown("uiSelect"));
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 300);
        // The transfer changes the vehicle's home for good, not just where it stands.
        Assert.Equal(next, game.Me.HomeOf(engine));
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void Servicing_is_refused_without_room_or_without_a_driver()
    {
        // Nothing needed for servicing is there at first: no headquarters, no workshop and no
        // staff. The obstacles are then lifted one by one, and each press must name the next one.
        using var game = GameHost.InSandbox(me =>
        {
            me.Level = 8;
            int station = me.AddBuilding(Kinds.FireStation, staff: 0);
            me.AddVehicle(Kinds.Engine, station);
            me.AddVehicle(Kinds.Ladder, station);
        });
        int station = game.Me.Building(Kinds.FireStation), engine = game.Me.Vehicle(Kinds.Engine);
        OpenVehicle(game, station, engine);
        game.Tap("uiVehicle/btn_servicing");
        Assert.Equal(Global.getString("Transfert.NoDirection"), game.Accept());

        // Added on the sandbox's side while the vehicle screen stays open; the step lets the
        // client learn of it before the next press.
        game.Me.AddBuilding(Kinds.FireHeadquarters);
        game.Step();
        game.Tap("uiVehicle/btn_servicing");
        Assert.Equal(Global.getString("Transfert.NoWorkshop"), game.Accept());

        game.Me.AddExtension(Kinds.FireMaintenance);
        game.Step();
        game.Tap("uiVehicle/btn_servicing");
        // There is a bay now, but the station was built with nobody in it, so the lack of a driver
        // is what remains.
        Assert.Equal(Global.getString("Transfert.NeedStaff"), game.Accept());
        // Covers all three presses, as OpenVehicle took the requests made before them.
        Assert.Empty(game.TakeRequests());
    }

    [Fact]
    public void A_patrol_is_started_and_ended_from_the_vehicle_screen_and_pays_for_its_round()
    {
        using var game = GameHost.InSandbox(me =>
        {
            (me.Service, me.Level) = (Global.ID_SERVICE_4, 8);
            me.AddStation(Kinds.PatrolCar);
            me.AddExtension(Kinds.PolicePatrolUnit);
        });
        int car = game.Me.Vehicle(Kinds.PatrolCar), station = game.Me.Building(Kinds.PoliceStation);
        int credits = Data.credits;
        OpenVehicle(game, station, car);

        Assert.Equal(Global.getString("Patrol.Start"), game.TextOf("uiVehicle/btn_patrol"));
        game.Tap("uiVehicle/btn_patrol");
        var requests = game.TakeRequests();
        // A patrol takes two people, so osv carries two ids after the car's where servicing sent
        // one.
        Assert.Matches($@"^osv\|{car}\|\d+\|\d+$", requests[0]);
        Assert.Matches($@"^ovp\|{car}\|{station}\|", requests[1]);
        game.FastForwardUntil(() => Data.vehicles[car].status == Global.VSTATUS_PATROL, seconds: 10);
        Assert.Equal(Global.getString("Patrol.Stop"), game.TextOf("uiVehicle/btn_patrol"));


        // A round driven to its end pays; one cut short does not.
        game.FastForwardUntil(() => Data.vehicles[car].status == Global.VSTATUS_IN_BASE, seconds: 900);
        // The round pays 150 on its return to base, without a further press.
        Assert.Equal(credits + 150, Data.credits);
        game.Tap("uiVehicle/btn_patrol");
        game.FastForwardUntil(() => Data.vehicles[car].status == Global.VSTATUS_PATROL, seconds: 10);
        // Throws away the requests that started the second patrol, so that Single sees the recall
        // alone.
        game.TakeRequests();
        game.Tap("uiVehicle/btn_patrol");
        Assert.Matches($@"^ovb\|{car}\|", game.TakeRequests().Single());
        // No step is made first: the client turns the car back at once, without waiting for an
        // answer.
        Assert.Equal(Global.VSTATUS_BACK_MISSION, Data.vehicles[car].status);
        game.FastForwardUntil(() => Data.vehicles[car].status == Global.VSTATUS_IN_BASE, seconds: 300);
        // Still 150 above the start: the first round's pay, and nothing for the second.
        Assert.Equal(credits + 150, Data.credits);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_vehicle_is_renamed_with_only_the_characters_that_names_allow_and_then_sold()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine, Kinds.Ladder));
        int engine = game.Me.Vehicle(Kinds.Engine), station = game.Me.Building(Kinds.FireStation);
        OpenVehicle(game, station, engine);

        var field = game.Find<Engine.Ui.TextField>("uiVehicle/name");
        game.Tap(field);
        // Selects the old name, so that what is typed replaces it instead of being added to it.
        game.PressKey(Key.A, KeyModifiers.Control);
        game.Type("Pompe|Été ★ 2");
        game.PressKey(Key.Enter);
        // The bar and the star are dropped, but the spaces on both sides of the star stay, which
        // leaves two in a row before the 2.
        Assert.Equal([$"svn|{engine}|PompeÉté  2"], game.TakeRequests());
        Assert.StartsWith("PompeÉté  2 / ", game.TextOf("uiVehicle/title"));
        // The title has changed already; these two seconds let the sandbox take the new name.
        game.FastForward(2);
        Assert.Equal("PompeÉté  2", game.Me.NameOf(engine));

        int credits = Data.credits;
        game.Tap("uiVehicle/sell");
        Assert.Contains("PompeÉté  2", game.Accept());
        Assert.Equal([$"dv|{engine}"], game.TakeRequests());
        Assert.False(game.IsShown("uiVehicle"));
        game.FastForward(2);
        Assert.DoesNotContain(engine, Data.vehicles.Keys);
        // The sale must pay something; the amount is left open.
        Assert.True(Data.credits > credits);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>Only a breakdown that is being answered gives an out-of-action vehicle something to say.</summary>
    [Theory]
    [InlineData(Global.VSTATUS_BREAKDOWN, true, "Vehicle.Breakdown")]
    [InlineData(Global.VSTATUS_BREAKDOWN, false, null)]
    [InlineData(Global.VSTATUS_BACK_MISSION, false, null)]
    public void A_vehicle_whose_status_has_no_words_shows_only_its_badge(int status, bool rescued, string? key)
    {
        using var game = GameHost.InGame(peer =>
        {
            // Building 1 is the home of vehicle 7. The vehicle stands 300 away from the account's
            // own position, and the mission that answers the breakdown refers to it by its id.
            peer.Account.Buildings.Add(new(1));
            peer.Account.Vehicles.Add(new(7, 1, Status: status, X: TestAccount.X + 300));
            if (rescued)
                peer.Account.Missions.Add(new(6, StandardConfig.Breakdown, BrokenVehicle: 7));
        });
        // A vehicle on its way back is opened by its marker on the map, a broken-down one from its
        // station's list, so both ways in are used.
        if (status == Global.VSTATUS_BACK_MISSION)
        {
            game.TapMarker("v7");
        }
        else
        {
            game.OpenBuilding(1, tab: 1);
            game.Tap("uiBuilding/vehicle_7/name");
        }

        string[] words = key is null ? [] : [Global.getString(key)];
        // The badge comes first, then the words if there are any: a breakdown being answered shows
        // two texts, the other cases one.
        Assert.Equal([Utils.toWire(status), .. words], game.Texts(game.Find("uiVehicle/state")));
        // The target follows the same condition as the words: there is one only when a mission
        // answers the breakdown.
        Assert.Equal(rescued, game.IsShown("uiVehicle/target"));
        string[] orders = ["btn_transfert", "btn_servicing", "btn_patrol"];
        Assert.DoesNotContain(orders, order => game.IsShown($"uiVehicle/{order}"));
    }

    /// <summary>
    /// Can be called again in mid-test: the step brings the client up to date, and a building
    /// window left open is closed before another is opened.
    /// </summary>
    private static void OpenVehicle(GameHost game, int building, int vehicle)
    {
        game.Step();
        if (game.IsShown("uiBuilding"))
            game.Tap("uiBuilding/close");
        game.OpenBuilding(building, tab: 1);
        game.Tap($"uiBuilding/vehicle_{vehicle}/name");
        Assert.True(game.IsShown("uiVehicle"));
        // Opening the screen must ask for the vehicle's details exactly once. Taking the list also
        // discards all other requests made so far, which the tests rely on when they compare whole
        // lists.
        Assert.Equal([$"gvk|{vehicle}"], game.TakeRequests().Where(line => line.Split('|')[0] == "gvk"));
    }
}
