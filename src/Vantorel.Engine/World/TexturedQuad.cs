namespace Vantorel.Engine.World;

/// <summary>
/// A square of one local unit with a picture stretched over it. Its edges fall on whole pixels, and siblings that touch
/// share the very same edge, so a grid of quads has no seams at any size.
/// </summary>
public sealed class TexturedQuad : Drawable
{
    // Resampling well takes some two milliseconds for a copy of 200 pixels a side, and over ten for one of 512: it is done
    // beside the frames, a few pictures at a time, by threads that give way to the frames' own. A quad that no longer
    // wants its copy before the work begins drops it.
    private const int ResamplesPerFrame = 6;
    // Up to the tiles of the next level out, which lie under the new ones while these fade in.
    private const double MaxResampledGrowth = 2;

    private static readonly SKPaint Paint = new();
    // While a quad changes size from one frame to the next, as in a zoom, it is sampled at the nearest pixel: no eye sees
    // one frame of the movement, and these frames have the most to draw. Once it holds still, it is filtered.
    private static readonly SKSamplingOptions Resizing = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Quick = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKCubicResampler.CatmullRom);
    private static readonly BackgroundWorkers Resamplers = new("Resampler", Environment.ProcessorCount);
    private static (long Frame, int Count) _resamples;

    private (SKImage? Image, double Width, double Height) _lastDrawn;
    private SKImage? _resampled;
    private Resampling? _resampling;

    /// <summary>Where the node lies in the square, as fractions from its left and bottom edges.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Opacity { get; set; } = 1;

    protected override void OnDisable()
    {
        base.OnDisable();
        DropResampled();
    }

    private protected override void Draw(SKCanvas canvas, in Projection view, Picture picture)
    {
        // Each edge is worked out in the parent's units first, where two neighbours come to the same number.
        var parent = Node.Parent ?? Stage.Root;
        var origin = parent.WorldPosition;
        double unit = parent.WorldScale, size = Node.Scale;
        var (x, y) = (Node.Position.X - Pivot.X * size, Node.Position.Y - Pivot.Y * size);
        var pixelsPerUnit = view.PixelsPerUnit(Node.WorldPosition.Z);
        var left = Projection.Snap(view.ScreenX(origin.X + x * unit, pixelsPerUnit));
        var right = Projection.Snap(view.ScreenX(origin.X + (x + size) * unit, pixelsPerUnit));
        var top = Projection.Snap(view.ScreenY(origin.Y + (y + size) * unit, pixelsPerUnit));
        var bottom = Projection.Snap(view.ScreenY(origin.Y + y * unit, pixelsPerUnit));
        if (Opacity <= 0 || right <= left || bottom <= top || !view.IsOnScreen(left, top, right, bottom))
            return;

        // Only the part on screen is handed over: a much magnified quad is too large for single precision.
        var shown = new SKRect(
            (float)Math.Max(left, 0), (float)Math.Max(top, 0),
            (float)Math.Min(right, view.ScreenSize.X), (float)Math.Min(bottom, view.ScreenSize.Y));
        var image = ImageFor(picture, right - left, bottom - top, out var resized);
        var (scaleX, scaleY) = (image.Width / (right - left), image.Height / (bottom - top));
        var source = new SKRect(
            (float)((shown.Left - left) * scaleX), (float)((shown.Top - top) * scaleY),
            (float)((shown.Right - left) * scaleX), (float)((shown.Bottom - top) * scaleY));
        Paint.Color = SKColors.White.WithOpacity(Opacity);
        var sampling = scaleX == 1 && scaleY == 1 ? SKSamplingOptions.Default : resized ? Resizing : Quick;
        canvas.DrawImage(image, source, shown, sampling, Paint);
    }

    private static bool TakeResampleTurn()
    {
        _resamples = (Clock.Frame, _resamples.Frame == Clock.Frame ? _resamples.Count + 1 : 1);
        return _resamples.Count <= ResamplesPerFrame;
    }

    private static SKImage Resample(SKImage image, int width, int height)
    {
        using var bitmap = new SKBitmap(image.Info.WithSize(width, height));
        using var pixels = bitmap.PeekPixels();
        image.ScalePixels(pixels, Sharp);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A quad that keeps its size gets a copy of that size, which is both sharper and quicker to draw.</summary>
    private SKImage ImageFor(Picture picture, double width, double height, out bool resized)
    {
        var image = picture.Rasterise((int)picture.Width, (int)picture.Height, SKColors.White, Material);
        resized = _lastDrawn.Image == image && (_lastDrawn.Width, _lastDrawn.Height) != (width, height);
        if (_lastDrawn != (image, width, height))
        {
            DropResampled();
            _lastDrawn = (image, width, height);
        }
        else if (_resampling?.TakeResult() is { } resampled)
        {
            (_resampled, _resampling) = (resampled, null);
        }
        else if (_resampled is null && _resampling is null && (width, height) != (image.Width, image.Height)
            && width <= image.Width * MaxResampledGrowth && TakeResampleTurn())
        {
            _resampling = new Resampling(image, (int)width, (int)height);
        }
        return _resampled ?? image;
    }

    private void DropResampled()
    {
        _resampled?.Dispose();
        _resampled = null;
        _resampling?.Abandon();
        _resampling = null;
    }

    /// <summary>A sharper copy of a picture, made on a background thread from pixels of its own.</summary>
    private sealed class Resampling
    {
        private readonly Task<SKImage> _work;
        private readonly CancellationTokenSource _unwanted = new();

        public Resampling(SKImage image, int width, int height)
        {
            // The picture may be disposed while the worker reads, so the worker gets a copy.
            using var pixels = image.PeekPixels();
            if (pixels is null)
            {
                _work = Task.FromResult(Resample(image, width, height));
                return;
            }
            var copy = SKImage.FromPixelCopy(pixels);
            _work = Resamplers.Run(() => Resample(copy, width, height), _unwanted.Token);
            _ = _work.ContinueWith(
                static (_, copy) => ((SKImage)copy!).Dispose(),
                copy, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }

        /// <summary>The copy once it is ready; from then on the caller owns it.</summary>
        public SKImage? TakeResult() => _work.IsCompletedSuccessfully ? _work.Result : null;

        /// <summary>Drops the work if it has not begun, and frees the copy, now or whenever it is ready.</summary>
        public void Abandon()
        {
            _unwanted.Cancel();
            _work.ContinueWith(
                static work =>
                {
                    if (work.IsCompletedSuccessfully)
                        work.Result.Dispose();
                },
                CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }
    }
}
