/*
 * Loads the game's configuration from pushed lines into the shared Config.instance. _receiveConfig
 * chooses by the code in field 0; whole tables go through _rows, which cuts the line into rows of
 * equal width, and _replace, which empties the table and parses each row into a new object. The
 * _add methods instead extend objects that are already in a table, so they skip rows whose object
 * has not arrived, and a later resend of the base table drops what they added. Listeners are told
 * only after the constants or the shop have been read to the end.
 */
namespace Vantorel.Client.Net;

// The pushes that fill the configuration. They are applied row by row: a malformed row leaves those before it in place.
// Some complete or copy from another table, so the server sends "cb", "cm" and "cvfg" first, then "cv", then the details.
public sealed partial class ManagerConnexion
{
    private void _receiveConfig(Fields a_line)
    {
        var config = Config.instance;
        switch (a_line[0])
        {
            // Without records the constants keep their values and notifyReady is not called.
            case "cc" when _hasRecords(a_line): _setConstants(config, a_line); break;
            case "cf": _replace(config.cfunction, _rows(a_line), _parseCFunction); break;
            case "cm": _replace(config.cmission, _rows(a_line), _parseCMission); break;
            case "cmf": _addMissionNeeds(config, a_line); break;
            case "cma": _addAllianceMissions(config, a_line); break;
            case "cb": _replace(config.cbuilding, _rows(a_line), _parseCBuilding); break;
            case "ce": _replace(config.cextension, _rows(a_line), _parseCExtension); break;
            case "cv": _replace(config.cvehicle, _rows(a_line), _parseCVehicle); break;
            case "cvfg": _replaceFunctionGroups(config, a_line); break;
            case "cvf": _addVehicleFunctions(config, a_line); break;
            case "cvc": _addCarriage(config, a_line); break;
            case "cr": _replace(config.crecruit, _rows(a_line), _parseCRecruit); break;
            case "cl": _replace(config.clevel, _rows(a_line), _parseCLevel); break;
            case "cu": _replace(config.cupgrade, _rows(a_line), _parseCUpgrade); break;
            case "cbo": _replace(config.cboutique, _rows(a_line, a_header: 2), _parseCBoutique); break;
            case "cs":
                _replace(config.cshop, _rows(a_line, a_header: 2), _parseCShop);
                // Raised once the table is filled; a malformed row throws out of _replace first,
                // so the event is then not raised.
                shopReady?.Invoke();
                break;
        }
    }

    /// <summary>
    /// The rows of a table, which share equally what a header of that many fields leaves of the line. A count too large for
    /// the line gives no rows. Nothing is read until the rows are asked for, so a table is emptied even if its count is bad.
    /// </summary>
    private static IEnumerable<Fields> _rows(Fields a_line, int a_header = 3, int a_start = 3)
    {
        var count = a_line.Int(Fields.Content);
        // Also keeps a count of zero away from the division below.
        if (count < 1)
            yield break;
        // The width is worked out, not sent: 9 fields with a header of 3 and a count of 2 give
        // rows of (9 - 3) / 2 = 3 fields. a_header affects only this width, while a_start says
        // where the first row begins.
        foreach (var row in a_line.Every((a_line.Count - a_header) / count, a_start))
            yield return row;
    }

    /// <summary>
    /// For tables looked up by id, which is field 0 of the row. The row is parsed before it is
    /// added, so a malformed one leaves no entry.
    /// </summary>
    private static void _replace<T>(Dictionary<int, T> a_table, IEnumerable<Fields> a_rows, Func<Fields, T> a_parse)
    {
        a_table.Clear();
        foreach (var row in a_rows)
            _addOnce(a_table, row.Int(0), a_parse(row));
    }

    /// <summary>
    /// For tables without a key: the rows keep the order in which they arrive, and equal rows are
    /// all kept.
    /// </summary>
    private static void _replace<T>(List<T> a_table, IEnumerable<Fields> a_rows, Func<Fields, T> a_parse)
    {
        a_table.Clear();
        foreach (var row in a_rows)
            a_table.Add(a_parse(row));
    }

