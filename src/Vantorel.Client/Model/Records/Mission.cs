namespace Vantorel.Client.Model;

/// <summary>An incident on the map, with what markers and screens derive from it. Times are app-clock seconds.</summary>
public sealed class Mission
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_TIME = 2;
    public const int UPDATED_STATUS = 4;
    public const int UPDATED_ALL = 7;

    // Values of status: nobody is on the way; a vehicle is; one has arrived but more are needed; work is running.
    public const int STATUS_NEW = 1;
    public const int STATUS_ASSIGNED = 2;
    public const int STATUS_KNOWN = 3;
    public const int STATUS_WORKING = 4;

    // Values of active. An ended mission has been reported and stays stored until the server confirms.
    public const int GONE = 0;
    public const int LIVE = 1;
    public const int ENDED = 2;

    public int id;

    // Web Mercator metres.
    public double x;
    public double y;

    public string addr = "";
    public int credits;
    public int type;

    /// <summary>Its size, 0 to 2, which selects the counts of its needs.</summary>
    public int degree;

    /// <summary>A vehicle has reached it, so the player knows its details.</summary>
    public bool know;
    public int creationTime;
    public bool alliance;

    /// <summary>The player who called the alliance to it; 0 when nobody did.</summary>
    public int reinforcements;

    /// <summary>The boosters that skip the whole work.</summary>
    public int initBskip;
    public Marker? marker;

    /// <summary>The change bits raised since the store's last update pass.</summary>
    public int updated = UPDATED_ALL;

    /// <summary>The rule by which vehicles are counted against its needs: see <see cref="MissionNeeds"/>.</summary>
    public int solver;

    /// <summary>1 for a special mission, else 0.</summary>
    public int special;
    public int evol_grade;
    public int evol_time;
    public int evol_state;

    /// <summary>It has evolved and the player has not been told yet.</summary>
    public bool evol_popup;

    /// <summary>For a breakdown, the vehicle that broke down; else -1.</summary>
    public int param = -1;

    private int m_need;
    private int m_done;
    private int m_start = Global.TIME_NONE;
    private int m_status = STATUS_NEW;
    private int m_active = LIVE;

    /// <summary>Seconds of work needed. Setting it prices the skip from <see cref="credits"/>, so set those first.</summary>
    public int need
    {
        get => m_need;
        set
        {
            ChangeBits.Set(ref m_need, value, ref updated, UPDATED_TIME);
            initBskip = _fullSkipPrice(Config.instance);
        }
    }

    /// <summary>Seconds of work done before <see cref="start"/>.</summary>
    public int done
    {
        get => m_done;
        set => ChangeBits.Set(ref m_done, value, ref updated, UPDATED_TIME);
    }

    /// <summary>When the running work began; <see cref="Global.TIME_NONE"/> while none runs.</summary>
    public int start
    {
        get => m_start;
        set => ChangeBits.Set(ref m_start, value, ref updated, UPDATED_TIME);
    }

    public int status
    {
        get => m_status;
        set => ChangeBits.Set(ref m_status, value, ref updated, UPDATED_STATUS);
    }

    public int active
    {
        get => m_active;
        set => ChangeBits.Set(ref m_active, value, ref updated, UPDATED_ALL);
    }

    public bool isActive => m_active == LIVE;
    public bool hasEvolution => evol_grade > 0;
    public bool hasEvolved => evol_state > 0;

    /// <summary>The work has a start, and the clock has reached it.</summary>
    public bool hasStarted => m_start != Global.TIME_NONE && AppClock.now >= m_start;

    public CMission? config => Config.instance.cmission.GetValueOrDefault(type);

    /// <summary>When it expires, if it is an alliance mission.</summary>
    public int timeout => creationTime + (config?.allianceDuration ?? 0);

    public int remainingTime => (int)(timeout - AppClock.now);

    public string remainingTimeString
    {
        get
        {
            var left = remainingTime;
            return FormattableString.Invariant($"{left / 3600}h {left % 3600 / 60}m {left % 60}s");
        }
    }

    /// <summary>The boosters that skip the remaining work now.</summary>
    public int bskip => m_need > 0 ? (int)MathF.Ceiling(Math.Max(remainingWork, 0) / m_need * initBskip) : 0;

    /// <summary>Seconds of work left; negative once the work is over.</summary>
    public float remainingWork => m_need - m_done - (hasStarted ? AppClock.now - m_start : 0);

    /// <summary>How much of the work is done, from 0 to 1.</summary>
    public float progress => m_need > 0 ? Math.Clamp(1 - remainingWork / m_need, 0, 1) : 1;

    public Picture? sprite => (hasAllianceLook, m_status) switch
    {
        (true, STATUS_KNOWN) => config?.spriteRenfortsAlliance,
        (true, _) => config?.spriteAlliance,
        (false, STATUS_KNOWN) => config?.spriteRenforts,
        (false, _) => config?.sprite,
    };

    public Picture? spriteMarker => m_status switch
    {
        STATUS_NEW => _artwork(GameRes.instance.missionsMarker1, GameRes.instance.missionsAllianceMarker1),
        STATUS_ASSIGNED => _artwork(GameRes.instance.missionsMarker2, GameRes.instance.missionsAllianceMarker2),
        STATUS_KNOWN => _artwork(GameRes.instance.missionsMarker3, GameRes.instance.missionsAllianceMarker3),
        STATUS_WORKING => _artwork(GameRes.instance.missionsMarker4, GameRes.instance.missionsAllianceMarker4),
        _ => null,
    };

    /// <summary>The two statuses that call for the player's attention have an animated marker.</summary>
    public AnimationGraph? spriteMarkerAnimated => m_status switch
    {
        STATUS_NEW => _artwork(GameRes.instance.missionsMarker1Animated, GameRes.instance.missionsAllianceMarker1Animated),
        STATUS_KNOWN => _artwork(GameRes.instance.missionsMarker3Animated, GameRes.instance.missionsAllianceMarker3Animated),
        _ => null,
    };

    public Material ui_material => MainRes.instance.material_ui_icon;

    public Material sprite_material =>
        hasAllianceLook ? MainRes.instance.material_sprite_ally : MainRes.instance.material_sprite_icon;

    /// <summary>It is the alliance's mission or an ally's, not the player's own.</summary>
    public bool hasAllianceLook => alliance || isAllyRenforcement();

    public bool isAllyRenforcement() => reinforcements > 0 && reinforcements != ManagerConnexion.instance.pid;

    public bool isMyRenforcement() => reinforcements > 0 && reinforcements == ManagerConnexion.instance.pid;

    /// <summary>Takes a newer record's values. The work needed, the reward and the skip price stay as first received.</summary>
    public void copy(Mission a_mission)
    {
        id = a_mission.id;
        x = a_mission.x;
        y = a_mission.y;
        addr = a_mission.addr;
        start = a_mission.start;
        done = a_mission.done;
        know = a_mission.know;
        status = a_mission.status;
        creationTime = a_mission.creationTime;
        alliance = a_mission.alliance;
        reinforcements = a_mission.reinforcements;
        solver = a_mission.solver;
        special = a_mission.special;
        evol_grade = a_mission.evol_grade;
        evol_state = a_mission.evol_state;
        evol_time = a_mission.evol_time;
        param = a_mission.param;
    }

    /// <summary>Raises the evolution state, never lowers it, and asks for the popup once for each rise.</summary>
    public void evolveTo(int a_state)
    {
        if (evol_state >= a_state)
            return;
        evol_state = a_state;
        evol_popup = true;
    }

    /// <summary>The functions still missing once the vehicles already sent are counted; empty when none is.</summary>
    public string getFunctionNeeded() => MissionNeeds.Missing(this, GameData.instance.vehicles);

    /// <summary>The functions that the evolution adds; empty when it adds none.</summary>
    public string getFunctionEvol() => MissionNeeds.AddedByEvolution(this);

    private int _fullSkipPrice(Config a_config)
    {
        // Summed as long: a divisor of 0 gives the largest int, and the cap must still apply.
        long forTime = (int)MathF.Floor((float)m_need / (a_config.mission_time_booster * 60));
        long forReward = (int)MathF.Floor((float)credits / a_config.mission_credit_booster);
        return (int)Math.Min(forTime + forReward + 1, a_config.mission_booster_max);
    }

    private T? _artwork<T>(IReadOnlyList<T> a_own, IReadOnlyList<T> a_alliance) where T : class =>
        config is { } row ? Utils.entryOrFirst(hasAllianceLook ? a_alliance : a_own, row.icon) : null;
}
