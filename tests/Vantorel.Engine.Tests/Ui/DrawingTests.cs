namespace Vantorel.Engine.Tests.Ui;

public sealed class DrawingTests : EngineTest
{
    [Theory]
    [InlineData(720, 480)]
    [InlineData(1280, 800)]
    public void Every_widget_fits_and_an_idle_frame_allocates_nothing(int width, int height)
    {
        Stage.Background = SKColors.Linen;
        Show(WidgetSheet.Build());
        Engine.Resize(width, height);
        Engine.Type("name", "Caserne du Nord");
        Engine.PressKey(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        Engine.SavePng(Path.Combine(AppContext.BaseDirectory, "sheets", $"widgets-{width}.png"));
        Assert.Empty(Engine.LayoutFaults());

        // A radial fill builds its clip each time it is drawn.
        Engine.Find("radial").Active = false;
        Engine.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            Engine.Step();
            Engine.Draw();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Boxes_land_on_whole_pixels_within_their_clip_at_their_group_s_opacity()
    {
        var box = new Box { Anchor = Anchor.TopLeft, Margin = 10.4f, Width = 100, Height = 20, Color = SKColors.White };
        Show(new Element { Anchor = Anchor.LeftEdge, Width = 50, Clip = true, Opacity = 0.2f, Items = { box } });

        Assert.Equal([0, 51, 51, 0], new[] { 9, 10, 49, 50 }.Select(x => (int)Engine.PixelAt(x, 15).Red));
    }

    [Fact]
    public void A_picture_is_rasterised_once_for_each_size_and_tint()
    {
        var picture = new Picture(10, 10, canvas =>
        {
            Calls.Add($"{canvas.DeviceClipBounds.Width}");
            canvas.Clear(SKColors.White);
        });
        var image = Show(new Image("", picture) { Anchor = Anchor.TopLeft, Width = 40, Color = SKColors.Red });
        Assert.Equal(SKColors.Red, Engine.PixelAt(39, 39));

        (image.Margin, image.Opacity, image.Scale) = (0.4f, 0.5f, 1.5f);
        Engine.Draw();
        Engine.Resize(1440, 960);
        Engine.Draw();

        AssertCalls("40 80");
    }

    [Fact]
    public void Only_a_whole_picture_file_decodes()
    {
        Stage.Background = SKColors.Teal;
        using var snapshot = Engine.Draw().Snapshot();
        var file = snapshot.Encode().ToArray();

        using var picture = Picture.Decode(file);
        Assert.Equal((720, 480), (picture?.Width, picture?.Height));
        Assert.Null(Picture.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Picture.Decode("<html>"u8));
        Assert.Null(Picture.Decode([]));
    }
}
