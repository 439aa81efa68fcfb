/*
 * Builds the HUD's whole node tree once, in the constructor, and keeps the nodes whose content
 * changes later as properties and fields. The property initialisers make the labels, badges and
 * layers first; the constructor then places them in the side panels, the top bar and finally Root.
 * Clicks go out through delegates to the Game that was passed in. News comes back either by
 * setting the exposed labels and badges, or through ShowExperience and ShowPaused, which keep
 * several nodes in step.
 */
namespace Vantorel.Client.Mapping;

/// <summary>The interface over the map: popups, the side panels and the top bar, and above them the screens.</summary>
public sealed class GameLayout
{
    /// <summary>
    /// WalletWidth sizes the wallets and also tells BesideLevel where to stop; SeasonWidth sizes
    /// the season slot and also sets how far the shop button stays from the right. Change them
    /// here, not at one of their uses.
    /// </summary>
    private const float EdgeGap = 14, WalletWidth = 124, SeasonWidth = 150;

    /// <summary>
    /// Kept as a field because ShowPaused restyles it after the panel is built.
    /// </summary>
    private readonly SideButton _pause;
    private readonly Label _progress = new("progress") { FontSize = 12, Color = Theme.QuietText };
    /// <summary>
    /// The bar takes the width that the progress text leaves in their row, up to 170.
    /// </summary>
    private readonly ProgressBar _experience = new("xp")
    {
        Flex = 1,
        MaxWidth = 170,
        Height = 8,
        Radius = 4,
        Color = Theme.Well,
        BarColor = MainRes.instance.color_button,
    };

    /// <summary>
    /// Starts false to match the button, which the constructor builds with the pause icon and
    /// caption.
    /// </summary>
    private bool _paused;

    public GameLayout(Game game)
    {
        // The lambda reads game.uiMissions at the click, not now, so the layout can be built
        // before that screen is assigned. The other screen buttons work the same way.
        SideButton missions = new("btn_missions", MaterialIconKind.AlarmLight, "Hud.Missions", () => game.uiMissions.onShow());
        missions.Icon.Name = "alert_animated";
        // The animator sits on the icon's own node, so it animates the icon and not the whole
        // button.
        Alert = missions.Icon.Attach(new SpriteAnimator { Graph = AlertButton.graph });
        // Must be assigned before the left panel is made, since that panel takes it as its last
        // button.
        _pause = new("btn_pause", MaterialIconKind.Pause, "Hud.Pause", game.switchMissionOnOff);

        Left = SidePanel("ui_left", Anchor.TopLeft,
            missions.With(NewMissionsBadge).With(ReinforcementsBadge, 2),
            new SideButton("btn_messages", MaterialIconKind.Email, "Hud.Inbox", () => game.uiMessages.onShow()).With(InboxBadge),
            new SideButton("btn_history", MaterialIconKind.History, "Hud.History", () => game.uiHistory.onShow()),
            _pause);
        Right = SidePanel("ui_right", Anchor.TopRight,
            new SideButton("btn_buildings", MaterialIconKind.OfficeBuilding, "Hud.Buildings", () => game.uiBuildings.onShow()),
            new SideButton("btn_alliances", MaterialIconKind.AccountGroup, "Hud.Alliance", () => game.uiAlliances.onShow()),
            new SideButton("btn_chat", MaterialIconKind.Forum, "Hud.Chat", () => game.uiChat.onShow()).With(ChatBadge, 0),
            new SideButton("btn_settings", MaterialIconKind.Cog, "Hud.Settings", () => game.uiSettings.onShow()));

        // Comes last because its items include Left and Right. Order in the lists is depth:
        // Screens follows ui_main and so covers it, and MapPopups comes first within ui_main. A
        // null entry stands for an optional part that is left out; the tile credit and the Dev
        // option are read only here, so a later change to them does not alter the tree.
        Root = new Canvas(Main.CANVAS)
        {
            Items =
            {
                new Element("ui_main")
                {
                    Items =
                    {
                        MapPopups, Left, Right, TopBar(game), PlacementHint,
                        Global.tile_credit is { Length: > 0 } credit ? TileCredit(credit) : null,
                        ClientApp.Options.Dev ? DeveloperButtons(game) : null,
                    },
                },
                Screens,
                ClientApp.Options.Dev ? DevHelp.create().Node : null,
            },
        };
    }

    public Canvas Root { get; }

    /// <summary>The layer of what floats over a marker; it lies under the rest of the HUD.</summary>
    public Element MapPopups { get; } = new("map_popups");

    public Element Screens { get; } = new("screens");

    public Element Left { get; }

    public Element Right { get; }

