/*
 * Builds the emblem and a column that shows it above the game's name, four stripes and the motto,
 * in fixed sizes. Emblem is one shared picture, drawn by DrawEmblem, while each call to Logo gives
 * a new column around it.
 */
namespace Vantorel.Client.App;

/// <summary>The game's emblem and name, as the start scenes show them.</summary>
internal static class Brand
{
    /// <summary>
    /// Drawn in the emblem's own 100 by 112 units and symmetrical about x = 50, where the colours
    /// meet.
    /// </summary>
    private const string Shield = "M50 3C62 10 78 14 93 14V52C93 80 74 98 50 109C26 98 7 80 7 52V14C22 14 38 10 50 3Z";

    /// <summary>A shield, half fire and half police, bearing a beacon.</summary>
    public static Picture Emblem { get; } = new(100, 112, DrawEmblem) { Name = "emblem" };

    /// <summary>The emblem, the name, a stripe in each service's colour and the motto.</summary>
    public static Column Logo() => new("logo")
    {
        AlignItems = Align.Center,
        Items =
        {
            new Image("emblem", Emblem) { Width = 75, Height = 84 },
            new Label("name", Global.getApplicationName()) { Font = Fonts.Bold, FontSize = 50, Height = 62 },
            new Row("services")
            {
                Gap = 4,
                Items = { Stripe(Theme.Fire), Stripe(Theme.Police), Stripe(Theme.Medical), Stripe(Theme.CivilProtection) },
            },
            new Label("motto", Global.getString("Title.Tagline"))
            {
                FontSize = 16,
                Color = Theme.QuietText.Mix(Theme.Text, 0.5f),
                Margin = new(0, 10, 0, 0),
            },
        },
    };

    private static Box Stripe(SKColor color) => new() { Width = 62, Height = 4, Radius = 2, Color = color };

    private static void DrawEmblem(SKCanvas canvas)
    {
        using var shield = SKPath.ParseSvgPathData(Shield);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Fire };
        canvas.DrawPath(shield, paint);

        // The whole shield is already in the fire colour; the clip lets the second pass repaint
        // just the half right of x = 50.
        canvas.Save();
        canvas.ClipRect(new SKRect(50, 0, 100, 112));
        paint.Color = Theme.Police;
        canvas.DrawPath(shield, paint);
        canvas.Restore();

        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (Theme.Credits, true, 5, SKStrokeJoin.Round);
        // Comes after Restore, so that the border rings both halves. It is 5 wide and reaches 2.5
        // past the path: the lowest point, 109, gives 111.5, just inside the height of 112.
        canvas.DrawPath(shield, paint);
        canvas.Glyph(MaterialIconKind.AlarmLight, new(50, 51), 54, SKColors.White);
    }
}
