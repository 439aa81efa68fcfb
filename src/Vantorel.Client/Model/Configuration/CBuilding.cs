/*
 * Holds the price, limits and kind of one building type, and derives its pictures from them. The
 * type selects the picture set and the service selects the entry within it, so both must be set
 * before sprite or spriteMarker is read.
 */
namespace Vantorel.Client.Model;

/// <summary>A building type.</summary>
public sealed class CBuilding
{
    public enum enum_type
    {
        inactive = 0,
        standard = 1,
        direction = 2,
        workshop = 3,
    }

    public int id;
    public string label = "";

    /// <summary>Player level needed.</summary>
    public int plevel;
    public int levelmax;
    public int credits;
    public int boosters;

    /// <summary>Minutes of construction.</summary>
    public int tbuild;

    /// <summary>Boosters that skip the whole construction.</summary>
    public int bskip;

    /// <summary>Staff places.</summary>
    public int maxp;

    /// <summary>Vehicle places.</summary>
    public int maxv;
    /// <summary>
    /// Stays inactive, the zero value, until it is assigned; kindOf never returns inactive.
    /// </summary>
    public enum_type type;
    public int service;
    public int division;

    public int divisionid => Utils.divisionid(service, division);
    public bool isDirection => type == enum_type.direction;
    /// <summary>
    /// Follows isDirection alone, so workshops and standard buildings are not unique.
    /// </summary>
    public bool isUnique => isDirection;
    public bool isWorkshop => type == enum_type.workshop;
    /// <summary>
    /// An index into the GameRes picture sets, so each of them needs an entry for every value it
    /// can take.
    /// </summary>
    public int icon => Global.serviceIcon(service);

    /// <summary>
    /// Inactive types fall through to the standard pictures.
    /// </summary>
    public Picture sprite => type switch
    {
        enum_type.direction => GameRes.instance.directionsSprite[icon],
        enum_type.workshop => GameRes.instance.workshopsSprite[icon],
        _ => GameRes.instance.buildingsSprite[icon],
    };

    /// <summary>
    /// Keep the cases in step with sprite, or a building and its marker will show different kinds.
    /// </summary>
    public Picture spriteMarker => type switch
    {
        enum_type.direction => GameRes.instance.directionsMarker[icon],
        enum_type.workshop => GameRes.instance.workshopsMarker[icon],
        _ => GameRes.instance.buildingsMarker[icon],
    };

    /// <summary>The kind of a building type, which the server does not send: it follows from the id.</summary>
    public static enum_type kindOf(int a_id) => a_id switch
    {
        Global.ID_DIRECTION_1 or Global.ID_DIRECTION_4 or Global.ID_DIRECTION_5 or Global.ID_DIRECTION_7 => enum_type.direction,
        Global.ID_WORKSHOP_1 or Global.ID_WORKSHOP_4 or Global.ID_WORKSHOP_7 => enum_type.workshop,
        _ => enum_type.standard,
    };
}
