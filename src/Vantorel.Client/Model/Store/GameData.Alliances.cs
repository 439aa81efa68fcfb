/*
 * Applies the server's messages about alliances to the shared store, then raises events so that
 * the screens redraw. The alliances map holds the records by id, _gaiListener points alliance at
 * the one shown in detail, and myAllianceId names the player's own, with 0 for none. Losing an
 * ally, leaving or hiding the others also reaches vehicles, missions or buildings: their records
 * are withdrawn or marked first and the refreshes follow, so that subscribers see the finished
 * change.
 */
namespace Vantorel.Client.Model;

// What the server says about alliances, their members and what the allies share.
public sealed partial class GameData
{
    public void refreshAlliance() => allianceUpdate?.Invoke();

    public void refreshMyAllianceId() => myAllianceIdUpdate?.Invoke();

    public void refreshAlliances()
    {
        alliancesUpdate?.Invoke();
        _afterUpdateAlliances();
    }

    private void _gnaListener(Dictionary<int, Alliance> a_alliances)
    {
        _mergeList(alliances, a_alliances, static (stored, fresh) => stored.copy(fresh), static gone => gone.active = false);
        refreshAlliances();
    }

    /// <summary>
    /// Details are copied onto the record already in the map, so the list and the detail view share
    /// one object. An id missing from the map leaves alliance as it was, though the refresh still
    /// runs.
    /// </summary>
    private void _gaiListener(Alliance a_alliance, bool a_join_request)
    {
        if (alliances.TryGetValue(a_alliance.id, out var stored))
        {
            alliance = stored;
            stored.copyExtraInfos(a_alliance);
            stored.orderMembers();
            if (a_join_request)
                alliancesRequests.Add(stored.id);
        }
        refreshAlliance();
    }

    private void _garListener(List<Member> a_members)
    {
        if (myAllianceId > 0)
            allianceRequests?.Invoke(a_members);
    }

    private void _caListener(Alliance a_alliance)
    {
        myAllianceId = a_alliance.id;
        alliances[a_alliance.id] = a_alliance;
        refreshMyAllianceId();
        refreshAlliances();
    }

    private void _jaListener(int a_aid, int a_answer, int a_credits)
    {
        const int JOINED = 1;
        const int PENDING = 2;

        // The amount is the new total, not a difference, and applies whatever the answer; an
        // answer other than these two changes nothing else.
        credits = a_credits;
        if (a_answer == JOINED)
        {
            _join(a_aid);
        }
        else if (a_answer == PENDING)
        {
            alliancesRequests.Add(a_aid);
            refreshAlliance();
        }
    }

    /// <summary>
    /// The answer carries only the alliance's id, so the player's own member entry is built from
    /// local data. When the alliance is not stored, just myAllianceId changes.
    /// </summary>
    private void _join(int a_aid)
    {
        myAllianceId = a_aid;
        if (alliances.TryGetValue(a_aid, out var joined))
        {
            joined.members.Add(new Member
            {
                id = ManagerConnexion.instance.pid,
                nickname = Account.Nickname,
                level = level,
                grade = Member.GRADE_MEMBER,
                showOthers = true,
                status = Member.connectionStatus.Online,
            });
            joined.nbMembers = joined.members.Count;
        }
        refreshMyAllianceId();
        refreshAlliances();
        refreshAlliance();
    }

    /// <summary>Each row holds a member's id, then the new grade or null, then the new permissions or null.</summary>
    private void _uamListener(int a_aid, List<List<string?>> a_list)
    {
        if (!alliances.TryGetValue(a_aid, out var stored))
            return;

        // A lookup yields an empty sequence for an unknown id and accepts duplicate ids, where a
        // dictionary would throw.
        var members = stored.members.ToLookup(member => member.id);
        var changed = false;
        foreach (var row in a_list)
        {
            if (row is not [var id, var grade, var permission] || Utils.parseInt(id) is not { } pid)
                continue;
            foreach (var member in members[pid])
            {
                // Null keeps the old value, and so does a permission that is not a number: the row
                // "7", null, "3" leaves member 7's grade alone and sets the permission to 3.
                member.grade = grade ?? member.grade;
                member.permission = Utils.parseInt(permission) ?? member.permission;
                changed = true;
            }
        }
        if (changed)
            refreshAlliance();
    }

    private void _uaiListerner(int a_aid, string a_name, string a_description)
    {
        if (!alliances.TryGetValue(a_aid, out var stored))
            return;
        stored.name = a_name;
        stored.description = a_description;
        refreshAlliances();
    }