    public SpriteAnimator Alert { get; }

    public Label Level { get; } =
        new("level") { Font = Fonts.SemiBold, FontSize = 18, MinFontSize = 12, TextAlign = Align.Center };

    /// <summary>
    /// The height is tied to the offsets in TopBar: placed at 6, the name ends at 28, and the
    /// experience row begins at 27. Check both when changing one.
    /// </summary>
    public Label Nickname { get; } = new("nickname") { Font = Fonts.SemiBold, FontSize = 15, MinFontSize = 12, Height = 22 };

    public Label Credits { get; } = Amount("credits");

    public Label Boosters { get; } = Amount("boosters");

    public CountBadge NewMissionsBadge { get; } = new("alert_notif_nb");

    /// <summary>
    /// Shares the missions button with NewMissionsBadge, hence its own corner and colour.
    /// </summary>
    public CountBadge ReinforcementsBadge { get; } =
        new("alert_notif_renforts") { Anchor = Anchor.TopLeft, Margin = new(-5, -5, 0, 0), Color = Theme.CivilProtection };

    public CountBadge InboxBadge { get; } = new("messages_notif");

    public CountBadge ChatBadge { get; } = new("chat_notif");

    public CountBadge ShopDiscountBadge { get; } =
        new("shop_notif") { Margin = new(0, -1, -9, 0), Items = { new IconPunchScale() } };

    public CountBadge SeasonDiscountBadge { get; } = new("notif") { Margin = new(0, -1, -11, 0) };

    /// <summary>Says what the map is waiting for, while the side panels are away for a placement.</summary>
    public Element PlacementHint { get; } = new Row("placement_hint")
    {
        Active = false,
        IgnoresPointer = true,
        Anchor = Anchor.Top,
        Margin = new(0, Metrics.TopBar + 16, 0, 0),
        Padding = new(14, 9, 18, 9),
        Gap = 8,
        Radius = 20,
        Color = Theme.Accent,
        Shadow = new(6, 2, 0.25f),
        Items =
        {
            new Image("icon", Icons.Get(MaterialIconKind.GestureTapHold)) { Width = 22, Height = 22 },
            new Label("text", Tr("Hud.Placement")) { Font = Fonts.SemiBold },
        },
    };

    /// <summary>
    /// Sets text and bar in one call so that they cannot show different states; neither value is
    /// checked or converted here.
    /// </summary>
    public void ShowExperience(string text, float part) => (_progress.Text, _experience.Value) = (text, part);

    public void ShowPaused(bool paused)
    {
        // Repeated calls with the same state cost nothing. A first call with false also stops here
        // and leaves the button as it was built.
        if (_paused == paused)
            return;
        _paused = paused;
        // The button names what a click will do, not the present state: while paused it shows Play
        // and "Hud.Resume".
        _pause.Show(paused ? MaterialIconKind.Play : MaterialIconKind.Pause, paused ? "Hud.Resume" : "Hud.Pause");
        (_pause.Color, _pause.Caption.Color) = paused ? (Theme.Warning, Theme.Text) : (Theme.Dialog, Theme.QuietText);
    }

    /// <summary>
    /// The top margin starts the panel 20 below the bar. EdgeGap is given on both sides, so one
    /// margin serves the left corner and the right.
    /// </summary>
    private static Column SidePanel(string name, Anchor corner, params Node[] buttons) =>
        new(name) { Anchor = corner, Margin = new(EdgeGap, Metrics.TopBar + 20, EdgeGap, 0), Gap = 12, Items = { buttons } };

