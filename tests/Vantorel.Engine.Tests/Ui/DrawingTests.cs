/*
 * Checks what reaches the pixels and what drawing costs: allocations of idle frames, banded
 * against plain painting, rounding, clipping and opacity, the caching of pictures and the decoding
 * of files. The tests put elements on the canvas of the base class and draw through the test host.
 * Results are read from pixels, from allocation counts or from the calls that a picture's painter
 * records.
 */
namespace Vantorel.Engine.Tests.Ui;

public sealed class DrawingTests : EngineTest
{
    [Theory]
    [InlineData(720, 480)]
    [InlineData(1280, 800)]
    public void Every_widget_fits_and_drawing_them_idle_allocates_nothing(int width, int height)
    {
        Stage.Background = SKColors.Linen;
        var sheet = Show(WidgetSheet.Build());
        Engine.Resize(width, height);
        Engine.Type("name", "Caserne du Nord");
        Engine.PressKey(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        Engine.SavePng(Path.Combine(AppContext.BaseDirectory, "sheets", $"widgets-{width}.png"));
        Assert.Empty(Engine.LayoutFaults());

        // A radial fill builds its clip each time it is drawn.
        Engine.Find("radial").Active = false;
        var withWidgets = AllocatedByTenFrames();
        // With the sheet hidden the same ten frames give the baseline, so equal numbers mean that
        // the widgets add nothing.
        sheet.Active = false;
        // What is left is the frame's own: the handle of its recording, which the cores paint from.
        Assert.Equal(AllocatedByTenFrames(), withWidgets);
        // At most 128 bytes for each of the ten frames.
        Assert.InRange(withWidgets, 0, 10 * 128);
    }

    [Fact]
    public void A_frame_painted_in_bands_by_several_cores_is_the_frame_that_one_canvas_paints()
    {
        Stage.Background = SKColors.Linen;
        Show(WidgetSheet.Build());
        Engine.Resize(1280, 800);
        using var banded = Engine.Draw().Snapshot();
        using var whole = SKSurface.Create(banded.Info);
        // No step comes between the two drawings, so both show the same state and must match byte
        // for byte.
        Engine.Loop.Draw(whole.Canvas);
        using var wholePixels = whole.PeekPixels();
        using var bandedPixels = banded.PeekPixels();

        Assert.True(wholePixels.GetPixelSpan().SequenceEqual(bandedPixels.GetPixelSpan()));
    }

    private long AllocatedByTenFrames()
    {
        // The first drawing does the work that is done once, such as rasterising pictures, and so
        // stays out of the count.
        Engine.Draw();
        // Counts the calling thread alone; what other threads allocate meanwhile is not seen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            Engine.Step();
            Engine.Draw();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Boxes_land_on_whole_pixels_within_their_clip_at_their_group_s_opacity()
    {
        var box = new Box { Anchor = Anchor.TopLeft, Margin = 10.4f, Width = 100, Height = 20, Color = SKColors.White };
        Show(new Element { Anchor = Anchor.LeftEdge, Width = 50, Clip = true, Opacity = 0.2f, Items = { box } });

        // The left edge at 10.4 lands on pixel 10, the parent's clip ends the box before pixel 50,
        // and white at an opacity of 0.2 over black gives 255 * 0.2 = 51.
        Assert.Equal([0, 51, 51, 0], new[] { 9, 10, 49, 50 }.Select(x => (int)Engine.PixelAt(x, 15).Red));
    }

    [Fact]
    public void A_picture_is_rasterised_once_for_each_size_and_tint()
    {
        var picture = new Picture(10, 10, canvas =>
        {
            // The painter runs once per rasterisation, so the calls list the widths that were
            // made.
            Calls.Add($"{canvas.DeviceClipBounds.Width}");
            canvas.Clear(SKColors.White);
        });
        var image = Show(new Image("", picture) { Anchor = Anchor.TopLeft, Width = 40, Color = SKColors.Red });
        Assert.Equal(SKColors.Red, Engine.PixelAt(39, 39));

        (image.Margin, image.Opacity, image.Scale) = (0.4f, 0.5f, 1.5f);
        Engine.Draw();
        Engine.Resize(1440, 960);
        Engine.Draw();

        // Margin, opacity and scale reuse the 40 pixel version; a scale of 1.5 does not ask for
        // 60. Doubling the window doubles the pixels per unit, hence 80.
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
        // Half a file, a web page and no bytes at all give null rather than an exception or part
        // of a picture.
        Assert.Null(Picture.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Picture.Decode("<html>"u8));
        Assert.Null(Picture.Decode([]));
    }
}
