using SkiaSharp;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.World;

namespace Vantorel.Bench;

/// <summary>
/// The yardstick for a frame: the tiles and sprites that the game shows at this moment, copied to the same pixels by Skia alone.
/// It has no interface and nothing in it moves.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private readonly List<(SKImage Image, SKPointI Corner)> _pictures = [];
    private readonly Dictionary<object, SKImage> _images = [];
    private readonly SKSurface _surface;
    private readonly SKRectI _screen;

    public BareFrame(SKSizeI size)
    {
        _screen = SKRectI.Create(size);
        _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType));
        Tiles = Stage.FindAll<TexturedQuad>().Count(AddIfInView);
        Sprites = Stage.FindAll<Sprite>().Count(AddIfInView);
    }

    public int Tiles { get; }

    public int Sprites { get; }

    /// <summary>Draws, and gives the milliseconds that took.</summary>
    public double Time()
    {
        var start = Stopwatch.GetTimestamp();
        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.White);
        foreach (var (image, corner) in _pictures)
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
        return Measuring.MillisecondsSince(start);
    }

    public void Dispose()
    {
        _surface.Dispose();
        foreach (var image in _images.Values)
            image.Dispose();
    }

    private bool AddIfInView(Drawable drawable)
    {
        if (drawable.Picture is not { } picture || Camera.Main?.WorldToScreen(drawable.Node.WorldPosition) is not { } middle)
            return false;
        var (width, height) = ((int)picture.Width, (int)picture.Height);
        var area = SKRectI.Create((int)middle.X - width / 2, (int)middle.Y - height / 2, width, height);
        if (!area.IntersectsWith(_screen))
            return false;
        // Sprites that share a picture in the game share one here, so that the processor's cache serves both alike.
        var key = (picture, drawable.Material);
        if (!_images.TryGetValue(key, out var image))
        {
            using var pixels = picture.Rasterise(width, height, SKColors.White, drawable.Material).PeekPixels();
            _images[key] = image = SKImage.FromPixelCopy(pixels);
        }
        _pictures.Add((image, area.Location));
        return true;
    }
}
