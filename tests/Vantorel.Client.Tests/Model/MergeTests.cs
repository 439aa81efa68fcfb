/*
 * Checks how full lists and single rows are merged into the store's records. A merge marks what
 * changed or is missing, the update event is raised while those marks are still visible, and only
 * then are the missing records removed and the marks cleared. Trace shows which events were
 * raised; Seen takes a snapshot inside the handler, for what is gone again afterwards. The
 * remaining tests cover the reset and the store's release of its handlers.
 */
using System.Reflection;
using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Tests.Model;

/// <summary>The full lists, and the update passes that end them.</summary>
public sealed class MergeTests : StoreTest
{
    [Fact]
    public void Player_information_announces_each_amount_that_changed()
    {
        Ask("gpi", "500|20|0|9|4|0|3|t|t|");
        // The amounts start at -1, so even an experience of 0 counts as a change.
        Assert.Equal(["credits -1>500", "boosters -1>20", "xp -1>0", "myAllianceIdUpdate", "showOthersUpdate True"], Trace());
        Assert.Equal(
            (GameData.tutorial_enum.building_skp, 4, 3, true),
            (Store.tutorial, Store.service, Store.myAllianceId, Store.pause_mission));

        Ask("gpi", "500|25|0|9|4|0|3|t|t|");
        // Amounts that stay the same are silent, whereas the alliance and the switch for others
        // are announced each time.
        Assert.Equal(["boosters 20>25", "myAllianceIdUpdate", "showOthersUpdate True"], Trace());
    }

    [Fact]
    public void Subscribers_see_change_bits_and_leaving_records_before_the_pass()
    {
        // The pass of this first list clears the marks of the new records, so the next snapshot
        // shows only what the second list does.
        Ask("gav", Lines.List(new VehicleRow(1, 1), new VehicleRow(2, 1), new VehicleRow(3, 1)));
        var kept = Store.vehicles[2];
        var seen = Seen(handler => Store.vehiclesUpdate += handler,
            () => string.Join(' ', Store.vehicles.Values.Select(vehicle => $"{vehicle.id}:{vehicle.updated}:{vehicle.active}")));

        Ask("gav", Lines.List(new VehicleRow(2, 1, Status: VSTATUS_GO_MISSION, Mission: 12), new VehicleRow(3, 1)));
        // Vehicle 1 is missing from the second list but still present, inactive and fully marked;
        // 2 has a new status; 3 is unchanged.
        Assert.Equal([$"1:{Vehicle.UPDATED_ALL}:False 2:{Vehicle.UPDATED_STATUS}:True 3:0:True"], seen);
        Assert.Equal(("2 3", 2), (Ids(Store.vehicles), Store.vehiclesCount));
        // Updated in place, so references held elsewhere remain valid, and its change bits are
        // back at 0 after the pass.
        Assert.Same(kept, Store.vehicles[2]);
        Assert.Equal((12, 0), (kept.mid, kept.updated));
    }

    [Fact]
    public void A_full_list_drops_what_it_lacks_allies_included()
    {
        AddBuilding(1);
        AddBuilding(2).ally = Ally;
        AddStaff(31);
        AddStaff(32).name = "Léa";
        AddMission(11);
        AddMission(12).active = Mission.ENDED;

        Ask("gab", Lines.List(new BuildingRow(1), new BuildingRow(3)));
        Ask("gas", Lines.List("32|7", "33|"));
        Ask("gam", Lines.List(new MissionRow(12), new MissionRow(13)));
        Assert.Equal(["buildingsUpdate", "personsUpdate", "missionsUpdate"], Trace());
        Assert.Equal(("1 3", "32 33", "12 13"), (Ids(Store.buildings), Ids(Store.staffs), Ids(Store.missions)));
        // The row carries only the vehicle, so the building and the name stay as they were.
        Assert.Equal((7, 1, "Léa"), (Store.staffs[32].vid, Store.staffs[32].bid, Store.staffs[32].name));
        // Being named in the list does not revive a mission that is already marked as ended.
        Assert.Equal((Mission.ENDED, 0), (Store.missions[12].active, Store.MissionWhenInactive));

        // A push with no rows is a full list too, and so empties the collection.
        Push("ab|");
        Assert.Empty(Store.buildings);
    }

    [Fact]
    public void A_merge_keeps_what_only_other_messages_change()
    {
        // Sets values that the rows do not bring, next to some that they overwrite, to tell the
        // two apart.
        var (building, vehicle, mission) = (AddBuilding(1), AddVehicle(7), AddMission(12));
        (building.maxv, building.maxp) = (40, 50);
        (vehicle.name, vehicle.cid, vehicle.kilometers) = ("Mine", 8, 900);
        (mission.credits, mission.need) = (1, 60);

        Push(new BuildingRow(1).Push, new VehicleRow(7, 1).Push, new MissionRow(12).Push);
        Assert.Equal(("Station 1", 40, 50), (building.name, building.maxv, building.maxp));
        Assert.Equal(("Mine", 8, -1), (vehicle.name, vehicle.cid, vehicle.kilometers));
        Assert.Equal(("2 High Street", 1, 60), (mission.addr, mission.credits, mission.need));
    }

