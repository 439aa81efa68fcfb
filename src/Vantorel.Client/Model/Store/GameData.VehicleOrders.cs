using static Vantorel.Client.Model.Global;
using static Vantorel.Client.Model.Utils;

namespace Vantorel.Client.Model;

// The orders that move vehicles, named after their protocol codes. Each changes the local copy, raises its event and
// then writes its request; one that does not apply does nothing at all. The server's pushes overwrite the result.
public sealed partial class GameData
{
    /// <summary>Sends a vehicle to a mission, carrying the vehicle <paramref name="a_cid"/> unless that is -1.</summary>
    public void ovi(int a_vid, int a_mid, int a_cid)
    {
        if (vehicles.GetValueOrDefault(a_vid) is not { pending_status: 0, marker: { } marker } sent)
            return;

        sent.status = VSTATUS_GO_MISSION;
        sent.mid = a_mid;
        string[] load = [];
        if (a_cid >= 0 && vehicles.TryGetValue(a_cid, out var carried))
        {
            sent.cid = a_cid;
            carried.status = VSTATUS_CARRIED;
            load = [toWire(a_cid)];
        }
        var (x, y) = _depart(sent, marker);
        _request("ovi", [toWire(a_vid), toWire(a_mid), x, y, .. load]);
    }

    /// <summary>Recalls a vehicle to its building.</summary>
    public void ovb(int a_vid)
    {
        if (_ownVehicle(a_vid) is not { pending_status: 0, marker: { } marker } sent)
            return;

        sent.status = VSTATUS_BACK_MISSION;
        sent.mid = 0;
        var (x, y) = _depart(sent, marker);
        _request("ovb", toWire(a_vid), x, y);
    }

    /// <summary>Sends a vehicle that waits with a casualty to a hospital.</summary>
    public void ovh(int a_vid, int a_bid)
    {
        if (_ownVehicle(a_vid) is not { status: VSTATUS_CH_WAITING, pending_status: 0, marker: { } marker } sent)
            return;

        sent.status = VSTATUS_CH_TRANSPORT;
        sent.did = a_bid;
        var (x, y) = _depart(sent, marker);
        _request("ovh", toWire(a_vid), x, y, toWire(a_bid));
    }

    /// <summary>Sends a vehicle to a workshop or, once it is serviced, to the building that becomes its home.</summary>
    public void ovt(int a_vid, int a_did)
    {
        if (_ownVehicle(a_vid) is not { pending_status: 0, marker: { } marker } sent)
            return;

        if (sent.status == VSTATUS_CHECKUP_OK)
        {
            sent.bid = a_did;
            sent.status = VSTATUS_BACK_WORKSHOP;
        }
        else
        {
            sent.status = VSTATUS_GO_WORKSHOP;
        }
        sent.did = a_did;
        var (x, y) = _depart(sent, marker);
        _request("ovt", toWire(a_vid), toWire(a_did), x, y);
    }

    /// <summary>Asks for a patrol. The server may refuse, so the status changes only with its answer.</summary>
    public void ovp(int a_vid)
    {
        if (_ownVehicle(a_vid) is not { pending_status: 0, marker: { } marker } sent)
            return;

        var (x, y) = _position(marker);
        sent.pending_status++;
        _dropIti(a_vid);
        _request("ovp", toWire(a_vid), toWire(sent.bid), x, y);
    }

    /// <summary>Reports that a vehicle is back home after <paramref name="a_dist"/> metres; load and crew get off.</summary>
    public void ob(int a_vid, int a_dist)
    {
        if (_ownVehicle(a_vid) is not { marker: not null } arrived || _markerOfBuilding(arrived.bid) is not { } home)
            return;

        arrived.status = VSTATUS_IN_BASE;
        if (arrived.cid > 0)
        {
            vehicles.GetValueOrDefault(arrived.cid)?.status = VSTATUS_IN_BASE;
            arrived.cid = 0;
            arrived.carried = null;
        }
        _request("ob", _arrive(arrived, home, a_dist));
        _releaseCrew(a_vid);
    }

    /// <summary>Reports that a vehicle, the player's or an ally's, has reached its mission, which becomes known.</summary>
    public void om(int a_vid, int a_dist)
    {
        if (vehicles.GetValueOrDefault(a_vid) is not { marker: { } marker } arrived)
            return;

        arrived.status = VSTATUS_ON_MISSION;
        var report = _arrive(arrived, marker, a_dist);
        if (missions.TryGetValue(arrived.mid, out var reached))
        {
            reached.know = true;
            _umListener(reached);
        }
        _request("om", report);
    }

    /// <summary>Reports that a vehicle has reached its workshop, or its home on the way back from one.</summary>
    public void od(int a_vid, int a_dist)
    {
        if (_ownVehicle(a_vid) is not { marker: not null } arrived || _markerOfBuilding(arrived.did) is not { } destination)
            return;

        if (arrived.status == VSTATUS_BACK_WORKSHOP)
        {
            arrived.status = VSTATUS_IN_BASE;
            arrived.did = 0;
        }
        else
        {
            arrived.status = VSTATUS_CHECKUP;
        }
        _request("od", _arrive(arrived, destination, a_dist));
        _releaseCrew(a_vid);
    }

    /// <summary>Reports that a vehicle has reached the hospital.</summary>
    public void oh(int a_vid, int a_dist)
    {
        if (_ownVehicle(a_vid) is not { marker: not null } arrived || _markerOfBuilding(arrived.did) is not { } hospital)
            return;

        arrived.status = VSTATUS_CH_DEPOSIT;
        _request("oh", _arrive(arrived, hospital, a_dist));
    }

    /// <summary>Publishes a vehicle's new errand and stops it where it is, until the server sends the route.</summary>
    private (string x, string y) _depart(Vehicle a_vehicle, Marker a_marker)
    {
        a_vehicle.arrival = TIME_NONE;
        _merge(a_vehicle);
        _dropIti(a_vehicle.id);
        return _position(a_marker);
    }

    /// <summary>Puts a vehicle at a marker, publishes it, and returns the arguments that report the arrival.</summary>
    private string[] _arrive(Vehicle a_vehicle, Marker a_place, int a_dist)
    {
        var (x, y) = _position(a_place);
        (a_vehicle.x, a_vehicle.y) = a_place.CoordinatesEPSG900913;
        _merge(a_vehicle);
        return [toWire(a_vehicle.id), x, y, toWire(a_dist)];
    }

    private void _releaseCrew(int a_vid)
    {
        var crew = staffs.Values.Where(person => person.active && person.vid == a_vid);
        _request("osb", string.Join('|', crew.Select(person => toWire(person.id))));
    }

    private void _dropIti(int a_vid)
    {
        if (!itis.TryGetValue(a_vid, out var iti))
            return;
        iti.active = false;
        _afterUpdateItis();
    }

    private Vehicle? _ownVehicle(int a_vid) => vehicles.GetValueOrDefault(a_vid) is { isAlly: false } own ? own : null;

    private Marker? _markerOfBuilding(int a_bid) => buildings.GetValueOrDefault(a_bid)?.marker;

    private static (string x, string y) _position(Marker a_marker) =>
        (toWire(a_marker.CoordinatesEPSG900913.X), toWire(a_marker.CoordinatesEPSG900913.Y));
}
