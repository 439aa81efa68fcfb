namespace Vantorel.Engine.Ui;

public enum FillMode
{
    LeftToRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a picture, tinted by <see cref="Element.Color"/>. It lets the pointer through unless told otherwise.</summary>
public class Image : Element, IPictureView
{
    public Image(string name = "", Picture? picture = null) : base(name) => (Picture, Color) = (picture, SKColors.White);

    public Picture? Picture { get; set => SetLayout(ref field, value); }

    public Material? Material { get; set; }

    /// <summary>Stretches the picture over the element. A sliced one always is; others keep their shape.</summary>
    public bool Stretch { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected override float MeasureWidth() => Picture switch
    {
        null => 0,
        _ when Height is { } height => (height - Padding.Vertical) * Picture.Width / Picture.Height,
        _ => Picture.Width,
    };

    protected override float MeasureHeight(float width) =>
        Picture is null ? 0 : Picture.Height * (Width is null ? Math.Min(width / Picture.Width, 1) : width / Picture.Width);

    protected override void Paint(in Painter painter)
    {
        if (Picture is null || Fill <= 0)
            return;
        var (area, sliced) = (Padding.Shrink(painter.Bounds), Picture.Slice != default);
        var pixels = Stretch || sliced ? painter.Snap(area) : Fitted(painter, Picture, area);
        var saved = Fill < 1 ? ClipToFill(painter.Canvas, pixels) : 0;
        if (sliced)
            Picture.DrawSliced(painter.Canvas, pixels, painter.Scale, Color.Faded(painter.Opacity), Material);
        else
            Picture.Draw(painter.Canvas, pixels, Color.Faded(painter.Opacity), Material);
        if (saved > 0)
            painter.Canvas.RestoreToCount(saved);
    }

    // The size is rounded on its own, so that a picture has one raster wherever it stands.
    private static SKRectI Fitted(in Painter painter, Picture picture, SKRect area)
    {
        var zoom = Math.Min(area.Width / picture.Width, area.Height / picture.Height);
        var (width, height) = (picture.Width * zoom, picture.Height * zoom);
        var corner = painter.Snap(area.MidX - width / 2, area.MidY - height / 2);
        return SKRectI.Create(corner, new(Painter.Round(width * painter.Scale), Painter.Round(height * painter.Scale)));
    }

    private int ClipToFill(SKCanvas canvas, SKRectI pixels)
    {
        var saved = canvas.Save();
        if (FillMode == FillMode.Radial)
            canvas.ClipSector(pixels, Fill);
        else
            canvas.ClipRect(SKRectI.Create(pixels.Left, pixels.Top, Painter.Round(pixels.Width * Fill), pixels.Height));
        return saved;
    }
}
