/*
 * Checks that the markers on the map follow the records in GameData: which are shown, where they
 * stand and how they look. Records arrive through the account before login or through pushed
 * lines, and the tests then read the shown markers by a letter and an id, such as b1 for a
 * building or v7 for a vehicle. Looks and positions that depend on time are read after running the
 * clock to a chosen second. The last test runs many frames to check that steady updates need no
 * new memory.
 */
using System.Numerics;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Client.Net;
using Vantorel.Engine.World;
using Vantorel.TestKit;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.Scene;

public class MarkerTests
{
    [Fact]
    public void Markers_come_and_go_with_their_records()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.AllianceId = 3;
            peer.Account.Buildings.Add(new(1));
            peer.Account.Vehicles.AddRange(new(7, 1), new(8, 1, Status: Global.VSTATUS_PATROL));
            peer.Account.AllyBuildings.Add(new(2, Owner: 77));
            peer.Account.AllyVehicles.Add(new(9, 2, Status: Global.VSTATUS_PATROL, Owner: 77));
            peer.On("gna", Lines.List(new AllianceRow(3, "Ours"), new AllianceRow(4, "Theirs")));
        });
        ManagerConnexion.instance.request("gna");
        game.Push(new AllyBuildingRow(2, Owner: 77).Push, new MissionRow(5).Push);
        // Vehicle 7 is in its station and has no marker. Allied building 2 and vehicle 9 stay
        // hidden until sass is answered with t, and of the two alliances only the player's own, 3,
        // is shown.
        Assert.Equal(["a3", "b1", "m5", "v8"], game.ShownMarkers.Order());
        Assert.Equal(["new_mission"], game.Audio.Played);

        ShowAllies("t");
        Assert.Equal(["a3", "b1", "b2", "m5", "v8", "v9"], game.ShownMarkers.Order());
        ShowAllies("f");
        game.Push(new VehicleRow(7, 1, Status: Global.VSTATUS_PATROL, X: X + 50).Push);
        Assert.Equal(["a3", "b1", "m5", "v7", "v8"], game.ShownMarkers.Order());
        Assert.Equal(new MapPoint(X + 50, Y), game.MarkerOf("v7").CoordinatesEPSG900913);

        // Removing the station also removes the markers of its vehicles 7 and 8, even though both
        // are on patrol.
        GameData.instance.deleteBuilding(1);
        Assert.Equal(["a3", "m5"], game.ShownMarkers.Order());

        void ShowAllies(string flag)
        {
            ManagerConnexion.instance.request("sass", flag);
            game.Peer.Answer("sass", flag);
        }
    }

    [Fact]
    public void A_building_shows_its_construction_and_bounces_once_when_it_is_done()
    {
        using var game = GameHost.InGame(peer => peer.Account.Buildings.AddRange(new(1, Created: LoginTime + 301), new(2)));
        var (site, finished) = ((MarkerBuildingLayout)game.MarkerOf("b1").Node, (MarkerBuildingLayout)game.MarkerOf("b2").Node);
        game.RunUntil(1);
        // At second 1 there are 300 seconds left and the bar is half full, which corresponds to a
        // construction time of 600 seconds.
        Assert.Equal(0.5, site.Progress.Fill, 0.002);
        Assert.True(site.Construction.Active && site.Sprite.Material is not null);

        GameData.instance.pbs(1);
        game.Run(0.16);
        // Building 2 was finished from the start and serves as comparison: only the one just
        // completed bounces. Half a second later the scale must be exactly 1 again, with the
        // construction sign and the special material gone.
        Assert.Equal((true, 1), (site.Sprite.Node.Scale > 1.1, finished.Sprite.Node.Scale));
        game.Run(0.5);
        Assert.Equal((1, false, null), (site.Sprite.Node.Scale, site.Construction.Active, site.Sprite.Material));
    }

    [Fact]
    public void A_mission_changes_its_look_with_its_status_and_lingers_after_its_end()
    {
        using var game = GameHost.InGame(peer => peer.Account.Missions.Add(new(5)));
        var marker = (MarkerMissionLayout)game.MarkerOf("m5").Node;
        // The marker holds several nodes named sprite, one for each look, so the last live one is
        // the picture that is showing.
        string Look() =>
            marker.Descendants().Last(node => node is { IsLive: true, Name: "sprite" }).Get<Sprite>()?.Picture?.Name ?? "";
        Assert.EndsWith("_new", Look());

        game.Push(new VehicleRow(7, 1, Status: Global.VSTATUS_GO_MISSION, Mission: 5).Push);
        Assert.EndsWith("_en_route", Look());
        game.Push(new MissionRow(5, Known: true).Push);
        Assert.EndsWith("_reinforcement", Look());
        // Work that began 150 seconds ago fills a quarter of the bar, so this mission needs 600
        // seconds. The start time is also what turns the look from reinforcement to working.
        game.Push(new MissionRow(5, Known: true, Start: LoginTime - 150).Push);
        Assert.EndsWith("_working", Look());
        Assert.Equal(0.25, marker.Progress.Fill, 0.01);

        game.TapMarker("m5");
        Assert.True(Game.instance.popupMission.Node.Active);
        // The popup closes at once, but the marker stays fully opaque with its tick for about
        // three seconds and has left the map 4.1 seconds after the end.
        game.Push("dm||5");
        Assert.False(Game.instance.popupMission.Node.Active);
        game.Run(2.9);
        Assert.True(marker.Tick.IsRunning && marker.Group.Opacity == 1);
        game.Run(1.2);
        Assert.DoesNotContain("m5", game.ShownMarkers);
    }

    [Theory]
    [InlineData(9, -50, -50, true)] // not yet on its way
    [InlineData(10, 0, 0, true)]
    [InlineData(15, 50, 0, true)]
    [InlineData(20, 100, 100, false)] // two points at the same time: the later one counts
    [InlineData(22.5, 75, 100, false)]
    [InlineData(31, 0, 100, true)] // the route was never seen under way, so the vehicle has not turned
    public void A_vehicle_is_where_its_route_has_it_at_that_time(double second, double east, double north, bool facesRight)
    {
        using var game = GameHost.InGame(peer =>
            peer.Account.Vehicles.Add(new(7, 1, Status: Global.VSTATUS_PATROL, X: X - 50, Y: Y - 50)));
        // The clock stops just short of the second, so the single step after the route is set
        // lands on it. The marker therefore sees the route in one frame only, which is why a
        // vehicle that has already arrived has had no chance to turn.
        game.RunUntil(second - 0.02);
        // Times count from t0. Second 15 is 5 seconds into the first leg, halfway to east 100;
        // second 22.5 is 2.5 of the 10 seconds back west, so 100 - 25 = 75. The route is complete
        // after second 10 + 20 = 30.
        GameData.instance.itis[7] = new Iti
        {
            vid = 7,
            t0 = 10,
            times = [0, 10, 10, 20],
            points = [Point(0, 0), Point(100, 0), Point(100, 100), Point(0, 100)],
        };

        game.Step();

        var marker = game.MarkerOf("v7");
        // The vehicle covers 100 units in 10 seconds, so the tolerance of 0.25 allows for a clock
        // that is off by 0.025 seconds.
        Assert.InRange(marker.CoordinatesEPSG900913.DistanceTo(new(X + east, Y + north)), 0, 0.25);
        Assert.Equal((facesRight, second > 30), (marker.faceRight, GameData.instance.itis[7].complete));

        static Vector3 Point(float east, float north) => new((float)X + east, 0, (float)Y + north);
    }

    [Fact]
    public void Only_what_flies_is_shown_on_a_route_that_follows_no_road()
    {
        using var game = GameHost.InGame(peer => peer.Account.Vehicles.AddRange(
            new(7, 1, Status: Global.VSTATUS_PATROL), new(8, 1, StandardConfig.Helicopter, Status: Global.VSTATUS_PATROL)));
        MapPoint[] straight = [new(X, Y), new(X + 900, Y)];

        // Both vehicles get the same straight line of two points, 900 apart. Vehicle 7 loses its
        // marker although its patrol status would show it, while the helicopter keeps its own.
        game.Push(Lines.Route(7, LoginTime, 60, straight), Lines.Route(8, LoginTime, 60, straight));

        Assert.Equal(["v8"], game.ShownMarkers);
    }

    [Fact]
    public void The_map_centres_on_a_location_marker_only_once_it_is_shown()
    {
        using var game = GameHost.InGame();
        var (map, spot) = (Game.instance.map, new MapPoint(X + 5000, Y));
        var marker = map.SetLocationMarker<LocationMarker>(new("dot"), new("arrow"));
        marker.CoordinatesEPSG900913 = spot;

        // The marker already has its coordinates here, but its node is inactive, so the centre
        // must not move.
        map.CenterOnLocation();
        Assert.Equal(new MapPoint(X, Y), map.CenterEPSG900913);
        marker.Node.Active = true;
        map.CenterOnLocation();
        Assert.InRange(map.CenterEPSG900913.DistanceTo(spot), 0, 0.01);
    }

    [Fact]
    public void A_frame_of_a_busy_map_allocates_nothing()
    {
        using var game = GameHost.InGame(peer =>
        {
            // The pause keeps cm requests out of the measured frames. For the same reason the
            // unfinished building, the check-up, the arrival and the route all end at second 500,
            // long after the test.
            peer.Account.MissionsPaused = true;
            peer.Account.Buildings.AddRange(new(1), new(2, Created: LoginTime + 500));
            peer.Account.Missions.AddRange(new(5), new(6, Known: true, Start: LoginTime));
            peer.Account.Waitings.Add(new(Global.WAITING_CHECKUP, 8, LoginTime + 500));
            peer.Account.Vehicles.AddRange(
                new(7, 1, Status: Global.VSTATUS_GO_MISSION, Mission: 5, Arrival: LoginTime + 500), new(8, 1));
        });
        game.Push(Lines.Route(7, LoginTime, 500, Enumerable.Range(0, 200).Select(i => new MapPoint(X + 10 * i, Y))));
        // These seconds let the work that is done only once, such as the first setup of markers,
        // happen before the measurement.
        game.Run(3);

        // The counter covers this thread only, so the loop is advanced directly on it. One string,
        // closure or boxed value created in any of the 200 frames makes the difference nonzero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200; frame++)
            game.Loop.Advance(game.FrameDuration);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
