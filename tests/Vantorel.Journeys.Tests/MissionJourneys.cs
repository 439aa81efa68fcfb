/*
 * Plays missions through the screens of a hosted game client and checks what each tap sends, shows
 * and changes. A test builds an account on a GameHost, reaches a mission with OpenMission, picks
 * vehicles with Select and taps engage; Dispatch runs that path and then closes the screens.
 * Expected lines are compared with TakeRequests, so earlier traffic has to be taken out before an
 * exact comparison. State is read from the GameData.instance that the client itself fills, and
 * waits are expressed as conditions on it. Many tests finish by comparing that state with the
 * sandbox.
 */
using System.Text.RegularExpressions;
using Vantorel.Client.Model;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>Missions played from their screens, with the mouse, against the sandbox.</summary>
public class MissionJourneys
{
    /// <summary>
    /// Looked up at each use, so a test reads the instance that is current then; a static field
    /// would keep the one found when the class was initialised.
    /// </summary>
    private static GameData Data => GameData.instance;

    /// <summary>
    /// Follows one engine through the whole cycle, on the road, at work and back in base, and
    /// checks the screen at each stage before time moves on.
    /// </summary>
    [Fact]
    public void A_vehicle_sent_from_the_mission_screen_works_there_is_paid_and_comes_home()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int engine = game.Me.Vehicle(Kinds.Engine), mission = game.Me.AddMission(Kinds.BinFire);
        // Read before engaging, while these people are still free: the ids and their order make up
        // the expected osv line.
        var crew = game.Me.FreeCrewFor(engine);
        OpenMission(game, mission);

        Select(game, engine);
        Assert.Equal(Global.getString("Mission.Vehicle.Selected"), game.TextOf("select", Row(game, engine)));
        game.Tap("uiMission/engage");
        // The crew has to go out before the departure: osv is expected at index 0 and ovi at index
        // 1. Later lines are not compared.
        var requests = game.TakeRequests();
        Assert.Equal($"osv|{engine}|{string.Join('|', crew)}", requests[0]);
        // The last two fields may hold digits and dots only: 12.5 passes, while a decimal comma as
        // in 12,5 or a minus sign fails.
        Assert.Matches($@"^ovi\|{engine}\|{mission}\|[\d.]+\|[\d.]+$", requests[1]);
        Assert.Contains(Global.getString("Vehicle.OnRoad"), game.Texts(game.Find("uiMission")));

        game.FastForwardUntil(() => Data.missions[mission].status == Mission.STATUS_WORKING, seconds: 60);
        Assert.Contains(Global.getString("Vehicle.OnSpot"), game.Texts(game.Find("uiMission")));
        Assert.Equal(Global.getString("Status.4"), game.TextOf("uiMission/status"));
        game.FastForward(20);
        // The time left is shown as a minus sign, whole seconds and an s: -12s matches, while 12s
        // or -1m 5s does not.
        Assert.Matches(@"^-\d+s$", game.TextOf("uiMission/progress/time"));

