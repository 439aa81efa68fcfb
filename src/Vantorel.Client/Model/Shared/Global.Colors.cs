/*
 * Holds the fixed colours of the client's texts, badges and lists, and turns server-chosen numbers
 * into entries of its colour tables. Named shades come first and the tables are built from them.
 * Four lookup functions then hand a table and an index to Utils, together with a fallback colour
 * for vehicle statuses and without one for mission specials. Everything is static and read-only,
 * so it is set once when the class initialises.
 */
using static Vantorel.Engine.Rendering.Colors;

namespace Vantorel.Client.Model;

public static partial class Global
{
    /// <summary>
    /// Components are fractions from 0 to 1, and the fourth, where given, is the opacity: 0 here,
    /// 0.4 for the translucent white below.
    /// </summary>
    public static readonly SKColor COLOR_TRANSPARENT = Rgba(0, 0, 0, 0);
    public static readonly SKColor COLOR_FULLVISIBLE = Rgba(1, 1, 1);
    public static readonly SKColor COLOR_TRANSLUCENT = Rgba(1, 1, 1, 0.4f);
    public static readonly SKColor COLOR_TEXT = Rgba(0.2f, 0.2f, 0.2f);
    public static readonly SKColor COLOR_SERVER = Rgba(0.19f, 0.27f, 0.52f);
    public static readonly SKColor COLOR_CHAT_TEXT_ADMIN = Rgba(0.5f, 0, 0);
    public static readonly SKColor COLOR_CHAT_TEXT_MODERATOR = Rgba(0, 0.37f, 0.05f);
    public static readonly SKColor COLOR_SALE = Rgba(1, 0.9f, 0);
    public static readonly SKColor COLOR_ALLIANCE_MEMBER_ONLINE = Rgba(0, 1, 0);
    public static readonly SKColor COLOR_ALLIANCE_MEMBER_OFFLINE = Rgba(0.9f, 0.5f, 0.1f);
    public static readonly SKColor COLOR_ALLIANCE_MEMBER_LONGOFFLINE = Rgba(1, 0, 0);
    public static readonly SKColor COLOR_ALLIANCE_POPUP_BG = Rgba(0.55f, 0.55f, 0.55f);
    public static readonly SKColor COLOR_ALLIANCE_POPUP_TEXT = Rgba(1, 1, 1);
    public static readonly SKColor COLOR_BOOSTER_TEXT = Rgba(0.4f, 0.8f, 0.4f);

    /// <summary>
    /// These shades must stay above the tables that use them: static initialisers run in textual
    /// order, so a table placed earlier would copy default, fully transparent colours.
    /// </summary>
    private static readonly SKColor WHITE = Rgba(1, 1, 1);
    private static readonly SKColor BLACK = Rgba(0, 0, 0);
    private static readonly SKColor GREY = Rgba(0.5f, 0.5f, 0.5f);
    private static readonly SKColor SILVER = Rgba(0.77f, 0.77f, 0.77f);
    private static readonly SKColor GREEN = Rgba(0, 0.69f, 0.31f);
    private static readonly SKColor MINT = Rgba(0.5f, 0.94f, 0.5f);
    private static readonly SKColor RED = Rgba(0.75f, 0, 0);
    private static readonly SKColor AMBER = Rgba(0.97f, 0.68f, 0.15f);
    private static readonly SKColor GOLD = Rgba(1, 0.75f, 0);
    private static readonly SKColor TEAL = Rgba(0.13f, 0.69f, 0.7f);

    /// <summary>Background of a vehicle's badge, at its status less one.</summary>
    public static readonly IReadOnlyList<SKColor> VEHICLE_STATUS_BACK =
        [GREEN, RED, RED, GREEN, AMBER, SILVER, AMBER, AMBER, GREEN, TEAL, TEAL, TEAL, GREY, GREY];

    /// <summary>Text of a vehicle's badge, at its status less one.</summary>
    public static readonly IReadOnlyList<SKColor> VEHICLE_STATUS_TEXT =
        [WHITE, WHITE, BLACK, GOLD, WHITE, WHITE, WHITE, WHITE, GOLD, WHITE, WHITE, BLACK, BLACK, BLACK];

    /// <summary>
    /// Paired by position with the text table below, so an entry added or moved in one needs the
    /// same in the other; position 1 gives black on gold.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> MISSION_STATUS_BACK = [Rgba(0.44f, 0.19f, 0.63f), GOLD, Rgba(1, 0, 0), GREEN];
    public static readonly IReadOnlyList<SKColor> MISSION_STATUS_TEXT = [WHITE, BLACK, BLACK, BLACK];

    /// <summary>A mission's name in lists and popups, by <see cref="Mission.special"/>.</summary>
    public static readonly IReadOnlyList<SKColor> COLOR_MISSIONS_SPECIAL_TEXT = [Rgba(0.8f, 0.8f, 0.8f), MINT];

    /// <summary>A mission's name on its own screen, by <see cref="Mission.special"/>.</summary>
    public static readonly IReadOnlyList<SKColor> COLOR_MISSION_SPECIAL_TEXT = [WHITE, MINT];

    // The server chooses these indexes, so the tables are read through the four functions below.
    public static SKColor vehicleStatusBack(int a_status) => Utils.entryOr(VEHICLE_STATUS_BACK, a_status - 1, GREY);

    /// <summary>
    /// Statuses start at 1, hence the shift: VSTATUS_BACK_MISSION, 4, reads position 3, gold on
    /// green. A vehicle's initial -1 becomes -2, outside the table, where black is the fallback to
    /// go with grey.
    /// </summary>
    public static SKColor vehicleStatusText(int a_status) => Utils.entryOr(VEHICLE_STATUS_TEXT, a_status - 1, BLACK);

    public static SKColor missionsSpecialText(int a_special) => Utils.entryOrFirst(COLOR_MISSIONS_SPECIAL_TEXT, a_special);

    /// <summary>
    /// Differs from the list variant only at special 0, which is pure white here and light grey
    /// there.
    /// </summary>
    public static SKColor missionSpecialText(int a_special) => Utils.entryOrFirst(COLOR_MISSION_SPECIAL_TEXT, a_special);
}