    /// <summary>Turns the alliance's number of vehicles of each type into its number of vehicles with each function.</summary>
    private void _gaafListener(Dictionary<int, int> a_vehicles)
    {
        allianceFunctions = [];
        foreach (var (type, count) in a_vehicles)
        {
            // A vehicle counts once under each of its functions: 3 vehicles of a type with
            // functions 1 and 2 add 3 to both, so the sums can exceed the number of vehicles.
            // Types missing from the configuration add nothing.
            foreach (var function in Config.instance.cvehicle.GetValueOrDefault(type)?.functions ?? [])
                allianceFunctions[function] = allianceFunctions.GetValueOrDefault(function) + count;
        }
        refreshAlliance();
    }

    /// <summary>A player left an alliance, or was excluded from it.</summary>
    private void _damListener(int a_aid, int a_pid)
    {
        if (a_pid == ManagerConnexion.instance.pid)
            _leaveAlliance();
        else
            _loseAlly(a_aid, a_pid);

        refreshVehicles();
        refreshMissions();
        refreshBuildings();
        refreshAlliances();
        refreshAlliance();
    }

    /// <summary>
    /// Allied vehicles go first, then the player's engaged ones are recalled while their missions
    /// are still unmarked; myAllianceId is cleared last.
    /// </summary>
    private void _leaveAlliance()
    {
        _withdrawVehicles(each => each.isAlly);

        // Collected first: recalling a vehicle merges it, which may drop records from the map being walked.
        var engaged = vehicles.Values.Where(each => each is { active: true, isEngaged: true, mid: > 0 }).ToList();
        foreach (var each in engaged.Where(each => missions.ContainsKey(each.mid)))
            ovb(each.id);

        foreach (var each in missions.Values)
        {
            if (each.isMyRenforcement())
                each.reinforcements = 0;
            if (each.hasAllianceLook)
                each.active = Mission.GONE;
        }

        _withdrawBuildings(each => each.isAlly);
        myAllianceId = 0;
        refreshMyAllianceId();
    }

    private void _loseAlly(int a_aid, int a_pid)
    {
        // 0 is no player's id, but it is the owner written on everything that is the player's own.
        if (a_pid <= 0)
            return;

        _withdrawVehicles(each => each.owner == a_pid);
        foreach (var each in missions.Values.Where(each => each.reinforcements == a_pid))
            each.active = Mission.GONE;
        _withdrawBuildings(each => each.ally == a_pid);

        // The withdrawals above need only the player's id; the roster changes only when the
        // message concerns the player's own alliance and that alliance is stored.
        if (a_aid != myAllianceId || !alliances.TryGetValue(a_aid, out var mine))
            return;
        if (mine.findMember(a_pid) is { } leaver)
            mine.members.Remove(leaver);
        mine.nbMembers = mine.members.Count;
    }

    /// <summary>The wait before the next alliance mission has been bought off.</summary>
    private void _pwsmaListener(int a_boosters)
    {
        alliance?.timeoutMission = 0;
        refreshMissions();
        // The server sends a price to subtract here, unlike the total in _jaListener; Math.Max
        // keeps a negative amount from adding boosters.
        boosters -= Math.Max(a_boosters, 0);
    }

    /// <summary>An alliance mission has been launched: the wait before the next one starts.</summary>
    private void _resetWaitingAlliance()
    {
        if (alliance is null)
            return;
        // The delay is configured in hours, while the timeout is a moment on AppClock in seconds:
        // a delay of 2 ends 7200 seconds from now.
        alliance.timeoutMission = AppClock.seconds + Config.instance.alliance_mission_delay * 3600;
        refreshAlliance();
    }

    /// <summary>
    /// Switching sharing off withdraws the allies' records at once; switching it on brings none
    /// back here and only announces the new value.
    /// </summary>
    private void _sassListener(bool a_show_others)
    {
        showOthers = a_show_others;
        if (!a_show_others)
        {
            _withdrawBuildings(each => each.isAlly);
            _withdrawVehicles(each => each.isAlly);
        }
        showOthersUpdate?.Invoke(a_show_others);
        _afterWithdrawal();
    }

    /// <summary>Words an allied building's garage as "2 FPT, 1 EPA", leaving out unknown vehicle types.</summary>
    private void _gsabListener(int a_bid, string a_nickname, int a_connected, List<int> a_types, List<string> a_counts)
    {
        // Types and counts are paired by position, and Zip stops at the shorter list.
        var garage =
            from entry in a_types.Zip(a_counts).Index()
            let type = Config.instance.cvehicle.GetValueOrDefault(entry.Item.First)
            where type is not null
            select $"{(entry.Index > 0 ? ", " : "")}{entry.Item.Second} {type.shortcut}";
        summaryAllyBuildingUpdate?.Invoke(a_bid, a_nickname, (Member.connectionStatus)a_connected, string.Concat(garage));
    }
}
