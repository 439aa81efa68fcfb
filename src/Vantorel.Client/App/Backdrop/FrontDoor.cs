namespace Vantorel.Client.App;

/// <summary>What the scenes before the game are made of: the city behind, and a card or a menu in front.</summary>
internal static class FrontDoor
{
    /// <summary>A little above the middle, clear of the street.</summary>
    public static readonly Anchor InTheSky = Anchor.At(0.5f, 0.3f);

    public static Canvas Scene(params Element[] content) => new(Main.CANVAS) { Items = { new CityBackdrop(), content } };

    /// <summary>A small dialog with a heading; it has a cross when <paramref name="onClose"/> is given.</summary>
    public static Column Card(string name, string headingKey, string hintKey, Action? onClose, params Element[] body) => new(name)
    {
        Tag = "color_dialog",
        Anchor = Anchor.At(0.5f, 0.42f),
        Width = 440,
        Padding = 24,
        Gap = 14,
        Color = Theme.Dialog,
        Radius = 12,
        Border = new(Theme.Outline),
        Items =
        {
            new Row("header")
            {
                Gap = 12,
                Items =
                {
                    new Image("emblem", Logo.Emblem) { Width = 41, Height = 46 },
                    new Column
                    {
                        Flex = 1,
                        Items =
                        {
                            new Label("title", Global.getString(headingKey)) { Font = Fonts.SemiBold, FontSize = 20 },
                            new Label("hint", Global.getString(hintKey)) { FontSize = 13, Color = Theme.QuietText, Wrap = true },
                        },
                    },
                    onClose is null ? null : new Button("close")
                    {
                        Width = 32, Height = 32, Radius = 16, OnClick = onClose, AlignSelf = Align.Start,
                        Items = { new Image("icon", Icons.Get(MaterialIconKind.Close)) { Margin = 5, Color = Theme.QuietText } },
                    },
                },
            },
            body,
        },
    };

    public static Button Button(string name, string textKey, SKColor color, Action onClick) => new(name)
    {
        Height = 42,
        Radius = 8,
        Color = color,
        OnClick = onClick,
        Items = { new Label("label", Global.getString(textKey)) { Font = Fonts.SemiBold, FontSize = 15, TextAlign = Align.Center } },
    };
}
