/*
 * Plays a whole game in process against tile hosts that listen on loopback ports. Each test starts
 * a host, hands its port to Play, and then inspects the running scene through the static Stage,
 * Camera and TileDownloader. The host must be listening before Play, which returns only once the
 * downloader has come to rest. TileHost supplies a town that works, while AnswerAsync feeds fixed
 * bytes to the game for the failure cases.
 */
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using System.Text;
using Vantorel.Client.Mapping;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.World;
using Vantorel.Sandbox.Town;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Mapping;

/// <summary>The whole game against tile hosts on real sockets.</summary>
public class TileHostTests
{
    [Fact]
    public void The_sandboxs_town_covers_the_view_and_lends_the_background_its_colour()
    {
        using var town = TileHost.Start(0);

        // Declared after the host, so it is disposed first and the game never outlives the server
        // it talks to.
        using var game = Play(town.Port);
        game.WaitUntil(() => TileDownloader.Instance.IsIdle);
        game.Run(0.6);

        Assert.NotEqual(Stage.Background, game.PixelAt(200, 400));
        Assert.All(Tiles(), tile => Assert.True(tile.IsShown));
        Assert.Equal(Stage.FindAll<TileLayer>().Single().GroundColor, Stage.Background);
    }

    [Fact]
    public void Only_the_tiles_in_view_are_fetched_and_those_that_a_drag_takes_out_of_it_are_dropped()
    {
        using var town = TileHost.Start(0);
        using var game = Play(town.Port);
        var layer = Stage.FindAll<TileLayer>().Single();
        AssertAllInView();
        var first = layer.Tiles.Keys.ToHashSet();

        game.Drag(new Vector2(900, 400), new Vector2(300, 400));
        game.Run(0.1);
        game.WaitUntil(() => TileDownloader.Instance.IsIdle);
        game.Run(0.6);

        AssertAllInView();
        // At least one of the first tiles has to be gone, otherwise a layer that only ever adds
        // tiles would pass.
        Assert.NotEmpty(first.Except(layer.Tiles.Keys));
        Assert.All(layer.Tiles.Values, tile => Assert.True(tile.IsShown));

        // Reads the camera at each call, so the check after the drag uses the moved view.
        void AssertAllInView()
        {
            var view = Camera.Main!.Frustum;
            Assert.All(layer.Tiles, tile => Assert.True(view.Intersects(tile.Value.Node.Get<BoxCollider>()!.Bounds), $"{tile.Key} is out of view."));
        }
    }

    /// <summary>
    /// The cases fail at different depths: bytes that are not HTTP, a valid response whose body is
    /// no image, 9 bytes where 5000 are announced, and redirects to a file or to a malformed
    /// address.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\u0001 no HTTP at all\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\nConnection: close\r\n\r\nnoise")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\ncut short")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/hostname\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: //[\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")]
    public void A_dead_or_garbled_tile_host_leaves_the_game_playable(string answer)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(() => AnswerAsync(listener, Encoding.ASCII.GetBytes(answer)));
        using var game = Play(((IPEndPoint)listener.LocalEndpoint).Port);
        var start = Map.Instance.CenterEPSG900913;

        game.Drag(new Vector2(400, 300), new Vector2(300, 300));

        // Dragging 100 pixels to the left pulls the map along, so its centre moves east and X
        // grows.
        Assert.True(Map.Instance.CenterEPSG900913.X > start.X);
        Assert.Equal(Stage.Background, game.PixelAt(200, 400));
        Assert.DoesNotContain(Tiles(), tile => tile.HasTexture);
    }

    private static GameHost Play(int tilePort)
    {
        var setup = GameSetup.SmallFrench;
        var game = GameHost.InGame(setup: setup with { Options = setup.Options with { TileUrl = $"http://127.0.0.1:{tilePort}" } });
        // Running can still be null at this point, and the pattern counts that as not idle.
        game.WaitUntil(() => TileDownloader.Running is { IsIdle: true });
        game.Run(0.6);
        return game;
    }

    private static IEnumerable<Tile> Tiles() => Stage.FindAll<TileLayer>().Single().Tiles.Values;

    // Ends with an exception, when the listener is closed.
    private static async Task AnswerAsync(TcpListener listener, byte[] answer)
    {
        while (true)
        {
            // Closing the socket at the end of each turn is what cuts the 5000-byte answer short.
            using var socket = await listener.AcceptSocketAsync();
            await socket.ReceiveAsync(new byte[4096]);
            await socket.SendAsync(answer);
        }
    }
}
