using System.Text.RegularExpressions;
using Vantorel.Client.Model;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>Missions played from their screens, with the mouse, against the sandbox.</summary>
public class MissionJourneys
{
    private static GameData Data => GameData.instance;

    [Fact]
    public void A_vehicle_sent_from_the_mission_screen_works_there_is_paid_and_comes_home()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int engine = game.Me.Vehicle(Kinds.Engine), mission = game.Me.AddMission(Kinds.BinFire);
        var crew = game.Me.FreeCrewFor(engine);
        OpenMission(game, mission);

        Select(game, engine);
        Assert.Equal(Global.getString("Mission.Vehicle.Selected"), game.TextOf("select", Row(game, engine)));
        game.Tap("uiMission/engage");
        var requests = game.TakeRequests();
        Assert.Equal($"osv|{engine}|{string.Join('|', crew)}", requests[0]);
        Assert.Matches($@"^ovi\|{engine}\|{mission}\|[\d.]+\|[\d.]+$", requests[1]);
        Assert.Contains(Global.getString("Vehicle.OnRoad"), game.Texts(game.Find("uiMission")));

        game.FastForwardUntil(() => Data.missions[mission].status == Mission.STATUS_WORKING, seconds: 60);
        Assert.Contains(Global.getString("Vehicle.OnSpot"), game.Texts(game.Find("uiMission")));
        Assert.Equal(Global.getString("Status.4"), game.TextOf("uiMission/status"));
        game.FastForward(20);
        Assert.Matches(@"^-\d+s$", game.TextOf("uiMission/progress/time"));

