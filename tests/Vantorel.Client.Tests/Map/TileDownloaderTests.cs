/*
 * Checks how tiles are downloaded, queued, cached on disk and shown, with FakeTileHost in place of
 * the network. Some cases ask the downloader directly through Ask and Load, others let a MapRig's
 * layer do the asking. The fake host's Delay and Answer decide when and how a request ends, and
 * its Requests tell what really went out. Cases about the cache dispose one host before they start
 * the next on the same machine folder, then read the index and the files.
 */
using System.Net;
using System.Xml.Linq;
using SkiaSharp;
using Vantorel.Client.Mapping;
using Vantorel.Engine;
using Vantorel.Engine.Platform;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Mapping;

public sealed class TileDownloaderTests : IDisposable
{
    // One pixel of colour #0AC81E, from a palette.
    private const string PalettePng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAMAAAAoyzS7AAAAA1BMVEUKyB5TwdgpAAAACklEQVR4nGNgAAAAAgABSK+kcQAAAABJRU5ErkJggg==";

    private readonly FakeTileHost _tiles = new();
    /// <summary>
    /// Belongs to the test rather than to a host, so the cache folder outlives each host and is
    /// given up only in Dispose.
    /// </summary>
    private readonly FakeMachine _machine = new();

    private string IndexPath => Path.Combine(_machine.CacheFolder, "tile_downloader.xml");

    /// <summary>
    /// Read from the disk at each call, so it shows the folder as it is at that moment.
    /// </summary>
    private string[] TileFiles => Directory.GetFiles(_machine.CacheFolder, "*.png");

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void Two_downloads_run_at_a_time_in_the_order_asked_and_a_withdrawn_one_frees_its_place()
    {
        var first = new TaskCompletionSource();
        // Only column 0 can ever finish; every other download keeps its place until it is
        // withdrawn.
        _tiles.Delay = key => key.X == 0 ? first.Task : FakeTileHost.Never;
        using var host = StartWithoutMap();
        Tile[] tiles = [.. Enumerable.Range(0, 6).Select(Ask)];
        // A second tile asking for the same address causes no second request.
        var latecomer = Ask(0);
        // Waits for the expected number, then runs a second longer so that a surplus request would
        // show. Sorted, because two requests under way at once may arrive in either order.
        void AssertRequested(params int[] expected)
        {
            host.WaitUntil(() => _tiles.Requests.Count >= expected.Length);
            host.Run(1);
            Assert.Equal(expected, _tiles.Requests.Select(key => key.X).Order());
        }

        AssertRequested(0, 1);
        first.SetResult();
        AssertRequested(0, 1, 2);
        // Column 3 is withdrawn while it still waits, before column 1 gives up its place; the
        // other way round, 3 could start. The free place thus goes to 4, and 5 keeps waiting
        // behind 2 and 4.
        TileDownloader.Instance.Cancel(Url(3));
        TileDownloader.Instance.Cancel(Url(1));
        AssertRequested(0, 1, 2, 4);

        Assert.True(tiles[0].HasTexture);
        Assert.False(latecomer.HasTexture);
        Assert.StartsWith("Vantorel/", _tiles.UserAgent);
    }

    [Fact]
    public void Nothing_is_shown_while_the_map_is_held()
    {
        var answers = new TaskCompletionSource();
        _tiles.Delay = _ => answers.Task;
        using var rig = new MapRig(_tiles).Rest();
        rig.Press(MapRig.Middle);

        answers.SetResult();
        // The data is all there by now, so only the held button can keep the tiles blank.
        rig.WaitUntil(() => TileDownloader.Instance.WhenFetched().IsCompleted);
        Assert.DoesNotContain(rig.Rest().Layer.Tiles.Values, tile => tile.HasTexture);

        rig.Release();
        Assert.All(rig.Load().Layer.Tiles.Values, tile => Assert.True(tile.IsShown));
    }

