/*
 * Checks that a frame split into bands comes out as if one canvas had painted it once, whoever
 * paints the bands. BandedRaster hands work items to a callback, and each test supplies a
 * different one: it keeps them for later, runs them on the spot or queues them on the thread pool.
 * The result is compared pixel by pixel with PaintedOnce, which uses no bands.
 */
namespace Vantorel.Engine.Tests.Rendering;

public sealed class BandedRasterTests
{
    private const int Bands = 4;

    /// <summary>
    /// On a little-endian machine such a pixel read as a uint has the layout of SKColor, so opaque
    /// colours compare directly.
    /// </summary>
    private static readonly SKImageInfo Frame = new(300, 400, SKColorType.Bgra8888, SKAlphaType.Premul);

    [Fact]
    public void The_frame_s_thread_paints_the_bands_that_no_worker_has_started_and_a_late_worker_paints_nothing()
    {
        List<IThreadPoolWorkItem> late = [];
        using var raster = new BandedRaster(Bands, late.Add);
        using var surface = SKSurface.Create(Frame);

        raster.Paint(surface, PaintTranslucent);
        // One band is not handed over, so four bands make three work items.
        Assert.Equal(Bands - 1, late.Count);
        Assert.Equal(PaintedOnce(), Pixels(surface));

        // Workers that have not come yet are not asked again, however many frames go by.
        for (var frame = 0; frame < 3; frame++)
            raster.Paint(surface, canvas => canvas.Clear(SKColors.Green));
        Assert.Equal(Bands - 1, late.Count);
        Assert.All(Pixels(surface), pixel => Assert.Equal((uint)SKColors.Green, pixel));

        // The blue shows up any band that a late worker would still paint.
        surface.Canvas.Clear(SKColors.Blue);
        late.ForEach(band => band.Execute());
        Assert.All(Pixels(surface), pixel => Assert.Equal((uint)SKColors.Blue, pixel));

        // Once they have come, the next frame hands its bands over again.
        raster.Paint(surface, PaintTranslucent);
        Assert.Equal(2 * (Bands - 1), late.Count);
    }

    [Fact]
    public void Bands_that_workers_take_at_once_are_painted_once()
    {
        // Each band is finished before the callback returns.
        using var raster = new BandedRaster(Bands, band => band.Execute());
        using var surface = SKSurface.Create(Frame);

        raster.Paint(surface, PaintTranslucent);

        Assert.Equal(PaintedOnce(), Pixels(surface));
    }

    [Fact]
    public void Bands_shared_between_the_pool_and_the_frame_s_thread_are_each_painted_once()
    {
        var expected = PaintedOnce();
        // Who gets which band is a race, so one frame would prove little.
        for (var frame = 0; frame < 50; frame++)
        {
            using var raster = new BandedRaster(Bands, band => ThreadPool.UnsafeQueueUserWorkItem(band, false));
            using var surface = SKSurface.Create(Frame);

            raster.Paint(surface, PaintTranslucent);

            Assert.Equal(expected, Pixels(surface));
        }
    }

    /// <summary>A frame whose pixels show whether it was painted twice: it does not clear, and what it draws lets through.</summary>
    private static void PaintTranslucent(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = new SKColor(0x80D9382E) };
        canvas.DrawRect(0, 0, Frame.Width, Frame.Height, paint);
        // The inner rectangle blends over the outer one, so its pixels are covered twice even in a
        // correct frame.
        canvas.DrawRect(50, 20, 200, 360, paint);
    }

    private static uint[] PaintedOnce()
    {
        using var surface = SKSurface.Create(Frame);
        // PaintTranslucent blends with what is already there, so the reference needs a known
        // start.
        surface.Canvas.Clear(SKColors.Transparent);
        PaintTranslucent(surface.Canvas);
        return Pixels(surface);
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        // The pixels are copied, so the array stays valid after the pixmap is disposed and the
        // surface repainted.
        return [.. pixels.GetPixelSpan<uint>()];
    }
}
