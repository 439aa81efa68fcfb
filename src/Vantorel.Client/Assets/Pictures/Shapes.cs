namespace Vantorel.Client.Assets;

/// <summary>White shapes that take the colour of the image that shows them. The sliced ones stretch to any size.</summary>
public static class Shapes
{
    public static Picture Panel { get; } = Rounded("panel", 12);

    public static Picture Button { get; } = Rounded("button", 6);

    public static Picture Bubble { get; } = Rounded("bubble", 10);

    public static Picture Dot { get; } = new(10, 10, canvas => canvas.Disc(new(5, 5), 5, SKColors.White)) { Name = "dot" };

    /// <summary>The tip under a bubble, pointing down.</summary>
    public static Picture Tip { get; } = new(20, 10, DrawTip) { Name = "tip" };

    private static Picture Rounded(string name, float radius)
    {
        var bounds = SKRect.Create(2 * radius + 2, 2 * radius + 2);
        return new(bounds.Width, bounds.Height, canvas => canvas.Plate(bounds, radius, SKColors.White))
        {
            Name = name,
            Slice = radius,
        };
    }

    private static void DrawTip(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData("M0 0H20L11.4 9Q10 10.4 8.6 9Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