    [Fact]
    public void A_second_start_is_served_from_the_cache()
    {
        SKColor[] firstRun;
        // The block ends the first run before its index is read and the second run starts.
        using (var rig = new MapRig(_tiles, _machine).Load())
            firstRun = rig.Pixels();
        var entry = XElement.Load(IndexPath).Elements("TileEntry").First();
        Assert.Equal(["timestamp", "size", "guid", "url"], entry.Attributes().Select(attribute => attribute.Name.LocalName));
        Assert.Contains(Path.Combine(_machine.CacheFolder, $"{entry.Attribute("guid")?.Value}.png"), TileFiles);
        // Cleared so that the check below counts the second run alone.
        _tiles.Requests.Clear();

        using var second = new MapRig(_tiles, _machine).Load();

        Assert.Empty(_tiles.Requests);
        Assert.True(firstRun.AsSpan().SequenceEqual(second.Pixels()));
    }

    [Fact]
    public void A_full_cache_evicts_the_tile_used_longest_ago()
    {
        using (var host = StartWithoutMap())
        {
            TileDownloader.Instance.MaxCacheSize = 3 * FakeTileHost.FileSize;
            // The cache has room for three files. Asking for 0 again is served from it and makes 1
            // the oldest, so 3 pushes out 1.
            foreach (int x in new[] { 0, 1, 2, 0, 3 })
                Load(host, x);
        }

        Assert.Equal([0, 1, 2, 3], _tiles.Requests.Select(key => key.X));
        // The index runs from the longest unused to the latest used.
        Assert.Equal([Url(2), Url(0), Url(3)], IndexedUrls());
        Assert.Equal(3, TileFiles.Length);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("missing")]
    [InlineData("page")]
    [InlineData("truncated")]
    [InlineData("too long")]
    [InlineData("too wide")]
    public void A_bad_answer_leaves_the_tile_blank_is_not_stored_and_is_asked_for_again_next_time(string fault)
    {
        // Several faults carry a good picture, so that one rule alone must reject them: "missing"
        // by its status, "too long" by the padding after the picture, "too wide" by its 2049
        // pixels.
        _tiles.Answer = key => fault switch
        {
            "refused" => throw new HttpRequestException("Connection refused"),
            "missing" => new(HttpStatusCode.NotFound) { Content = new ByteArrayContent(FakeTileHost.FileOf(key)) },
            "page" => FakeTileHost.Ok("<h1>404 Not Found</h1>"u8.ToArray()),
            "truncated" => FakeTileHost.Ok(FakeTileHost.FileOf(key)[..200]),
            "too long" => FakeTileHost.Ok([.. FakeTileHost.FileOf(key), .. new byte[4 * 1024 * 1024]]),
            _ => FakeTileHost.Ok(FakeTileHost.Png(2049, 1, (_, _) => SKColors.Red)),
        };
        using (var host = StartWithoutMap())
        {
            Assert.False(Load(host, 0).HasTexture);
            // Asked twice within one run: the failure is not remembered, which makes two requests.
            Assert.False(Load(host, 0).HasTexture);
        }

        Assert.Equal(2, _tiles.Requests.Count);
        Assert.Empty(TileFiles);
        Assert.Empty(IndexedUrls());
    }

