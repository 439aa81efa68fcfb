/*
 * Runs the game on a controlled clock and checks what comes due by itself, such as ended missions,
 * arrivals, finished buildings, calls for new missions and the report of the map centre. A typical
 * test fills the account before login with times relative to LoginTime, runs to just before and
 * just after the due moment, and compares the requests that reached the peer. RunUntil counts
 * seconds from login, while Run counts from the present moment. Taking requests empties the list,
 * so an empty second take shows that nothing was repeated.
 */
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Client.Ui.Missions;
using Vantorel.Engine.Scenes;
using Vantorel.TestKit;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.Scene;

public class ClockTests
{
    [Fact]
    public void A_mission_ends_once_when_its_work_is_done()
    {
        // Mission 1 needs 60 seconds, has 50 done and resumes at second 5, so it ends at 5 + 10 =
        // 15. Mission 2 has its 60 seconds done but no start time, and is not reported.
        using var game = GameHost.InGame(peer => peer.Account.Missions.AddRange(
            new MissionRow(1, NeedMinutes: 1, Done: 50, Start: LoginTime + 5, Known: true),
            new MissionRow(2, NeedMinutes: 1, Done: 60, Known: true)));

        game.RunUntil(15);
        Assert.Empty(game.TakeRequests());
        game.RunUntil(15.2);
        Assert.Equal(["dm|1"], game.TakeRequests());
        game.Run(2);
        Assert.Empty(game.TakeRequests());
    }

