/*
 * Pushes configuration lines through the scripted peer and reads the result from the shared
 * Config. Each line begins with a code for its table, then a count and the rows. The tests check
 * that fields land in the right place, that reading stops at a bad row, and that lines which add
 * to existing types, such as "cmf", "cvf" and "cvc", link them correctly. These last need the
 * types to exist, which the rules loaded at login provide.
 */
using System.Collections;
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Net;

public class ConfigPushTests : ConnectionTest
{
    private readonly Config _config;

    /// <summary>
    /// Read in the constructor's body because the base constructor, which starts the app and logs
    /// in, has to run first.
    /// </summary>
    public ConfigPushTests() => _config = Config.instance;

    [Fact]
    public void The_standard_rules_of_the_scripted_peer_are_read_whole()
    {
        var c = _config;
        // The tables have different types, and the cast gives the list a common one.
        Assert.All([c.cfunction, c.cbuilding, c.cextension, c.cmission, c.cvehicle, (IEnumerable)c.crecruit], Assert.NotEmpty);
        Assert.All([c.cupgrade, c.cboutique, c.cshop, (IEnumerable)c.clevel], Assert.NotEmpty);
        Assert.All(c.cmission.Values.Where(type => type.breakdown == 0), type => Assert.NotEmpty(type.functions));
        // The two lists are expected to have the same length here, one group for each function.
        Assert.All(c.cvehicle.Values, type => Assert.Equal(type.functions.Count, type.fctgrps.Count));
    }

    [Fact]
    public void Each_key_sets_its_constant_and_only_a_sound_line_announces_them()
    {
        var (c, announced) = (_config, 0);
        c.ready += () => announced++;
        // Each key is sent with itself as its value, so the list below, in the same order, must
        // equal the keys. Key 99 is unknown and must not disturb the others, and 5000000000 for
        // key 35 does not fit an int.
        int[] keys = [.. Enumerable.Range(1, 17), 22, 25, 32, 33, 34, 36];
        Peer.Push(Lines.Push("cc", [.. keys.Select(key => $"{key}|{key}"), "99|unread", "35|5000000000"]));
        int[] values =
        [
            c.mission_time_booster, c.mission_credit_booster, c.booster_2_min, c.booster_2_credit, c.hire_time,
            c.enlarge_garage_booster, c.enlarge_garage_time, c.enlarge_garage_discount, c.enlarge_room_booster,
            c.enlarge_room_time, c.enlarge_room_discount, c.direction_level_upgrade, c.workshop_dlevel_size,
            c.workshop_checkup_time, c.alliance_create_boosters, c.alliance_range, c.alliance_reinforcement,
            c.alliance_mission_delay, c.alliance_mission_skip, c.notification_launch_game_days, c.alliance_transfer_boosters,
            c.mission_booster_max, c.season_duration,
        ];
        Assert.Equal(keys, values);
        Assert.Equal((5_000_000_000, 1), (c.season_start, announced));

        // A count of 0 changes nothing. In the second line key 2 takes 70, the "x" for key 3 stops
        // the reading, and key 4 keeps its 4. Neither line raises the event again.
        Peer.Push("cc||0|1|7", "cc||3|2|70|3|x|4|70");
        Assert.Equal((1, 70, 4, 1), (c.mission_time_booster, c.mission_credit_booster, c.booster_2_credit, announced));
    }

