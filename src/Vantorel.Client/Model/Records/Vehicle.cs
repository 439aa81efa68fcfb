using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Model;

/// <summary>A vehicle, the player's own or an ally's. It also decides whether its marker is shown.</summary>
public sealed class Vehicle : Deliverable
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_POS = 2;
    public const int UPDATED_STATUS = 4;
    public const int UPDATED_ARRIVAL = 8;
    public const int UPDATED_READY = 16;
    public const int UPDATED_ALL = 31;

    public int id;
    public int type;

    /// <summary>The owner's player id; the server may leave it 0 for the player's own.</summary>
    public int owner;

    /// <summary>Its home building.</summary>
    public int bid;

    /// <summary>The mission that it drives to or works at; 0 for none.</summary>
    public int mid;

    /// <summary>The vehicle that it carries; 0 for none.</summary>
    public int cid;

    /// <summary>The record of <see cref="cid"/>, once <see cref="name"/> has found it.</summary>
    public Vehicle? carried;

    /// <summary>It has someone to take to a hospital when its mission ends.</summary>
    public bool chEnabled;

    /// <summary>The workshop or hospital that it heads for or stays at; 0 for none.</summary>
    public int did;

    /// <summary>Patrol orders not yet answered. While there is one, the vehicle takes no other order.</summary>
    public int pending_status;

    /// <summary>Metres to the mission shown; the mission screen's working value.</summary>
    public int distMission;

    /// <summary>The player has still to be asked for a hospital.</summary>
    public bool askForCh;

    private int m_arrival = TIME_NONE;
    private int m_status = -1;
    private string _name = "";
    private double m_x;
    private double m_y;
    private bool m_active = true;
    private Marker? m_marker;
    private bool m_waiting;
    private bool m_hidden;
    private CVehicle? m_config;

    public CVehicle? config => m_config ??= Config.instance.cvehicle.GetValueOrDefault(type);

    /// <summary>Its own name, followed by that of the vehicle it carries.</summary>
    public string name
    {
        get => cid > 0 ? string.Join(" + ", _convoy().Select(vehicle => vehicle._name)) : _name;
        set => _name = value;
    }

    public double x
    {
        get => m_x;
        set => ChangeBits.Set(ref m_x, value, ref updated, UPDATED_POS);
    }

    public double y
    {
        get => m_y;
        set => ChangeBits.Set(ref m_y, value, ref updated, UPDATED_POS);
    }

    /// <summary>False once the vehicle is gone; the store drops it at its next pass.</summary>
    public bool active
    {
        get => m_active;
        set => ChangeBits.Set(ref m_active, value, ref updated, UPDATED_ALL);
    }

    /// <summary>One of the <c>VSTATUS</c> numbers; -1 until the server sets it.</summary>
    public int status
    {
        get => m_status;
        set
        {
            if (m_status == value)
                return;
            m_status = value;
            updated |= UPDATED_STATUS;
            if (!isEngaged)
                mid = 0;
            if (value == VSTATUS_BACK_MISSION)
                chEnabled = false;
            updateVisible();
        }
    }

    /// <summary>The app-clock second at which it reaches its destination, or <see cref="TIME_NONE"/>.</summary>
    public int arrival
    {
        get => m_arrival;
        set => ChangeBits.Set(ref m_arrival, value, ref updated, UPDATED_ARRIVAL);
    }

    /// <summary>The server second at which it left; only ever compared with other departures.</summary>
    public int departure { get; set; }

    /// <summary>The odometer at its last check-up, in metres; -1 until known.</summary>
    public int servicing { get; set; } = -1;

    /// <summary>Metres driven since its last check-up; -1 until known.</summary>
    public int kilometers { get; set; } = -1;

    public Marker? marker
    {
        get => m_marker;
        set
        {
            m_marker = value;
            updateVisible();
        }
    }

    /// <summary>Hides the marker until the next merge.</summary>
    public bool waiting
    {
        get => m_waiting;
        set => _setVeil(ref m_waiting, value);
    }

    /// <summary>Hides the marker whatever the status.</summary>
    public bool hidden
    {
        get => m_hidden;
        set => _setVeil(ref m_hidden, value);
    }

    public bool isAlly => owner > 0 && owner != ManagerConnexion.instance.pid;

    public bool isMoving => m_status is VSTATUS_GO_MISSION or VSTATUS_BACK_MISSION or VSTATUS_GO_WORKSHOP
        or VSTATUS_BACK_WORKSHOP or VSTATUS_PATROL or VSTATUS_CH_TRANSPORT;

    /// <summary>It drives to a mission or works at one.</summary>
    public bool isEngaged => m_status is VSTATUS_GO_MISSION or VSTATUS_ON_MISSION;

    /// <summary>The boosters that have it delivered now.</summary>
    public int bskip => config is { } row ? skipPrice(row.tready, row.bskip) : 0;

    public Picture? sprite => config?.sprite;
    public Material ui_material => isAlly ? MainRes.instance.material_ui_ally : MainRes.instance.material_ui_icon;
    public Material sprite_material => isAlly ? MainRes.instance.material_sprite_ally : MainRes.instance.material_sprite_icon;

    protected override int readyBit => UPDATED_READY;

    /// <summary>Shows the marker while the vehicle is on the road or waits for a hospital, and hides it otherwise.</summary>
    public void updateVisible() =>
        m_marker?.Node.Active = !m_waiting && !m_hidden && (isMoving || m_status == VSTATUS_CH_WAITING);

    /// <summary>Takes a newer record's values. Its name, type and load stay as they are.</summary>
    public void copy(Vehicle a_vehicle)
    {
        bid = a_vehicle.bid;
        active = a_vehicle.active;
        x = a_vehicle.x;
        y = a_vehicle.y;
        // Before mid and chEnabled, which a change of status clears.
        status = a_vehicle.status;
        mid = a_vehicle.mid;
        did = a_vehicle.did;
        arrival = a_vehicle.arrival;
        departure = a_vehicle.departure;
        created = a_vehicle.created;
        chEnabled = a_vehicle.chEnabled;
        waiting = false;
        m_config = null;
        owner = a_vehicle.owner;
        servicing = a_vehicle.servicing;
        kilometers = a_vehicle.kilometers;
    }

    private void _setVeil(ref bool a_veil, bool a_value)
    {
        if (a_veil == a_value)
            return;
        a_veil = a_value;
        updateVisible();
    }

    /// <summary>This vehicle and what it carries, each once even if the server's ids form a ring.</summary>
    private List<Vehicle> _convoy()
    {
        List<Vehicle> convoy = [this];
        while (convoy[^1]._findCarried() is { } next && !convoy.Contains(next))
            convoy.Add(next);
        return convoy;
    }

    private Vehicle? _findCarried()
    {
        if (cid <= 0)
            return null;
        if (carried?.id != cid)
            carried = GameData.instance.vehicles.GetValueOrDefault(cid);
        return carried;
    }
}
