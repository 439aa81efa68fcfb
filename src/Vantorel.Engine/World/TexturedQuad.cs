namespace Vantorel.Engine.World;

/// <summary>
/// A square of one local unit with a picture stretched over it. Its edges fall on whole pixels, and siblings that touch
/// share the very same edge, so a grid of quads has no seams at any size.
/// </summary>
public sealed class TexturedQuad : Drawable
{
    private static readonly SKPaint Paint = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Where the node lies in the square, as fractions from its left and bottom edges.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Opacity { get; set; } = 1;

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
        var screen = view.ScreenSize;
        var shown = new SKRect(
            (float)Math.Max(left, 0), (float)Math.Max(top, 0), (float)Math.Min(right, screen.X), (float)Math.Min(bottom, screen.Y));
        var image = picture.Rasterise((int)picture.Width, (int)picture.Height, SKColors.White, Material);
        var (scaleX, scaleY) = (picture.Width / (right - left), picture.Height / (bottom - top));
        var source = new SKRect(
            (float)((shown.Left - left) * scaleX), (float)((shown.Top - top) * scaleY),
            (float)((shown.Right - left) * scaleX), (float)((shown.Bottom - top) * scaleY));
        Paint.Color = SKColors.White.WithOpacity(Opacity);
        canvas.DrawImage(image, source, shown, scaleX == 1 && scaleY == 1 ? SKSamplingOptions.Default : Smooth, Paint);
    }
}
