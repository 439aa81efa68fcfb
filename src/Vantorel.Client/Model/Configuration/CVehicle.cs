namespace Vantorel.Client.Model;

/// <summary>A vehicle type.</summary>
public sealed class CVehicle
{
    /// <summary>Whether the type drives alone, tows, carries, is towed or is carried.</summary>
    public enum carrier_enum
    {
        normal = 0,
        tracteur = 1,
        porteur = 2,
        tracte = 3,
        porte = 4,
    }

    public int id;

    /// <summary>The type can be bought.</summary>
    public bool active;

    /// <summary>The building type that it belongs to.</summary>
    public int bid;

    /// <summary>The extension type needed to buy it; 0 for none.</summary>
    public int eid;

    /// <summary>Minutes from purchase to delivery.</summary>
    public int tready;
    public string shortcut = "";
    public string label = "";
    public string description = "";

    /// <summary>The service times 100, plus the index into that service's pictures.</summary>
    public int icon;

    /// <summary>Crew size.</summary>
    public int maxp;
    public int service;
    public int credits;
    public int boosters;

    /// <summary>Boosters that skip the whole delivery.</summary>
    public int bskip;

    /// <summary>Sort key of the purchase list.</summary>
    public int blevel;

    /// <summary>Player level needed.</summary>
    public int plevel = 1;

    /// <summary>Level of the direction building needed.</summary>
    public int dlevel = 1;
    public bool patrol;
    public carrier_enum carrier;
    public List<CVehicle> carriableVehicles = [];
    public bool aerial;
    public string family = "";

    /// <summary>The division of its building type; -1 when that type is unknown.</summary>
    public int divisionid = -1;
    public List<int> functions = [];

    /// <summary>The function group of each crew position.</summary>
    public List<int> fctgrps = [];

    /// <summary>It reaches a mission only towed or carried by another vehicle.</summary>
    public bool needsCarrier => carrier is carrier_enum.tracte or carrier_enum.porte;

    public bool isCommand =>
        eid is Global.ID_EXT_COMMAND_1 or Global.ID_EXT_COMMAND_4 or Global.ID_EXT_COMMAND_5 or Global.ID_EXT_COMMAND_7;

    public Picture? sprite => (icon / 100) switch
    {
        Global.ID_SERVICE_1 => Utils.safeSprite(GameRes.instance.vehicle1Sprite, icon % 100),
        Global.ID_SERVICE_4 => Utils.safeSprite(GameRes.instance.vehicle4Sprite, icon % 100),
        Global.ID_SERVICE_7 => Utils.safeSprite(GameRes.instance.vehicle7Sprite, icon % 100),
        Global.ID_SERVICE_10 => Utils.safeSprite(GameRes.instance.vehicle10Sprite, icon % 100),
        _ => null,
    };

    /// <summary>The labels of its functions, in order; a function that the rules do not list is left out.</summary>
    public string functionLabels(string a_separator) =>
        string.Join(a_separator, functions.Select(fid => Config.instance.cfunction.GetValueOrDefault(fid)?.label).OfType<string>());
}
