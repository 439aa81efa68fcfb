/*
 * Stacks the emblem, name, stripes and motto in a column and keeps their sizes in step with the
 * canvas. The constructor attaches a Sizer, whose late update calls FitCanvas, so a change in the
 * canvas's height is picked up without anyone reporting it. Sizes set from outside on the emblem,
 * name or stripes would be overwritten there.
 */
namespace Vantorel.Client.App;

/// <summary>The emblem, the game's name, a stripe in each service's colour and the motto. It grows with the canvas.</summary>
internal sealed class Logo : Column
{
    private const string Shield = "M50 3C62 10 78 14 93 14V52C93 80 74 98 50 109C26 98 7 80 7 52V14C22 14 38 10 50 3Z";
    private const float LargestZoom = 1.6f;

    private readonly Image _emblem = new("emblem", Emblem);
    private readonly Label _name = new("name", Global.getApplicationName()) { Font = Fonts.Bold };
    private readonly Label _motto = new("motto", Tr("Title.Tagline")) { Margin = new(0, 10, 0, 0) };
    private readonly Row _stripes = new("services")
    {
        Gap = 4,
        Items = { Stripe(Theme.Fire), Stripe(Theme.Police), Stripe(Theme.Medical), Stripe(Theme.CivilProtection) },
    };

    public Logo() : base("logo")
    {
        AlignItems = Align.Center;
        _motto.Color = Theme.QuietText.Mix(Theme.Text, 0.5f);
        Items.Add([_emblem, _name, _stripes, _motto]);
        Attach(new Sizer(this));
    }

    /// <summary>A shield, half fire and half police, bearing a beacon.</summary>
    public static Picture Emblem { get; } = new(100, 112, DrawEmblem) { Name = "emblem" };

    /// <summary>
    /// Has no width of its own: the four share what the row's width leaves after the gaps.
    /// </summary>
    private static Box Stripe(SKColor color) => new() { Flex = 1, Height = 4, Radius = 2, Color = color };

    private static void DrawEmblem(SKCanvas canvas)
    {
        using var shield = SKPath.ParseSvgPathData(Shield);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Fire };
        canvas.DrawPath(shield, paint);

        canvas.Save();
        // Limits the second colour to the right half; the stroke and the beacon need the full area
        // again, hence the Restore before them.
        canvas.ClipRect(new SKRect(50, 0, 100, 112));
        paint.Color = Theme.Police;
        canvas.DrawPath(shield, paint);
        canvas.Restore();

        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (Theme.Credits, true, 5, SKStrokeJoin.Round);
        canvas.DrawPath(shield, paint);
        canvas.Glyph(MaterialIconKind.AlarmLight, new(50, 51), 54, SKColors.White);
    }

    private void FitCanvas()
    {
        // Without a canvas the height counts as 0 and the zoom is 1. A canvas 1.25 times the
        // authored height gives 1.25, and from 1.6 times on it stays at 1.6.
        var zoom = Math.Clamp((Canvas?.Rect.Height ?? 0) / Main.AUTHORED_SIZE.Y, 1, LargestZoom);
        (_emblem.Width, _emblem.Height) = (75 * zoom, 84 * zoom);
        (_name.FontSize, _name.Height) = (50 * zoom, 62 * zoom);
        // Must follow the new font size, since the stripes are to end up as wide as the name.
        _stripes.Width = _name.PreferredWidth;
        // Grows more slowly than the name: from 16 to 19 while the name goes from 50 to 80.
        _motto.FontSize = 11 + 5 * zoom;
    }

    private sealed class Sizer(Logo logo) : Component
    {
        protected override void OnLateUpdate() => logo.FitCanvas();
    }
}
