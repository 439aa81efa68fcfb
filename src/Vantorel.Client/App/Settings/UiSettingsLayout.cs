/*
 * Builds the settings dialog as one nested expression, in which each call to Line makes a card and
 * puts the given button at its end. Clicks go straight to the methods of UiSettings. The two
 * switches are also kept in properties, because UiSettings updates their look later, while the
 * other three buttons are never touched again.
 */
namespace Vantorel.Client.App;

/// <summary>One card for each setting: an icon, what it does, and its button.</summary>
internal sealed class UiSettingsLayout
{
    private const float ButtonWidth = 118, IconSize = 24;

    /// <summary>
    /// The screen passes itself in from its own constructor, before its m_layout is assigned, so
    /// its methods may only be stored here as handlers and not called. Audio and Vibrator get their
    /// values in passing, while the arguments of Line are evaluated.
    /// </summary>
    public UiSettingsLayout(UiSettings screen) =>
        Root = new ScreenDialog("uiSettings", Tr("Hud.Settings"), MaterialIconKind.Cog, ScreenDialog.NarrowWidth)
        {
            FitsContent = true,
            OnClose = screen.close,
            Items =
            {
                new Section
                {
                    Gap = 6,
                    Items =
                    {
                        Line(MaterialIconKind.VolumeHigh, Tr("Settings.Sound"), Tr("Settings.Sound.Hint"),
                            Audio = new SettingSwitch("sound") { OnClick = screen.onSound }),
                        Line(MaterialIconKind.Vibrate, Tr("Settings.Vibration"), Tr("Settings.Vibration.Hint"),
                            Vibrator = new SettingSwitch("vibrator") { OnClick = screen.onVibrator }),
                        Line(MaterialIconKind.MapSearch, Tr("Settings.Search"), Tr("Settings.Search.Hint"),
                            new PushButton("search", Tr("Settings.Search.Button"), Theme.Quiet) { OnClick = screen.onSearch }),
                        Line(MaterialIconKind.AccountSwitch, Tr("Settings.Account"), Tr("Settings.Account.Hint"),
                            new PushButton("login", Tr("Settings.Account.Button"), Theme.Quiet) { OnClick = screen.onConnexion }),
                        Line(MaterialIconKind.Restart, Tr("Settings.Reset"), Tr("Settings.Reset.Hint"),
                            new PushButton("reset", Tr("Settings.Reset.Button"), Theme.Danger) { OnClick = screen.onReset }),
                    },
                },
            },
        };

    public ScreenDialog Root { get; }

    /// <summary>
    /// Has no text and no chosen state until SettingSwitch.Show is called, which UiSettings does on
    /// every show and after every flip.
    /// </summary>
    public SettingSwitch Audio { get; }

    public SettingSwitch Vibrator { get; }

    private static Card Line(MaterialIconKind icon, string title, string hint, PushButton button)
    {
        // Changes the caller's button in place. One fixed width for all keeps the buttons aligned
        // from card to card, whatever the length of their text.
        button.Width = button.MinWidth = ButtonWidth;
        return new("line")
        {
            Flow = Flow.Row,
            Gap = 12,
            Padding = new(12, 9),
            Items =
            {
                new IconView(icon, IconSize, Theme.QuietText) { MinWidth = IconSize },
                new Column("texts")
                {
                    Flex = 1,
                    Items = { new Caption("title", Lettering.Strong, title), new Caption("hint", Lettering.Small, hint) },
                },
                button,
            },
        };
    }
}
