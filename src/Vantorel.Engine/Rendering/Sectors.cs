namespace Vantorel.Engine.Rendering;

/// <summary>Clipping to a slice of a disc, for radial fills.</summary>
internal static class Sectors
{
    /// <summary>Keeps that <paramref name="fraction"/> of a turn around the middle of the area, clockwise from the top.</summary>
    public static void ClipSector(this SKCanvas canvas, SKRect area, float fraction)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * fraction, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
