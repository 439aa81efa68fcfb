/*
 * Builds each sign once, as a 20 by 20 picture whose callback strokes a line through three points.
 */
namespace Vantorel.Engine.Ui;

/// <summary>The small white signs that the controls draw.</summary>
internal static class Marks
{
    public static Picture Tick { get; } = Stroke("tick", new(4.5f, 10.5f), new(8.5f, 14.5f), new(15.5f, 6));

    public static Picture Chevron { get; } = Stroke("chevron", new(5.5f, 8), new(10, 12.5f), new(14.5f, 8));

    private static Picture Stroke(string name, params SKPoint[] points) => new(20, 20, canvas =>
    {
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 2.2f };
        pen.StrokeCap = SKStrokeCap.Round;
        // Polygon mode joins the points in order without closing the shape; the round caps also
        // fill the corner between the strokes.
        canvas.DrawPoints(SKPointMode.Polygon, points, pen);
    })
    { Name = name };
}