    [Fact]
    public void Allied_lists_add_to_the_players_own_records()
    {
        AddBuilding(1);
        AddBuilding(2).ally = Ally;
        AddVehicle(7);
        var replaced = AddVehicle(8);

        Ask("gaab", Lines.List($"2|{Ally}|6|0|0", $"3|{Ally}|6|0|0"));
        // Neither allied list names the player's building 1 or vehicle 7, and both stay. A full
        // list of the player's own would have dropped them.
        Ask("gaav", Lines.List(new VehicleRow(8, 2, Owner: Ally), new VehicleRow(9, 2, Owner: Ally)));
        Assert.Equal(("1 2 3", "7 8 9"), (Ids(Store.buildings), Ids(Store.vehicles)));
        Assert.Equal(1, Store.buildings[2].type);
        // A vehicle that changes owner gets a new record, but the marker object is handed on to
        // it.
        Assert.NotSame(replaced, Store.vehicles[8]);
        Assert.Same(replaced.marker, Store.vehicles[8].marker);
    }

    [Fact]
    public void Only_a_new_construction_of_the_players_own_gets_a_reminder()
    {
        AddBuilding(1);
        Ask("gab", Lines.List(
            new BuildingRow(1, Created: Now + 60), new BuildingRow(2, Created: Now + 120), new BuildingRow(3, Created: Now)));
        // Building 1 was already stored and building 3 is finished now, so only 2 is left. Its
        // reminder comes 10 s after the 120 s of construction.
        Assert.Equal([(130, "VANTOREL: construction finished", "The construction of “Station 2” is finished.")], Reminders);
    }

    [Fact]
    public void A_missions_status_follows_its_vehicles_and_the_clock()
    {
        var mission = AddMission(12);
        AddVehicle(7);
        AddVehicle(8, VSTATUS_GO_MISSION, mission: 13);
        // Each refresh raises the event once, so the list holds one status per refresh below.
        var statuses = Seen(handler => Store.missionsUpdate += handler, () => mission.status);

        Store.refreshMissions();
        Store.vehicles[8].mid = 12;
        Store.refreshMissions();
        mission.know = true;
        Store.refreshMissions();
        mission.start = Now + 2;
        Store.refreshMissions();
        Wait(2);
        Store.refreshMissions();
        // 1 with no vehicle, as 8 is bound for mission 13; 2 once 8 heads here; 3 when the mission
        // is known, also while its start lies ahead; 4 when the clock reaches the start.
        Assert.Equal([1, 2, 3, 3, 4], statuses);
    }

    [Fact]
    public void The_inbox_is_kept_newest_first_and_the_history_as_sent()
    {
        Ask("gams", Lines.List("1|a|a|100|t|", "2|b|b|300|f|"));
        Push("nm||3|c|c|200|");
        Ask("gah", Lines.List("100|1|50|||", "300|1|60|||"));
        Assert.Equal(["messagesUpdate", "messagesUpdate", "historyUpdate"], Trace());
        // Sorted by the time field, 300, 200, 100, wherever the message came from. The history
        // keeps the order of its rows.
        Assert.Equal([2, 3, 1], Store.messages.Select(message => message.id));
        Assert.Equal([50, 60], Store.history.Select(row => row.credits));
    }

    [Fact]
    public void A_reset_empties_the_account_silently_and_keeps_the_players_switches()
    {
        Ask("gpi", "500|20|80|17|4|0|3|t|t|");
        AddBuilding(1);
        AddVehicle(7);
        Store.vehicle = 7;
        Trace();

        Store.reset();
        Assert.Empty(Trace());
        Assert.Equal(("", "", -1), (Ids(Store.buildings), Ids(Store.vehicles), Store.vehicle));
        // Back at -1, the value from which the next player information announces every amount.
        Assert.Equal((-1, -1, -1, 0), (Store.credits, Store.boosters, Store.xp, Store.myAllianceId));
        Assert.Equal((GameData.tutorial_enum.checking, true, true), (Store.tutorial, Store.pause_mission, Store.showOthers));
    }

    [Fact]
    public void A_disabled_store_leaves_no_handler_on_the_connection()
    {
        // Events declared without accessors keep their handlers in private delegate fields, which
        // reflection can read. Only handlers bound to the store itself are counted; a lambda that
        // captures locals has another target.
        int Handlers() => typeof(ManagerConnexion).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(ManagerConnexion.instance))
            .OfType<Delegate>()
            .SelectMany(handlers => handlers.GetInvocationList())
            .Count(handler => handler.Target == Store);

        // Must be changed along with the store's subscriptions. It also proves that the count of 0
        // below is not due to the search finding nothing.
        Assert.Equal(53, Handlers());
        Store.onDisable();
        Assert.Equal(0, Handlers());
    }
}
