namespace Vantorel.Client.Model;

// The update passes. A refresh raises its kind's event first, so that subscribers still see the change bits and the
// records that are leaving; only then are the bits cleared and those records dropped.
public sealed partial class GameData
{
    /// <summary>Reused by every status pass, which runs on each push about a vehicle or a mission.</summary>
    private readonly HashSet<int> m_assignedMissions = [];

    public void refreshMissions()
    {
        _updateMissionStatus();
        missionsUpdate?.Invoke();
        _afterUpdateMissions();
    }

    public void refreshVehicles()
    {
        _updateMissionStatus();
        vehiclesUpdate?.Invoke();
        _afterUpdateVehicles();
    }

    public void refreshBuildings()
    {
        buildingsUpdate?.Invoke();
        _afterUpdateBuildings();
    }

    public void refreshPersons()
    {
        personsUpdate?.Invoke();
        _afterUpdateStaffs();
    }

    public void refreshMessages()
    {
        messages.Sort(static (first, second) => second.date.CompareTo(first.date));
        messagesUpdate?.Invoke();
    }

    private void _updateMissionStatus()
    {
        m_assignedMissions.Clear();
        foreach (var stored in vehicles.Values)
            m_assignedMissions.Add(stored.mid);

        foreach (var stored in missions.Values)
        {
            if (stored.know)
                stored.status = stored.hasStarted ? Mission.STATUS_WORKING : Mission.STATUS_KNOWN;
            else
                stored.status = m_assignedMissions.Contains(stored.id) ? Mission.STATUS_ASSIGNED : Mission.STATUS_NEW;
        }
    }

    private void _afterUpdateMissions() =>
        missionsCount = _sweep(missions, static each => each.active != Mission.GONE, static each => each.updated = 0);

    private void _afterUpdateBuildings() =>
        buildingsCount = _sweep(buildings, static each => each.active, static each => each.updated = 0);

    private void _afterUpdateVehicles() =>
        vehiclesCount = _sweep(vehicles, static each => each.active, static each => each.updated = 0);

    private void _afterUpdateStaffs() => _sweep(staffs, static each => each.active, static each => each.updated = 0);

    private void _afterUpdateItis() => _sweep(itis, static each => each.active);

    private void _afterUpdateAlliances() => _sweep(alliances, static each => each.active);

    /// <summary>The three passes that follow the withdrawal of buildings together with their vehicles.</summary>
    private void _afterWithdrawal()
    {
        _afterUpdateBuildings();
        _afterUpdateVehicles();
        _afterUpdateItis();
    }

    /// <summary>Marks a vehicle and its itinerary as gone, for the next passes to drop.</summary>
    private void _withdraw(Vehicle a_vehicle)
    {
        a_vehicle.active = false;
        itis.GetValueOrDefault(a_vehicle.id)?.active = false;
    }

    private void _withdrawVehicles(Func<Vehicle, bool> a_which)
    {
        foreach (var stored in vehicles.Values.Where(a_which))
            _withdraw(stored);
    }

    private void _withdrawBuildings(Func<Building, bool> a_which)
    {
        foreach (var stored in buildings.Values.Where(a_which))
            stored.active = false;
    }

    /// <summary>Clears each record's change bits, drops those that are no longer active and counts the others.</summary>
    private static int _sweep<T>(Dictionary<int, T> a_records, Func<T, bool> a_isActive, Action<T>? a_clearBits = null)
    {
        // Removing is the one change that a dictionary allows while it is walked.
        foreach (var (key, record) in a_records)
        {
            a_clearBits?.Invoke(record);
            if (!a_isActive(record))
                a_records.Remove(key);
        }
        return a_records.Count;
    }

    /// <summary>Copies a record onto the stored one, which markers and screens hold on to, or stores it.</summary>
    /// <returns>True when the record is new.</returns>
    private static bool _upsert<T>(Dictionary<int, T> a_stored, int a_key, T a_incoming, Action<T, T> a_copy)
    {
        if (a_stored.TryAdd(a_key, a_incoming))
            return true;
        a_copy(a_stored[a_key], a_incoming);
        return false;
    }

    /// <summary>Merges a full list: what it lacks is retired, what it holds is copied or stored.</summary>
    private static void _mergeList<T>(
        Dictionary<int, T> a_stored, Dictionary<int, T> a_incoming, Action<T, T> a_copy, Action<T> a_retire)
    {
        foreach (var (key, record) in a_stored)
        {
            if (!a_incoming.ContainsKey(key))
                a_retire(record);
        }
        foreach (var (key, record) in a_incoming)
            _upsert(a_stored, key, record, a_copy);
    }
}