    [Fact]
    public void Each_table_is_replaced_field_by_field()
    {
        // Nearly every field has its own number, so two swapped fields would show. The 8 is set
        // aside for the building's id, which the extension and the vehicle refer to. The "x" and
        // "y" of "ce" are read past.
        Peer.Push(
            "cf||1|1|Water|2",
            "cm||1|1|1|Fire|2|3|4|5|6|7|8|9",
            "cb||1|8|HQ|1|2|3|4|5|6|7|9|10|11",
            "ce||1|1|Bay|8|2|3|4|5|6|x|y|7|9",
            "cv||1|1|1|8|2|3|PMP|Pump|4|5|6|7|9|10|11|Fire|12|13|1|t|t|Red",
            "cr||1|1|2|3|4|5|6",
            "cl||1|1|2|3",
            "cu||1|1|2|3|4|5",
            "cbo||1|1|2|3|4|5|6|7",
            "cs||1|1|sku|2|499");
        var c = _config;
        // A single row is left, so the standard rows are gone and not merged with the new one.
        Assert.Equal([(1, "Water", 2)], c.cfunction.Values.Select(f => (f.id, f.label, f.ch)));
        Assert.Equal(["1|t|Fire|2|3|4|5|6|7|8|9"], c.cmission.Values.Select(m => Lines.Join(
            m.id, m.active, m.label, m.icon, m.tmin, m.tmax, m.credits, m.level, m.service, m.wait, m.breakdown)));
        Assert.Equal(["8|HQ|1|2|3|4|5|6|7|9|10|11|direction"], c.cbuilding.Values.Select(b => Lines.Join(
            b.id, b.label, b.plevel, b.levelmax, b.credits, b.boosters, b.tbuild, b.bskip, b.maxp, b.maxv, b.service, b.division,
            b.type)));
        Assert.Equal(["1|Bay|8|2|3|4|5|6|7|9|91"], c.cextension.Values.Select(e => Lines.Join(
            e.id, e.label, e.bid, e.blevel, e.credits, e.boosters, e.tbuild, e.bskip, e.plevel, e.dlevel, e.divisionid)));
        var v = Assert.Single(c.cvehicle.Values);
        // The same "t" gives "tracteur" as the carrier and true for aerial. The closing 91 is not
        // in the line but worked out.
        Assert.Equal("1|t|8|2|3|PMP|Pump|4|5|6|7|9|10|11|Fire|12|13|t|tracteur|t|Red|91", Lines.Join(
            v.id, v.active, v.bid, v.eid, v.tready, v.shortcut, v.label, v.icon, v.maxp, v.service, v.credits, v.boosters,
            v.bskip, v.blevel, v.family, v.plevel, v.dlevel, v.patrol, v.carrier, v.aerial, v.description, v.divisionid));
        Assert.Equal([(1, 2, 3, 4, 5, 6)], c.crecruit.Values.Select(r => (r.id, r.recruit, r.price, r.boosters, r.ttw, r.lvl)));
        Assert.Equal([(1, 2, 3)], c.clevel.Select(l => (l.xp, l.wcredits, l.wboosters)));
        Assert.Equal([(1, 2, 3, 4, 5)], c.cupgrade.Select(u => (u.bcredits, u.bboosters, u.ccredits, u.cboosters, u.cradius)));
        Assert.Equal(
            [(1, 2, 3, 4, 5, 6, 7)],
            c.cboutique.Select(b => (b.id, b.type, b.value, b.price, b.discount, b.startDiscount, b.endDiscount)));
        // The price is sent in hundredths: 499 becomes 4.99.
        Assert.Equal([(1, "sku", 2, 4.99f)], c.cshop.Select(s => (s.id, s.sku, s.num, s.price)));
    }

    /// <summary>
    /// The width of a row follows from the line: 8 fields for 2 rows make 4 each, of which the
    /// fourth is passed over. With 3 fields for 9 rows nothing can be read. A repeated id ends the
    /// reading like a bad number does, so "Care" is not reached.
    /// </summary>
    [Theory]
    [InlineData("cf||0", "")]
    [InlineData("cf||many", "")]
    [InlineData("cf||9|1|Water|0", "")]
    [InlineData("cf||3|1|Water|0|1|Again|0|3|Care|0", "Water")]
    [InlineData("cf||3|1|Water|0|2|Height|x|3|Care|0", "Water")]
    [InlineData("cf||2|1|Water|0|unread|2|Height|0|unread", "Water Height")]
    public void A_table_keeps_the_rows_before_the_first_bad_one(string line, string labels)
    {
        Peer.Push(line);
        Assert.Equal(labels, string.Join(' ', _config.cfunction.Values.Select(function => function.label)));
    }