    [Fact]
    public void A_palette_picture_is_shown()
    {
        _tiles.Answer = _ => FakeTileHost.Ok(Convert.FromBase64String(PalettePng));

        using var rig = new MapRig(_tiles).Load();

        Assert.Equal(new SKColor(0xFF0AC81E), rig.PixelAt(100, 100));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stored_file_that_is_damaged_or_gone_is_downloaded_again(bool damaged)
    {
        using (var host = StartWithoutMap())
            Load(host, 0);
        if (damaged)
            File.WriteAllText(TileFiles[0], "noise");
        else
            File.Delete(TileFiles[0]);

        // A new host on the same folder has to find out from the file itself that its index entry
        // no longer holds.
        using (var host = StartWithoutMap())
            Assert.True(Load(host, 0).HasTexture);

        Assert.Equal(2, _tiles.Requests.Count);
        // One entry and not two: the new download takes the place of the old record.
        Assert.Equal([Url(0)], IndexedUrls());
        Assert.Equal(damaged ? [FakeTileHost.FileSize] : [], TileFiles.Select(file => new FileInfo(file).Length));
    }

    /// <summary>
    /// The first index is well-formed and only its guid is unusable, so the file stays in use
    /// without that entry. A document type, even one that yields a proper guid, or broken markup
    /// makes the whole index unreadable, and it is set aside.
    /// </summary>
    [Theory]
    [InlineData("", "victim", false)]
    [InlineData("""<!DOCTYPE ArrayOfTileEntry [<!ENTITY id "0f8fad5b-d9cb-469f-a165-70867728950e">]>""", "&id;", true)]
    [InlineData("<", "victim", true)]
    public void A_forged_index_reaches_no_file(string prologue, string id, bool setAside)
    {
        // An entry's file is its guid plus ".png", so the guid "victim" would lead to this very
        // file.
        string victim = Path.Combine(_machine.CacheFolder, "victim.png");
        File.WriteAllText(victim, "precious");
        File.WriteAllText(IndexPath, $"""
            {prologue}<ArrayOfTileEntry><TileEntry timestamp="1" size="99999999" guid="{id}" url="{Url(9)}" /></ArrayOfTileEntry>
            """);

        using (var host = StartWithoutMap())
            Load(host, 0);

        Assert.True(File.Exists(victim));
        Assert.Equal([Url(0)], IndexedUrls());
        Assert.Equal(setAside, Directory.GetFiles(_machine.CacheFolder, "*.damaged*").Length == 1);
    }

    [Fact]
    public void Only_web_addresses_are_fetched()
    {
        string secret = Path.Combine(_machine.CacheFolder, "secret.png");
        // A real tile picture, so a blank tile cannot be put down to a failed decoding.
        File.WriteAllBytes(secret, FakeTileHost.FileOf(default));
        using var rig = new MapRig(_tiles, _machine);
        rig.Layer.BaseURL = new Uri(_machine.CacheFolder).AbsoluteUri;
        rig.Rest();
        // A layer whose base is no web address does not even start the downloader; the direct
        // request below tests the downloader's own check.
        Assert.Null(TileDownloader.Running);

        var tile = Tile.CreateTileTemplate();
        TileDownloader.Instance.Get(new Uri(secret).AbsoluteUri, tile);
        rig.Load();

        Assert.False(tile.HasTexture);
        Assert.Empty(_tiles.Requests);
    }

    [Fact]
    public void The_map_of_a_reloaded_scene_gets_the_tiles_that_the_former_one_was_waiting_for()
    {
        _tiles.Delay = _ => FakeTileHost.Never;
        using var rig = new MapRig(_tiles).Rest();

        rig.Map.Node.Destroy();
        // Delay is asked once, as a request arrives, so the old requests still never end. The new
        // map gets its tiles only if those give up their places and the tiles are requested
        // afresh.
        _tiles.Delay = _ => Task.CompletedTask;
        var map = Map.Instance;
        (map.CurrentCamera, map.CurrentZoom, map.CenterEPSG900913) = (rig.Camera, 15, MapRig.Paris);
        map.CreateLayer<OSMTileLayer>("OSM").BaseURL = FakeTileHost.Address;

        // A pixel of the background colour would be a gap, since no tile has that much blue.
        Assert.DoesNotContain(MapRig.Void, rig.Load().Pixels());
    }

    private static string Url(int x) => FakeTileHost.UrlOf(new TileKey(5, x, 0));

    private static Tile Ask(int x)
    {
        var tile = Tile.CreateTileTemplate();
        TileDownloader.Instance.Get(Url(x), tile);
        return tile;
    }

    /// <summary>
    /// Returns the tile whether or not a picture came; callers look at HasTexture. The step gives
    /// the request a frame before idleness is first asked about.
    /// </summary>
    private static Tile Load(TestHost host, int x)
    {
        var tile = Ask(x);
        host.Step();
        host.WaitUntil(() => TileDownloader.Instance.IsIdle);
        return tile;
    }

    /// <summary>
    /// With no layer to ask for tiles, the requests counted are the test's own. Each call uses the
    /// same machine and so the same cache.
    /// </summary>
    private TestHost StartWithoutMap() =>
        new(machine: _machine, start: services => new EngineLoop(services with { Transfers = new Transfers(_tiles) }));

    /// <summary>
    /// In file order, which the eviction test relies on. Callers read it after their host is
    /// disposed.
    /// </summary>
    private IEnumerable<string?> IndexedUrls() =>
        XElement.Load(IndexPath).Elements().Select(entry => entry.Attribute("url")?.Value);
}
