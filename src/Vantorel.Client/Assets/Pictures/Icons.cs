/*
 * Makes the interface's icons on a square canvas of the icon set's own size, so a plain glyph
 * needs no scaling. Get and OnDisc look in a dictionary first and store what they make, so a
 * repeated request returns the same Picture.
 */
namespace Vantorel.Client.Assets;

/// <summary>Icons for the interface. Each is drawn on first use and shared from then on.</summary>
public static class Icons
{
    private const float Grid = Brushwork.IconGrid;

    private static readonly SKPoint Centre = new(Grid / 2, Grid / 2);
    private static readonly Dictionary<MaterialIconKind, Picture> Plain = [];
    private static readonly Dictionary<(MaterialIconKind, SKColor), Picture> Discs = [];

    public static Picture Credits { get; } = new(Grid, Grid, DrawCoins) { Name = "credits" };

    public static Picture Boosters { get; } = Coloured(MaterialIconKind.LightningBolt, Theme.Boosters);

    /// <summary>The icon in white, to be tinted.</summary>
    public static Picture Get(MaterialIconKind icon) =>
        Plain.TryGetValue(icon, out var picture) ? picture : Plain[icon] = Coloured(icon, SKColors.White);

    /// <summary>The icon in white on a disc of that colour.</summary>
    public static Picture OnDisc(MaterialIconKind icon, SKColor color)
    {
        // The colour is part of the key but not of the picture's name: one icon on two colours
        // gives two pictures with one name.
        if (Discs.TryGetValue((icon, color), out var picture))
            return picture;
        return Discs[(icon, color)] = new(Grid, Grid, Draw) { Name = $"{icon}_disc" };

        void Draw(SKCanvas canvas)
        {
            canvas.Disc(Centre, Grid / 2, color);
            canvas.Glyph(icon, Centre, Grid * 0.62f, SKColors.White);
        }
    }

    /// <summary>
    /// Caches nothing: each call makes a new picture, which the caller has to keep.
    /// </summary>
    internal static Picture Coloured(MaterialIconKind icon, SKColor color) =>
        new(Grid, Grid, canvas => canvas.Glyph(icon, Centre, Grid, color)) { Name = icon.ToString() };

    private static void DrawCoins(SKCanvas canvas)
    {
        var shade = Theme.Credits.Mix(Theme.Warning, 0.45f);
        // Back to front: the shaded coin spans 1.5 to 17.5 across, and the bright one, from 5.5 to
        // 22.5, covers most of it.
        canvas.Disc(new(9.5f, 12), 8, shade);
        canvas.Disc(new(14, 12), 8.5f, Theme.Credits);
        canvas.Ring(new(14, 12), 5.2f, 1.3f, shade);
    }
}
