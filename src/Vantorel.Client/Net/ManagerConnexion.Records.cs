/*
 * Builds the game's objects from the fields of a line, for pushes and answers alike. Most parsers
 * count fields from the start of their record, while those of a new alliance and of alliance
 * details take the whole line and start at field 2. Lists become maps through _parseMap, which
 * refuses a repeated id, or _parseLatest, which keeps the last. A field that is missing or does
 * not parse throws, so no half-filled object is returned. Initializers assign in written order,
 * which matters where a setter depends on another property.
 */
namespace Vantorel.Client.Net;

// The wire formats of the records, shared by answers and pushes.
public sealed partial class ManagerConnexion
{
    /// <summary>
    /// 2,592,000 seconds, compared in _offlineStatus with the time since a member was last seen.
    /// </summary>
    private const int LONG_OFFLINE_SECONDS = 30 * 24 * 3600;
    /// <summary>
    /// The line of a new alliance does not carry its capacity, so _parseNewAlliance fills it in
    /// from here.
    /// </summary>
    private const int NEW_ALLIANCE_PLACES = 5;

    /// <summary>The records of a list by key, in line order. A repeated key makes the line malformed.</summary>
    private static Dictionary<int, T> _parseMap<T>(Fields a_line, Func<Fields, T> a_parse, Func<T, int> a_key)
    {
        // Records are parsed one at a time as the loop asks for them. Eight fields after a count
        // of 2 make two records of four fields each.
        var map = new Dictionary<int, T>();
        foreach (var record in a_line.Records().Select(a_parse))
            _addOnce(map, a_key(record), record);
        return map;
    }

    /// <summary>The records of a list that starts each with its id; a repeated id replaces the earlier record.</summary>
    private static Dictionary<int, T> _parseLatest<T>(IEnumerable<Fields> a_records, Func<Fields, T> a_parse)
    {
        var map = new Dictionary<int, T>();
        // The id is read from field 0 of the raw record, so a record type used here has to start
        // with it.
        foreach (var record in a_records)
            map[record.Int(0)] = a_parse(record);
        return map;
    }

    private static void _addOnce<T>(Dictionary<int, T> a_map, int a_key, T a_record)
    {
        // Throwing discards the whole list, so a handler never gets a map in which one record has
        // silently replaced another.
        if (!a_map.TryAdd(a_key, a_record))
            throw new MalformedLineException("An id is repeated.");
    }

    private static Dictionary<int, Vehicle> _parseVehicles(Fields a_line) => _parseMap(a_line, _parseVehicle, v => v.id);

    private static Dictionary<int, Staff> _parseStaffs(Fields a_line) => _parseMap(a_line, _parseStaff, s => s.id);

    /// <summary>
    /// Flags come in two forms: know is true for "1", alliance for "t". An empty field 16 gives
    /// evol_state 0 and evol_grade 0, while any number there, even 0, gives grade 1. For evol_time,
    /// an empty field 17 gives 0, but a sent 0 gives Global.TIME_NONE.
    /// </summary>
    private static Mission _parseMission(Fields a_fields)
    {
        var mission = new Mission
        {
            id = a_fields.Int(0),
            x = a_fields.Double(1),
            y = a_fields.Double(2),
            addr = a_fields.Text(3),
            type = a_fields.Int(4),
            degree = a_fields.Int(5),
            // Before the need, whose setter prices the skip from the credits.
            credits = a_fields.Int(6),
            need = a_fields.Minutes(7),
            done = a_fields.Int(8),
            start = a_fields.OptionalTime(9),
            know = a_fields.Flag1(10),
            creationTime = a_fields.Time(11),
            reinforcements = a_fields.IntOrEmpty(12),
            alliance = a_fields.FlagT(13),
            solver = a_fields.IntOrEmpty(14),
            special = a_fields.IntOrEmpty(15),
            evol_state = a_fields.IntOrEmpty(16),
            evol_grade = a_fields.IsEmpty(16) ? 0 : 1,
            evol_time = a_fields.IsEmpty(17) ? 0 : a_fields.OptionalTime(17),
            param = a_fields.IntOrEmpty(18, whenEmpty: -1),
        };
        // An alliance mission takes its credits from the configuration in place of the sent ones.
        // This runs after the initializer because it needs the parsed mission's config; a mission
        // without one is refused.
        if (mission.alliance)
            mission.credits = mission.config?.allianceCredits ?? throw new MalformedLineException("Unknown alliance mission.");
        return mission;
    }

