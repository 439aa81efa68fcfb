/*
 * Builds the elements of the message dialog and the information bubble, but neither shows nor
 * closes them. Main adds them to the canvas, and a pressed button hands the dialog back through
 * the answer callback with its index, so that Main.message can destroy it before running the
 * handler. Texts and button labels are read as markup, so a player's words must have passed
 * through Dialogs.Literal before they get here.
 */
namespace Vantorel.Client.App;

/// <summary>What the message dialog and the information bubble look like.</summary>
internal static class MessageLayout
{
    private static readonly SKColor Veil = Colors.Rgba(0.5f, 0.5f, 0.5f, 0.8f);

    /// <summary>
    /// Read again at each use, so a new dialog takes its look from whatever MainRes.instance is at
    /// that moment.
    /// </summary>
    private static MainRes Res => MainRes.instance;

    /// <summary><paramref name="answer"/> receives the dialog and the index of the button that was pressed.</summary>
    public static Box Dialog(bool modal, string text, string ok, string? ko, Action<Box, int> answer)
    {
        // The modal flag decides only the colour of this root: the grey veil or none.
        var root = new Box("error") { Color = modal ? Veil : SKColors.Empty };
        // One button sits at the middle. Two sit at a third and two thirds of the 500 wide panel,
        // about 167 and 333, so even at their full width of 160 they stay some 7 apart. The text's
        // bottom margin of 70 clears the buttons, which end 45 above the panel's edge (15 of
        // margin and 30 of height).
        root.AddChild(new Box("panel")
        {
            Anchor = Anchor.Center,
            Width = 500,
            Background = Res.sprite_panel,
            Color = Res.color_panel,
            Items =
            {
                Text("message", text, new(20, 30, 20, 70)),
                Button("ok", ok, ko is null ? 1 / 2f : 1 / 3f, () => answer(root, Main.BUTTON_OK)),
                ko is null ? null : Button("ko", ko, 2 / 3f, () => answer(root, Main.BUTTON_KO)),
            },
        });
        return root;
    }

    public static Element Bubble(string text) => new("bubble")
    {
        Items =
        {
            new Box("panel")
            {
                Anchor = Anchor.BottomLeft,
                Margin = new(220, 0, 0, 120),
                Width = 400,
                Background = Res.sprite_bubble,
                Color = Res.color_panel,
                Border = new(Theme.Outline),
                Radius = 10,
                Items = { Text("", text, 20) },
            },
        },
    };

    private static Label Text(string name, string text, Insets margin) => new(name, text)
    {
        Margin = margin,
        Font = Res.font_regular,
        FontSize = 16,
        LineSpacing = 1.1f,
        Color = Res.color_panel_text,
        Markup = true,
        Wrap = true,
        TextAlign = Align.Center,
    };

    /// <summary>A button centred at that fraction of the panel's width; it widens for a label that would not fit.</summary>
    public static Button Button(string name, string label, float across, Action onClick) => new(name)
    {
        Anchor = Anchor.At(across, 1) with { Pivot = new(0.5f, 1) },
        Margin = new(0, 0, 0, 15),
        MinWidth = 100,
        MaxWidth = 160,
        Height = 30,
        Background = Res.sprite_button,
        Color = Res.color_button,
        OnClick = onClick,
        Items =
        {
            new Label("label", label)
            {
                // The side margins leave a label at most 140 of the button's 160.
                Margin = new(10, 0, 10, 2),
                Font = Res.font_bold,
                FontSize = 16,
                MinFontSize = 12,
                Color = Res.color_button_text,
                Markup = true,
                TextAlign = Align.Center,
            },
        },
    };
}