    /// <summary>
    /// Each row is a constant's number and its value. Numbers without a case are ignored, and
    /// constants absent from the line keep their former value.
    /// </summary>
    private static void _setConstants(Config a_config, Fields a_line)
    {
        foreach (var pair in _rows(a_line))
        {
            switch (pair.Int(0))
            {
                case 1: a_config.mission_time_booster = pair.Int(1); break;
                case 2: a_config.mission_credit_booster = pair.Int(1); break;
                case 3: a_config.booster_2_min = pair.Int(1); break;
                case 4: a_config.booster_2_credit = pair.Int(1); break;
                case 5: a_config.hire_time = pair.Int(1); break;
                case 6: a_config.enlarge_garage_booster = pair.Int(1); break;
                case 7: a_config.enlarge_garage_time = pair.Int(1); break;
                case 8: a_config.enlarge_garage_discount = pair.Int(1); break;
                case 9: a_config.enlarge_room_booster = pair.Int(1); break;
                case 10: a_config.enlarge_room_time = pair.Int(1); break;
                case 11: a_config.enlarge_room_discount = pair.Int(1); break;
                case 12: a_config.direction_level_upgrade = pair.Int(1); break;
                case 13: a_config.workshop_dlevel_size = pair.Int(1); break;
                case 14: a_config.workshop_checkup_time = pair.Int(1); break;
                case 15: a_config.alliance_create_boosters = pair.Int(1); break;
                case 16: a_config.alliance_range = pair.Int(1); break;
                case 17: a_config.alliance_reinforcement = pair.Int(1); break;
                case 22: a_config.alliance_mission_delay = pair.Int(1); break;
                case 25: a_config.alliance_mission_skip = pair.Int(1); break;
                case 32: a_config.NotificationLaunchGame = pair.Int(1); break;
                case 33: a_config.alliance_transfer_boosters = pair.Int(1); break;
                case 34: a_config.mission_booster_max = pair.Int(1); break;
                // Read as Long, unlike the other constants, so the value is not held to the range
                // of an int.
                case 35: a_config.season_start = pair.Long(1); break;
                case 36: a_config.season_duration = pair.Int(1); break;
            }
        }
        // Called once, after the last row; a malformed row throws before this point, with the
        // earlier constants already set.
        a_config.notifyReady();
    }

    /// <summary>Each row: a mission type, some function ids, some counts by degree, and the count after an evolution.</summary>
    private static void _addMissionNeeds(Config a_config, Fields a_line)
    {
        var (functions, degrees) = (a_line.Int(3), a_line.Int(4));
        // Both widths come from the line and are used in index sums below. The sum is made in long
        // because two values of 2,000,000,000 would wrap to a negative int and pass the test.
        if (functions < 0 || degrees < 0 || (long)functions + degrees > a_line.Count)
            throw new MalformedLineException("The rows cannot be that wide.");
        foreach (var row in _rows(a_line, a_header: 5, a_start: 5))
        {
            // Needs for a mission type that is not in the table are skipped, without stopping the
            // other rows.
            if (!a_config.cmission.TryGetValue(row.Int(0), out var type))
                continue;
            // With 2 functions and 3 degrees, field 0 is the mission type, 1 and 2 the functions,
            // 3 to 5 the counts by degree, and 6 the count after an evolution.
            var need = new CMissionFunctionCount { evol = row.IntOrEmpty(1 + functions + degrees) };
            // The array has a fixed length, so ids beyond it are dropped; the offsets of the later
            // fields still use the full width.
            for (var i = 0; i < Math.Min(functions, need.fid.Length); i++)
                need.fid[i] = row.IntOrEmpty(1 + i);
            for (var i = 0; i < Math.Min(degrees, need.deg.Length); i++)
                need.deg[i] = row.Int(1 + functions + i);
            // One row with a count above zero is enough, and later rows cannot clear the flag.
            type.canEvolve |= need.evol > 0;
            type.functions.Add(need);
        }
    }

