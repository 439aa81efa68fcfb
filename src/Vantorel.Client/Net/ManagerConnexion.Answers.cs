/*
 * Turns the server's answer to an earlier request into an event for the rest of the client.
 * _receive finds the pending request by its number and passes it to _receiveAnswer, which chooses
 * a case by the request's command because the answer does not name it. Field 0 is empty and field
 * 1 is the number, so content starts at field 2. Short answers are parsed inside the case, longer
 * ones in the _receive methods below. What stands inside "?.Invoke(...)" is evaluated only if the
 * event has a listener; without one, that answer is not parsed.
 */
namespace Vantorel.Client.Net;

// The answers that the client reads. Those to other requests, and those that say "error", are dropped.
public sealed partial class ManagerConnexion
{
    private void _receiveAnswer(CRequest a_request, Fields a_line)
    {
        // An answer may stop right after its number, so the field's presence is tested before its
        // text.
        var failed = a_line.Has(2) && a_line.Is(2, "error");
        switch (a_request.cmd)
        {
            case "chkmnt": chkmnt?.Invoke(a_line.Flag1(2)); break;
            case "auth": _receiveLogin(a_line, a_registration: false); break;
            case "register": _receiveLogin(a_line, a_registration: true); break;
            case "gpi": _receivePlayerInfo(a_line); break;
            case "gah": gah?.Invoke([.. a_line.Records().Select(_parseHistory)]); break;
            case "gams": gams?.Invoke([.. a_line.Records().Select(record => _parseMessage(record, a_pushed: false))]); break;
            case "ggc": _receivePlace(a_line); break;

            case "gaw": waitings?.Invoke(_parseMap(a_line, _parseWaiting, waiting => waiting.key)); break;
            case "phs": purchased?.Invoke(0, a_line.Int(2)); break;
            // Field 2 decides which argument of purchased receives field 3: "1" then 5 raises (0,
            // 5), while a flag that is not set, then 300, raises (300, 0) through the next case.
            // The two cases must stay in this order, as the second does not test the flag.
            case "pwf" when !failed && a_line.Flag1(2): purchased?.Invoke(0, a_line.Int(3)); break;
            case "pwf" when !failed: purchased?.Invoke(a_line.Int(3), 0); break;
            case "pws" when !failed && a_line.Int(2) > 0: purchased?.Invoke(0, a_line.Int(2)); break;
            case "ps": _parsePurchaseResult(a_line); break;

            case "gab": gab?.Invoke(_parseMap(a_line, _parseBuilding, building => building.id)); break;
            // The answer does not repeat the building's id, so it comes from the request's first
            // argument; dv, gvk and ovp do the same for vehicles.
            case "db" when !failed: db?.Invoke(a_request.intArg(0), a_line.Flag1(2), a_line.IntOrAbsent(3)); break;
            case "gas": gas?.Invoke(_parseStaffs(a_line)); break;
            case "osv" or "osb": us?.Invoke(_parseStaffs(a_line)); break;

            case "gav": gav?.Invoke(_parseVehicles(a_line)); break;
            case "gvk": gvk?.Invoke(a_request.intArg(0), a_line.Int(2), a_line.Int(3)); break;
            case "dv" when !failed: dv?.Invoke(a_request.intArg(0), a_line.Flag1(2), a_line.IntOrAbsent(3)); break;
            // An empty field 2 means that the order was accepted; text there means that it was
            // not.
            case "ovp": ovp?.Invoke(a_request.intArg(0), a_line.IsEmpty(2)); break;
            case "uav": uav?.Invoke(a_line.Int(2), a_line.Int(3), a_line.Int(4)); break;
            case "gam": _receiveMissions(a_line); break;

            case "gna": gna?.Invoke(_parseLatest(a_line.Records(), _parseNearbyAlliance)); break;
            case "gai": gai?.Invoke(_parseAllianceDetails(a_line), a_line.FlagT(15)); break;
            case "gar": gar?.Invoke([.. a_line.Records().Select(_parseJoinRequest)]); break;
            case "ca": ca?.Invoke(_parseNewAlliance(a_line)); break;
            case "ja" when !failed: ja?.Invoke(a_line.Int(2), a_line.Int(3), a_line.Int(4)); break;
            case "sass": sass?.Invoke(a_line.FlagT(2)); break;
            case "gaab": gaab?.Invoke(_parseLatest(a_line.Records(), _parseBuildingAlliance)); break;
            case "gaav": gaav?.Invoke(_parseVehicles(a_line)); break;
            case "gaaf": gaaf?.Invoke(_parseFleetCounts(a_line)); break;
            case "gsab": _receiveAllyBuildingSummary(a_request.intArg(1), a_line); break;
            case "pwsma": purchasedWaitingAllianceSkip?.Invoke(a_line.Int(2)); break;
            // The amount is negated because upb carries a change: 5 in the answer is raised as -5.
            // An empty field raises nothing.
            case "rta" when !a_line.IsEmpty(2): upb?.Invoke(-a_line.Int(2)); break;
        }
    }

    private void _receivePlayerInfo(Fields a_line)
    {
        // All the fields are converted before the first event, so a bad field near the end stops
        // both gpi and sass. Field 9 is not part of gpi: it goes to sass, which is raised second.
        var (credits, boosters, xp) = (a_line.Int(2), a_line.Int(3), a_line.Int(4));
        var (tutorial, service, admin) = (a_line.Int(5), a_line.Int(6), a_line.Flag1(7));
        var (allianceId, showOthers) = (a_line.IntOrEmpty(8), a_line.FlagT(9));
        var (missionsStopped, customerId) = (a_line.FlagT(10), a_line.Text(11));
        gpi?.Invoke(credits, boosters, xp, tutorial, service, admin, allianceId, missionsStopped, customerId);
        sass?.Invoke(showOthers);
    }

    /// <summary>A search that finds nothing is answered with fewer fields, or none.</summary>
    private void _receivePlace(Fields a_line) => ggc?.Invoke(
        a_line.Has(2) ? a_line.Text(2) : "",
        a_line.Has(3) ? a_line.Double(3) : 0,
        a_line.Has(4) ? a_line.Double(4) : 0);

    private void _receiveMissions(Fields a_line)
    {
        // Parsed outside the Invoke, so that alliance missions are noted even when gam has no
        // listener, and before any listener sees the map.
        var missions = _parseMap(a_line, _parseMission, mission => mission.id);
        foreach (var mission in missions.Values)
            _noteAllianceMission(mission);
        gam?.Invoke(missions);
    }

    private void _receiveAllyBuildingSummary(int a_building, Fields a_line)
    {
        // The fleet is a run of pairs from field 4 on, split into two lists that share their
        // indexes: 12, 2, 15, 1 gives types [12, 15] and counts ["2", "1"]. The counts stay text.
        // The building's id is the request's second argument, not its first.
        var fleet = a_line.Every(2, start: 4).ToList();
        var (types, counts) = (fleet.ConvertAll(pair => pair.Int(0)), fleet.ConvertAll(pair => pair.Text(1)));
        gsab?.Invoke(a_building, a_line.Text(2), a_line.Int(3), types, counts);
    }

    /// <summary>Pairs of a vehicle type and a count, to the end of the line whatever number announces them.</summary>
    private static Dictionary<int, int> _parseFleetCounts(Fields a_line) =>
        _hasRecords(a_line) ? _parseLatest(a_line.Every(2, start: 3), pair => pair.Int(1)) : [];
}
