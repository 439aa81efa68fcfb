namespace Vantorel.Client.Model;

/// <summary>
/// The rules of the game, as the server pushes them when a connection opens. Until then the constants hold their
/// defaults and the tables are empty.
/// </summary>
public sealed class Config
{
    public static Config instance { get; private set; } = new();

    /// <summary>Raised after each push of the constants.</summary>
    public event Global.notifyFunction? ready;

    // A mission's skip price: one booster for so many minutes of work and one for so many credits, up to a cap.
    public int mission_time_booster = 1;
    public int mission_credit_booster = 1;
    public int mission_booster_max = 1;

    // What one booster is worth, in minutes of waiting and in credits.
    public int booster_2_min = 1;
    public int booster_2_credit = 1;

    public int hire_time = 1;

    // Enlargements: base price in boosters, duration in hours, boosters taken off when paying in boosters.
    public int enlarge_garage_booster = 1;
    public int enlarge_garage_time = 1;
    public int enlarge_garage_discount = 1;
    public int enlarge_room_booster = 1;
    public int enlarge_room_time = 1;
    public int enlarge_room_discount = 1;

    public int direction_level_upgrade = 1;

    /// <summary>Check-up places for each level of a building.</summary>
    public int workshop_dlevel_size = 1;

    /// <summary>Hours.</summary>
    public int workshop_checkup_time = 1;

    public int alliance_create_boosters = 1;
    public int alliance_range = 1;

    /// <summary>Credits that calling the alliance to a mission costs.</summary>
    public int alliance_reinforcement = 1;

    /// <summary>Hours between two alliance missions.</summary>
    public int alliance_mission_delay = 4;

    /// <summary>Boosters that skip the whole of that delay.</summary>
    public int alliance_mission_skip = 250;

    public int notification_launch_game_days = 3;
    public int alliance_transfer_boosters = 1000;

    /// <summary>The server second at which the first season began.</summary>
    public long season_start;

    /// <summary>Seconds.</summary>
    public int season_duration;

    public Dictionary<int, CFunction> cfunction = [];
    public Dictionary<int, CMission> cmission = [];
    public Dictionary<int, CVehicle> cvehicle = [];
    public Dictionary<int, CBuilding> cbuilding = [];
    public Dictionary<int, CExtension> cextension = [];
    public Dictionary<int, CRecruit> crecruit = [];
    public List<CShop> cshop = [];
    public List<CBoutique> cboutique = [];
    public List<CLevel> clevel = [];
    public List<CUpgrade> cupgrade = [];

    /// <summary>The function groups; a group's id is its index.</summary>
    public List<CFctGrp> fctgrps = [];

    /// <summary>Group ids by label.</summary>
    public Dictionary<string, int> fctgrpsMap = [];

    /// <summary>Days without playing after which the player is reminded of the game.</summary>
    public int NotificationLaunchGame
    {
        get => notification_launch_game_days;
        set => notification_launch_game_days = value;
    }

    /// <summary>Forgets everything that a server pushed, for a new run.</summary>
    public static void reset() => instance = new Config();

    public static bool serviceHasDirection(int a_service) => a_service != Global.ID_SERVICE_10;

    /// <summary>The price of skipping a wait of that many hours.</summary>
    public int boostersForHours(int a_hours) => (int)Math.Ceiling(a_hours * 60.0 / booster_2_min);

    public void notifyReady() => ready?.Invoke();

    /// <summary>The row of a player level, the last row for any higher level; none while the table is empty.</summary>
    public CLevel? getCLevel(int a_level) => _rowOfLevel(clevel, a_level);

    /// <summary>The row of a building level, the last row for any higher level; none while the table is empty.</summary>
    public CUpgrade? getCUpgrade(int a_level) => _rowOfLevel(cupgrade, a_level);

    private static T? _rowOfLevel<T>(List<T> a_rows, int a_level) where T : class =>
        a_rows.Count == 0 ? null : a_rows[Math.Clamp(a_level, 1, a_rows.Count) - 1];
}
