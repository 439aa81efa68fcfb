/*
 * Builds one configuration object from one row, for the _replace methods that fill the tables.
 * Fields are counted from the start of the row, not of the line, and are found by position alone,
 * so a changed index silently reads a neighbouring value. Most values are copied as they come; a
 * few are derived, such as a building's kind, a division, a helicopter's icon or a shop price.
 * _divisionOf reads the building table in Config.instance, so extensions and vehicles get their
 * division only if the buildings were loaded before them.
 */
namespace Vantorel.Client.Net;

// The wire formats of the configuration's rows.
public sealed partial class ManagerConnexion
{
    private static CFunction _parseCFunction(Fields a_row) => new()
    {
        id = a_row.Int(0),
        label = a_row.Text(1),
        ch = a_row.Int(2),
    };

    /// <summary>
    /// Field 10 is read with IntOrEmpty, unlike the other numbers, so that it may be left blank.
    /// </summary>
    private static CMission _parseCMission(Fields a_row) => new()
    {
        id = a_row.Int(0),
        active = a_row.Flag1(1),
        label = a_row.Text(2),
        icon = a_row.Int(3),
        tmin = a_row.Int(4),
        tmax = a_row.Int(5),
        credits = a_row.Int(6),
        level = a_row.Int(7),
        service = a_row.Int(8),
        wait = a_row.Int(9),
        breakdown = a_row.IntOrEmpty(10),
    };

    /// <summary>
    /// The row carries no kind of its own: type is worked out from the id by CBuilding.kindOf.
    /// Extensions and vehicles later take their division from the object built here.
    /// </summary>
    private static CBuilding _parseCBuilding(Fields a_row) => new()
    {
        id = a_row.Int(0),
        type = CBuilding.kindOf(a_row.Int(0)),
        label = a_row.Text(1),
        plevel = a_row.Int(2),
        levelmax = a_row.Int(3),
        credits = a_row.Int(4),
        boosters = a_row.Int(5),
        tbuild = a_row.Int(6),
        bskip = a_row.Int(7),
        maxp = a_row.Int(8),
        maxv = a_row.Int(9),
        service = a_row.Int(10),
        division = a_row.Int(11),
    };

    /// <summary>
    /// Fields 8 and 9 are not read, but they count in the row's width, so plevel and dlevel stay at
    /// 10 and 11. The division is that of the building type in field 2.
    /// </summary>
    private static CExtension _parseCExtension(Fields a_row) => new()
    {
        id = a_row.Int(0),
        label = a_row.Text(1),
        bid = a_row.Int(2),
        divisionid = _divisionOf(a_row.Int(2)),
        blevel = a_row.Int(3),
        credits = a_row.Int(4),
        boosters = a_row.Int(5),
        tbuild = a_row.Int(6),
        bskip = a_row.Int(7),
        plevel = a_row.Int(10),
        dlevel = a_row.Int(11),
    };

    /// <summary>
    /// The icon depends on the shortcut: if field 5 contains "helico" in any case, icon 400 becomes
    /// 401, while another vehicle keeps 400. Field 18 gives only the kinds that carry, "t" or "p",
    /// and anything else is normal; the kinds tracte and porte are set afterwards by _addCarriage,
    /// which relies on the value chosen here.
    /// </summary>
    private static CVehicle _parseCVehicle(Fields a_row) => new()
    {
        id = a_row.Int(0),
        active = a_row.Flag1(1),
        bid = a_row.Int(2),
        divisionid = _divisionOf(a_row.Int(2)),
        eid = a_row.Int(3),
        tready = a_row.Int(4),
        shortcut = a_row.Text(5),
        label = a_row.Text(6),
        icon = a_row[5].Contains("helico", StringComparison.OrdinalIgnoreCase) ? _helicopterIcon(a_row.Int(7)) : a_row.Int(7),
        maxp = a_row.Int(8),
        service = a_row.Int(9),
        credits = a_row.Int(10),
        boosters = a_row.Int(11),
        bskip = a_row.Int(12),
        blevel = a_row.Int(13),
        family = a_row.Text(14),
        plevel = a_row.Int(15),
        dlevel = a_row.Int(16),
        patrol = a_row.Flag1(17),
        carrier = a_row[18] switch
        {
            "t" => CVehicle.carrier_enum.tracteur,
            "p" => CVehicle.carrier_enum.porteur,
            _ => CVehicle.carrier_enum.normal,
        },
        aerial = a_row.FlagT(19),
        description = a_row.Text(20),
    };

    private static CRecruit _parseCRecruit(Fields a_row) => new()
    {
        id = a_row.Int(0),
        recruit = a_row.Int(1),
        price = a_row.Int(2),
        boosters = a_row.Int(3),
        ttw = a_row.Int(4),
        lvl = a_row.Int(5),
    };

    /// <summary>
    /// The row has no id, and field 0 is already the xp.
    /// </summary>
    private static CLevel _parseCLevel(Fields a_row) => new()
    {
        xp = a_row.Int(0),
        wcredits = a_row.Int(1),
        wboosters = a_row.Int(2),
    };

    /// <summary>
    /// As with levels, the row has no id and its values start at field 0.
    /// </summary>
    private static CUpgrade _parseCUpgrade(Fields a_row) => new()
    {
        bcredits = a_row.Int(0),
        bboosters = a_row.Int(1),
        ccredits = a_row.Int(2),
        cboosters = a_row.Int(3),
        cradius = a_row.Int(4),
    };

    private static CBoutique _parseCBoutique(Fields a_row) => new()
    {
        id = a_row.Int(0),
        type = a_row.Int(1),
        value = a_row.Int(2),
        price = a_row.Int(3),
        discount = a_row.Int(4),
        startDiscount = a_row.Int(5),
        endDiscount = a_row.Int(6),
    };

    /// <summary>
    /// The price arrives as a whole number of hundredths: 499 becomes 4.99. The divisor is a float,
    /// so the decimals are not cut off as they would be between integers.
    /// </summary>
    private static CShop _parseCShop(Fields a_row) => new()
    {
        id = a_row.Int(0),
        sku = a_row.Text(1),
        num = a_row.Int(2),
        price = a_row.Int(3) / 100f,
    };

    /// <summary>
    /// Gives -1 when the building type is not in the table. The result is stored in the new object
    /// and not looked up again, so buildings that arrive later do not correct it.
    /// </summary>
    private static int _divisionOf(int a_buildingType) =>
        Config.instance.cbuilding.GetValueOrDefault(a_buildingType)?.divisionid ?? -1;

    /// <summary>The server may give a helicopter the picture of a road vehicle; this is its service's helicopter.</summary>
    private static int _helicopterIcon(int a_icon) => a_icon switch
    {
        >= 100 and <= 107 => 108,
        400 => 401,
        500 => 501,
        700 or 701 => 702,
        _ => a_icon,
    };
}
