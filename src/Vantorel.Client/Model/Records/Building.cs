namespace Vantorel.Client.Model;

/// <summary>A station on the map, the player's own or an ally's.</summary>
public sealed class Building : Deliverable
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_READY = 2;
    public const int UPDATED_ALL = 3;

    public int id;

    // Web Mercator metres.
    public double x;
    public double y;

    public string addr = "";
    public int type;
    public string name = "";
    public int level;

    /// <summary>Vehicle places.</summary>
    public int maxv;

    /// <summary>Staff places.</summary>
    public int maxp;

    /// <summary>The recruitment offer under way; 0 for none.</summary>
    public int hire_id;

    /// <summary>The owner's player id for an ally's building; 0 for the player's own.</summary>
    public int ally;
    public Marker? marker;

    // Working values that the destination and hospital pickers sort by.
    public int vehicleCount;
    public int vehicleDist;
    public int sortValue;

    private bool m_active = true;

    public Building() => updated = UPDATED_ALL;

    /// <summary>False once the building is gone; the store drops it at its next pass.</summary>
    public bool active
    {
        get => m_active;
        set => ChangeBits.Set(ref m_active, value, ref updated, UPDATED_ALL);
    }

    public bool isAlly => ally > 0;
    public CBuilding? config => Config.instance.cbuilding.GetValueOrDefault(type);

    /// <summary>The boosters that finish the construction now.</summary>
    public int bskip => config is { } row ? skipPrice(row.tbuild, row.bskip) : 0;

    public int workshopSize => level * Config.instance.workshop_dlevel_size;

    /// <summary>What the next level costs, in either currency.</summary>
    public (int credits, int boosters) upgradePrice => Config.instance.getCUpgrade(level) switch
    {
        null => (0, 0),
        var row when type == 0 => (row.ccredits, row.cboosters),
        var row => (row.bcredits, row.bboosters),
    };

    // A building of an unknown type looks like a fire station: it must still be found on the map.
    public Picture sprite => config?.sprite ?? GameRes.instance.buildingsSprite[0];

    public Picture spriteMarker => isAlly
        ? GameRes.instance.buildingsAllianceMarker[config?.icon ?? 0]
        : config?.spriteMarker ?? GameRes.instance.buildingsMarker[0];

    public Material ui_material => isAlly ? MainRes.instance.material_ui_ally : MainRes.instance.material_ui_icon;
    public Material sprite_material => isAlly ? MainRes.instance.material_sprite_ally : MainRes.instance.material_sprite_icon;

    protected override int readyBit => UPDATED_READY;

    /// <summary>Takes a newer record's values. The capacities have pushes of their own and stay.</summary>
    public void copy(Building a_building)
    {
        id = a_building.id;
        x = a_building.x;
        y = a_building.y;
        addr = a_building.addr;
        type = a_building.type;
        name = a_building.name;
        level = a_building.level;
        created = a_building.created;
        ally = a_building.ally;
        hire_id = a_building.hire_id;
    }
}
