namespace Vantorel.Client.App;

/// <summary>Fills its rectangle with the <see cref="NightCity"/>, painted once for each size, and flashes its beacons.</summary>
internal sealed class CityBackdrop() : Element("city")
{
    // Everything that tells the story lies within this width; a narrow window gets more sky instead of losing any of it.
    private const float StoryWidth = 1200;

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Picture Halo = new(2, 2, canvas =>
    {
        using var shader = NightCity.GlowShader(new(1, 1), 1, SKColors.White);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    private SKImage? _still;

    protected override void Paint(in Painter painter)
    {
        var pixels = painter.Pixels;
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var scale = Math.Min(pixels.Height / NightCity.Height, pixels.Width / StoryWidth);
        if (_still is null || _still.Width != pixels.Width || _still.Height != pixels.Height)
        {
            _still?.Dispose();
            _still = Render(pixels.Size, scale);
        }

        painter.Canvas.DrawImage(_still, pixels.Left, pixels.Top, SKSamplingOptions.Default);
        foreach (var beacon in NightCity.Beacons)
        {
            var size = (int)(2 * beacon.Radius * scale);
            var x = pixels.MidX + (int)(beacon.Centre.X * scale) - size / 2;
            var y = pixels.Bottom - (int)((NightCity.Height - beacon.Centre.Y) * scale) - size / 2;
            var wave = (float)Math.Sin(Math.PI * (Clock.UnscaledTime * beacon.Rate + beacon.Phase));
            Halo.Draw(painter.Canvas, SKRectI.Create(x, y, size, size), beacon.Colour.Faded(0.1f + 0.75f * MathF.Pow(wave, 4)));
        }
    }

    protected override void OnDestroyed() => _still?.Dispose();

    private static SKImage Render(SKSizeI size, float scale)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        canvas.Clear(NightCity.Zenith);
        canvas.Translate(size.Width / 2f, size.Height - NightCity.Height * scale);
        canvas.Scale(scale);
        using var city = new NightCity(canvas, size.Width / 2f / scale + 1);
        city.Paint();
        return surface.Snapshot();
    }
}
