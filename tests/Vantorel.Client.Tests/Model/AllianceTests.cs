/*
 * Checks what the store makes of alliance messages. Ask delivers the answer to a request and Push
 * a message the server sends unasked; Trace then returns the events and requests since its last
 * call, in order, and forgets them. Tests therefore call Trace after a set-up that would itself be
 * recorded. Populate fills the store with records of the player, two allies and the alliance, so
 * that the departure tests can tell whose records go and whose stay.
 */
using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Tests.Model;

public sealed class AllianceTests : StoreTest
{
    /// <summary>
    /// A second ally, whose records show that one member's departure leaves the others' alone.
    /// </summary>
    private const int OtherAlly = Ally + 1;

    /// <summary>
    /// The updates of a departure in the order they are raised, which matters because Trace is
    /// compared as a sequence.
    /// </summary>
    private static readonly string[] Everything =
        ["vehiclesUpdate", "missionsUpdate", "buildingsUpdate", "alliancesUpdate", "allianceUpdate"];

    [Fact]
    public void The_list_and_the_details_each_fill_their_half()
    {
        Ask("gna", Lines.List("3|Nord|t|2|5|1|0|0", "4|Sud|f|1|5|1|0|0"));
        MemberRow[] members = [new(1, "Abel"), new(2, "Zoé", Member.GRADE_CHIEF)];
        Ask("gai", new AllianceRow(3, "Nord", Description: "Hello", JoinRequested: true).Details(members), "3");
        // Both messages must fill one and the same object, or the list and the open details would
        // drift apart.
        Assert.Same(Store.alliances[3], Store.alliance);
        // The chief comes first although the message names him last.
        Assert.Equal(["Zoé", "Abel"], Store.alliances[3].members.Select(member => member.nickname));
        Assert.Equal([3], Store.alliancesRequests);

        // The new list lacks alliance 4, which goes. Alliance 3 takes the new name and limit but
        // keeps the description and members that only the details carry.
        Ask("gna", Lines.List("3|Nord-Est|f|2|9|1|0|0"));
        Assert.Equal(["alliancesUpdate", "allianceUpdate", "alliancesUpdate"], Trace());
        Assert.Equal("3", Ids(Store.alliances));
        Assert.True(Store.alliance is { name: "Nord-Est", nbMembersMax: 9, description: "Hello", members.Count: 2 });
    }

    [Fact]
    public void A_join_request_is_refused_kept_waiting_or_granted()
    {
        var alliance = AddAlliance(3, Ally);
        (Store.credits, Store.level) = (500, 6);
        // Discards what the set-up recorded, so the checks below see only the effect of the
        // messages.
        Trace();

        // The field after the alliance id is the verdict: 0 refuses, 2 keeps waiting, 1 grants.
        // The last one is the credits left, hence 500>400 once granted.
        Push("ja||3|0|500");
        // The list of applicants is ignored while the player is no member; the same answer is
        // announced after the join.
        Ask("gar", Lines.List("9|Max|4"));
        Assert.Empty(Trace());

        Push("ja||3|2|500");
        Assert.Equal(["allianceUpdate"], Trace());
        Assert.Equal((0, true), (Store.myAllianceId, Store.alliancesRequests.Contains(3)));

        Push("ja||3|1|400");
        Ask("gar", Lines.List("9|Max|4"));
        Assert.Equal(
            ["credits 500>400", "myAllianceIdUpdate", "alliancesUpdate", "allianceUpdate", "allianceRequests 9"], Trace());
        Assert.Equal((3, 2), (Store.myAllianceId, alliance.nbMembers));
        // The player is appended to the member list from the store's own data, as the message
        // names nobody.
        Assert.True(alliance.members[1] is { id: Me, nickname: GameHost.Nickname, level: 6, grade: Member.GRADE_MEMBER });
    }

    [Fact]
    public void A_founded_alliance_is_the_players()
    {
        Ask("ca", "8|Ouest|t|1|0|0");
        // Alliance 9 is not stored, so its half of the push changes and announces nothing.
        Push("uai||8|Est|Hello", "uai||9|Other|");
        Assert.Equal(["myAllianceIdUpdate", "alliancesUpdate", "alliancesUpdate"], Trace());
        Assert.Equal((8, "Est", "Hello"), (Store.myAllianceId, Store.alliances[8].name, Store.alliances[8].description));
    }

    [Fact]
    public void Grades_and_permissions_change_only_for_the_members_named()
    {
        var members = AddAlliance(3, 1, 2).members;
        // Nothing here applies: 9 is no member, x is no number and alliance 4 is not stored.
        Push("uamgp||3|9|chief|0|x|chief|0", "uamp||4|1|8");
        Assert.Empty(Trace());

        // After the alliance id come groups of member, grade and permission. Member 1 is named
        // twice and the last group wins, yet the message raises a single update.
        Push("uamgp||3|1|chief|1|1|assistant|2", "uamp||3|2|12");
        Assert.Equal(["allianceUpdate", "allianceUpdate"], Trace());
        Assert.Equal([("assistant", 2), ("member", 12)], members.Select(member => (member.grade, member.permission)));
    }

