/*
 * Applies the connection's pushes about the player to the store, through handlers that onEnable
 * attaches. Amounts arrive as totals, which replace what is held, or as changes, which are added
 * or subtracted; both go through property setters that raise an event when the value differs.
 * Staff lists are merged into the stored records, then a refresh raises personsUpdate and drops
 * whoever is inactive.
 */
namespace Vantorel.Client.Model;

// What the server says about the player: information, money, staff, bonuses, history and inbox.
public sealed partial class GameData
{
    private void _gpiListener(
        int a_credits, int a_boosters, int a_xp, int a_tutorial, int a_service, bool a_admin, int a_my_alliance_id,
        bool a_pause_mission, string? a_stripe_id)
    {
        myAllianceId = a_my_alliance_id;
        // A changed value raises creditsUpdate at once, with the old one as argument (-1 on the
        // first push after a reset), while boosters, xp and the tutorial step are still the
        // previous ones.
        credits = a_credits;
        boosters = a_boosters;
        xp = a_xp;
        service = a_service;
        tutorial = (tutorial_enum)a_tutorial;
        admin = a_admin;
        pause_mission = a_pause_mission;
        refreshMyAllianceId();
    }

    private void _ucListener(int a_credits) => credits += a_credits;

    private void _upbListener(int a_boosters) => boosters += a_boosters;

    private void _purchasedListener(int a_credits, int a_boosters)
    {
        // A negative amount counts as 0: from 500 credits, 120 leaves 380 and -1 leaves 500.
        credits -= Math.Max(a_credits, 0);
        boosters -= Math.Max(a_boosters, 0);
    }

    /// <summary>The refund for a razed building or a sold vehicle, which the order has already removed.</summary>
    private void _refund(bool a_deleted, int a_credits)
    {
        if (a_deleted)
            credits += a_credits;
    }

    private void _newReward(int a_week, int a_day, int a_type, int a_gain, int a_total) =>
        newReward?.Invoke(a_week, a_day, a_type, a_gain, a_total);

    private void _missionActivityResetListener() => MissionWhenInactive = 0;

    private void _ahListener(List<History> a_history)
    {
        history = a_history;
        historyUpdate?.Invoke();
    }

    private void _amsListener(List<Message> a_messages)
    {
        messages = a_messages;
        refreshMessages();
    }

    private void _apListener(Dictionary<int, Staff> a_persons)
    {
        // Staff missing from the list turn inactive but stay stored while personsUpdate runs; the
        // pass after it drops them.
        _mergeList(staffs, a_persons, _copyStaff, static gone => gone.active = false);
        refreshPersons();
    }

    private void _usListener(Dictionary<int, Staff> a_persons)
    {
        List<int> hired = [];
        foreach (var person in a_persons.Values)
        {
            if (_upsert(staffs, person.id, person, _copyStaff))
                hired.Add(person.id);
        }

        // Recruits always find a bed: the rooms of their building grow to hold them.
        if (hired is [.., var last] && buildings.TryGetValue(staffs[last].bid, out var home))
            home.maxp = Math.Max(home.maxp, staffs.Values.Count(person => person.active && person.bid == home.id));

        // Runs before newStaff, whose subscribers then find the raised maxp and cleared change
        // bits.
        refreshPersons();
        if (hired.Count > 0)
            newStaff?.Invoke(hired);
    }

    private void _modifiersListerner(Dictionary<int, Modifier> a_modifiers)
    {
        // For a key already stored, nothing but the timeout is taken over, with 0 turned into
        // TIME_NONE.
        foreach (var modifier in a_modifiers.Values)
            _upsert(modifiers, modifier.key, modifier, static (stored, fresh) => stored.timeout = _timeOrNone(fresh.timeout));

        if (a_modifiers.Values.Any(modifier => modifier.type == Global.MODIFIER_SEASON))
            seasonUpdate?.Invoke();
        refreshMissions();
    }

    private static void _copyStaff(Staff a_stored, Staff a_incoming) => a_stored.copy(a_incoming);

    private static int _timeOrNone(int a_time) => a_time == 0 ? Global.TIME_NONE : a_time;
}
