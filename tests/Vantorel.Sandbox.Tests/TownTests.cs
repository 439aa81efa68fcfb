/*
 * Tests the town's streets and the map tiles painted from them, then the local host that serves
 * those tiles. Routes and tiles are checked against each other, so a change to the street layout
 * must reach both. No sandbox server is needed here.
 */
using System.Net;
using CsCheck;
using SkiaSharp;
using Vantorel.Sandbox.Town;

namespace Vantorel.Sandbox.Tests;

public class TownTests
{
    /// <summary>
    /// The equator's length in Web Mercator metres, which is the width and height of the whole map
    /// at any zoom.
    /// </summary>
    private const double WorldSize = 2 * Math.PI * 6_378_137;

    private static readonly Gen<Point> NearTheStart =
        Gen.Select(Gen.Int[-4000, 4000], Gen.Int[-4000, 4000], (east, north) => new Point(255_483 + east, 6_253_443 + north));

    [Fact]
    public void A_route_joins_its_ends_along_streets_in_at_least_four_points() =>
        Gen.Select(NearTheStart, NearTheStart).Sample((from, to) =>
        {
            (from, to) = (Streets.Nearest(from), Streets.Nearest(to));
            IReadOnlyList<Point> route = Streets.Route(from, to);

            Assert.True(route.Count >= 4);
            Assert.Equal((from, to), (route[0], route[^1]));
            // Testing the middle of each leg catches a route whose corners lie on streets but
            // which cuts across a block between them.
            Assert.All(
                route.Zip(route.Skip(1), (a, b) => Point.Lerp(a, b, 0.5)),
                halfway => Assert.InRange(halfway.DistanceTo(Streets.Nearest(halfway)), 0, 10));
        }, iter: 2000);

    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(18)]
    public void The_tiles_show_a_road_wherever_a_route_goes(int zoom)
    {
        SKColor[] roads = [SKColors.White, new(0xFFFBE3A3)];
        IReadOnlyList<Point> route = Streets.Route(new Point(254_000, 6_249_000), new Point(257_000, 6_256_000));

        // The ends are left out because, unlike above, they were not moved onto a street.
        foreach (Point point in route.Skip(1).SkipLast(1))
        {
            // The whole part is the tile and the fraction the place within it: X = 254,000 at zoom
            // 14 gives 8295.84, so column 8295, 84% across. Y is subtracted because tile rows
            // count from the north.
            double x = ((point.X / WorldSize) + 0.5) * (1 << zoom);
            double y = (0.5 - (point.Y / WorldSize)) * (1 << zoom);
            using var tile = SKBitmap.Decode(TilePainter.Png(zoom, (int)x, (int)y));
            Assert.Contains(tile.GetPixel((int)(x % 1 * tile.Width), (int)(y % 1 * tile.Height)), roads);
        }
    }

    /// <summary>
    /// Zoom 3 has columns 0 to 7, so 8 lies just outside.
    /// </summary>
    [Theory]
    [InlineData("3/4/2.png", HttpStatusCode.OK)]
    [InlineData("18/132743/90166.png", HttpStatusCode.OK)]
    [InlineData("3/8/2.png", HttpStatusCode.NotFound)]
    [InlineData("99/0/0.png", HttpStatusCode.NotFound)]
    [InlineData("sandbox.json", HttpStatusCode.NotFound)]
    public async Task The_host_serves_tiles_and_nothing_else(string path, HttpStatusCode expected)
    {
        using var taken = TileHost.Start(0);
        // Asking for a port that the first host still holds shows that the second one starts all
        // the same; the request then uses the port it reports.
        using var host = TileHost.Start(taken.Port);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        using HttpResponseMessage response = await http.GetAsync($"http://127.0.0.1:{host.Port}/{path}");

        Assert.Equal(expected, response.StatusCode);
        if (expected == HttpStatusCode.OK)
            Assert.Equal(TilePainter.Size, SKBitmap.DecodeBounds(await response.Content.ReadAsByteArrayAsync()).Width);
    }

    [Fact]
    public void On_linux_tiles_are_painted_at_the_priority_of_background_work_so_as_to_leave_the_cores_to_the_game_s_frames()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var host = TileHost.Start(0);

        // A thread lowers its own priority as it starts. Its niceness and its scheduling class are the 17th and 39th fields
        // of its status line after its name in brackets.
        static string? PriorityOfPainter(string task)
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).TrimEnd() != "Tile painter")
                    return null;
                string status = File.ReadAllText(Path.Combine(task, "stat"));
                // The name may itself hold blanks or brackets, so the split starts after the last
                // bracket and the blank behind it.
                string[] fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
                return $"{fields[16]} {fields[38]}";
            }
            catch (IOException)
            {
                // A thread of another test's host has just ended.
                return null;
            }
        }

        string[] Painters() => [.. Directory.GetDirectories("/proc/self/task").Select(PriorityOfPainter).OfType<string>()];

        // Polls, since painters start in their own time. At least one is required, because All
        // would hold for an empty list.
        Assert.True(SpinWait.SpinUntil(() => Painters() is [_, ..] painters && painters.All(priority => priority == "10 0"),
            TimeSpan.FromSeconds(30)));
    }
}