        // Nothing taps close here: the screen has to go by itself when the mission is over. The
        // drive home is waited for separately, since it lasts beyond that.
        game.FastForwardUntil(() => !game.IsShown("uiMission"), seconds: 90);
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 90);
        Assert.Equal(50_300, Data.credits);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Recalls the engine three seconds after it leaves, before it reaches the fire, so the mission
    /// has to return to its new status with no work done.
    /// </summary>
    [Fact]
    public void A_vehicle_recalled_on_its_way_goes_home_and_the_mission_waits_for_another()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int engine = game.Me.Vehicle(Kinds.Engine), mission = game.Me.AddMission(Kinds.BinFire);
        OpenMission(game, mission);
        Select(game, engine);
        game.Tap("uiMission/engage");
        game.FastForward(3);
        // Takes out the lines of the departure, so that the Single below sees the recall alone.
        game.TakeRequests();

        game.Tap(Row(game, engine), "recall");
        // Single fails on no request as well as on two; of the one sent, just the name before the
        // first bar is compared.
        Assert.Equal("ovb", game.TakeRequests().Single().Split('|')[0]);
        Assert.Equal(Global.VSTATUS_BACK_MISSION, Data.vehicles[engine].status);
        // The row offers selection again while the engine is still driving back, not first when it
        // is parked.
        Assert.Equal(Global.getString("Mission.Vehicle.Select"), game.TextOf("select", Row(game, engine)));

        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 60);
        Assert.Equal(Mission.STATUS_NEW, Data.missions[mission].status);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Picks two vehicles that draw on the same people and engages them together. The staff count
    /// decides how many can leave, and so whether the singular or the plural message appears.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void Vehicles_without_a_free_crew_stay_in_their_station_and_are_named(int staff)
    {
        using var game = GameHost.InSandbox(me =>
        {
            // The station is put together by hand because its staff is what the test varies.
            int station = me.AddBuilding(Kinds.FireStation, staff: staff);
            me.AddVehicle(Kinds.Engine, station);
            me.AddVehicle(Kinds.Ladder, station);
        });
        int engine = game.Me.Vehicle(Kinds.Engine), ladder = game.Me.Vehicle(Kinds.Ladder);
        OpenMission(game, game.Me.AddMission(Kinds.ChimneyFire));
        Select(game, engine);
        Select(game, ladder);
        game.Tap("uiMission/engage");

        // Three people seat the engine and leave nobody for the ladder; with nobody, both are named in the order picked.
        Assert.Equal(
            staff > 0
                ? $"{Global.getString("NotEnough.Person")}({game.Me.NameOf(ladder)})"
                : $"{Global.getString("NotEnough.Person.Multiple")}{game.Me.NameOf(engine)}, {game.Me.NameOf(ladder)}",
            game.Accept());
        // The ladder stays in both cases. With 3 people the engine has left by the time the
        // warning is accepted, so one short vehicle does not hold back the other.
        Assert.Equal(Global.VSTATUS_IN_BASE, Data.vehicles[ladder].status);
        Assert.Equal(staff > 0 ? Global.VSTATUS_GO_MISSION : Global.VSTATUS_IN_BASE, Data.vehicles[engine].status);
        // The selection is emptied for the vehicles that stayed too, so they must be picked again
        // for another try.
        Assert.Equal(Global.getString("Mission.Selection.None"), game.TextOf("uiMission/selection"));
        game.FastForward(5);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// OpenMission has already taken the requests of the opening, so the empty list at the end
    /// shows that the client refuses by itself.
    /// </summary>
    [Fact]
    public void Engaging_with_nothing_selected_says_so_and_sends_nothing()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        OpenMission(game, game.Me.AddMission(Kinds.BinFire));
        game.Tap("uiMission/engage");
        Assert.Equal(Global.getString("Mission.Engage.Error"), game.Accept());
        Assert.Empty(game.TakeRequests());
    }

    [Fact]
    public void A_skipped_mission_ends_at_once_for_the_boosters_of_its_remaining_work()
    {
        using var game = GameHost.InSandbox(me =>
        {
            // Sets a known purse, from which the balance after the skip is worked out below.
            me.Boosters = 30;
            me.AddStation(Kinds.Engine);
        });
        int engine = game.Me.Vehicle(Kinds.Engine), mission = game.Me.AddMission(Kinds.BinFire);
        OpenMission(game, mission);
        Select(game, engine);
        game.Tap("uiMission/engage");
        game.FastForwardUntil(() => Data.missions[mission].status == Mission.STATUS_WORKING, seconds: 60);
        game.FastForward(20);
        game.TakeRequests();

        // The price falls as the work advances, so it is read after the last fast-forward. Label,
        // question and balance are then checked against this one value with no time passing in
        // between.
        int price = Data.missions[mission].bskip;
        Assert.Equal(Utils.toWire(price), game.TextOf("uiMission/skip/price"));
        game.Tap("uiMission/skip");
        Assert.Contains(Utils.toWire(price), game.Accept());
        Assert.Equal($"pms|{mission}", game.TakeRequests()[0]);
        // Checked before time advances: the client takes the price off as soon as the question is
        // accepted. With a price of 4, 26 would be left.
        Assert.Equal(30 - price, Data.boosters);

        // Asks for the key, not for a status, because a finished mission leaves the collection and
        // can no longer be read by its id.
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission), seconds: 10);
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 90);
        // The same balance as for the bin fire that ran its full course: the skip costs boosters
        // and leaves the credits earned unchanged.
        Assert.Equal(50_300, Data.credits);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Takes the other way to a skip, from the map marker and its bubble instead of the mission
    /// screen.
    /// </summary>
    [Fact]
    public void A_skip_without_the_boosters_for_it_is_refused()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.Boosters = 0;
            me.AddStation(Kinds.Engine);
        });
        int mission = game.Me.AddMission(Kinds.BinFire);
        // The mission was added on the sandbox side; a step lets the client learn of it before its
        // marker is tapped.
        game.Step();
        game.TapMarker($"m{mission}");
        game.Tap("popupMission/skip");
        Assert.Equal(Global.getString("NotEnough.Boosters"), game.Accept());
        // The refusal comes from the client: no pms line goes out for the server to turn down.
        Assert.Empty(game.TakeRequests());
    }

    /// <summary>
    /// Two engines are needed: the first goes to the fire, and the second stays free for the
    /// reinforcement asked for once the fire has evolved.
    /// </summary>
    [Fact]
    public void An_evolution_is_announced_and_its_notice_leads_to_the_mission_that_needs_more()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine, Kinds.Engine));
        int second = game.Me.Vehicle(Kinds.Engine, 1), mission = SendTheFirstEngineToAnEvolvingFire(game);
        // With the screen closed, the notice's show button has to open it again, which the status
        // read below relies on.
        game.Tap("uiMission/close");

        game.FastForwardUntil(() => game.IsShown("popupEvolution"), seconds: 120);
        Assert.Equal(Data.missions[mission].getFunctionEvol(), game.TextOf("popupEvolution/message"));
        game.Tap("popupEvolution/show");
        Assert.False(game.IsShown("popupEvolution"));
        // Just the start of the status is compared, as more text may follow the label.
        Assert.StartsWith(Global.getString("Label.NeedRenforts"), game.TextOf("uiMission/status"));

        Select(game, second);
        game.Tap("uiMission/engage");
        // Waits for the mission to go before looking at the vehicles, so that the check on all of
        // them cannot pass before the work is finished.
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission), seconds: 300);
        game.FastForwardUntil(() => Data.vehicles.Values.All(vehicle => vehicle.status == Global.VSTATUS_IN_BASE), seconds: 120);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Here the mission screen is still open when the notice comes. A fresh opening clears the
    /// selection, so a selection that survives shows that the screen was not opened anew.
    /// </summary>
    [Fact]
    public void An_evolution_notice_over_its_own_mission_leaves_the_screen_and_its_selection_alone()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine, Kinds.Engine));
        int second = game.Me.Vehicle(Kinds.Engine, 1);
        SendTheFirstEngineToAnEvolvingFire(game);
        Select(game, second);

        game.FastForwardUntil(() => game.IsShown("popupEvolution"), seconds: 120);
        game.Tap("popupEvolution/show");
        Assert.False(game.IsShown("popupEvolution"));
        Assert.Equal(Global.getString("Mission.Selection.One"), game.TextOf("uiMission/selection"));
        // Engages without selecting again: the second engine leaves only if its selection was
        // really kept, not just its label.
        game.Tap("uiMission/engage");
        Assert.Equal(Global.VSTATUS_GO_MISSION, Data.vehicles[second].status);
    }

    /// <summary>
    /// The worn engine breaks down on its way to a fire, which creates a second mission; the
    /// utility truck is then sent to that one.
    /// </summary>
    [Fact]
    public void A_broken_down_vehicle_is_announced_and_recovered_by_a_utility_truck()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine, Kinds.Utility);
            // Has to follow AddStation, which creates the engine that is looked up here.
            me.WearOut(me.Vehicle(Kinds.Engine));
        });
        int engine = game.Me.Vehicle(Kinds.Engine), truck = game.Me.Vehicle(Kinds.Utility);
        int fire = game.Me.AddMission(Kinds.BinFire);
        OpenMission(game, fire);
        Select(game, engine);
        game.Tap("uiMission/engage");

        game.FastForwardUntil(() => game.IsShown("popupBreakdown"), seconds: 10);
        Assert.Equal(Global.VSTATUS_BREAKDOWN, Data.vehicles[engine].status);
        Assert.Contains(game.Me.NameOf(engine), game.TextOf("popupBreakdown/message"));
        game.Tap("popupBreakdown/show");
        // The breakdown gets an id the test cannot know beforehand, so it is found as the one
        // mission that is not the fire. Single fails if there is none or more than one.
        int breakdown = game.Me.Missions.Single(id => id != fire);
        Assert.Equal(breakdown, Data.mission);

        // No OpenMission is needed: the show button has already brought up the screen of the
        // breakdown, in which Select looks for the truck.
        Select(game, truck);
        game.Tap("uiMission/engage");
        game.FastForwardUntil(() => !Data.missions.ContainsKey(breakdown), seconds: 300);
        game.FastForwardUntil(() => Data.vehicles[truck].status == Global.VSTATUS_IN_BASE, seconds: 120);
        // Has no wait of its own: the engine must be back in base by the time the truck is.
        Assert.Equal(Global.VSTATUS_IN_BASE, Data.vehicles[engine].status);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// With a single hospital there is nothing to choose, so the vehicle has to start its transport
    /// without the picker and name that hospital in its request.
    /// </summary>
    [Fact]
    public void A_casualty_goes_to_the_only_hospital_without_a_question()
    {
        using var game = GameHost.InSandbox(me => me.AddRescueAndHospitals());
        int rescue = game.Me.Vehicle(Kinds.Rescue), hospital = game.Me.Building(Kinds.Hospital);
        int mission = game.Me.AddMission(Kinds.Collapse);
        Dispatch(game, rescue, mission);

        game.FastForwardUntil(() => Data.vehicles[rescue].status == Global.VSTATUS_CH_TRANSPORT, seconds: 200);
        Assert.False(game.IsShown("uiSelectCH"));
        // Searches all the lines, since those of the departure were not taken out. The last field
        // has to be exactly the hospital's id, because the pattern is anchored at both ends.
        Assert.Contains(game.TakeRequests(), line => Regex.IsMatch(line, $@"^ovh\|{rescue}\|[\d.]+\|[\d.]+\|{hospital}$"));
        game.FastForwardUntil(() => Data.vehicles[rescue].status == Global.VSTATUS_IN_BASE, seconds: 300);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// With two hospitals the transport waits for the player, whose choice has to end up as the
    /// last field of the ovh line.
    /// </summary>
    [Fact]
    public void A_casualty_goes_to_the_hospital_that_the_player_picks_among_two()
    {
        using var game = GameHost.InSandbox(me => me.AddRescueAndHospitals(2));
        int rescue = game.Me.Vehicle(Kinds.Rescue);
        int near = game.Me.Building(Kinds.Hospital), far = game.Me.Building(Kinds.Hospital, 1);
        Dispatch(game, rescue, game.Me.AddMission(Kinds.Collapse));

        game.FastForwardUntil(() => game.IsShown("uiSelectCH"), seconds: 200);
        var picker = game.Find("uiSelectCH");
        // The hospital's name is read from the select button itself, and the order counts: the
        // first hospital of the account comes first.
        Assert.Equal(
            [game.Me.NameOf(near), game.Me.NameOf(far)],
            [.. game.FindAll("select", picker).Select(button => game.TextOf("select", button.Parent))]);
        // Picks the second one, so that a client that simply took the first hospital would fail.
        game.Tap($"uiSelectCH/building_{far}/select");
        Assert.False(game.IsShown("uiSelectCH"));
        Assert.Contains(game.TakeRequests(), line => Regex.IsMatch(line, $@"^ovh\|{rescue}\|[\d.]+\|[\d.]+\|{far}$"));

        game.FastForwardUntil(() => Data.vehicles[rescue].status == Global.VSTATUS_IN_BASE, seconds: 600);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Each row gives the kind of the carrier, that of the load and that of the mission, in the
    /// order of the test's parameters. The pod carrier appears twice, as it takes either pod.
    /// </summary>
    public static TheoryData<int, int, int> Loads => new()
    {
        { Kinds.Utility, Kinds.PumpTrailer, Kinds.FloodedStreet },
        { Kinds.PodCarrier, Kinds.RescuePod, Kinds.PileUp },
        { Kinds.PodCarrier, Kinds.HazmatPod, Kinds.PileUp },
    };

    /// <summary>
    /// Engaging a load opens a picker instead of sending anything; choosing a carrier there sends
    /// both vehicles in one departure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Loads))]
    public void A_vehicle_that_cannot_drive_goes_with_the_carrier_that_the_player_picks(int carrierKind, int loadKind, int task)
    {
        using var game = GameHost.InSandbox(me =>
        {
            int station = me.AddStation(Kinds.Engine, carrierKind, loadKind);
            me.AddStaff(station, 4);
            // A second carrier of the same kind in another station, there to prove that the picker
            // leaves it out.
            me.AddStation(carrierKind);
        });
        int carrier = game.Me.Vehicle(carrierKind), load = game.Me.Vehicle(loadKind), mission = game.Me.AddMission(task);
        OpenMission(game, mission);

        // Those who come first by name, as many as the load seats.
        var crew = Data.staffs.Values.Where(person => person.bid == Data.vehicles[load].bid && person.vid <= 0)
            .OrderBy(person => person.name, StringComparer.InvariantCulture)
            .Take(Data.vehicles[load].config!.maxp)
            .Select(person => person.id)
            .ToList();
        Select(game, load);
        game.Tap("uiMission/engage");
        // Neither crew nor departure is sent until a carrier is chosen.
        Assert.Empty(game.TakeRequests());

        // The carrier of the other station is not offered, nor the load itself, nor the engine.
        Assert.True(game.IsShown("uiSelectCarry"));
        Assert.Equal([$"vehicle_{carrier}"], game.ShownRows("uiSelectCarry"));
        game.Tap($"uiSelectCarry/vehicle_{carrier}/select");
        var requests = game.TakeRequests();
        // The crew is counted by the seats of the load but assigned to the carrier. With two seats
        // and people 11 and 14 first by name, the line for carrier 5 would be osv|5|11|14.
        Assert.Equal($"osv|{carrier}|{string.Join('|', crew)}", requests[0]);
        // Compared with a plain departure, this line has one more field at its end, the id of the
        // load.
        Assert.Matches($@"^ovi\|{carrier}\|{mission}\|[\d.]+\|[\d.]+\|{load}$", requests[1]);
        Assert.True(game.IsShown("uiMission"));
        Assert.Equal(Global.VSTATUS_GO_MISSION, Data.vehicles[carrier].status);
        // The load gets a status of its own and no departure line: it moves with its carrier.
        Assert.Equal(Global.VSTATUS_CARRIED, Data.vehicles[load].status);

        game.FastForwardUntil(() => Data.vehicles[carrier].status == Global.VSTATUS_ON_MISSION, seconds: 60);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Several loads engaged at once wait in a queue in the order they were picked, and the picker
    /// asks for the one at its head.
    /// </summary>
    [Fact]
    public void Two_trailers_are_asked_for_in_turn_and_a_cancelled_one_stays_home()
    {
        using var game = GameHost.InSandbox(me =>
        {
            int station = me.AddStation(Kinds.Utility, Kinds.Utility, Kinds.PumpTrailer, Kinds.PumpTrailer);
            me.AddStaff(station, 2);
        });
        int first = game.Me.Vehicle(Kinds.PumpTrailer), second = game.Me.Vehicle(Kinds.PumpTrailer, 1);
        int truck = game.Me.Vehicle(Kinds.Utility), mission = game.Me.AddMission(Kinds.FloodedStreet);
        OpenMission(game, mission);
        Select(game, first);
        Select(game, second);
        game.Tap("uiMission/engage");

        var ask = Global.getString("UI.SelectCarry.Title.Tractor");
        Assert.Equal((ask, ask), (game.TextOf("uiSelectCarry/title"), game.TextOf("uiSelectCarry/invite")));
        Assert.Equal(first, Data.vehiclesWaitingForLoad.Peek());
        // Cancel drops the trailer at the head and goes on to the next one; it does not give up
        // the whole queue.
        game.Tap("uiSelectCarry/cancel");
        Assert.Equal(second, Data.vehiclesWaitingForLoad.Peek());
        game.Tap($"uiSelectCarry/vehicle_{truck}/select");
        // The last answer empties the queue, which closes the picker and leaves the mission screen
        // in view.
        Assert.True(game.IsShown("uiMission"));
        Assert.False(game.IsShown("uiSelectCarry"));
        Assert.Equal(Global.VSTATUS_IN_BASE, Data.vehicles[first].status);
        Assert.Equal(Global.VSTATUS_CARRIED, Data.vehicles[second].status);
        Assert.Empty(Data.vehiclesWaitingForLoad);
        game.FastForward(5);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// The account does own a utility truck, but in the second station, so the trailer's own
    /// station has nothing to tow it with.
    /// </summary>
    [Fact]
    public void A_trailer_that_nothing_can_tow_is_left_home_after_a_warning()
    {
        using var game = GameHost.InSandbox(me =>
        {
            int station = me.AddStation(Kinds.Engine, Kinds.PumpTrailer);
            me.AddStation(Kinds.Utility);
            me.AddStaff(station, 2);
        });
        int trailer = game.Me.Vehicle(Kinds.PumpTrailer), mission = game.Me.AddMission(Kinds.FloodedStreet);
        OpenMission(game, mission);
        Select(game, trailer);
        game.Tap("uiMission/engage");

        Assert.Equal(Global.getString("SelectCarry.Error.Any"), game.Accept());
        // One warning per engagement: no second dialog waits behind the first.
        Assert.Null(game.DialogText);

        // A vehicle bought for another station changes nothing for this one, and each update says so again.
        game.Me.AddVehicle(Kinds.Utility, game.Me.Building(Kinds.FireStation, 1));
        game.Step();
        // The number of repeats is left open, but at least one dialog must appear and all must
        // carry this text, or the distinct list would differ.
        Assert.Equal([Global.getString("SelectCarry.Error.Any")], game.DismissDialogs().Distinct());
        // The picker is still open after the warnings; cancelling is what clears the queue and
        // returns to the mission.
        game.Tap("uiSelectCarry/cancel");
        Assert.True(game.IsShown("uiMission"));
        Assert.Empty(game.TakeRequests());
        Assert.Empty(Data.vehiclesWaitingForLoad);
    }

    /// <summary>
    /// The carrier is offered, as it stands in the right station, and the lack of people shows up
    /// only when it is chosen.
    /// </summary>
    [Fact]
    public void A_carrier_is_refused_when_its_station_cannot_crew_the_load()
    {
        using var game = GameHost.InSandbox(me =>
        {
            int station = me.AddBuilding(Kinds.FireStation, staff: 2);
            me.AddVehicle(Kinds.PodCarrier, station);
            me.AddVehicle(Kinds.HazmatPod, station);
        });
        int carrier = game.Me.Vehicle(Kinds.PodCarrier), pod = game.Me.Vehicle(Kinds.HazmatPod);
        OpenMission(game, game.Me.AddMission(Kinds.PileUp));
        Select(game, pod);
        game.Tap("uiMission/engage");
        game.Tap($"uiSelectCarry/vehicle_{carrier}/select");

        Assert.Equal(Global.getString("NotEnough.Person"), game.Accept());
        Assert.Empty(game.TakeRequests());
        // A refusal keeps the pod in the queue and the picker open, so the player can still choose
        // again or cancel.
        Assert.Equal([pod], Data.vehiclesWaitingForLoad);
        Assert.True(game.IsShown("uiSelectCarry"));
    }

    [Fact]
    public void The_pause_button_of_the_mission_list_pulses_while_new_missions_are_paused()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        game.Tap("btn_missions");
        var pause = game.Find("uiMissions/pause");

        game.Tap(pause);
        Assert.Equal(["smp"], game.TakeRequests());
        // Pausing opens a dialog that has to be accepted; the second tap, which resumes, is
        // followed by no such step.
        game.Accept();
        // A short run gives the pulse time to move the scale away from 1.
        game.Run(0.1);
        Assert.True(Data.pause_mission);
        Assert.NotEqual(1, pause.Scale);
        Assert.Equal(Global.getString("Missions.Paused"), game.TextOf("uiMissions/pause_state"));

        game.Tap(pause);
        game.Run(0.1);
        Assert.False(Data.pause_mission);
        // Resuming has to put the scale back to exactly 1, not leave it where the pulse stopped.
        Assert.Equal(1, pause.Scale);
        game.FastForward(2);
        // Asks the sandbox, not the client, after two seconds for the request to take effect
        // there.
        Assert.False(game.Me.IsPaused);
    }

    /// <summary>
    /// Leaves the picker by the menu instead of by cancel. The queue has to be emptied all the
    /// same, or the trailer would still be waiting for a carrier.
    /// </summary>
    [Fact]
    public void The_carrier_picker_gives_way_to_another_screen_and_forgets_the_queue()
    {
        using var game = GameHost.InSandbox(me =>
        {
            int station = me.AddStation(Kinds.Utility, Kinds.PumpTrailer);
            me.AddStaff(station, 2);
        });
        OpenMission(game, game.Me.AddMission(Kinds.FloodedStreet));
        Select(game, game.Me.Vehicle(Kinds.PumpTrailer));
        game.Tap("uiMission/engage");
        Assert.True(game.IsShown("uiSelectCarry"));

        game.Tap("btn_buildings");
        game.Run(0.5);
        Assert.True(game.IsShown("uiBuildings"));
        Assert.False(game.IsShown("uiSelectCarry"));
        Assert.Empty(Data.vehiclesWaitingForLoad);
        Assert.Empty(game.TakeRequests());
    }

    /// <summary>
    /// Uses InGame with a hand-filled account, since the type 9999 and the status 99 have to reach
    /// the client as they are.
    /// </summary>
    [Fact]
    public void Vehicles_of_an_unknown_type_or_status_are_shown_as_far_as_they_can_be()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Buildings.Add(new(1));
            peer.Account.Missions.Add(new(1));
            peer.Account.Vehicles.AddRange(
                new(7, 1, Name: "Known"),
                new(8, 1, Type: 9999, Name: "Unknown type"),
                new(9, 1, Status: 99, Name: "Unknown status"),
                new(10, 1, Type: 9999, Status: 99, Name: "Unknown both"),
                new(11, 1, Status: Global.VSTATUS_GO_MISSION, Mission: 1, Name: "Known on the road", Carried: 8));
        });
        game.Tap("btn_missions");
        game.Tap("mission_1");
        // The filter keeps texts starting with K, that is, vehicles 11 and 7. Vehicle 8 shows up
        // as the load in the label of 11; rows whose names start with U are not checked here.
        Assert.Equal(
            ["Known on the road + Unknown type", "Known"],
            game.Texts(game.Find("uiMission/list")).Where(text => text.StartsWith('K')));

        // Opens the screens directly by id, so the odd vehicles are reached whether or not the
        // list offers them. Vehicle 11 is included because it carries one of unknown type.
        foreach (int vehicle in (int[])[8, 9, 10, 11])
        {
            Client.Ui.Missions.UiVehicle.open(vehicle);
            game.Step();
            Assert.True(game.IsShown("uiVehicle"));
            game.Tap("uiVehicle/tab_1");
            game.Tap("uiVehicle/close");
        }
        Assert.Empty(game.LayoutFaults());
    }

    /// <summary>
    /// Covers both sides of a call: the player pays and opens the mission, then an ally with the
    /// ladder joins and the mission can end.
    /// </summary>
    [Fact]
    public void Reinforcements_are_called_from_the_mission_screen_and_an_ally_answers()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine);
            me.JoinBobWithLadder();
        });
        // Bob plays through a connection of his own. Being declared later, he is disposed before
        // the game.
        using var bob = game.Sandbox.Player("Bob").Connect();
        int mission = game.Me.AddMission(Kinds.ChimneyFire);
        OpenMission(game, mission);
        // The button is missing until an own vehicle has been sent, and the wait below ends when
        // it appears.
        Assert.False(game.IsShown("uiMission/reinforcements"));
        Select(game, game.Me.Vehicle(Kinds.Engine));
        game.Tap("uiMission/engage");
        game.FastForwardUntil(() => game.IsShown("uiMission/reinforcements"), seconds: 60);
        game.TakeRequests();

        // Taken right before the call, so that the difference is the price of the reinforcement
        // alone.
        int credits = Data.credits;
        game.Tap("uiMission/reinforcements");
        Assert.Contains(Utils.toWire(Config.instance.alliance_reinforcement), game.Accept());
        Assert.Equal([$"ra|{mission}"], game.TakeRequests());
        Assert.Equal(credits - Config.instance.alliance_reinforcement, Data.credits);
        Assert.False(game.IsShown("uiMission/reinforcements"));
        Assert.True(game.IsShown("uiMission/skip"));

        bob.Dispatch(bob.Player.Vehicle(Kinds.Ladder), mission);
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission), seconds: 400);
        game.FastForwardUntil(() => Data.vehicles[game.Me.Vehicle(Kinds.Engine)].status == Global.VSTATUS_IN_BASE, seconds: 120);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void Coming_back_from_a_vehicle_keeps_the_selection_and_the_scroll_but_a_new_opening_does_not()
    {
        using var game = GameHost.InSandbox(me =>
        {
            // Four stations of four vehicles make 16 rows, enough for the list to scroll.
            for (int station = 0; station < 4; station++)
                me.AddStation(Kinds.Engine, Kinds.Ladder, Kinds.Rescue, Kinds.Utility);
        });
        int mission = game.Me.AddMission(Kinds.ChimneyFire), picked = game.Me.Vehicle(Kinds.Engine, 1);
        OpenMission(game, mission);
        Select(game, picked);
        var list = game.Find<ScrollView>("uiMission/list");
        game.Wheel(new(list.ScreenRect.MidX, list.ScreenRect.MidY), -2);
        game.Step();
        float offset = list.Offset;
        Assert.True(offset > 0);

        // The other vehicle is chosen among the rows in view, so that tapping it needs no
        // scrolling that would change the offset under test.
        var shown = game.VisibleTexts(list);
        var other = game.Me.Vehicles.First(vehicle => vehicle != picked && shown.Contains(game.Me.NameOf(vehicle)));
        game.Tap(Row(game, other), "name");
        Assert.True(game.IsShown("uiVehicle"));
        game.Tap("uiVehicle/close");
        Assert.True(game.IsShown("uiMission"));
        // Exact equality is meant: the offset has to be kept as it was, not calculated again.
        Assert.Equal(offset, list.Offset);
        Assert.Equal(Global.getString("Mission.Selection.One"), game.TextOf("uiMission/selection"));

        // Both screens are closed, so that the next opening starts from the menu and counts as a
        // new one.
        game.Tap("uiMission/close");
        game.Tap("uiMissions/close");
        OpenMission(game, mission);
        // Reads the element found before closing, which relies on the screen being reused between
        // openings.
        Assert.Equal(0, list.Offset);
        Assert.Equal(Global.getString("Mission.Selection.None"), game.TextOf("uiMission/selection"));
    }

    /// <summary>
    /// Closing the picker decides nothing: the vehicle goes on waiting, and the picker must not
    /// return by itself within ten seconds.
    /// </summary>
    [Fact]
    public void A_hospital_picker_closed_without_a_choice_comes_back_when_the_vehicle_is_clicked()
    {
        using var game = GameHost.InSandbox(me => me.AddRescueAndHospitals(2));
        int rescue = game.Me.Vehicle(Kinds.Rescue);
        Dispatch(game, rescue, game.Me.AddMission(Kinds.Collapse));
        game.FastForwardUntil(() => game.IsShown("uiSelectCH"), seconds: 200);

        game.Tap("uiSelectCH/close");
        game.FastForward(10);
        Assert.False(game.IsShown("uiSelectCH"));
        Assert.Equal(Global.VSTATUS_CH_WAITING, Data.vehicles[rescue].status);

        // For a waiting vehicle the marker leads to the picker, where the vehicle's own screen
        // would otherwise be expected.
        game.TapMarker($"v{rescue}");
        Assert.True(game.IsShown("uiSelectCH"));
        Assert.False(game.IsShown("uiVehicle"));
        Assert.Equal(2, game.ShownRows("uiSelectCH").Count());
    }

    [Fact]
    public void The_map_bubble_follows_the_work_and_goes_with_the_mission()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int mission = game.Me.AddMission(Kinds.BinFire);
        Dispatch(game, game.Me.Vehicle(Kinds.Engine), mission);
        game.FastForwardUntil(() => Data.missions[mission].status == Mission.STATUS_WORKING, seconds: 60);
        game.TapMarker($"m{mission}");
        Assert.Equal(Global.getString("Status.4"), game.TextOf("popupMission/status"));
        Assert.Equal(Utils.toWire(Data.missions[mission].bskip), game.TextOf("popupMission/skip/price"));
        game.FastForward(20);
        // The same comparison 20 seconds later: the bubble has to follow the model's current price
        // instead of keeping the one it opened with.
        Assert.Equal(Utils.toWire(Data.missions[mission].bskip), game.TextOf("popupMission/skip/price"));

        game.Tap("popupMission/open");
        Assert.True(game.IsShown("uiMission"));
        Assert.False(game.IsShown("popupMission"));
        game.Tap("uiMission/close");
        // Opens the bubble once more, so that its disappearance below comes from the end of the
        // mission and not from the tap on open.
        game.TapMarker($"m{mission}");
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission), seconds: 90);
        Assert.False(game.IsShown("popupMission"));
    }

    /// <summary>
    /// Steps first, so that a mission just added is in the list, and takes the requests last, so
    /// that callers see only what they cause afterwards. The mission list stays open behind the
    /// screen.
    /// </summary>
    private static void OpenMission(GameHost game, int mission)
    {
        game.Step();
        game.Tap("btn_missions");
        game.Tap($"mission_{mission}");
        game.TakeRequests();
    }

    /// <summary>Sends the first engine to a car fire that will evolve, from its mission screen, which stays open.</summary>
    private static int SendTheFirstEngineToAnEvolvingFire(GameHost game)
    {
        // The id is returned because a caller that closes the screen needs it to follow the
        // mission.
        int mission = game.Me.AddMission(Kinds.CarFire, evolves: true);
        OpenMission(game, mission);
        Select(game, game.Me.Vehicle(Kinds.Engine));
        game.Tap("uiMission/engage");
        return mission;
    }

    /// <summary>
    /// Finds the row by the vehicle's name, not its id, and within the mission screen, which
    /// therefore has to be open.
    /// </summary>
    private static Element Row(GameHost game, int vehicle) => game.RowOf(game.Me.NameOf(vehicle), game.Find("uiMission"));

    private static void Select(GameHost game, int vehicle) => game.Tap(Row(game, vehicle), "select");

    /// <summary>
    /// Closes the mission screen and then the list behind it, which leaves the map free for
    /// markers. The requests of the departure are left for the caller to take or search through.
    /// </summary>
    private static void Dispatch(GameHost game, int vehicle, int mission)
    {
        OpenMission(game, mission);
        Select(game, vehicle);
        game.Tap("uiMission/engage");
        game.Tap("uiMission/close");
        game.Tap("uiMissions/close");
    }
}