    [Fact]
    public void An_alliance_mission_that_runs_out_is_reported_and_goes_without_ceremony()
    {
        // Created 120 minutes before second 5, so the mission runs out there, between the two
        // checks at 3.9 and 5.5. Mission 2 is just as old but has reinforcements, which keeps it
        // on the map.
        const int Created = LoginTime - 120 * 60 + 5;
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Missions.Add(new(1, StandardConfig.FactoryFire, Created: Created, Alliance: true));
            peer.Account.Missions.Add(new(2, StandardConfig.FactoryFire, Created: Created, Alliance: true, Reinforcements: 9));
            peer.Script("dm", _ => ["dm||1"]);
        });

        game.RunUntil(3.9);
        Assert.Empty(game.TakeRequests());
        game.RunUntil(5.5);
        Assert.Equal(["dm|1"], game.TakeRequests());
        // The marker of mission 1 is gone within half a second of the due time, without the
        // lingering that an ordinary ended mission shows.
        Assert.Equal(["m2"], game.ShownMarkers);
    }

    [Fact]
    public void A_mission_evolves_once_with_one_notice()
    {
        using var game = GameHost.InGame(peer =>
            peer.Account.Missions.Add(new(1, StandardConfig.HouseFire, EvolutionState: 0, EvolutionTime: LoginTime + 3)));

        // The evolution is due at second 3. The popup may come only after it, and the frames that
        // follow until second 5 must add neither a second popup nor a second request.
        game.RunUntil(3);
        Assert.Empty(Stage.FindAll<PopupEvolution>());
        game.RunUntil(5);

        Assert.Equal(["sme|1|1"], game.TakeRequests());
        Assert.Single(Stage.FindAll<PopupEvolution>());
    }

    /// <summary>
    /// The status chooses the request code: om for a mission, ob for the station, od for the
    /// workshop and oh for the hospital. The player's own vehicle is reported at its arrival in
    /// second 4, the vehicle of owner 77 only five seconds later, at 9, and with om although it is
    /// on its way back.
    /// </summary>
    [Theory]
    [InlineData(Global.VSTATUS_GO_MISSION, null, 4, "om")]
    [InlineData(Global.VSTATUS_BACK_MISSION, null, 4, "ob")]
    [InlineData(Global.VSTATUS_PATROL, null, 4, "ob")]
    [InlineData(Global.VSTATUS_GO_WORKSHOP, null, 4, "od")]
    [InlineData(Global.VSTATUS_BACK_WORKSHOP, null, 4, "od")]
    [InlineData(Global.VSTATUS_CH_TRANSPORT, null, 4, "oh")]
    [InlineData(Global.VSTATUS_BACK_MISSION, 77, 9, "om")]
    public void An_arrival_is_reported_once_from_the_end_of_the_route(int status, int? owner, int second, string code)
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.ShowsAllies = true;
            peer.Account.Buildings.Add(new(1, X: X + 400));
            peer.Account.Missions.Add(new(5));
            List<VehicleRow> fleet = owner is null ? peer.Account.Vehicles : peer.Account.AllyVehicles;
            fleet.Add(new(7, 1, Status: status, Mission: 5, Destination: 1, Arrival: LoginTime + 4, Owner: owner));
        });
        game.RunUntil(3.5);
        // The five points lie 100 apart, so the route ends at X + 400, and that end is the
        // position expected in the report.
        game.Push(Lines.Route(7, LoginTime, 4, Enumerable.Range(0, 5).Select(i => new MapPoint(X + 100 * i, Y))));
        game.TakeRequests();

        game.RunUntil(second - 0.05);
        Assert.Empty(game.TakeRequests());
        game.RunUntil(second + 1);

        // osb requests concern staff and are left out, so that the single request that remains is
        // the arrival.
        var report = Assert.Single(game.TakeRequests(), request => !request.StartsWith("osb", StringComparison.Ordinal));
        Assert.Equal($"{code}|7|{X + 400}|{Y}|300", report);
    }

    [Fact]
    public void A_vehicle_whose_mission_is_gone_is_put_back_in_its_station()
    {
        using var game = GameHost.InGame(peer => peer.Account.Buildings.Add(new(1)));

        game.Push(new VehicleRow(7, 1, Status: Global.VSTATUS_ON_MISSION, Mission: 99, X: X + 300, Y: Y + 400).Push);
        game.Run(0.25);

        // The vehicle stands 300 east and 400 north of its station, so the distance is 500, the
        // hypotenuse. The report carries the station's position, and the status is already back in
        // base.
        Assert.Equal($"ob|7|{X}|{Y}|500", game.TakeRequests()[0]);
        Assert.Equal(Global.VSTATUS_IN_BASE, GameData.instance.vehicles[7].status);
    }

    [Fact]
    public void A_vehicle_that_takes_a_patient_opens_the_hospital_picker()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Buildings.AddRange(new(1), new(2, StandardConfig.Hospital), new(3, StandardConfig.Hospital));
            peer.Account.Vehicles.Add(new(7, 1, StandardConfig.Ambulance));
        });

        game.Push($"uvs||7|{Global.VSTATUS_CH_WAITING}");
        game.Run(0.25);

        // The status change alone opens the picker, and vehicle 7 becomes the selected one, so
        // that the choice of hospital applies to it.
        Assert.Equal((true, 7), (Game.instance.uiSelectCH.Node.Active, GameData.instance.vehicle));
        Assert.Equal(["radio_message"], game.Audio.Played);
    }

    [Fact]
    public void Buildings_extensions_vehicles_and_waitings_come_due_on_the_clock()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Buildings.AddRange(new(1), new(2, Created: LoginTime + 3));
            peer.Account.Vehicles.Add(new(7, 1, Created: LoginTime + 3));
            peer.Account.Waitings.Add(new(Global.WAITING_ENLARGE_GARAGE, 1, LoginTime + 3));
        });
        game.Push(new ExtensionRow(1, StandardConfig.LadderBay, LoginTime + 5).Push);
        var (data, updates) = (GameData.instance, 0);
        data.buildingsUpdate += () => updates++;
        (bool, bool, bool) Ready() =>
            (data.buildings[2].ready, data.vehicles[7].ready, data.extensions[StandardConfig.LadderBay].ready);

        // Building, vehicle and garage work are due at second 3 and the extension at 5. Nothing
        // may be ready at 3 itself, and the extension must still be waiting at 3.3.
        game.RunUntil(3);
        Assert.Equal((false, false, false), Ready());
        game.RunUntil(3.3);
        Assert.Equal((true, true, false), Ready());
        game.RunUntil(7);
        Assert.Equal((true, true, true), Ready());
        // Four things came due, but buildingsUpdate was raised only twice. The finished garage
        // work is what sends the pws request.
        Assert.Equal(2, updates);
        Assert.Equal(["pws|0|1|1"], game.TakeRequests());
    }

    [Fact]
    public void Staff_left_on_a_vehicle_that_is_not_out_is_released_in_one_request()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Vehicles.AddRange(new(7, 1), new(8, 1, Status: Global.VSTATUS_PATROL));
            peer.Account.Staff.AddRange(
                [new(1, 1, Vehicle: 7), new(2, 1, Vehicle: 8), .. StaffRow.Crew(3, 67, 1), new(70, 1, Vehicle: 99)]);
        });

        // Staff 1 sits on vehicle 7, which is in its station, and staff 70 on vehicle 99, which
        // does not exist, so both go into one request. Staff 2 stays aboard because vehicle 8 is
        // on patrol.
        Assert.Equal("osb|1|70", Assert.Single(game.Peer.Requests, request => request.Code == "osb").ToString());
    }

    /// <summary>
    /// The empty answer to cm brings no mission, so the map does not fill up during the hour. With
    /// gaps spread evenly between 10 and 130 seconds there would be about 50 of them, enough to
    /// expect one near each end.
    /// </summary>
    [Fact]
    public void Missions_are_asked_for_after_five_seconds_and_then_every_10_to_130()
    {
        List<double> times = [];
        using var game = GameHost.InGame(peer => peer.Script("cm", _ =>
        {
            times.Add(Clock.UnscaledTime);
            return [];
        }));
        game.FrameDuration = TimeSpan.FromSeconds(0.25);

        game.Run(3600);

        Assert.InRange(times[0] - Game.instance.gamTime, 4.9, 5.6);
        var gaps = times.Zip(times.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.InRange(gaps.Min(), 10, 30);
        // A request can go out only on a frame, so the longest gap may exceed 130 by one frame of
        // 0.25 seconds.
        Assert.InRange(gaps.Max(), 110, 130.25);
    }

    [Fact]
    public void A_pause_or_an_idle_player_holds_new_missions_back_until_it_ends()
    {
        using var game = GameHost.InGame();
        bool AsksWithin(double seconds)
        {
            game.Run(seconds);
            return game.Peer.TakeRequests().Contains("cm");
        }

        game.Tap("btn_pause");
        Assert.Equal(Global.getString("Pause"), game.Accept());
        Assert.Equal(["smp"], game.TakeRequests());
        // 140 seconds is longer than the longest gap of 130, so silence shows that requests are
        // held back. When the pause ends the wait is already over, and cm follows on the next
        // frame.
        Assert.False(AsksWithin(140));
        game.Tap("btn_pause");
        Assert.Null(game.DialogText);
        Assert.True(AsksWithin(0.02));

        game.Push(Enumerable.Range(1, 10).Select(id => new MissionRow(id).Push));
        Assert.False(AsksWithin(140));
        // The ten missions are still on the map, so it is the player's action that lifts the hold
        // and not a lower number of missions.
        Game.instance.addCredits();
        Assert.True(AsksWithin(0.02));
    }

    [Fact]
    public void A_mission_that_leaves_the_map_puts_the_next_one_off()
    {
        using var game = GameHost.InGame(peer => peer.Account.Missions.Add(new(1)));

        // Without this line the first cm would come after about five seconds. Removing a mission
        // starts a new wait, which has not ended after 9.9.
        game.Push("dm||1");
        game.Run(9.9);

        Assert.DoesNotContain("cm", game.Peer.TakeRequests());
    }

    [Fact]
    public void The_tutorial_gets_no_mission_before_its_first_building_is_finished()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Tutorial = (int)GameData.tutorial_enum.building_skp;
            peer.Account.Buildings.Add(new(1, Created: LoginTime + 10));
        });

        // The building is finished at second 10. The spt request must come first, and cm follows
        // it before second 17, so the usual wait of five seconds starts only then.
        game.RunUntil(10.9);
        Assert.Empty(game.Peer.TakeRequests());
        game.RunUntil(17);
        Assert.Equal(["spt|10", "cm"], game.Peer.TakeRequests());
    }

    [Fact]
    public void The_centre_is_reported_every_half_minute_when_it_has_moved_east_or_west()
    {
        using var game = GameHost.InGame();
        List<string> ReportsAt(double x, double y)
        {
            // Half a minute is long enough for a cm to fall due as well, so cm is filtered out.
            // The first centre is reported because none was before; a move of 1000 north is not,
            // and a move of 1000.5 east is, with its decimals.
            Game.instance.map.CenterEPSG900913 = new(x, y);
            game.Run(30.1);
            return game.Peer.TakeRequests().FindAll(request => request != "cm");
        }

        Assert.Equal([$"spp|{X}|{Y}"], ReportsAt(X, Y));
        Assert.Empty(ReportsAt(X, Y + 1000));
        Assert.Equal([$"spp|256483.5|{Y}"], ReportsAt(X + 1000.5, Y));
    }
}