    private static void _addAllianceMissions(Config a_config, Fields a_line)
    {
        foreach (var row in _rows(a_line))
        {
            if (!a_config.cmission.TryGetValue(row.Int(0), out var type))
                continue;
            (type.allianceLevel, type.allianceDuration, type.allianceCredits) = (row.Int(1), row.Minutes(2), row.Int(3));
            // Reached only when the three values above have been read, so a malformed row does not
            // mark its mission as compatible.
            type.allianceCompatible = true;
        }
    }

    private static void _replaceFunctionGroups(Config a_config, Fields a_line)
    {
        a_config.fctgrps.Clear();
        a_config.fctgrpsMap.Clear();
        // A group's id is its row number from 0, which is also its place in fctgrps. The first row
        // "3,7" gives group 0 with functions [3, 7].
        foreach (var (id, row) in _rows(a_line).Index())
        {
            var label = row.Text(0);
            var functions = Array.ConvertAll(label.Split(','), function => Fields.ParseInt(function));
            a_config.fctgrps.Add(new CFctGrp { id = id, label = label, fids = functions });
            // The label is the key that _addVehicleFunctions looks up, character for character, so
            // "3,7" and "7,3" are different groups. If a label comes twice, the later id wins.
            a_config.fctgrpsMap[label] = id;
        }
    }

    /// <summary>Each row: a vehicle type, one of its functions, and the crew position (from 1) that provides it.</summary>
    private static void _addVehicleFunctions(Config a_config, Fields a_line)
    {
        var positionsByType = new Dictionary<CVehicle, List<List<string>>>();
        // A row's position creates all those below it, so the line's own length bounds how many there can be.
        var allowance = a_line.Count;
        foreach (var row in _rows(a_line))
        {
            if (!a_config.cvehicle.TryGetValue(row.Int(0), out var type))
                continue;
            var (function, position) = (row.Int(1), row.Int(2));
            if (!positionsByType.TryGetValue(type, out var positions))
                positionsByType[type] = positions = [];
            // The allowance is shared by the whole line, and only positions still to be created
            // count against it. In a line of 12 fields, position 14 of a new type needs 14 lists
            // and is rejected before any is made.
            if (position < 1 || position - positions.Count > allowance)
                throw new MalformedLineException("A crew position is out of range.");
            // Fills gaps too: with one position known, a row for position 3 creates 2 and 3 and
            // uses up 2 of the allowance.
            for (; positions.Count < position; allowance--)
                positions.Add([]);
            positions[position - 1].Add(Utils.toWire(function));
            type.functions.Add(function);
        }
        // Waits for the last row, because a position's label is complete only then. Functions 3
        // and 7 at position 1 and 5 at position 2 give "3,7" and "5", in the order of the rows.
        foreach (var (type, positions) in positionsByType)
        {
            foreach (var label in positions.Select(functions => string.Join(',', functions)))
            {
                if (a_config.fctgrpsMap.TryGetValue(label, out var group))
                    type.fctgrps.Add(group);
                else
                    Log._log($"erreur fctgrp {label} inconnu !");
            }
        }
    }

    /// <summary>Each row: a carrier's type, and a type that it tows or carries.</summary>
    private static void _addCarriage(Config a_config, Fields a_line)
    {
        foreach (var row in _rows(a_line))
        {
            var carrier = a_config.cvehicle.GetValueOrDefault(row.Int(0));
            var load = a_config.cvehicle.GetValueOrDefault(row.Int(1));
            // Both types must already be in the vehicle table, otherwise the pair is skipped.
            if (carrier is null || load is null)
                continue;
            carrier.carriableVehicles.Add(load);
            // The carrier's own kind decides what its load becomes: tracteur makes it tracte,
            // porteur makes it porte. With any other kind the load stays as it was, though it is
            // still listed as carriable.
            load.carrier = carrier.carrier switch
            {
                CVehicle.carrier_enum.tracteur => CVehicle.carrier_enum.tracte,
                CVehicle.carrier_enum.porteur => CVehicle.carrier_enum.porte,
                _ => load.carrier,
            };
        }
    }
}