    /// <summary>The part of a mission that an ally's call for reinforcements carries.</summary>
    private static Mission _parseReinforcement(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        x = a_fields.Double(1),
        y = a_fields.Double(2),
        addr = a_fields.Text(3),
        type = a_fields.Int(4),
        degree = a_fields.Int(5),
        need = a_fields.Minutes(6),
        done = a_fields.Int(7),
        start = a_fields.OptionalTime(8),
        know = a_fields.Flag1(9),
        reinforcements = a_fields.IntOrEmpty(10),
    };

    /// <summary>
    /// Field 10 is skipped, and hire_id is 0 when the line ends before field 11.
    /// </summary>
    private static Building _parseBuilding(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        x = a_fields.Double(1),
        y = a_fields.Double(2),
        addr = a_fields.Text(3),
        type = a_fields.Int(4),
        name = a_fields.Text(5),
        level = a_fields.Int(6),
        maxv = a_fields.Int(7),
        maxp = a_fields.Int(8),
        created = a_fields.Time(9),
        hire_id = a_fields.IntOrAbsent(11),
    };

    /// <summary>
    /// The record has no creation time, so created is set to 0; an empty ally field also reads as
    /// 0.
    /// </summary>
    private static Building _parseBuildingAlliance(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        ally = a_fields.IntOrEmpty(1),
        type = a_fields.Int(2),
        x = a_fields.Double(3),
        y = a_fields.Double(4),
        created = 0,
    };

    private static Extension _parseExtension(Fields a_fields) => new()
    {
        bid = a_fields.Int(0),
        type = a_fields.Int(1),
        created = a_fields.Time(2),
    };

    /// <summary>
    /// The optional fields 13 and 14 are tested with Width, not Has, because Has looks to the end
    /// of the line. In a list of 13-field records, Has(13) would be true for all but the last, and
    /// cid would take the next vehicle's id.
    /// </summary>
    private static Vehicle _parseVehicle(Fields a_fields)
    {
        var vehicle = new Vehicle
        {
            id = a_fields.Int(0),
            x = a_fields.Double(1),
            y = a_fields.Double(2),
            type = a_fields.Int(3),
            name = a_fields.Text(4),
            // Before the mission and the hospital flag, which its setter may clear.
            status = a_fields.Int(5),
            bid = a_fields.Int(6),
            mid = a_fields.Int(7),
            arrival = a_fields.OptionalTime(8),
            created = a_fields.Time(9),
            did = a_fields.Int(10),
            owner = a_fields.IntOrEmpty(11),
            chEnabled = a_fields.FlagT(12),
            cid = a_fields.Width > 13 ? a_fields.Int(13) : 0,
            departure = a_fields.Width > 14 ? a_fields.Int(14) : 0,
        };
        // A new vehicle's arrival is news even when it has none.
        vehicle.updated |= Vehicle.UPDATED_ARRIVAL;
        return vehicle;
    }

    /// <summary>
    /// Staff records may stop after any field. Three fields after a count of 3 give Width 1, so
    /// each person has only an id, with vid and bid 0 and an empty name.
    /// </summary>
    private static Staff _parseStaff(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        vid = a_fields.Width > 1 ? a_fields.IntOrEmpty(1) : 0,
        bid = a_fields.Width > 2 ? a_fields.Int(2) : 0,
        name = a_fields.Width > 3 ? a_fields.Text(3) : "",
    };

    /// <summary>
    /// A sent timeout of 0 becomes Global.TIME_NONE; any other is moved to the app clock.
    /// </summary>
    private static Waiting _parseWaiting(Fields a_fields) => new()
    {
        type = a_fields.Int(0),
        rid = a_fields.Int(1),
        timeout = a_fields.OptionalTime(2),
    };

    private static Modifier _parseModifier(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        type = a_fields.Int(1),
        timeout = a_fields.OptionalTime(2),
    };

    /// <summary>
    /// time is kept as the server sent it, without the shift to the app clock that Fields.Time
    /// makes.
    /// </summary>
    private static History _parseHistory(Fields a_fields) => new()
    {
        time = a_fields.Int(0),
        type = a_fields.Int(1),
        credits = a_fields.Int(2),
        credits_transport = a_fields.IntOrEmpty(3),
        special = a_fields.IntOrEmpty(4),
        gain = a_fields.IntOrEmpty(5),
    };

