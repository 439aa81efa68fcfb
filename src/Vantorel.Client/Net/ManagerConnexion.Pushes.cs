/*
 * Turns a line that the server sends on its own into an event, choosing by the code in field 0 and
 * reading the content from field 2 on. Short pushes are read in place; larger ones go through the
 * record parsers. Because of the null-conditional calls, an event without a handler usually leaves
 * its fields unparsed, so a malformed line may then go unnoticed. A code with no case, or one
 * whose guard is false, goes to _receiveConfig.
 */
namespace Vantorel.Client.Net;

// What the server sends unasked. Pushes of unknown codes are dropped.
public sealed partial class ManagerConnexion
{
    private void _receivePush(Fields a_line)
    {
        // The field is a span compared with the constants directly, so no string is made for the
        // code; the match is case-sensitive.
        switch (a_line[0])
        {
            case "mnt": Main.staticLoad(SceneNames.Maintenance); break;
            case "redirect": _redirect(a_line); break;
            case "nm": _receiveMessage(a_line); break;

            // An amount that does not parse counts as 0 here and in "upb", but a missing field
            // still throws.
            case "uc": uc?.Invoke(a_line.LenientInt(2)); break;
            case "upb": upb?.Invoke(a_line.LenientInt(2)); break;
            case "nr": newReward?.Invoke(a_line.Int(2), a_line.Int(3), a_line.Int(4), a_line.Int(5), a_line.Int(6)); break;
            case "uwf": _receiveWaiting(_parseWaiting(a_line.From(2))); break;
            case "umo": modifiers?.Invoke(_parseMap(a_line, _parseModifier, modifier => modifier.key)); break;
            case "ps": _parsePurchaseResult(a_line); break;

            case "ab": ab?.Invoke([]); break;
            // The building record starts at field 3; field 2 is not read.
            case "ub": ub?.Invoke(_parseBuilding(a_line.From(3))); break;
            case "ubmv": ubmv?.Invoke(a_line.Int(2), a_line.Int(3)); break;
            case "ubmp": ubmp?.Invoke(a_line.Int(2), a_line.Int(3)); break;
            case "ue" when _hasRecords(a_line): ue?.Invoke([.. a_line.Records().Select(_parseExtension)]); break;
            case "dab" when _hasRecords(a_line): dab?.Invoke(_parseIds(a_line)); break;
            case "us" when _hasRecords(a_line): us?.Invoke(_parseStaffs(a_line)); break;

            case "uv" when _hasRecords(a_line): uv?.Invoke(_parseVehicles(a_line)); break;
            case "uva": uva?.Invoke(a_line.Int(2), a_line.OptionalTime(3), a_line.IntOrAbsent(4)); break;
            case "uvs": uvs?.Invoke(a_line.Int(2), a_line.Int(3)); break;
            case "uvch": uvch?.Invoke(a_line.Int(2), a_line.FlagT(3)); break;
            case "iti" when ItineraryReader.Read(a_line) is { } route: iti?.Invoke(route); break;
            case "dav" when _hasRecords(a_line): dav?.Invoke(_parseIds(a_line)); break;

            // The guard stands in for the null-conditional call, since _receiveMission needs the
            // mission parsed first. Without a handler, resetWaitingAlliance is not raised either.
            case "um" when um is not null: _receiveMission(_parseMission(a_line.From(3))); break;
            case "ra": um?.Invoke(_parseReinforcement(a_line.From(2))); break;
            case "ump": _receiveProgress(a_line); break;
            case "ume": ume?.Invoke(a_line.Int(2), a_line.Int(3)); break;
            case "ums": ums?.Invoke(a_line.Int(2), a_line.Int(3)); break;
            case "dm": dm?.Invoke(a_line.Int(2), a_line.IntOrAbsent(3), a_line.IntOrAbsent(4), a_line.IntOrAbsent(5)); break;

            case "ja": ja?.Invoke(a_line.Int(2), a_line.Int(3), a_line.Int(4)); break;
            case "uai": uai?.Invoke(a_line.Int(2), a_line.Text(3), a_line.MultilineText(4)); break;
            // With 7, 12, 3, 15, 4 from field 2 on, alliance 7 gets [12, null, 3] and [15, null,
            // 4]. A pair cut short throws before the handler runs.
            case "uamp": uam?.Invoke(a_line.Int(2), [.. a_line.Every(2, start: 3).Select(_parsePermission)]); break;
            case "uamgp": uam?.Invoke(a_line.Int(2), [.. a_line.Every(3, start: 3).Select(_parseGradeAndPermission)]); break;
            case "dam": dam?.Invoke(a_line.Int(2), a_line.Int(3)); break;
            // A repeated building id keeps the last record, whereas a repeated id in "uv" or "us"
            // throws.
            case "uab" when _hasRecords(a_line): uab?.Invoke(_parseLatest(a_line.Records(), _parseBuildingAlliance)); break;
            case "pwsma": purchasedWaitingAllianceSkip?.Invoke(a_line.Int(2)); break;

            default: _receiveConfig(a_line); break;
        }
    }

    /// <summary>
    /// A missing or non-numeric count throws instead of giving false.
    /// </summary>
    private static bool _hasRecords(Fields a_line) => a_line.Int(Fields.Content) > 0;

    /// <summary>A count, then that many ids. The list grows with the ids found, never with the count announced.</summary>
    private static List<int> _parseIds(Fields a_line)
    {
        var ids = new List<int>();
        // ids.Count is both the loop counter and the offset. A count of 2 reads fields 3 and 4; if
        // only one id follows, the second read throws and no list is returned.
        for (var count = a_line.Int(2); ids.Count < count;)
            ids.Add(a_line.Int(3 + ids.Count));
        return ids;
    }

    /// <summary>
    /// The null keeps the permission in slot 2, where _parseGradeAndPermission also puts it.
    /// </summary>
    private static List<string?> _parsePermission(Fields a_fields) => [a_fields.Text(0), null, a_fields.Text(1)];

    private static List<string?> _parseGradeAndPermission(Fields a_fields) =>
        [a_fields.Text(0), a_fields.Text(1), a_fields.Text(2)];

    private static void _receiveMessage(Fields a_line)
    {
        // Without game data there is no inbox to add to, so the message is dropped.
        if (!GameData.exists)
            return;
        GameData.instance.messages.Add(_parseMessage(a_line.From(2), a_pushed: true));
        GameData.instance.refreshMessages();
    }

    private void _receiveWaiting(Waiting a_waiting) => waitings?.Invoke(new() { [a_waiting.key] = a_waiting });

    private void _receiveMission(Mission a_mission)
    {
        // Comes first, so that the alliance wait is reset before the mission's own handlers run.
        _noteAllianceMission(a_mission);
        um?.Invoke(a_mission);
    }

    /// <summary>
    /// The evolution time is Global.TIME_NONE both when field 6 is absent and when it is 0.
    /// </summary>
    private void _receiveProgress(Fields a_line) => ump?.Invoke(
        a_mid: a_line.Int(2),
        a_need: a_line.Minutes(3),
        a_done: a_line.Int(4),
        a_start: a_line.OptionalTime(5),
        a_evol_time: a_line.Has(6) ? a_line.OptionalTime(6) : Global.TIME_NONE);
}
