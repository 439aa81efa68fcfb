namespace Vantorel.Client.Model;

/// <summary>
/// The client's copy of the player's state for the life of one game scene. The connection's events and the player's
/// orders change it; its own events tell the map and the screens. Main thread only.
/// </summary>
public sealed partial class GameData
{
    private static GameData? m_instance;

    public Dictionary<int, Mission> missions = [];

    /// <summary>The player's own and, while they are shown, the allies'.</summary>
    public Dictionary<int, Building> buildings = [];

    /// <summary>By extension type.</summary>
    public Dictionary<int, Extension> extensions = [];

    /// <summary>The player's own and, while they are shown, the allies'.</summary>
    public Dictionary<int, Vehicle> vehicles = [];
    public Dictionary<int, Staff> staffs = [];

    /// <summary>By vehicle id.</summary>
    public Dictionary<int, Iti> itis = [];

    /// <summary>By <see cref="Waiting.keyOf"/>.</summary>
    public Dictionary<int, Waiting> waitings = [];

    /// <summary>By <see cref="Modifier.key"/>.</summary>
    public Dictionary<int, Modifier> modifiers = [];
    public List<History> history = [];

    /// <summary>Newest first.</summary>
    public List<Message> messages = [];
    public Dictionary<int, Alliance> alliances = [];

    /// <summary>The alliances that the player asked to join.</summary>
    public HashSet<int> alliancesRequests = [];

    /// <summary>The alliance whose details arrived last; the alliance screens clear it while they wait for new ones.</summary>
    public Alliance? alliance;

    /// <summary>For each function, how many of the alliance's vehicles provide it.</summary>
    public Dictionary<int, int> allianceFunctions = [];

    /// <summary>0 when the player is in no alliance.</summary>
    public int myAllianceId;

    // What the last update pass of each kind kept.
    public int missionsCount;
    public int buildingsCount;
    public int vehiclesCount;

    public int service;
    public int callcenter;

    // The ids selected for the detail screens; -1 for none.
    public int building;
    public int vehicle;
    public int mission;

    public bool pause_mission;

    /// <summary>The vehicles for which the player has still to choose a carrier.</summary>
    public Queue<int> vehiclesWaitingForLoad = [];

    /// <summary>Derived from the experience by the game scene; 0 until then.</summary>
    public int level;
    public bool admin;

    private int m_credits;
    private int m_boosters;
    private int m_xp;

    public GameData()
    {
        m_instance = this;
        reset();
    }

    /// <summary>The store created last, which is that of the running game scene.</summary>
    public static GameData instance => m_instance ?? throw new InvalidOperationException("No game scene has run yet.");

    /// <summary>False until the first game scene of the run.</summary>
    public static bool exists => m_instance is not null;

    /// <summary>-1 until the player's information arrives, like <see cref="boosters"/> and <see cref="xp"/>.</summary>
    public int credits
    {
        get => m_credits;
        set
        {
            if (_replace(ref m_credits, value) is { } old)
                creditsUpdate?.Invoke(old);
        }
    }

    public int boosters
    {
        get => m_boosters;
        set
        {
            if (_replace(ref m_boosters, value) is { } old)
                boostersUpdate?.Invoke(old);
        }
    }

    public int xp
    {
        get => m_xp;
        set
        {
            if (_replace(ref m_xp, value) is { } old)
                xpUpdate?.Invoke(old);
        }
    }

    /// <summary>The allies' buildings and vehicles are shown.</summary>
    public bool showOthers { get; private set; }

    /// <summary>The missions pushed since the player last did something.</summary>
    public int MissionWhenInactive { get; set; }

    public bool debug { get; set; }

    /// <summary>Lets go of the last store, for a new run.</summary>
    public static void forget() => m_instance = null;

    /// <summary>Empties the account without raising anything. The player's switches and the subscribers stay.</summary>
    public void reset()
    {
        missions = [];
        buildings = [];
        extensions = [];
        vehicles = [];
        staffs = [];
        itis = [];
        waitings = [];
        modifiers = [];
        history = [];
        messages = [];
        alliances = [];
        alliancesRequests = [];
        allianceFunctions = [];
        alliance = new Alliance();
        vehiclesWaitingForLoad = [];

        myAllianceId = missionsCount = buildingsCount = vehiclesCount = level = MissionWhenInactive = 0;
        callcenter = building = vehicle = mission = -1;
        m_credits = m_boosters = m_xp = -1;
        service = Global.ID_SERVICE_1;
        tutorial = tutorial_enum.checking;
    }

    /// <summary>Stores a value and returns the one it replaced, or null when nothing changed.</summary>
    private static int? _replace(ref int a_stored, int a_value)
    {
        var old = a_stored;
        a_stored = a_value;
        return old == a_value ? null : old;
    }
}
