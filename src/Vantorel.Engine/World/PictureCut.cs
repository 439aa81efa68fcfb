using System.Runtime.CompilerServices;

namespace Vantorel.Engine.World;

/// <summary>
/// A mirrored or partly filled form of a picture. Each form is a picture of its own, shared by all the sprites that show it,
/// because copying pixels costs a fraction of drawing them through a transform or a clip.
/// </summary>
internal readonly record struct PictureCut(bool Mirrored, SpriteFill Shape, int Step)
{
    private const int Steps = 96;

    private static readonly ConditionalWeakTable<Picture, Dictionary<PictureCut, Picture>> Forms = [];

    public static PictureCut Of(bool mirrored, SpriteFill shape, float fill) =>
        new(mirrored, shape, (int)(Math.Clamp(fill, 0, 1) * Steps));

    public Picture ApplyTo(Picture source)
    {
        var forms = Forms.GetOrCreateValue(source);
        return forms.TryGetValue(this, out var form) ? form : forms[this] = Create(source);
    }

    private Picture Create(Picture source)
    {
        var cut = this;
        return new(source.Width, source.Height, canvas => cut.Paint(canvas, source)) { Name = source.Name };
    }

    private void Paint(SKCanvas canvas, Picture source)
    {
        if (Step == 0)
            return;
        if (Step < Steps)
            Clip(canvas, SKRect.Create(source.Width, source.Height), (float)Step / Steps);
        if (Mirrored)
            canvas.Scale(-1, 1, source.Width / 2, 0);
        source.Paint(canvas);
    }

    private void Clip(SKCanvas canvas, SKRect area, float fill)
    {
        if (Shape == SpriteFill.Horizontal)
            canvas.ClipRect(SKRect.Create(area.Width * fill, area.Height), antialias: true);
        else
            canvas.ClipSector(area, fill);
    }
}
