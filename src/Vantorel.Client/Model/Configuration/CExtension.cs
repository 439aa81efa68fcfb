namespace Vantorel.Client.Model;

/// <summary>An extension type.</summary>
public sealed class CExtension
{
    public int id;
    public string label = "";

    /// <summary>The building type that it extends.</summary>
    public int bid;
    public int blevel;
    public int credits;
    public int boosters;

    /// <summary>Minutes of construction.</summary>
    public int tbuild;

    /// <summary>Boosters that skip the construction.</summary>
    public int bskip;

    /// <summary>Player level needed.</summary>
    public int plevel;

    /// <summary>Building level needed.</summary>
    public int dlevel;

    /// <summary>The division of its building type; -1 when that type is unknown.</summary>
    public int divisionid = -1;

    public bool isWorkshop =>
        id is Global.ID_EXT_WORKSHOP_1 or Global.ID_EXT_WORKSHOP_4 or Global.ID_EXT_WORKSHOP_5 or Global.ID_EXT_WORKSHOP_7;
}
