/*
 * Checks the vehicle list of the mission screen, whose few row objects are reused as it scrolls.
 * The first test clicks through filters and sorts, reads the whole list through ReadWhileScrolling
 * after each click, and compares it with an answer worked out from the client's data. The second
 * times rebuilding and rearranging with two thousand vehicles and bounds the number of row
 * objects. Reading goes by a row's position in the content, since one object stands for different
 * vehicles in turn.
 */
using System.Diagnostics;
using Vantorel.Client.Model;
using Vantorel.Client.Ui.Missions;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>The mission screen over a large fleet: what its recycled rows show as the player scrolls, filters, sorts.</summary>
public class LongListJourneys
{
    /// <summary>
    /// Must match the height the screen gives its rows: the gap check, the visibility check and the
    /// bound on row objects all use it.
    /// </summary>
    private const float RowHeight = 35;

    private static GameData Data => GameData.instance;

    [Fact]
    public void Scrolling_filtering_and_sorting_a_long_list_always_shows_the_right_rows()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.Level = 20;
            (int Building, int[] Vehicles)[] stations =
            [
                (Kinds.FireStation, [Kinds.Engine, Kinds.Ladder, Kinds.Rescue, Kinds.Engine, Kinds.CommandCar]),
                (Kinds.PoliceStation, [Kinds.PatrolCar, Kinds.Motorcycle, Kinds.PatrolCar]),
                (Kinds.AmbulanceStation, [Kinds.Ambulance, Kinds.Ambulance]),
            ];
            for (int round = 0; round < 6; round++)
            {
                foreach (var (kind, vehicles) in stations)
                {
                    // Spreads the stations so that distances vary: east runs from -1800 in round 0
                    // to 1700 in round 5, and north starts at -900, -300 or 300 by kind, moved by
                    // 37 each round.
                    double east = 700 * round - 1800, north = 600 * (kind % 3) - 900 + 37 * round;
                    int station = me.AddBuilding(kind, staff: 1, east: east, north: north);
                    foreach (int vehicle in vehicles)
                        me.AddVehicle(vehicle, station);
                }
            }
        });
        int mission = game.Me.AddMission(Kinds.PileUp);
        game.Step();
        game.Tap("btn_missions");
        game.Tap($"mission_{mission}");
        var list = game.Find<ScrollView>("uiMission/list");

        // Each step is what the player clicks next, with what the whole list must then be.
        (string? Click, int Service, bool ByDistance, bool Nearest, int Turns)[] steps =
        [
            (null, 0, false, false, 0),
            ($"filter_{Global.ID_SERVICE_4}", Global.ID_SERVICE_4, false, false, 0),
            ($"sort_{MissionVehicleRow.MeasureColumn}", Global.ID_SERVICE_4, true, true, 0),
            ($"filter_{Global.ID_SERVICE_4}", 0, true, true, 0),
            ($"sort_{MissionVehicleRow.MeasureColumn}", 0, true, false, 0),
            ($"filter_{Global.ID_SERVICE_7}", Global.ID_SERVICE_7, true, false, 0),
            ($"filter_{Global.ID_SERVICE_1}", Global.ID_SERVICE_1, true, false, 0),
            ($"sort_{MissionVehicleRow.FamilyColumn}", Global.ID_SERVICE_1, false, false, 0),
            ($"sort_{MissionVehicleRow.FamilyColumn}", Global.ID_SERVICE_1, false, false, 1),
            ($"filter_{Global.ID_SERVICE_1}", 0, false, false, 1),
            ($"sort_{MissionVehicleRow.FamilyColumn}", 0, false, false, 2),
        ];
        // State carries over from step to step: clicking the active filter clears it, a second
        // click on the distance column reverses it, and a click on the family column while it is
        // already in use moves the starting family on by one.
        foreach (var (click, service, byDistance, nearest, turns) in steps)
        {
            if (click is not null)
            {
                list.ScrollToTop();
                game.Step();
                game.Tap($"uiMission/{click}");
            }
            var shown = ReadWhileScrolling(game, list);
            // The answer comes from the model and not from the screen. Both sides are sorted by
            // name, so this finds missing, extra or repeated rows and leaves the order to the
            // checks below.
            var expected = Data.vehicles.Values
                .Where(vehicle => service == 0 || ServiceOf(vehicle) == service)
                .Select(vehicle => vehicle.name)
                .Order();
            Assert.Equal(expected, shown.Select(row => row.Name).Order());

            // Distances stand in the order shown. Comparing them rather than names lets vehicles
            // at equal distance come in either order.
            var distances = shown.Select(row => DistanceOf(row.Name, mission)).ToList();
            if (byDistance)
            {
                Assert.Equal(nearest ? distances.Order() : distances.OrderDescending(), distances);
                continue;
            }

            // Families come in runs, alphabetically from the one that the clicks brought first, the nearest first in each.
            var runs = shown.Select(row => row.Family).Distinct().ToList();
            var families = runs.Order(StringComparer.InvariantCulture).ToList();
            // With families A, B and C, one turn expects B, C, A. The remainder brings the turns
            // back round: two turns over two families expect A first again.
            Assert.Equal([.. families.Skip(turns % families.Count), .. families.Take(turns % families.Count)], runs);
            // Index keeps each row's place in the whole list, so its distance can still be looked
            // up once the rows are grouped by family.
            foreach (var run in shown.Index().GroupBy(row => row.Item.Family))
                Assert.Equal(run.Select(row => distances[row.Index]).Order(), run.Select(row => distances[row.Index]));
        }
    }

    [Fact]
    public void The_mission_screen_stays_quick_and_keeps_few_rows_with_two_thousand_vehicles()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.Level = 20;
            for (int station = 0; station < 200; station++)
            {
                // Lays the 200 stations on a grid of 20 columns and 10 lines, the integer division
                // giving the line: station 0 is at -1500, -700 and station 199 at 1350, 650.
                double east = 150 * (station % 20) - 1500, north = 150 * (station / 20) - 700;
                int home = me.AddBuilding(Kinds.FireStation, staff: 1, east: east, north: north);
                for (int vehicle = 0; vehicle < 10; vehicle++)
                    me.AddVehicle(vehicle % 2 == 0 ? Kinds.Engine : Kinds.Ladder, home);
            }
        });
        Assert.Equal(2000, Data.vehicles.Count);
        int mission = game.Me.AddMission(Kinds.ChimneyFire);
        game.Step();
        game.Tap("btn_missions");
        game.Tap($"mission_{mission}");
        var list = game.Find<ScrollView>("uiMission/list");
        // A query that runs anew at each Count. It includes hidden rows, so it measures the
        // objects kept and not just those in view.
        var rows = list.Content.Children.OfType<MissionVehicleRow>();

        // Every order about one vehicle lists them all again; a click on a filter or a sort arranges them again.
        List<double> rebuilds = [], arrangements = [];
        // Copied to a list, so that the orders given in the loop cannot disturb the enumeration of
        // the keys.
        var vehicles = Data.vehicles.Keys.Take(20).ToList();
        foreach (int vehicle in vehicles)
        {
            long start = Stopwatch.GetTimestamp();
            Data.ovi(vehicle, mission, -1);
            rebuilds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Checked outside the timed span: an order without effect would otherwise pass for a
            // quick rebuild.
            Assert.Equal(Global.VSTATUS_GO_MISSION, Data.vehicles[vehicle].status);
            start = Stopwatch.GetTimestamp();
            game.Tap($"uiMission/sort_{MissionVehicleRow.MeasureColumn}");
            arrangements.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // A viewport of 350 would allow 10 rows and 4 to spare, whatever the size of the
            // fleet.
            Assert.InRange(rows.Count(), 1, Math.Ceiling(list.ViewportHeight / RowHeight) + 4);
        }
        // The median, in milliseconds: element 10 of the 20 sorted times, so that a few slow
        // passes do not fail the test.
        Assert.InRange(rebuilds.Order().ElementAt(rebuilds.Count / 2), 0, 25);
        Assert.InRange(arrangements.Order().ElementAt(arrangements.Count / 2), 0, 60);
    }

    /// <summary>Scrolls the list to its end and back up, and reads it whole. A place must always show the same row.</summary>
    private static List<(string Name, string Family)> ReadWhileScrolling(GameHost game, ScrollView list)
    {
        // Keyed by vertical position in the content and kept sorted, so its values come out from
        // the top of the list to the bottom.
        SortedDictionary<float, (string Name, string Family)> places = [];
        List<(float Top, float Bottom, List<float> Seen)> views = [];
        var middle = new System.Numerics.Vector2(list.ScreenRect.MidX, list.ScreenRect.MidY);
        for (int notch = 0, turn = -1; ; notch++)
        {
            // The view is read before the wheel turns, so the starting position is covered too.
            views.Add((list.Offset, list.Offset + list.ViewportHeight, ReadInView(game, list, places)));
            var before = list.Offset;
            game.Wheel(middle, turn * 0.5f);
            game.Step();
            // An offset that no longer moves means an end of the list: the first time the
            // direction turns upwards, the second time the reading is over.
            if (list.Offset != before)
                continue;
            if (turn > 0)
                break;
            turn = 1;
        }
        Assert.Equal(0, list.Offset);

        // Rows follow each other without a gap once the headers are past.
        var tops = places.Keys.ToList();
        Assert.All(tops.Zip(tops.Skip(1)), pair => Assert.Equal(RowHeight, pair.Second - pair.First, 0.01));

        // And each view showed every row that reaches into it, even by a pixel.
        foreach (var (top, bottom, seen) in views)
            Assert.Equal(tops.Where(place => place < bottom && place + RowHeight > top), seen.Order());
        return [.. places.Values];
    }

    /// <summary>
    /// Adds the rows in view to the shared places and returns their positions, which the caller
    /// keeps for its check of each view.
    /// </summary>
    private static List<float> ReadInView(
        GameHost game, ScrollView list, SortedDictionary<float, (string Name, string Family)> places)
    {
        List<string> seen = [];
        List<float> tops = [];
        foreach (var row in list.Content.Children.OfType<MissionVehicleRow>().Where(row => row.IsShown))
        {
            var read = (game.TextOf("name", row), game.TextOf("family", row));
            // A row can be laid out yet clipped away entirely; a missing rectangle and an empty
            // one both count as unseen.
            if (row.VisibleRect is not { Height: > 0 })
                continue;
            // The same place may be read many times, on the way down and up, often from another
            // row object; the vehicle must not differ.
            if (places.TryGetValue(row.Position.Y, out var before))
                Assert.Equal(before, read);
            places[row.Position.Y] = read;
            seen.Add(read.Item1);
            tops.Add(row.Position.Y);
        }
        // No vehicle may appear twice in one view, as it would if a reused row kept its former
        // content.
        Assert.Equal(seen.Distinct(), seen);
        return tops;
    }

    /// <summary>
    /// Vehicles of service 5 are listed under the filter of service 4.
    /// </summary>
    private static int ServiceOf(Vehicle vehicle) =>
        vehicle.config!.service == Global.ID_SERVICE_5 ? Global.ID_SERVICE_4 : vehicle.config.service;

    /// <summary>
    /// Single throws if two vehicles share a name, so the names that identify rows here must be
    /// unique.
    /// </summary>
    private static int DistanceOf(string name, int mission) =>
        Utils.idist(Data.vehicles.Values.Single(vehicle => vehicle.name == name).marker!, Data.missions[mission].marker!);
}
