/*
 * Keeps the stored buildings, extensions and timed waitings in step with the server's messages,
 * and schedules local notifications for the end of a construction or recruitment. Handlers merge
 * what arrives into the existing records and then call refreshBuildings, which also serves
 * extensions and waitings. Orders that rush or upgrade something hand their changed record to
 * _ubListener or _ueListener, so local and remote changes take the same path.
 */
namespace Vantorel.Client.Model;

// What the server says about buildings, their extensions and their timed purchases.
public sealed partial class GameData
{
    /// <summary>Whether the player owns a finished workshop extension of that division.</summary>
    public bool hasWorkshopExtension(int a_divisionid) =>
        extensions.Values.Any(each => each is { ready: true, config: { isWorkshop: true } kind } && kind.divisionid == a_divisionid);

    /// <summary>The full list. It names only the player's own buildings, so the allies' leave until they are asked for.</summary>
    private void _abListener(Dictionary<int, Building> a_buildings)
    {
        // New ids have to be spotted before the merge, after which they would count as known; a
        // building already stored gets no second reminder from this list.
        foreach (var (id, incoming) in a_buildings)
        {
            if (!buildings.ContainsKey(id))
                _remindOfConstruction(incoming);
        }
        _mergeList(buildings, a_buildings, _copyBuilding, static gone => gone.active = false);
        refreshBuildings();
    }

    /// <summary>
    /// TryAdd leaves a stored record untouched, so this list adds buildings but does not update
    /// them.
    /// </summary>
    private void _aabListener(Dictionary<int, Building> a_buildings)
    {
        foreach (var incoming in a_buildings.Values)
            buildings.TryAdd(incoming.id, incoming);
        refreshBuildings();
    }

    /// <summary>
    /// pbs and pbu pass the stored record itself here after changing it. After pbs, created equals
    /// the current time, so no new reminder is scheduled.
    /// </summary>
    private void _ubListener(Building a_building)
    {
        _upsert(buildings, a_building.id, a_building, _copyBuilding);
        _remindOfConstruction(a_building);
        refreshBuildings();
    }

    private void _uabListener(Dictionary<int, Building> a_buildings)
    {
        foreach (var incoming in a_buildings.Values)
            _upsert(buildings, incoming.id, incoming, _copyBuilding);
        refreshBuildings();
    }

    private void _ubmvListener(int a_bid, int a_maxv)
    {
        if (!buildings.TryGetValue(a_bid, out var stored))
            return;
        stored.maxv = a_maxv;
        refreshBuildings();
    }

    private void _ubmpListener(int a_bid, int a_maxp)
    {
        if (!buildings.TryGetValue(a_bid, out var stored))
            return;
        stored.maxp = a_maxp;
        refreshBuildings();
    }

    private void _dabListener(List<int> a_ids)
    {
        foreach (var id in a_ids)
            buildings.GetValueOrDefault(id)?.active = false;
        refreshBuildings();
    }

    /// <summary>
    /// deleteBuilding already marks the building inactive when it sends the request, so only the
    /// money is left to settle.
    /// </summary>
    private void _dbListener(int a_id, bool a_deleted, int a_credits) => _refund(a_deleted, a_credits);

    private void _ueListener(List<Extension> a_extensions)
    {
        // Extensions are stored by type, the same key that pes looks up, so a later one of the
        // same type updates the first.
        foreach (var incoming in a_extensions)
            _upsert(extensions, incoming.type, incoming, static (stored, fresh) => stored.copy(fresh));
        refreshBuildings();
    }

    private void _waitingsListener(Dictionary<int, Waiting> a_waitings)
    {
        List<int> ended = [];
        foreach (var incoming in a_waitings.Values)
        {
            if (waitings.TryAdd(incoming.key, incoming))
            {
                _remindOfRecruitment(incoming);
                continue;
            }

            var stored = waitings[incoming.key];
            stored.timeout = _timeOrNone(incoming.timeout);
            if (!stored.isWaiting)
            {
                endWaiting?.Invoke(stored.type, stored.rid);
                ended.Add(incoming.key);
            }
        }

        // Removal waits until the loop is done, so endWaiting subscribers can still find the entry
        // in waitings.
        foreach (var key in ended)
            waitings.Remove(key);

        // Waitings have no event of their own: the building screens show them.
        refreshBuildings();
    }

    private void _remindOfRecruitment(Waiting a_waiting)
    {
        if (a_waiting.type == Global.WAITING_RECRUIT && buildings.TryGetValue(a_waiting.rid, out var home))
        {
            _remind(_recruitmentReminder(a_waiting.rid), a_waiting.timeout, home,
                "Notification.Building.Recruit.Short", "Notification.Building.Recruit.Long");
        }
    }

    private static void _remindOfConstruction(Building a_building)
    {
        if (!a_building.isAlly)
        {
            _remind(constructionReminder(a_building.id), a_building.created, a_building,
                "Notification.Building.Created.Short", "Notification.Building.Created.Long");
        }
    }

    /// <summary>
    /// a_time is a moment on AppClock, but the notification takes a delay: with the clock at 1000
    /// and a_time at 1300, it is due in 300 seconds. A moment already reached schedules nothing.
    /// </summary>
    private static void _remind(string a_name, int a_time, Building a_building, string a_titleKey, string a_messageKey)
    {
        var now = AppClock.seconds;
        if (now >= a_time)
            return;
        ManagerLocal.instance.addNotification(
            a_name, a_time - now, Global.format(a_titleKey, Global.getApplicationName()),
            Global.format(a_messageKey, a_building.name));
    }

    /// <summary>The name of the local notification that announces the end of a construction.</summary>
    public static string constructionReminder(int a_bid) => "b" + Utils.toWire(a_bid);

    /// <summary>
    /// pws builds the same name to cancel the notification, so both sides must go through this
    /// method.
    /// </summary>
    private static string _recruitmentReminder(int a_bid) => "w" + Utils.toWire(Global.WAITING_RECRUIT) + Utils.toWire(a_bid);

    private static void _copyBuilding(Building a_stored, Building a_incoming) => a_stored.copy(a_incoming);
}
