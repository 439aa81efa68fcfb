namespace Vantorel.Client.App;

/// <summary>
/// Base of every screen. It keeps one screen open at a time, hides the side panels around it, and keeps the back history
/// through which closing a detail screen reopens the screen it came from.
/// </summary>
public abstract class UiBase : Component, IUi
{
    public const string SCALABLE_DIALOG = "scalable_dialog";
    public const string SCALABLE_TABS = "scalable_tabs";

    private const int HISTORY_LENGTH = 4;
    private const float DIALOG_MAX_WIDTH = 680;
    private const float TALL_CANVAS = 640;
    private const float TALL_CANVAS_MARGIN = 160;
    private const float TABS_OVERHANG = 20;

    private static readonly List<IUi> openUis = [];

    // Oldest first.
    private static readonly List<TypeUiAndId> lastUis = [];

    // Opening a screen closes others, and closing one reopens another: these tell each step what it is part of.
    private static bool m_showing;
    private static bool m_hiding;

    public abstract int id { get; }

    public virtual int tab => -1;

    public virtual bool left => false;

    public virtual bool right => false;

    public virtual bool popup => false;

    /// <summary>True when <see cref="close"/> is called to make way for another screen, rather than by the player.</summary>
    protected static bool isOpeningScreen => m_showing;

    /// <summary>Forgets the open screens and the history; a new game scene has neither.</summary>
    public static void init()
    {
        openUis.Clear();
        lastUis.Clear();
        m_showing = m_hiding = false;
    }

    /// <summary>Called by a screen's <see cref="show"/>, once it has chosen its record and before it fills itself.</summary>
    public static void showUi(IUi a_ui)
    {
        m_showing = true;
        try
        {
            if (!a_ui.popup)
                _replaceOpenScreens(a_ui);

            // A dialog that was given its limits leaves room for the side panels.
            if (!_limitDialogs(a_ui.Node) && !a_ui.popup)
            {
                if (a_ui.left)
                    Game.instance.uiLeft.Active = false;
                if (a_ui.right)
                    Game.instance.uiRight.Active = false;
            }

            a_ui.Node.Active = true;
        }
        finally
        {
            m_showing = false;
        }
    }

    /// <summary>Called by a screen's <see cref="hide"/> and <see cref="close"/>; goes one step back in the history.</summary>
    public static void hideUi(IUi a_ui)
    {
        m_hiding = true;
        try
        {
            openUis.Remove(a_ui);
            if (!a_ui.popup)
                Game.instance.uiLeft.Active = Game.instance.uiRight.Active = true;
            a_ui.Node.Active = false;

            if (!a_ui.popup && !m_showing && lastUis is [.., var last])
            {
                lastUis.RemoveAt(lastUis.Count - 1);
                _reopen(last);
            }
        }
        finally
        {
            m_hiding = false;
        }
    }

    public abstract void show(int a_id, int a_tab);

    public virtual void hide() => hideUi(this);

    public virtual void close() => hideUi(this);

    public bool isShowing() => openUis.Contains(this);

    /// <summary>
    /// As <see cref="hideUi"/>, at the end of an exit animation. If another screen has opened by then, the side panels and
    /// the history are that screen's, and are left alone.
    /// </summary>
    protected static void hideUiAfterExit(IUi a_ui)
    {
        openUis.Remove(a_ui);
        if (openUis.Exists(open => open.Node.Active))
            a_ui.Node.Active = false;
        else
            hideUi(a_ui);
    }

    private static void _replaceOpenScreens(IUi a_ui)
    {
        TypeUiAndId? origin = null;
        foreach (var open in openUis.ToArray().Where(open => open.Node.Active))
        {
            origin = _historyEntry(open) ?? origin;
            open.close();
        }

        if (!m_hiding)
            _updateHistory(a_ui, origin);
        if (!openUis.Contains(a_ui))
            openUis.Add(a_ui);
    }

    private static void _updateHistory(IUi a_opened, TypeUiAndId? a_origin)
    {
        var leadsBack = a_opened.id
            is Global.UI_MISSION or Global.UI_BUILDING or Global.UI_VEHICLE or Global.UI_BUY or Global.UI_RECRUIT;
        if (!leadsBack || a_origin is not { } origin)
        {
            lastUis.Clear();
            return;
        }

        lastUis.Add(origin);
        if (lastUis.Count > HISTORY_LENGTH)
            lastUis.RemoveAt(0);
    }

    private static TypeUiAndId? _historyEntry(IUi a_ui) => a_ui.id switch
    {
        Global.UI_MISSIONS or Global.UI_BUILDINGS => new TypeUiAndId(a_ui.id, 0, -1),
        Global.UI_MISSION => new TypeUiAndId(a_ui.id, GameData.instance.mission, -1),
        Global.UI_BUILDING => new TypeUiAndId(a_ui.id, GameData.instance.building, a_ui.tab),
        Global.UI_VEHICLE => new TypeUiAndId(a_ui.id, GameData.instance.vehicle, -1),
        _ => null,
    };

    private static void _reopen(TypeUiAndId a_entry)
    {
        var game = Game.instance;
        switch (a_entry.ui)
        {
            case Global.UI_MISSIONS:
                game.uiMissions.show(-1, -1);
                break;
            case Global.UI_MISSION:
                game.uiMission.show(a_entry.id, -1);
                break;
            case Global.UI_BUILDINGS:
                game.uiBuildings.show(-1, -1);
                break;
            case Global.UI_BUILDING:
                game.uiBuilding.show(a_entry.id, a_entry.tab);
                break;
            case Global.UI_VEHICLE:
                GameData.instance.vehicle = a_entry.id;
                game.uiVehicle.show(-1, -1);
                break;
        }
    }

    /// <summary>On a rescaled canvas, keeps the screen's dialogs from growing with it. Returns whether there was one.</summary>
    private static bool _limitDialogs(Node a_screen)
    {
        if (Main.instance.scalerFactor == 1)
            return false;

        var canvasHeight = Main.instance.ScalerSize.Y;
        var tallest = canvasHeight > TALL_CANVAS ? canvasHeight - TALL_CANVAS_MARGIN : float.PositiveInfinity;
        Element? last = null;
        foreach (var dialog in _tagged(a_screen, SCALABLE_DIALOG))
        {
            dialog.MaxWidth = Math.Min(dialog.MaxWidth, DIALOG_MAX_WIDTH);
            var authored = dialog.Get<AuthoredLimit>() ?? dialog.Attach(new AuthoredLimit(dialog.MaxHeight));
            dialog.MaxHeight = Math.Min(authored.MaxHeight, tallest);
            last = dialog;
        }

        if (last is null)
            return false;

        foreach (var tabs in _tagged(a_screen, SCALABLE_TABS))
            (tabs.Width, tabs.Height) = (last.Rect.Width + TABS_OVERHANG, last.Rect.Height + TABS_OVERHANG);
        return true;
    }

    private static IEnumerable<Element> _tagged(Node a_screen, string a_tag) =>
        a_screen.Children.OfType<Element>().Where(child => child.Tag.Contains(a_tag, StringComparison.Ordinal));

    /// <summary>The height that a dialog's layout allows it, to grow back to when the window does.</summary>
    private sealed class AuthoredLimit(float a_maxHeight) : Component
    {
        public float MaxHeight => a_maxHeight;
    }
}
