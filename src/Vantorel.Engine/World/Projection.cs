namespace Vantorel.Engine.World;

/// <summary>How a camera maps the world to pixels at one moment.</summary>
internal readonly record struct Projection(Vector3 Eye, Vector2 ScreenCenter, float FocalLength)
{
    // Centred things fall on exact halves, where the least rounding noise would make them flicker between two pixels.
    private const double RoundingBias = 0.5 + 1.0 / 128;

    public Vector2 ScreenSize => ScreenCenter * 2;

    /// <summary>The nearest whole pixel.</summary>
    public static double Snap(double pixels) => Math.Floor(pixels + RoundingBias);

    public bool IsInFront(Vector3 point) => point.Z > Eye.Z;

    public double PixelsPerUnit(float depth) => FocalLength / ((double)depth - Eye.Z);

    public double ScreenX(double x, double pixelsPerUnit) => ScreenCenter.X + (x - Eye.X) * pixelsPerUnit;

    public double ScreenY(double y, double pixelsPerUnit) => ScreenCenter.Y - (y - Eye.Y) * pixelsPerUnit;

    public Vector2 ToScreen(Vector3 point)
    {
        var pixelsPerUnit = PixelsPerUnit(point.Z);
        return new((float)ScreenX(point.X, pixelsPerUnit), (float)ScreenY(point.Y, pixelsPerUnit));
    }

    public bool IsOnScreen(double left, double top, double right, double bottom) =>
        right > 0 && bottom > 0 && left < ScreenSize.X && top < ScreenSize.Y;
}