    [Fact]
    public void Helicopters_get_their_services_picture()
    {
        (string Code, int Icon)[] types =
            [("HELICO", 103), ("a Helico", 400), ("helico", 500), ("helico", 701), ("helico", 109), ("PMP", 103)];
        Peer.Push(Lines.Push("cv", [.. types.Select((t, id) => $"{id}|1|99|0|0|{t.Code}||{t.Icon}|0|0|0|0|0|0||0|0|0|n|f|")]));
        // The code is matched in any case and anywhere in the text. Icon 103 becomes 108 for a
        // helicopter but stays for "PMP", and a helicopter's 109 is left alone.
        Assert.Equal([108, 401, 501, 702, 109, 103], _config.cvehicle.Values.Select(type => type.icon));
        Assert.Equal(-1, _config.cvehicle[0].divisionid);
    }

    [Fact]
    public void Needs_and_alliance_terms_complete_the_mission_types()
    {
        var type = _config.cmission[StandardConfig.Breakdown];
        // The first line leaves one need for this type, with its empty fields read as 0. The
        // numbers that are too large or negative add none.
        Peer.Push("cmf||2|2|3|99|1||1|1|1||4|7||2|3|4|", "cmf||1|2147483647|2147483647|4|1|1|1", "cmf||1|-1|3|4|1|1|1");
        Assert.False(type.canEvolve);

        // The need is added to the earlier one, and its last value, 9, makes the type able to
        // evolve. In "cma" the unknown type 99 does not stop the next row, where 30 minutes become
        // 1800 seconds.
        Peer.Push("cmf||1|3|4|4|1|2|3|5|6|7|8|9", "cma||2|99|1|1|1|4|2|30|700");
        Assert.Equal(["7|0|2|3|4|0", "1|2|5|6|7|9"], type.functions.Select(n => Lines.Join([.. n.fid, .. n.deg, n.evol])));
        Assert.Equal((true, true), (type.canEvolve, type.allianceCompatible));
        Assert.Equal((2, 1800, 700), (type.allianceLevel, type.allianceDuration, type.allianceCredits));
    }

    [Fact]
    public void Crew_positions_are_matched_to_function_groups_by_label()
    {
        var type = _config.cvehicle[StandardConfig.Carrier];
        // Positions that are far too large or 0 leave the type without functions.
        Peer.Push("cvf||1|13|3|2147483647", "cvf||1|13|3|0");
        Assert.Empty(type.functions);

        // Functions 3 and 5 share position 1 and form the label "3,5". Groups 1 and 2 both have
        // it, and the later is taken. Function 4 alone finds group 0. Function 8 has no group, so
        // it is kept as a function and only logged.
        Peer.Push("cvfg||3|4|3,5|3,5", "cvf||5|13|8|2|13|3|1|99|1|1|13|4|3|13|5|1");
        Assert.Equal([3, 5], _config.fctgrps[1].fids);
        Assert.Equal([8, 3, 4, 5], type.functions);
        Assert.Equal([2, 0], type.fctgrps);
        Assert.Equal(["Info: #LOG: erreur fctgrp 8 inconnu !"], Host.Log.Lines);
    }

    [Fact]
    public void A_load_takes_its_role_from_its_carrier()
    {
        var types = _config.cvehicle;
        // Set before the push, because the load's role is derived from its carrier when the pairs
        // are read.
        types[StandardConfig.Pump].carrier = CVehicle.carrier_enum.tracteur;
        // Three pairs of carrier and load. The unknown load 99 is left out, and 40 stays "normal"
        // under carrier 12.
        Peer.Push("cvc||3|10|99|10|11|12|40");
        Assert.Equal([types[11]], types[10].carriableVehicles);
        Assert.Equal("tracte|porte|normal", Lines.Join(types[11].carrier, types[StandardConfig.Pod].carrier, types[40].carrier));
    }
}
