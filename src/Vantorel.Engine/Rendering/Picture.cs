namespace Vantorel.Engine.Rendering;

/// <summary>
/// A picture drawn by code in its own units, or decoded from a file. It is rasterised once for each size, tint and
/// material it is shown in, and from then on copied pixel for pixel.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> draw) : IDisposable
{
    // A picture that is being resized would otherwise keep every size it went through.
    private const int MaxRasters = 48;
    private const long MaxRasterPixels = 2_000_000;
    private const int SamplesPerSide = 11;

    private static readonly SKPaint Blit = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static int _liveImages;

    private readonly Dictionary<(int Width, int Height, uint Tint, Material? Material), SKImage> _rasters = [];
    private long _rasterPixels;
    private SKImage? _bitmap;

    /// <summary>
    /// How many images all pictures hold, rasters and decoded files, until they are dropped or their picture disposed: what
    /// a screen or a scene leaves behind shows here.
    /// </summary>
    public static int LiveImages => Volatile.Read(ref _liveImages);

    /// <summary>Tells pictures apart in tests and logs.</summary>
    public string Name { get; init; } = "";

    public float Width { get; } = width;

    public float Height { get; } = height;

    /// <summary>The borders that keep their size when the picture is stretched; none for an ordinary picture.</summary>
    public Insets Slice { get; init; }

    /// <summary>What a decoded picture looks like from afar; none for one that is drawn by code.</summary>
    public SKColor? AverageColor { get; private init; }

    /// <summary>Decodes a PNG or JPEG file, on any thread; null unless it is a whole picture within the size limit.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> file, int maxSide = int.MaxValue)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide)
            return null;
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(new(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha))
            || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        Interlocked.Increment(ref _liveImages);
        return new(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Smooth))
        {
            _bitmap = image,
            AverageColor = Colors.Average(Sample(bitmap)),
        };
    }

    /// <summary>Draws the picture as vectors, in its own units: for composing it into another picture.</summary>
    public void Paint(SKCanvas canvas) => draw(canvas);

    /// <summary>Fills <paramref name="pixels"/>. The tint multiplies the picture's colours and opacity.</summary>
    public void Draw(SKCanvas canvas, SKRectI pixels, SKColor tint, Material? material = null)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0 || tint.Alpha == 0)
            return;
        var raster = Rasterise(pixels.Width, pixels.Height, tint, material);
        Blit.Color = SKColors.White.WithAlpha(tint.Alpha);
        canvas.DrawImage(raster, pixels.Left, pixels.Top, new SKSamplingOptions(SKFilterMode.Linear), Blit);
    }

    /// <summary>Fills <paramref name="pixels"/>, with the <see cref="Slice"/> borders at <paramref name="scale"/>.</summary>
    public void DrawSliced(SKCanvas canvas, SKRectI pixels, float scale, SKColor tint, Material? material = null)
    {
        int Pixels(float units) => (int)MathF.Ceiling(units * scale);
        var (left, top, right, bottom) = (Pixels(Slice.Left), Pixels(Slice.Top), Pixels(Slice.Right), Pixels(Slice.Bottom));
        var size = new SKSizeI(Math.Max(Pixels(Width), left + right + 1), Math.Max(Pixels(Height), top + bottom + 1));
        var raster = Rasterise(size.Width, size.Height, tint, material);
        var centre = new SKRectI(left, top, raster.Width - right, raster.Height - bottom);
        Blit.Color = SKColors.White.WithAlpha(tint.Alpha);
        canvas.DrawImageNinePatch(raster, centre, pixels, SKFilterMode.Nearest, Blit);
    }

    /// <summary>The picture at that size, the tint's opacity left out. It belongs to the picture: use it at once.</summary>
    public SKImage Rasterise(int pixelWidth, int pixelHeight, SKColor tint, Material? material = null)
    {
        tint = tint.WithAlpha(255);
        var untreated = tint == SKColors.White && material?.Filter is null;
        if (untreated && _bitmap is not null && _bitmap.Width == pixelWidth && _bitmap.Height == pixelHeight)
            return _bitmap;
        var key = (pixelWidth, pixelHeight, (uint)tint, untreated ? null : material);
        if (_rasters.TryGetValue(key, out var raster))
            return raster;
        if (_rasters.Count >= MaxRasters || _rasterPixels > MaxRasterPixels)
            DropRasters();
        _rasterPixels += (long)pixelWidth * pixelHeight;
        Interlocked.Increment(ref _liveImages);
        return _rasters[key] = Render(new(pixelWidth, pixelHeight), tint, material?.Filter);
    }

    public void Dispose()
    {
        DropRasters();
        if (_bitmap is null)
            return;
        _bitmap.Dispose();
        _bitmap = null;
        Interlocked.Decrement(ref _liveImages);
    }

    public override string ToString() => Name;

    private static IEnumerable<SKColor> Sample(SKBitmap bitmap) =>
        from row in Enumerable.Range(0, SamplesPerSide)
        from column in Enumerable.Range(0, SamplesPerSide)
        select bitmap.GetPixel(column * bitmap.Width / SamplesPerSide, row * bitmap.Height / SamplesPerSide);

    private SKImage Render(SKSizeI size, SKColor tint, SKColorFilter? filter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType));
        var canvas = surface.Canvas;
        using var treatment = new SKPaint { ColorFilter = filter };
        if (filter is not null)
            canvas.SaveLayer(treatment);
        canvas.Scale(size.Width / Width, size.Height / Height);
        draw(canvas);
        canvas.RestoreToCount(1);
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private void DropRasters()
    {
        foreach (var raster in _rasters.Values)
            raster.Dispose();
        Interlocked.Add(ref _liveImages, -_rasters.Count);
        _rasters.Clear();
        _rasterPixels = 0;
    }
}