    /// <summary>
    /// Children are placed by their own anchors, not in a row, so their offsets must agree by hand.
    /// The shop button's right margin is 150 + 16 = 166, which leaves 16 between it and the season
    /// slot. The method inserts the layout's own labels and badges, so it is meant to run once per
    /// layout.
    /// </summary>
    private Box TopBar(Game game) => new("top_bar")
    {
        Anchor = Anchor.TopEdge,
        Height = Metrics.TopBar,
        Padding = new(12, 0, EdgeGap, 0),
        Tag = "color_dialog",
        Shadow = new(6, 2),
        Items =
        {
            new Box("logo")
            {
                // A radius of 20, half the side of 40, turns the box into the disc that
                // BesideLevel's left margin clears.
                Anchor = Anchor.Left,
                Width = 40,
                Height = 40,
                Padding = 4,
                Radius = 20,
                Tag = "color_avg",
                Border = new(Theme.Text, 2),
                Items = { Level },
            },
            BesideLevel(Nickname, top: 6),
            BesideLevel(new Row("experience") { Height = 18, Gap = 8, Items = { _experience, _progress } }, top: 27),
            Wallet("wallet_credits", pivotX: 1, Icons.Credits, Credits, null),
            Wallet("wallet_boosters", pivotX: 0, Icons.Boosters, Boosters, new Button("btn_boosters")
            {
                Width = 24,
                Height = 24,
                Margin = new(0, 0, -10, 0),
                Radius = 12,
                Tag = "color_button",
                OnClick = game.addBoosters,
                Items = { new Image("icon", Icons.Get(MaterialIconKind.Plus)) { Padding = 3 } },
            }),
            new Button("btn_shop")
            {
                Anchor = Anchor.Right,
                Margin = new(0, 0, SeasonWidth + 16, 0),
                Width = 44,
                Height = 44,
                Radius = 10,
                OnClick = () => game.uiStore2.onShow(),
                Items = { ShopDiscountBadge, new Image("icon", Icons.Get(MaterialIconKind.Storefront)) { Padding = 8 } },
            },
            new Element("season_slot")
            {
                Anchor = Anchor.Right,
                Width = SeasonWidth,
                Height = 44,
                Items = { UiSeasonBtn.create().Node, SeasonDiscountBadge },
            },
        },
    };

    /// <summary>Stretches a line from the level's disc to the wallet.</summary>
    private static Element BesideLevel(Element line, float top)
    {
        (line.Anchor, line.Margin) = (Anchor.Between(0, 0, 0.5f, 0), new(50, top, WalletWidth + 16, 0));
        // Returns the same element, so the call can stand inside an Items list; an anchor or
        // margin set earlier is overwritten. The left margin of 50 is the disc's 40 plus 10. The
        // right one is 124 + 16 = 140 from the bar's middle, while the credits pill reaches 5 +
        // 124 = 129, which leaves 11 between them.
        return line;
    }

    /// <summary>A pill on one side of the bar's middle: on the left with a pivot of 1, on the right with 0.</summary>
    private static Row Wallet(string name, float pivotX, Picture icon, Label amount, Button? action) => new(name)
    {
        Anchor = Anchor.Center with { Pivot = new(pivotX, 0.5f) },
        Margin = new(5, 0),
        Width = WalletWidth,
        Height = 32,
        Padding = new(10, 0, 14, 0),
        Gap = 8,
        Radius = 16,
        Color = Theme.Well,
        Items = { new Image("icon", icon) { Width = 20, Height = 20 }, amount, action },
    };

    /// <summary>
    /// Takes what the pill has left: for credits 124 - 24 padding - 20 icon - 8 gap = 72. The
    /// boosters' button takes 24 and another gap of 8 but gives back 10 by its negative margin,
    /// leaving 50.
    /// </summary>
    private static Label Amount(string name) =>
        new(name) { Flex = 1, Font = Fonts.SemiBold, FontSize = 16, MinFontSize = 10, TextAlign = Align.End };

    /// <summary>
    /// Lets the pointer through to the map below. Only the top left corner is rounded, as the other
    /// sides meet the screen's corner.
    /// </summary>
    private static Box TileCredit(string text) => new("tile_credit")
    {
        IgnoresPointer = true,
        Anchor = Anchor.BottomRight,
        Padding = new(8, 2),
        Radius = 6,
        Corners = Corners.TopLeft,
        Color = SKColors.White.WithOpacity(0.8f),
        Items = { new Label("text", text) { FontSize = 11, Wrap = true, Color = Theme.Well } },
    };

    /// <summary>
    /// DevHelp.instance is looked up at the click, and a click does nothing while it is null.
    /// </summary>
    private static Row DeveloperButtons(Game game) => new("developer")
    {
        Anchor = Anchor.BottomLeft,
        Margin = new(EdgeGap, 24),
        Gap = 8,
        Items =
        {
            DeveloperButton("dev_credits", MaterialIconKind.CashPlus, game.addCredits),
            DeveloperButton("dev_xp", MaterialIconKind.StarPlus, game.addXp),
            DeveloperButton("dev_print", MaterialIconKind.Bug, game.debugPrint),
            DeveloperButton("dev_tools", MaterialIconKind.Tools, () => DevHelp.instance?.show()),
        },
    };

    /// <summary>
    /// The padding of 7 leaves the icon 36 - 14 = 22 a side.
    /// </summary>
    private static Button DeveloperButton(string name, MaterialIconKind icon, Action onClick) => new(name)
    {
        Width = 36,
        Height = 36,
        Padding = 7,
        Radius = 8,
        Color = Theme.Quiet,
        OnClick = onClick,
        Items = { new Image("icon", Icons.Get(icon)) },
    };
}
