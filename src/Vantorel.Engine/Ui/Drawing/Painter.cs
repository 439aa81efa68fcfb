namespace Vantorel.Engine.Ui;

/// <summary>What an element draws with: the canvas, in pixels, and the element's place, scale and opacity on it.</summary>
public readonly record struct Painter
{
    private static readonly SKPaint SharedPaint = new() { IsAntialias = true };
    private static readonly SKRoundRect SharedShape = new();
    private static readonly SKPoint[] SharedRadii = new SKPoint[4];

    internal Painter(SKCanvas canvas, float scale, SKRect view) => (Canvas, Scale, View, Opacity) = (canvas, scale, view, 1);

    public SKCanvas Canvas { get; }

    /// <summary>Pixels per unit.</summary>
    public float Scale { get; }

    public float Opacity { get; private init; }

    /// <summary>The element's own rectangle, in its units.</summary>
    public SKRect Bounds { get; private init; }

    /// <summary>The element's rectangle, on whole pixels.</summary>
    public SKRectI Pixels => Snap(Bounds);

    private Vector2 Origin { get; init; }

    private SKRect View { get; init; }

    /// <summary>The whole pixel nearest to a point of the element.</summary>
    public SKPointI Snap(float x, float y) => new(Round(Origin.X + x * Scale), Round(Origin.Y + y * Scale));

    public SKRectI Snap(SKRect rect)
    {
        var (first, last) = (Snap(rect.Left, rect.Top), Snap(rect.Right, rect.Bottom));
        return new(first.X, first.Y, last.X, last.Y);
    }

    /// <summary>A shared paint of that colour at the element's opacity, valid until the next call; a width strokes.</summary>
    public SKPaint Ink(SKColor color, float strokePixels = 0)
    {
        SharedPaint.Color = Opacity < 1 ? color.Faded(Opacity) : color;
        SharedPaint.IsStroke = strokePixels > 0;
        SharedPaint.StrokeWidth = strokePixels;
        return SharedPaint;
    }

    public void Fill(SKRect rect, SKColor color, float radius = 0, Corners corners = Corners.All)
    {
        if (color.Alpha > 0)
            DrawShape(Snap(rect), radius * Scale, corners, Ink(color));
    }

    /// <summary>Draws a border just inside the rectangle.</summary>
    public void Outline(SKRect rect, Border border, float radius = 0, Corners corners = Corners.All)
    {
        if (border.Width <= 0)
            return;
        var width = Math.Max(Round(border.Width * Scale), 1f);
        var middle = SKRect.Inflate(Snap(rect), -width / 2, -width / 2);
        DrawShape(middle, radius * Scale - width / 2, corners, Ink(border.Color, width));
    }

    internal static int Round(float pixels) => (int)MathF.Floor(pixels + 0.5f);

    // The shift is rounded on its own, so that what scrolls or slides moves as one piece.
    internal Painter Enter(SKRect rect, Vector3 shift, float opacity) => this with
    {
        Origin = Origin + new Vector2(rect.Left * Scale + Round(shift.X * Scale), rect.Top * Scale + Round(shift.Y * Scale)),
        Bounds = SKRect.Create(rect.Size),
        Opacity = Opacity * opacity,
    };

    internal bool IsInView(float overhang) => SKRect.Inflate(Pixels, overhang * Scale, overhang * Scale).IntersectsWith(View);

    /// <summary>Clips the canvas, which the caller has saved.</summary>
    internal Painter ClipTo(SKRectI pixels)
    {
        Canvas.ClipRect(pixels);
        return this with { View = SKRect.Intersect(View, pixels) };
    }

    /// <summary>Scales the canvas, which the caller has saved: pictures and text keep their cached size meanwhile.</summary>
    internal Painter Zoom(float factor, Vector2 pivot)
    {
        var centre = Origin + pivot * Scale;
        Canvas.Scale(factor, factor, centre.X, centre.Y);
        return this with { View = Canvas.LocalClipBounds };
    }

    private void DrawShape(SKRect pixels, float radius, Corners corners, SKPaint paint)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        radius = Math.Clamp(radius, 0, Math.Min(pixels.Width, pixels.Height) / 2);
        if (radius == 0 || corners == Corners.All)
        {
            Canvas.DrawRoundRect(pixels, radius, radius, paint);
            return;
        }
        for (var i = 0; i < SharedRadii.Length; i++)
            SharedRadii[i] = ((int)corners & (1 << i)) != 0 ? new(radius, radius) : SKPoint.Empty;
        SharedShape.SetRectRadii(pixels, SharedRadii);
        Canvas.DrawRoundRect(SharedShape, paint);
    }
}
