namespace Vantorel.Client.Model;

// What the server says about vehicles and their itineraries.
public sealed partial class GameData
{
    /// <summary>The full list. It names only the player's own vehicles, so the allies' leave until they are asked for.</summary>
    private void _avListener(Dictionary<int, Vehicle> a_vehicles)
    {
        _mergeList(vehicles, a_vehicles, _copyVehicle, static gone => gone.active = false);
        refreshVehicles();
    }

    private void _aavListener(Dictionary<int, Vehicle> a_vehicles)
    {
        foreach (var incoming in a_vehicles.Values)
        {
            // The marker goes with the id: left on the replaced record, it would stay on the map for good.
            if (vehicles.TryGetValue(incoming.id, out var replaced))
                incoming.marker = replaced.marker;
            vehicles[incoming.id] = incoming;
        }
        refreshVehicles();
    }

    private void _uvListener(Dictionary<int, Vehicle> a_vehicles)
    {
        foreach (var incoming in a_vehicles.Values)
            _upsert(vehicles, incoming.id, incoming, _copyVehicle);
        refreshVehicles();
    }

    /// <summary>Publishes a change made to a stored vehicle as if the server had pushed it.</summary>
    private void _merge(Vehicle a_vehicle) => _uvListener(new() { [a_vehicle.id] = a_vehicle });

    private void _uvaListener(int a_vid, int a_arrival, int a_departure)
    {
        if (!vehicles.TryGetValue(a_vid, out var stored))
            return;
        stored.arrival = a_arrival;
        stored.departure = a_departure;
        refreshVehicles();
    }

    private void _uvsListener(int a_vid, int a_status)
    {
        if (!vehicles.TryGetValue(a_vid, out var stored))
            return;
        stored.status = a_status;
        refreshVehicles();
    }

    private void _uvchListener(int a_vid, bool a_ch)
    {
        if (!vehicles.TryGetValue(a_vid, out var stored))
            return;
        stored.chEnabled = a_ch;
        refreshVehicles();
    }

    /// <summary>A vehicle's state on a mission. No pass follows: the change bits stay until the next refresh.</summary>
    private void _uavListener(int a_vid, int a_mid, int a_status)
    {
        if (!vehicles.TryGetValue(a_vid, out var stored))
            return;
        stored.mid = a_mid;
        stored.status = a_status;
        vehiclesUpdate?.Invoke();

        if (stored.status == Global.VSTATUS_ON_MISSION && missions.TryGetValue(stored.mid, out var reached))
        {
            reached.know = true;
            missionsUpdate?.Invoke();
        }
    }

    private void _davListener(List<int> a_ids)
    {
        foreach (var id in a_ids)
        {
            if (vehicles.TryGetValue(id, out var stored))
                _withdraw(stored);
        }
        vehiclesUpdate?.Invoke();
        _afterUpdateVehicles();
        _afterUpdateItis();
    }

    private void _dvListener(int a_id, bool a_deleted, int a_credits) => _refund(a_deleted, a_credits);

    private void _gvkListener(int a_vid, int a_servicing, int a_kilometers)
    {
        if (!vehicles.TryGetValue(a_vid, out var stored))
            return;
        stored.servicing = a_servicing;
        stored.kilometers = a_kilometers;
        kilometersUpdate?.Invoke(a_vid, a_servicing, a_kilometers);
    }

    private void _ovpListener(int a_vid, bool a_ok)
    {
        if (!vehicles.TryGetValue(a_vid, out var stored))
            return;

        // Never below 0: after a repeated answer the vehicle would refuse every order.
        stored.pending_status = Math.Max(stored.pending_status - 1, 0);
        if (!a_ok)
            return;
        stored.status = Global.VSTATUS_PATROL;
        _merge(stored);
    }

    /// <summary>Raises nothing: the game scene reads the itineraries on every frame.</summary>
    private void _itiListener(Iti a_iti)
    {
        // A withdrawn itinerary that no pass has dropped yet would keep the new route inactive.
        if (itis.GetValueOrDefault(a_iti.vid) is { active: true } stored)
            stored.copy(a_iti);
        else
            itis[a_iti.vid] = a_iti;
    }

    private static void _copyVehicle(Vehicle a_stored, Vehicle a_incoming) => a_stored.copy(a_incoming);
}