    [Fact]
    public void The_alliances_vehicles_are_summed_by_function_and_worded_by_type()
    {
        Rules.cvehicle[3] = new CVehicle { shortcut = "FPT", functions = [10, 11] };
        Rules.cvehicle[5] = new CVehicle { shortcut = "EPA", functions = [10] };
        Store.allianceFunctions[12] = 4;

        // Each row is a vehicle type and a count. Function 10 gets 2 from type 3 and 1 from type
        // 5, function 11 gets 2. The unknown type 99 is skipped, and the old entry for 12
        // disappears.
        Ask("gaaf", Lines.List("3|2", "99|7", "5|1"));
        Ask("gsab", "Zoé|1|3|2|99|7|5|1", "0", "40");
        Assert.Equal(new Dictionary<int, int> { [10] = 3, [11] = 2 }, Store.allianceFunctions);
        Assert.Equal(["allianceUpdate", "summary 40 Zoé Offline 2 FPT, 1 EPA"], Trace());
    }

    [Fact]
    public void An_alliance_mission_starts_a_wait_that_boosters_end()
    {
        Rules.cmission[1] = new CMission();
        var alliance = Store.alliance = AddAlliance(3);

        Push(new MissionRow(12, Alliance: true).Push);
        Assert.Equal(["allianceUpdate", "allianceUpdate", "missionsUpdate"], Trace());
        // The wait lasts four hours from now, and skipping it while it is whole costs 250
        // boosters.
        Assert.Equal((Now + 4 * 3600, 250), (alliance.timeoutMission, alliance.PriceToSkipTimeoutMission));

        Push("pwsma||250");
        Assert.Equal(0, alliance.PriceToSkipTimeoutMission);
    }

    [Fact]
    public void Leaving_recalls_the_players_vehicles_and_drops_all_that_was_shared()
    {
        Populate();
        Push($"dam||3|{Me}");
        // Vehicle 7 was on the ally's mission 13, so it is sent back with a request. Vehicle 6
        // only patrols and needs none.
        Assert.Equal(["vehiclesUpdate", "ovb|7|10.5|-20", "myAllianceIdUpdate", .. Everything], Trace());
        // Missions 13 and 14 go with the alliance. Mission 12 is the player's own and stays, but
        // is no longer shared.
        Assert.Equal(("1", "6 7", "11 12"), (Ids(Store.buildings), Ids(Store.vehicles), Ids(Store.missions)));
        Assert.Equal((0, 0), (Store.myAllianceId, Store.missions[12].reinforcements));
        Assert.Equal(VSTATUS_PATROL, Store.vehicles[6].status);
    }

    /// <summary>
    /// Alliance 4 is not the stored one, so its member count stays at 3, while the ally's records
    /// are dropped in both cases.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void An_ally_who_leaves_takes_only_their_own(int alliance, int membersLeft)
    {
        Populate();
        Push($"dam||{alliance}|{Ally}");
        Assert.Equal(Everything, Trace());
        Assert.Equal(("1 3", "6 7 9", "11 12 14"), (Ids(Store.buildings), Ids(Store.vehicles), Ids(Store.missions)));
        // The route of the ally's vehicle 8 is only marked inactive here; it is still in the
        // store.
        Assert.False(Store.itis[8].active);
        Assert.Equal((membersLeft, membersLeft), (Store.alliances[3].members.Count, Store.alliances[3].nbMembers));
    }

    [Fact]
    public void The_departure_of_nobody_takes_nothing()
    {
        // Id 0 must match nothing, although missions 11 and 14 are set up without a helper's id.
        Populate();
        Push("dam||3|0");
        Assert.Equal(("1 2 3", "6 7 8 9", "11 12 13 14"), (Ids(Store.buildings), Ids(Store.vehicles), Ids(Store.missions)));
    }

    [Fact]
    public void Hiding_the_allies_drops_their_buildings_and_vehicles()
    {
        Populate();
        // Switching the allies on removes nothing; only switching them off does.
        Ask("sass", "t");
        Assert.Equal("1 2 3", Ids(Store.buildings));

        Ask("sass", "f");
        Assert.Equal(["showOthersUpdate True", "showOthersUpdate False"], Trace());
        Assert.Equal(("1", "6 7", ""), (Ids(Store.buildings), Ids(Store.vehicles), Ids(Store.itis)));
    }

    /// <summary>
    /// Buildings 1 and vehicles 6 and 7 are the player's own. The records given to Ally or
    /// OtherAlly belong to them, and mission 14 belongs to the alliance as a whole.
    /// </summary>
    private void Populate()
    {
        Store.myAllianceId = AddAlliance(3, Me, Ally, OtherAlly).id;
        AddBuilding(1);
        AddBuilding(2).ally = Ally;
        AddBuilding(3).ally = OtherAlly;
        AddVehicle(6, VSTATUS_PATROL);
        AddVehicle(7, VSTATUS_ON_MISSION, mission: 13);
        AddVehicle(8, VSTATUS_GO_MISSION, mission: 12).owner = Ally;
        AddVehicle(9).owner = OtherAlly;
        AddIti(8);
        AddMission(11);
        AddMission(12).reinforcements = Me;
        AddMission(13).reinforcements = Ally;
        AddMission(14).alliance = true;
    }

    /// <summary>
    /// Writes straight into the store, raising no event, and replaces any alliance with the same
    /// id. The member count always starts equal to the list's length.
    /// </summary>
    private Alliance AddAlliance(int id, params int[] members) => Store.alliances[id] = new Alliance
    {
        id = id,
        nbMembers = members.Length,
        members = [.. members.Select(member => new Member { id = member, grade = Member.GRADE_MEMBER })],
    };
}