        game.FastForwardUntil(() => !game.IsShown("uiMission"), seconds: 90);
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 90);
        Assert.Equal(50_300, Data.credits);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_vehicle_recalled_on_its_way_goes_home_and_the_mission_waits_for_another()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int engine = game.Me.Vehicle(Kinds.Engine), mission = game.Me.AddMission(Kinds.BinFire);
        OpenMission(game, mission);
        Select(game, engine);
        game.Tap("uiMission/engage");
        game.FastForward(3);
        game.TakeRequests();

        game.Tap(Row(game, engine), "recall");
        Assert.Equal("ovb", game.TakeRequests().Single().Split('|')[0]);
        Assert.Equal(Global.VSTATUS_BACK_MISSION, Data.vehicles[engine].status);
        Assert.Equal(Global.getString("Mission.Vehicle.Select"), game.TextOf("select", Row(game, engine)));

        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 60);
        Assert.Equal(Mission.STATUS_NEW, Data.missions[mission].status);
        game.AssertAgreesWithSandbox();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void Vehicles_without_a_free_crew_stay_in_their_station_and_are_named(int staff)
    {
        using var game = GameHost.InSandbox(me =>
        {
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
        Assert.Equal(Global.VSTATUS_IN_BASE, Data.vehicles[ladder].status);
        Assert.Equal(staff > 0 ? Global.VSTATUS_GO_MISSION : Global.VSTATUS_IN_BASE, Data.vehicles[engine].status);
        Assert.Equal(Global.getString("Mission.Selection.None"), game.TextOf("uiMission/selection"));
        game.FastForward(5);
        game.AssertAgreesWithSandbox();
    }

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

        int price = Data.missions[mission].bskip;
        Assert.Equal(Utils.toWire(price), game.TextOf("uiMission/skip/price"));
        game.Tap("uiMission/skip");
        Assert.Contains(Utils.toWire(price), game.Accept());
        Assert.Equal($"pms|{mission}", game.TakeRequests()[0]);
        Assert.Equal(30 - price, Data.boosters);

        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission), seconds: 10);
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 90);
        Assert.Equal(50_300, Data.credits);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_skip_without_the_boosters_for_it_is_refused()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.Boosters = 0;
            me.AddStation(Kinds.Engine);
        });
        int mission = game.Me.AddMission(Kinds.BinFire);
        game.Step();
        game.TapMarker($"m{mission}");
        game.Tap("popupMission/skip");
        Assert.Equal(Global.getString("NotEnough.Boosters"), game.Accept());
        Assert.Empty(game.TakeRequests());
    }

    [Fact]
    public void An_evolution_is_announced_and_its_notice_leads_to_the_mission_that_needs_more()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine, Kinds.Engine));
        int first = game.Me.Vehicle(Kinds.Engine), second = game.Me.Vehicle(Kinds.Engine, 1);
        int mission = game.Me.AddMission(Kinds.CarFire, evolves: true);
        OpenMission(game, mission);
        Select(game, first);
        game.Tap("uiMission/engage");
        game.Tap("uiMission/close");

        game.FastForwardUntil(() => game.IsShown("popupEvolution"), seconds: 120);
        Assert.Equal(Data.missions[mission].getFunctionEvol(), game.TextOf("popupEvolution/message"));
        game.Tap("popupEvolution/show");
        Assert.False(game.IsShown("popupEvolution"));
        Assert.StartsWith(Global.getString("Label.NeedRenforts"), game.TextOf("uiMission/status"));

        Select(game, second);
        game.Tap("uiMission/engage");
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission), seconds: 300);
        game.FastForwardUntil(() => Data.vehicles.Values.All(vehicle => vehicle.status == Global.VSTATUS_IN_BASE), seconds: 120);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_broken_down_vehicle_is_announced_and_recovered_by_a_utility_truck()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine, Kinds.Utility);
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
        int breakdown = game.Me.Missions.Single(id => id != fire);
        Assert.Equal(breakdown, Data.mission);

        Select(game, truck);
        game.Tap("uiMission/engage");
        game.FastForwardUntil(() => !Data.missions.ContainsKey(breakdown), seconds: 300);
        game.FastForwardUntil(() => Data.vehicles[truck].status == Global.VSTATUS_IN_BASE, seconds: 120);
        Assert.Equal(Global.VSTATUS_IN_BASE, Data.vehicles[engine].status);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_casualty_goes_to_the_only_hospital_without_a_question()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Rescue);
            me.AddBuilding(Kinds.Hospital, east: 1500);
        });
        int rescue = game.Me.Vehicle(Kinds.Rescue), hospital = game.Me.Building(Kinds.Hospital);
        int mission = game.Me.AddMission(Kinds.Collapse);
        Dispatch(game, rescue, mission);

        game.FastForwardUntil(() => Data.vehicles[rescue].status == Global.VSTATUS_CH_TRANSPORT, seconds: 200);
        Assert.False(game.IsShown("uiSelectCH"));
        Assert.Contains(game.TakeRequests(), line => Regex.IsMatch(line, $@"^ovh\|{rescue}\|[\d.]+\|[\d.]+\|{hospital}$"));
        game.FastForwardUntil(() => Data.vehicles[rescue].status == Global.VSTATUS_IN_BASE, seconds: 300);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_casualty_goes_to_the_hospital_that_the_player_picks_among_two()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Rescue);
            me.AddBuilding(Kinds.Hospital, east: 1500);
            me.AddBuilding(Kinds.Hospital, east: -2500, north: 1500);
        });
        int rescue = game.Me.Vehicle(Kinds.Rescue);
        int near = game.Me.Building(Kinds.Hospital), far = game.Me.Building(Kinds.Hospital, 1);
        Dispatch(game, rescue, game.Me.AddMission(Kinds.Collapse));

        game.FastForwardUntil(() => game.IsShown("uiSelectCH"), seconds: 200);
        var picker = game.Find("uiSelectCH");
        Assert.Equal(
            [game.Me.NameOf(near), game.Me.NameOf(far)],
            [.. game.FindAll("select", picker).Select(button => game.TextOf("select", button.Parent))]);
        game.Tap($"uiSelectCH/building_{far}/select");
        Assert.False(game.IsShown("uiSelectCH"));
        Assert.Contains(game.TakeRequests(), line => Regex.IsMatch(line, $@"^ovh\|{rescue}\|[\d.]+\|[\d.]+\|{far}$"));

        game.FastForwardUntil(() => Data.vehicles[rescue].status == Global.VSTATUS_IN_BASE, seconds: 600);
        game.AssertAgreesWithSandbox();
    }

    public static TheoryData<int, int, int> Loads => new()
    {
        { Kinds.Utility, Kinds.PumpTrailer, Kinds.FloodedStreet },
        { Kinds.PodCarrier, Kinds.RescuePod, Kinds.PileUp },
        { Kinds.PodCarrier, Kinds.HazmatPod, Kinds.PileUp },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void A_vehicle_that_cannot_drive_goes_with_the_carrier_that_the_player_picks(int carrierKind, int loadKind, int task)
    {
        using var game = GameHost.InSandbox(me =>
        {
            int station = me.AddStation(Kinds.Engine, carrierKind, loadKind);
            me.AddStaff(station, 4);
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
        Assert.Empty(game.TakeRequests());

        // The carrier of the other station is not offered, nor the load itself, nor the engine.
        Assert.True(game.IsShown("uiSelectCarry"));
        Assert.Equal([$"vehicle_{carrier}"], game.ShownRows("uiSelectCarry"));
        game.Tap($"uiSelectCarry/vehicle_{carrier}/select");
        var requests = game.TakeRequests();
        Assert.Equal($"osv|{carrier}|{string.Join('|', crew)}", requests[0]);
        Assert.Matches($@"^ovi\|{carrier}\|{mission}\|[\d.]+\|[\d.]+\|{load}$", requests[1]);
        Assert.True(game.IsShown("uiMission"));
        Assert.Equal(Global.VSTATUS_GO_MISSION, Data.vehicles[carrier].status);
        Assert.Equal(Global.VSTATUS_CARRIED, Data.vehicles[load].status);

        game.FastForwardUntil(() => Data.vehicles[carrier].status == Global.VSTATUS_ON_MISSION, seconds: 60);
        game.AssertAgreesWithSandbox();
    }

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

        Assert.Contains(game.Me.NameOf(first), game.TextOf("uiSelectCarry/invite"));
        game.Tap("uiSelectCarry/cancel");
        Assert.Contains(game.Me.NameOf(second), game.TextOf("uiSelectCarry/invite"));
        game.Tap($"uiSelectCarry/vehicle_{truck}/select");
        Assert.True(game.IsShown("uiMission"));
        Assert.False(game.IsShown("uiSelectCarry"));
        Assert.Equal(Global.VSTATUS_IN_BASE, Data.vehicles[first].status);
        Assert.Equal(Global.VSTATUS_CARRIED, Data.vehicles[second].status);
        Assert.Empty(Data.vehiclesWaitingForLoad);
        game.FastForward(5);
        game.AssertAgreesWithSandbox();
    }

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
        Assert.Null(game.DialogText);
        game.Tap("uiSelectCarry/cancel");
        Assert.True(game.IsShown("uiMission"));
        Assert.Empty(game.TakeRequests());
        Assert.Empty(Data.vehiclesWaitingForLoad);
    }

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

    private static void OpenMission(GameHost game, int mission)
    {
        game.Step();
        game.Tap("btn_missions");
        game.Tap($"mission_{mission}");
        game.TakeRequests();
    }

    private static Element Row(GameHost game, int vehicle) => game.RowOf(game.Me.NameOf(vehicle), game.Find("uiMission"));

    private static void Select(GameHost game, int vehicle) => game.Tap(Row(game, vehicle), "select");

    private static void Dispatch(GameHost game, int vehicle, int mission)
    {
        OpenMission(game, mission);
        Select(game, vehicle);
        game.Tap("uiMission/engage");
        game.Tap("uiMission/close");
    }
}
