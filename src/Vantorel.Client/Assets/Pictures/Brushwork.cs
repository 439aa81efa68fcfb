namespace Vantorel.Client.Assets;

/// <summary>The few strokes that all the game's pictures are made of.</summary>
public static class Brushwork
{
    /// <summary>The side of the square that the icon set is drawn in.</summary>
    public const float IconGrid = 24;

    private static readonly SKColor ShadowColor = SKColors.Black.WithOpacity(0.34f);

    /// <summary>A rectangle of that size around a point.</summary>
    public static SKRect Around(SKPoint centre, float width, float height) =>
        SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height);

    extension(SKCanvas canvas)
    {
        public void Glyph(MaterialIconKind icon, SKPoint centre, float size, SKColor color)
        {
            using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(icon));
            using var paint = Fill(color);
            canvas.Save();
            canvas.Translate(centre.X - size / 2, centre.Y - size / 2);
            canvas.Scale(size / IconGrid);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }

        public void Disc(SKPoint centre, float radius, SKColor color)
        {
            using var paint = Fill(color);
            canvas.DrawCircle(centre, radius, paint);
        }

        public void Ring(SKPoint centre, float radius, float thickness, SKColor color)
        {
            using var paint = Fill(color);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, thickness);
            canvas.DrawCircle(centre, radius, paint);
        }

        public void Plate(SKRect bounds, float radius, SKColor color)
        {
            using var paint = Fill(color);
            canvas.DrawRoundRect(bounds, radius, radius, paint);
        }

        /// <summary>A coloured plate inside a white rim, which sets it off from any map or panel.</summary>
        public void RimmedPlate(SKRect bounds, float radius, float rim, SKColor color)
        {
            canvas.Plate(bounds, radius, SKColors.White);
            canvas.Plate(SKRect.Inflate(bounds, -rim, -rim), radius - rim, color);
        }

        /// <summary>The soft shadow of a plate. It reaches about three times <paramref name="blur"/> beyond it.</summary>
        public void Shadow(SKRect bounds, float radius, float blur = 1.8f)
        {
            using var paint = Fill(ShadowColor);
            using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            paint.MaskFilter = softness;
            bounds.Offset(0, blur / 2);
            canvas.DrawRoundRect(bounds, radius, radius, paint);
        }
    }

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };
}