    /// <summary>A message of the inbox. A pushed one has no read flag, so its sender comes a field earlier.</summary>
    private static Message _parseMessage(Fields a_fields, bool a_pushed)
    {
        // A pushed message runs id, subject, content, date, sender, so the sender is field 4; in
        // the inbox, field 4 is the read flag and the sender is field 5.
        var sender = a_fields.Text(a_pushed ? 4 : 5);
        // An empty sender marks a message that is not from an alliance, and the application's name
        // is shown in its place. A pushed message starts unread.
        return new Message
        {
            id = a_fields.Int(0),
            subject = a_fields.Text(1),
            content = a_fields.MultilineText(2),
            date = a_fields.Int(3),
            read = !a_pushed && a_fields.FlagT(4),
            fromAlliance = sender.Length > 0,
            sender = sender.Length > 0 ? sender : Global.getApplicationName(),
        };
    }

    private static Alliance _parseNearbyAlliance(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        name = a_fields.Text(1),
        isOpen = a_fields.FlagT(2),
        nbMembers = a_fields.Int(3),
        nbMembersMax = a_fields.Int(4),
        admissionLevel = a_fields.Int(5),
        x = a_fields.Float(6),
        y = a_fields.Float(7),
    };

    /// <summary>
    /// The member count is not sent either: a new alliance starts with 1.
    /// </summary>
    private static Alliance _parseNewAlliance(Fields a_line) => new()
    {
        id = a_line.Int(2),
        name = a_line.Text(3),
        isOpen = a_line.FlagT(4),
        admissionLevel = a_line.Int(5),
        nbMembers = 1,
        nbMembersMax = NEW_ALLIANCE_PLACES,
        x = a_line.Float(6),
        y = a_line.Float(7),
    };

    /// <summary>
    /// Name, position and member counts are not set here. The mission timeout is read as 64 bits,
    /// where 0 means none. Field 15 is skipped; field 16 holds the member count and the records
    /// start at 17.
    /// </summary>
    private static Alliance _parseAllianceDetails(Fields a_line) => new()
    {
        id = a_line.Int(2),
        description = a_line.MultilineText(3),
        level = a_line.Int(4),
        experience = a_line.Int(5),
        experienceNext = a_line.Int(6),
        interventions = a_line.Int(7),
        interventionsNext = a_line.Int(8),
        earnings = a_line.Int(9),
        earningsNext = a_line.Int(10),
        admissionPrice = a_line.Int(11),
        nbMissionsMax = a_line.Int(12),
        timeoutMission = a_line.Long(13) is not 0 and var time ? time - Main.instance.timediff : Global.TIME_NONE,
        funds = a_line.Int(14),
        // The count may stand alone, without the members that it counts.
        members = a_line.Int(16) > 0 && a_line.Has(17) ? [.. a_line.Records(countAt: 16).Select(_parseMember)] : [],
    };

    /// <summary>
    /// The last-seen time in field 5 is parsed only for a member who is not online, so an online
    /// member's may be empty.
    /// </summary>
    private static Member _parseMember(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        nickname = a_fields.Text(1),
        level = a_fields.Int(2),
        grade = a_fields.Text(3),
        status = a_fields.FlagT(4) ? Member.connectionStatus.Online : _offlineStatus(a_fields.OptionalTime(5)),
        permission = a_fields.Int(6),
    };

    /// <summary>
    /// Both times are on the app clock. An absence of exactly 2,592,000 seconds is already
    /// LongOffline, one second less is Offline, and an unknown last-seen time counts as Offline.
    /// The cast to long keeps the subtraction from overflowing.
    /// </summary>
    private static Member.connectionStatus _offlineStatus(int a_lastSeen) =>
        a_lastSeen != Global.TIME_NONE && (long)AppClock.seconds - a_lastSeen >= LONG_OFFLINE_SECONDS
            ? Member.connectionStatus.LongOffline
            : Member.connectionStatus.Offline;

    /// <summary>
    /// A request carries only id, nickname and level; the grade and showOthers are filled in here.
    /// </summary>
    private static Member _parseJoinRequest(Fields a_fields) => new()
    {
        id = a_fields.Int(0),
        nickname = a_fields.Text(1),
        level = a_fields.Int(2),
        grade = Member.GRADE_MEMBER,
        showOthers = true,
    };

    private void _parsePurchaseResult(Fields a_line)
    {
        // Both numbers are read before the lookup, so a malformed line throws even when nobody
        // listens.
        var (id, accepted) = (a_line.Int(2), a_line.Int(3));
        // The handler gets the product from the local configuration, not just its id; an id not
        // found there raises nothing.
        if (Config.instance.cshop.Find(product => product.id == id) is { } shop)
            shopPurchased?.Invoke(shop, accepted);
    }

    private void _noteAllianceMission(Mission a_mission)
    {
        if (a_mission.alliance)
            resetWaitingAlliance?.Invoke();
    }
}
