/*
 * Checks where the camera sees, draws and hits things, and how sprites and quads look on a screen
 * of 200 x 200 pixels. The constructor places the camera so that positions at depth 0 can be read
 * as pixels from the middle, and the tests then add nodes to the Stage. They compare drawn pixels
 * with fixed colours, and collect the names of tapped squares in _taps. AddSquare gives a node
 * both a picture and a collider, so drawing order and tapping order can be checked side by side.
 */
using System.Numerics;
using SkiaSharp;
using Vantorel.Engine.Input;
using Vantorel.Engine.Rendering;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.Engine.World;
using Vantorel.TestKit;

namespace Vantorel.Engine.Tests.World;

/// <summary>The camera stands where one world unit is one pixel, and the origin is at pixel (100, 100).</summary>
public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(100, 100);

    private readonly TestHost _host = new(200, 200);
    private readonly Camera _camera = Camera.Create();
    private readonly List<string> _taps = [];

    public CameraTests() => _camera.Node.Position = new(0, 0, -_camera.FocalLength);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A box of size 10 reaches 5 to each side: at 104 it begins at 99, inside the half width of
    /// 100, and at 106 it begins at 101, outside. The focal length is 512, so at depth 512 the
    /// distance, and with it the visible half width, has doubled to 200. At -600 the box is behind
    /// the camera.
    /// </summary>
    [Theory]
    [InlineData(104, 0, 0, true)]
    [InlineData(106, 0, 0, false)]
    [InlineData(0, -106, 0, false)]
    [InlineData(190, 190, 512, true)]
    [InlineData(0, 0, -600, false)]
    public void The_frustum_widens_with_depth(float x, float y, float z, bool seen) =>
        Assert.Equal(seen, _camera.Frustum.Intersects(new Bounds(new(x, y, z), new(10, 10, 0))));

    [Fact]
    public void A_ray_meets_the_nearest_running_box_under_its_screen_point()
    {
        Stage.Add(new Node { Position = new(50, 50, 0), Scale = 40 }).Attach(new BoxCollider { Size = new(1, 1, 0) });
        // Scaled to 10, the box has its front face at -251 - 5 = -256, halfway to the camera. The
        // ray that meets (50, 50) at depth 0 passes (25, 25) there, so it crosses both boxes.
        var near = Stage.Add(new Node { Position = new(25, 25, -251), Scale = 10 }).Attach<BoxCollider>();
        var ray = _camera.RayThrough(new(150, 50));

        Assert.Equal(new Vector3(25, 25, -256), BoxCollider.Raycast(ray));
        near.Enabled = false;
        Assert.Equal(new Vector3(50, 50, 0), BoxCollider.Raycast(ray));
        // The ray through the middle runs along the axis and misses both: the near box begins at
        // 20 and the far one at 30.
        Assert.Null(BoxCollider.Raycast(_camera.RayThrough(Middle)));
        Assert.Equal(new Vector2(150, 50), _camera.WorldToScreen(new(25, 25, -256)));
    }

    [Fact]
    public void Sprites_are_drawn_and_tapped_by_order_then_by_age()
    {
        var red = AddSquare("red", SKColors.Red, order: 2);
        var green = AddSquare("green", SKColors.Green, order: 1);
        AddSquare("blue", SKColors.Blue, order: 1);
        List<SKColor> seen = [];
        // Red wins by its order of 2. Without it, blue lies over green, since both have order 1
        // and blue was added later. Green then rises to order 3, and once it is destroyed blue is
        // on top again.
        Action[] changes = [() => { }, () => red.Node.Active = false, () => green.Order = 3, green.Node.Destroy];

        foreach (var change in changes)
        {
            change();
            // The pixel and the tap are taken in the same state, so what is seen and what is hit
            // must agree.
            seen.Add(_host.PixelAt(100, 100));
            _host.TapAt(Middle);
        }

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Green, SKColors.Blue], seen);
        Assert.Equal(["red", "blue", "green", "blue"], _taps);
    }

    [Fact]
    public void Drags_second_fingers_and_presses_on_the_interface_are_no_taps()
    {
        AddSquare("square", SKColors.Red);

        // The press begins outside the square, so ending on it is no tap.
        _host.Drag(new(10, 10), Middle);
        _host.Press(Middle);
        // The pointer strays 30 pixels and comes back; having been too far away once rules out the
        // tap.
        _host.MoveMouse(new(130, 100));
        _host.MoveMouse(Middle);
        _host.Release();
        // The second finger goes down and up on the square while the first is still held
        // elsewhere.
        _host.Send(
            new PointerEvent(PointerPhase.Down, new(10, 10), 0), new PointerEvent(PointerPhase.Down, Middle, 1),
            new PointerEvent(PointerPhase.Up, Middle, 1), new PointerEvent(PointerPhase.Up, new(10, 10), 0));
        _host.Send(new PointerEvent(PointerPhase.Down, Middle), new PointerEvent(PointerPhase.Cancel, Middle));
        // The button covers the square and takes the press before the world can.
        var canvas = Stage.Add(new Canvas { Items = { new Button { Anchor = Anchor.Center, Width = 200, Height = 200 } } });
        _host.TapAt(Middle);
        Assert.Empty(_taps);

        canvas.Destroy();
        // A movement of 3 and 2 pixels is small enough to count as a tap. The canvas had to go
        // first, as it would have taken the press.
        _host.Drag(Middle, new(103, 102));
        Assert.Equal(["square"], _taps);
    }

    /// <summary>
    /// The letters are the colours of the quarters: upper left, upper right, lower left, lower
    /// right, with a dot where nothing is drawn. A radial fill begins at the top and runs
    /// clockwise: 0.25 covers the upper right, and 0.75 leaves out the upper left.
    /// </summary>
    [Theory]
    [InlineData(false, SpriteFill.Horizontal, 1f, "RGRG")]
    [InlineData(true, SpriteFill.Horizontal, 1f, "GRGR")]
    [InlineData(false, SpriteFill.Horizontal, 0.5f, "R.R.")]
    [InlineData(false, SpriteFill.Radial, 0.25f, ".G..")]
    [InlineData(false, SpriteFill.Radial, 0.75f, ".GRG")]
    [InlineData(false, SpriteFill.Radial, 0f, "....")]
    public void A_sprite_can_be_mirrored_and_partly_filled(bool mirrored, SpriteFill shape, float fill, string quarters)
    {
        var halves = new Picture(40, 40, canvas =>
        {
            canvas.DrawColor(SKColors.Lime);
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 20, 40, red);
        });
        Stage.Add(new Node()).Attach(new Sprite { Picture = halves, Mirrored = mirrored, FillShape = shape, Fill = fill });

        var colors = new[] { _host.PixelAt(90, 90), _host.PixelAt(110, 90), _host.PixelAt(90, 110), _host.PixelAt(110, 110) };

        Assert.Equal(quarters, string.Concat(colors.Select(color => color.Red > 0 ? 'R' : color.Green > 0 ? 'G' : '.')));
    }

    [Fact]
    public void A_group_fades_the_sprites_under_it()
    {
        var group = Stage.Add(new Node()).Attach<SpriteGroup>();
        group.Node.AddChild(new Node()).Attach(new Sprite { Picture = Plain(SKColors.White) });

        group.FadeTo(0.2f, seconds: 1);
        // The run goes a little past the second that the fade takes. White at an opacity of 0.2
        // over black is 255 x 0.2 = 51.
        _host.Run(1.1);

        Assert.Equal(new SKColor(51, 51, 51), _host.PixelAt(100, 100));
    }

    [Fact]
    public void A_quad_is_sampled_at_the_nearest_pixel_while_it_changes_size_and_filtered_once_it_holds_still()
    {
        var stripes = new Picture(8, 8, canvas =>
        {
            canvas.DrawColor(SKColors.Blue);
            using var red = new SKPaint { Color = SKColors.Red };
            for (var x = 0; x < 8; x += 2)
                canvas.DrawRect(x, 0, 1, 8, red);
        });
        var quad = Stage.Add(new Node { Scale = 8 }).Attach(new TexturedQuad { Picture = stripes });
        // Counts the pixels of the middle row that mix red and blue. Each call draws a frame, so
        // the number of calls matters: the first after a change of scale sees the quad changing,
        // the second sees it at rest.
        int Blended()
        {
            using var pixels = _host.Draw().PeekPixels();
            return Enumerable.Range(95, 11).Count(x => pixels.GetPixelColor(x, 100) is { Red: > 0, Blue: > 0 });
        }

        Assert.Equal(0, Blended());
        quad.Node.Scale = 13;
        Assert.Equal(0, Blended());
        Assert.InRange(Blended(), 6, 11);
    }

    private static Picture Plain(SKColor color) => new(40, 40, canvas => canvas.DrawColor(color));

    /// <summary>
    /// The squares share one place, so they differ just in order and in when they were added.
    /// </summary>
    private Sprite AddSquare(string name, SKColor color, int order = 0)
    {
        var node = Stage.Add(new Node(name));
        node.Attach(new CircleCollider { Radius = 20 }).Tapped += () => _taps.Add(name);
        return node.Attach(new Sprite { Picture = Plain(color), Order = order });
    }
}
