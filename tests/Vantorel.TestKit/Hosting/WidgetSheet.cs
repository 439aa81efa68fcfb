/*
 * Builds a fixed tree of engine widgets that needs no game state. Build lays a title row over a
 * body row, and the body sets a form beside a scrolling list. Check and Push make the repeated
 * toggles and buttons, so a change to either shows in several places. Each call makes new widgets;
 * only the disc picture and the colours are shared between calls.
 */
using SkiaSharp;
using Vantorel.Client.Assets;
using Vantorel.Engine.Rendering;
using Vantorel.Engine.Ui;

namespace Vantorel.TestKit;

/// <summary>A dialog with one of every widget, in French: drawn by the engine's tests and shown in a real window by the widget tool.</summary>
public static class WidgetSheet
{
    private static readonly SKColor Accent = Colors.Hex(0x2B6FD0);
    private static readonly SKColor Well = Colors.Hex(0x0F1722);

    private static readonly Picture Disc = new(28, 28, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(14, 14, 14, paint);
    });

    public static Column Build() => new("sheet")
    {
        Margin = 20,
        MaxWidth = 680,
        MaxHeight = 640,
        Radius = 12,
        Color = Colors.Hex(0x18222F),
        Shadow = new(16, 6, 0.5f),
        Items =
        {
            new Row
            {
                // Repeats the sheet's radius of 12 on the top corners only, so the bar follows the
                // sheet's outline; change both together.
                Padding = new(16, 10),
                Radius = 12,
                Corners = Corners.Top,
                Color = Colors.Hex(0x253345),
                Items = { new Label("title", "Œuvre d’été à Besançon") { Font = Fonts.Bold, FontSize = 20, Flex = 1 }, Pictures() },
            },
            new Row { Flex = 1, Padding = 16, Gap = 16, AlignItems = Align.Stretch, Items = { Form(), List() } },
        },
    };

    /// <summary>
    /// One white disc feeds all five, so any difference between them comes from the widget's own
    /// settings and not from the picture.
    /// </summary>
    private static Row Pictures() => new()
    {
        Gap = 8,
        Items =
        {
            new Image("tinted", Disc) { Color = SKColors.Gold },
            new Image("washed", Disc) { Material = Vantorel.Engine.Rendering.Material.Wash("ally", SKColors.Purple, 0.6f) },
            new Image("radial", Disc) { Fill = 0.7f, FillMode = FillMode.Radial },
            new Image("half", Disc) { Fill = 0.5f, Height = 20 },
            new Box("sliced") { Width = 70, Height = 28, Color = Accent, Background = new(28, 28, Disc.Paint) { Slice = 13 } },
        },
    };

    /// <summary>
    /// Shares the body's width 3 to 2 with the list: at 680 wide, padding and gap leave 632, about
    /// 379 here and 253 there.
    /// </summary>
    private static Column Form() => new()
    {
        Flex = 3,
        Gap = 8,
        Items =
        {
            new Label
            {
                Text = "Engager <b>trois véhicules</b> coûte <size=18><color=#F5C043>1 250</color></size> crédits. Sûr ?",
                Wrap = true,
                Markup = true,
            },
            new TextField("name") { Placeholder = "Nom de la caserne" },
            new TextField("password") { Masked = true, Text = "secret" },
            new TextField("notes") { Multiline = true, Flex = 1, Text = "Première ligne.\nÀ suivre…" },
            new Dropdown("reason") { Options = ["Inactivité", "Comportement déplacé", "Autre motif"] },
            new Row { Gap = 16, Items = { Check("Ouverte à tous", true), Check("Accès réservé", false) } },
            new ProgressBar { Height = 10, Radius = 5, Value = 0.4f, Color = Well, BarColor = SKColors.LimeGreen },
            new Grid { Columns = 3, Gap = 8, Items = { Push("Créer"), Push("Réinitialiser le compte"), Push("Ôter", false) } },
        },
    };

    /// <summary>
    /// Forty rows of 35 come to 1400, well over the sheet's height limit of 640, so the list has to
    /// scroll.
    /// </summary>
    private static ScrollView List() => new("rows")
    {
        Flex = 2,
        Color = Well,
        Items =
        {
            Enumerable.Range(1, 40).Select(i => new Row
            {
                Height = 35,
                Padding = new(8, 0),
                Color = Colors.Hex(i % 2 == 0 ? 0x1F2B3Au : 0x253345),
                Items = { new Label("", $"Échelle {i}") { Flex = 1 }, Push("Choisir") },
            }),
        },
    };

    private static Toggle Check(string text, bool on) => new() { IsOn = on, Items = { new Label("", text) } };

    /// <summary>
    /// The name is the same on all buttons, so a path of "push" matches those of the form and of
    /// the rows; "rows/push" keeps to the list. Wrapping and the smaller minimum font size give
    /// long captions, such as the one in the three-column grid, a way to fit.
    /// </summary>
    private static Button Push(string text, bool enabled = true) => new("push")
    {
        Height = 30,
        Padding = new(6, 0),
        Radius = 6,
        Color = Accent,
        Interactable = enabled,
        Items = { new Label("", text) { Font = Fonts.SemiBold, TextAlign = Align.Center, MinFontSize = 10, Wrap = true } },
    };
}
