/*
 * Draws a box's shadow from a blurred black stamp, cached by corner radius and blur in whole
 * pixels. Draw, which a box calls before its own fill, converts units to pixels, fetches or makes
 * the stamp and stretches it in nine pieces. Opacity comes in through the ink, so one stamp serves
 * them all.
 */
namespace Vantorel.Engine.Ui;

/// <summary>A soft black shadow that reaches <paramref name="Blur"/> beyond a box and is moved down by the offset.</summary>
public readonly record struct Shadow(float Blur, float OffsetY = 0, float Opacity = 0.35f)
{
    private const int MaxStamps = 64;

    // Blurring is slow without a GPU, so each shape is blurred once, as small as can be, and stretched in nine pieces.
    private static readonly Dictionary<(int Radius, int Blur), SKImage> Stamps = [];

    internal void Draw(in Painter painter, float radius, bool isUnderOpaque)
    {
        var blur = Painter.Round(Blur * painter.Scale);
        var area = painter.Pixels;
        // A box whose shadow was left unset has a blur of 0 and ends here.
        if (blur <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        var rounding = Painter.Round(Math.Min(radius * painter.Scale, Math.Min(area.Width, area.Height) / 2f));
        var stamp = StampOf(rounding, blur);
        area.Inflate(blur, blur);
        area.Offset(0, Painter.Round(OffsetY * painter.Scale));

        var (size, corner) = (stamp.Width, stamp.Width / 2);
        // In an area too small for two whole corners, each keeps only its outer part, up to half
        // the area, so they cannot overlap.
        var (across, down) = (Math.Min(corner, area.Width / 2), Math.Min(corner, area.Height / 2));
        ReadOnlySpan<int> fromX = [0, across, size - across, size], fromY = [0, down, size - down, size];
        ReadOnlySpan<int> toX = [area.Left, area.Left + across, area.Right - across, area.Right];
        ReadOnlySpan<int> toY = [area.Top, area.Top + down, area.Bottom - down, area.Bottom];
        var ink = painter.Ink(SKColors.Black.WithOpacity(Opacity));
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                // Whole corners put this piece radius plus blur inside the box, so a shift no
                // larger than the blur leaves it hidden.
                if (x == 1 && y == 1 && isUnderOpaque && Math.Abs(OffsetY) <= Blur)
                    continue;
                painter.Canvas.DrawImage(stamp, new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]),
                    new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), SKSamplingOptions.Default, ink);
            }
        }
    }

    private static SKImage StampOf(int radius, int blur)
    {
        if (Stamps.TryGetValue((radius, blur), out var stamp))
            return stamp;
        if (Stamps.Count >= MaxStamps)
            Stamps.Clear();
        // A corner spans the blur outside the shape, the rounding and a blur inwards; the extra
        // pixel is the middle that stretches. Radius 8 and blur 10 give 57, with corners of 28.
        var size = 2 * (radius + 2 * blur) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKImageInfo.PlatformColorType));
        using var softening = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = softening };
        surface.Canvas.DrawRoundRect(new SKRect(blur, blur, size - blur, size - blur), radius, radius, paint);
        return Stamps[(radius, blur)] = surface.Snapshot();
    }
}
