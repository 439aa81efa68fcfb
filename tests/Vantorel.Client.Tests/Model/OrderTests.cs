/*
 * Gives the store the player's orders and checks what they show, send, charge and change. A test
 * prepares records, calls an order on Store and compares Trace(), where events, payments and sent
 * lines stand in the sequence in which they happened, and then reads the records. Each Trace()
 * covers what came since the one before. Handlers subscribed through Seen read the records while
 * an event is being raised, which tells a change made before the event from one made after it.
 */
using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Tests.Model;

/// <summary>Vehicle 7 stands at (10.5, -20); building N stands at (N00, N00.25); building 1 is its home.</summary>
public sealed class OrderTests : StoreTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the theories name an order by its code and find
    /// the call here. The sequence matters too: An_order_that_does_not_apply_does_nothing joins the
    /// keys as they are enumerated, and its expected strings follow it.
    /// </summary>
    private static readonly Dictionary<string, Action<GameData>> VehicleOrders = new()
    {
        ["ovi"] = store => store.ovi(7, 12, -1),
        ["ovb"] = store => store.ovb(7),
        ["ovh"] = store => store.ovh(7, 2),
        ["ovt"] = store => store.ovt(7, 2),
        ["ovp"] = store => store.ovp(7),
        ["ob"] = store => store.ob(7, 640),
        ["om"] = store => store.om(7, 640),
        ["od"] = store => store.od(7, 640),
        ["oh"] = store => store.oh(7, 640),
    };

    private readonly Building _home;
    private readonly Vehicle _vehicle;

    public OrderTests()
    {
        _home = AddBuilding(1);
        AddBuilding(2);
        AddBuilding(3);
        _vehicle = AddVehicle(7);
        (_vehicle.did, _vehicle.arrival) = (3, Now + 50);
        AddIti(7);
        (Store.credits, Store.boosters) = (5000, 100);
        Trace();
    }

    /// <summary>
    /// mid starts at 5, did at 3 and bid at 1, so each row shows what the order overwrites. ovi
    /// takes mission 12 and keeps did 3, ovb clears mid, and ovh and ovt put target 2 into did.
    /// Leaving from VSTATUS_CHECKUP_OK also moves bid to 2.
    /// </summary>
    [Theory]
    [InlineData("ovi", VSTATUS_IN_BASE, VSTATUS_GO_MISSION, 12, 3, 1, "ovi|7|12|10.5|-20")]
    [InlineData("ovb", VSTATUS_ON_MISSION, VSTATUS_BACK_MISSION, 0, 3, 1, "ovb|7|10.5|-20")]
    [InlineData("ovh", VSTATUS_CH_WAITING, VSTATUS_CH_TRANSPORT, 0, 2, 1, "ovh|7|10.5|-20|2")]
    [InlineData("ovt", VSTATUS_IN_BASE, VSTATUS_GO_WORKSHOP, 0, 2, 1, "ovt|7|2|10.5|-20")]
    [InlineData("ovt", VSTATUS_CHECKUP_OK, VSTATUS_BACK_WORKSHOP, 0, 2, 2, "ovt|7|2|10.5|-20")]
    public void A_departure_is_shown_before_it_is_sent(string order, int from, int to, int mid, int did, int bid, string line)
    {
        (_vehicle.status, _vehicle.mid) = (from, 5);
        // The values are read inside the event, so setting them only after raising it would fail
        // here even if the final record were right.
        var shown = Seen(handler => Store.vehiclesUpdate += handler,
            () => (_vehicle.status, _vehicle.mid, _vehicle.did, _vehicle.bid, _vehicle.arrival));

        VehicleOrders[order](Store);
        Assert.Equal(["vehiclesUpdate", line], Trace());
        Assert.Equal([(to, mid, did, bid, TIME_NONE)], shown);
        Assert.Empty(Store.itis);
    }

    /// <summary>
    /// ob goes to building 1, the vehicle's bid, and od and oh go to building 3, its did; hence x
    /// is 100 or 300. did is cleared only in the row that starts from VSTATUS_BACK_WORKSHOP.
    /// </summary>
    [Theory]
    [InlineData("ob", VSTATUS_BACK_MISSION, VSTATUS_IN_BASE, 3, 100, "ob|7|100|100.25|640", "osb|31|34")]
    [InlineData("od", VSTATUS_GO_WORKSHOP, VSTATUS_CHECKUP, 3, 300, "od|7|300|300.25|640", "osb|31|34")]
    [InlineData("od", VSTATUS_BACK_WORKSHOP, VSTATUS_IN_BASE, 0, 300, "od|7|300|300.25|640", "osb|31|34")]
    [InlineData("oh", VSTATUS_CH_TRANSPORT, VSTATUS_CH_DEPOSIT, 3, 300, "oh|7|300|300.25|640")]
    public void An_arrival_puts_the_vehicle_at_the_building(string order, int from, int to, int did, int x, params string[] lines)
    {
        _vehicle.status = from;
        // The crew line osb lists 31 and 34, because 32 rides in vehicle 8 and 33 is made inactive
        // below. oh sends no such line.
        AddStaff(31).vid = 7;
        AddStaff(32).vid = 8;
        AddStaff(33).vid = 7;
        AddStaff(34).vid = 7;
        Store.staffs[33].active = false;
        var shown = Seen(handler => Store.vehiclesUpdate += handler,
            () => (_vehicle.status, _vehicle.did, _vehicle.x, _vehicle.y));

        VehicleOrders[order](Store);
        Assert.Equal(["vehiclesUpdate", .. lines], Trace());
        Assert.Equal([(to, did, x, x + 0.25)], shown);
    }

    [Fact]
    public void A_load_travels_with_its_carrier_to_the_mission_and_home()
    {
        var mission = AddMission(12);
        mission.alliance = true;
        var load = AddVehicle(8);

        // Vehicle 99 does not exist, so the order goes out without a load field. The second call
        // names vehicle 8, which becomes the cid and adds the last field.
        Store.ovi(7, 12, 99);
        Store.ovi(7, 12, 8);
        Assert.Equal(["vehiclesUpdate", "ovi|7|12|10.5|-20", "vehiclesUpdate", "ovi|7|12|10.5|-20|8"], Trace());
        Assert.Equal((8, VSTATUS_CARRIED, Mission.STATUS_ASSIGNED), (_vehicle.cid, load.status, mission.status));

        Store.om(7, 640);
        Assert.Equal(["vehiclesUpdate", "allianceUpdate", "missionsUpdate", "om|7|10.5|-20|640"], Trace());
        Assert.Equal((VSTATUS_ON_MISSION, 10.5, Mission.STATUS_KNOWN), (_vehicle.status, _vehicle.x, mission.status));

        Store.ob(7, 0);
        Assert.Equal(["vehiclesUpdate", "ob|7|100|100.25|0", "osb|"], Trace());
        Assert.Equal((0, VSTATUS_IN_BASE), (_vehicle.cid, load.status));
    }

    /// <summary>
    /// stillCarriedOut lists the orders that the obstacle does not stop. Without building markers,
    /// for example, ob, od and oh fail because they take their position from a building, while om
    /// leaves the vehicle where it stands.
    /// </summary>
    [Theory]
    [InlineData("unknown", "")]
    [InlineData("no marker", "")]
    [InlineData("ally", "ovi om")]
    [InlineData("patrol asked", "ob om od oh")]
    [InlineData("buildings off the map", "ovi ovb ovh ovt ovp om")]
    [InlineData("no casualty", "ovi ovb ovt ovp ob om od oh")]
    public void An_order_that_does_not_apply_does_nothing(string obstacle, string stillCarriedOut)
    {
        // Where is lazy, so the lambda runs as string.Join asks for the next key. AddVehicle
        // replaces record 7 each time, so no order meets a status left by the one before.
        var carriedOut = VehicleOrders.Keys.Where(order =>
        {
            var vehicle = AddVehicle(7, obstacle == "no casualty" ? VSTATUS_BREAKDOWN : VSTATUS_CH_WAITING);
            vehicle.did = 3;
            vehicle.owner = obstacle == "ally" ? Ally : Me;
            vehicle.pending_status = obstacle == "patrol asked" ? 1 : 0;
            if (obstacle == "unknown")
                Store.vehicles.Clear();
            if (obstacle == "no marker")
                vehicle.marker = null;
            if (obstacle == "buildings off the map")
                _home.marker = Store.buildings[3].marker = null;
            var status = vehicle.status;

            VehicleOrders[order](Store);
            return Trace().Count > 0 || vehicle.status != status;
        });
        Assert.Equal(stillCarriedOut, string.Join(' ', carriedOut));
    }

    [Theory]
    [InlineData("", VSTATUS_PATROL)]
    [InlineData("refused", VSTATUS_IN_BASE)]
    public void A_patrol_starts_only_with_its_answer(string answer, int status)
    {
        Store.ovp(7);
        Assert.Equal(["ovp|7|1|10.5|-20"], Trace());
        Assert.Equal(VSTATUS_IN_BASE, _vehicle.status);
        Assert.Empty(Store.itis);

        // pending_status must be back at 0 after either answer, because a value of 1 holds back
        // further departures, as the row "patrol asked" shows.
        Ask("ovp", answer, "7");
        Assert.Equal((status, 0), (_vehicle.status, _vehicle.pending_status));

        Ask("ovp", answer, "7");
        Assert.Equal(0, _vehicle.pending_status);
    }

    [Fact]
    public void A_skip_pays_then_sends_then_shows_the_result()
    {
        // With 300 of 600 seconds left, the building and the vehicle cost half their price, 15 of
        // 30 and 10 of 20. The extension costs its full 8.
        Rules.cbuilding[1] = new CBuilding { tbuild = 10, bskip = 30 };
        Rules.cvehicle[StandardConfig.Pump] = new CVehicle { tready = 10, bskip = 20 };
        Rules.cextension[101] = new CExtension { tbuild = 10, bskip = 8 };
        Push(new BuildingRow(4, Created: Now + 300).Push, new VehicleRow(9, 1, Created: Now + 300).Push);
        Push(new ExtensionRow(1, 101, Created: Now + 300).Push);
        Assert.Single(Reminders);
        Trace();

        Store.pbs(4);
        Store.pvs(9);
        Store.pes(1, 101);
        Assert.Equal(
            [
                "boosters 100>85", "pbs|4|1", "buildingsUpdate",
                "boosters 85>75", "pvs|9|1", "vehiclesUpdate",
                "boosters 75>67", "pes|1|101|1", "buildingsUpdate",
            ],
            Trace());
        Assert.True(Store.buildings[4].ready && Store.vehicles[9].ready && Store.extensions[101].ready);
        Assert.Empty(Reminders);

        // A building that is already ready costs nothing, yet the request and the event still go
        // out.
        Store.pbs(4);
        Assert.Equal(["pbs|4|1", "buildingsUpdate"], Trace());
    }

    [Fact]
    public void A_mission_is_skipped_or_reported_and_stays_until_the_server_ends_it()
    {
        var mission = AddMission(12);
        (mission.need, mission.done, mission.initBskip) = (600, 300, 4);

        // Half the work is left, so the skip costs 2 of the initial 4. deleteMission then marks
        // the record as ENDED without removing it.
        Store.pms(12);
        Store.deleteMission(12, true);
        Store.refreshMissions();
        Assert.Equal(["boosters 100>98", "pms|12", "dm|12", "missionsUpdate"], Trace());
        Assert.Equal(Mission.ENDED, Store.missions[12].active);
    }

    [Theory]
    [InlineData(1, 0, "credits 5000>4800")]
    [InlineData(1, 1, "boosters 100>98")]
    [InlineData(0, 0, "credits 5000>4600")]
    [InlineData(0, 1, "boosters 100>96")]
    public void An_upgrade_costs_the_price_of_the_present_level(int type, int money, string payment)
    {
        // Level 2 reads the row at index 1. Type 1 pays the b prices and type 0 the c prices;
        // money 0 takes credits and 1 takes boosters. The blank rows around it expose a shifted
        // index.
        Rules.cupgrade = [new(), new() { bcredits = 200, bboosters = 2, ccredits = 400, cboosters = 4 }, new()];
        (_home.type, _home.level, _home.maxv, _home.maxp) = (type, 2, 4, 10);

        Store.pbu(1, money);
        Assert.Equal([payment, $"pbu|1|{money}", "buildingsUpdate"], Trace());
        Assert.Equal((3, 5, 11), (_home.level, _home.maxv, _home.maxp));
    }

    [Fact]
    public void A_name_is_taken_only_when_it_fits_one_field()
    {
        // A bar separates the fields of a line, and a line break would end it early. Such names
        // are neither sent nor stored, so "Nord" remains.
        foreach (var name in new[] { "Nord", "a|b", "a\rdb", "a\nb" })
        {
            Store.sbn(1, name);
            Store.svn(7, name);
        }
        Assert.Equal(["sbn|1|Nord", "svn|7|Nord"], Trace());
        Assert.Equal(("Nord", "Nord"), (_home.name, _vehicle.name));
    }

    [Fact]
    public void Razing_and_selling_are_sent_before_anything_is_removed()
    {
        AddVehicle(8).bid = 2;
        AddIti(8);
        // While the event runs, the leaving vehicle is still in the map with active set to false;
        // it is taken out only afterwards.
        var leaving = Seen(handler => Store.vehiclesUpdate += handler, () => Ids(Store.vehicles, vehicle => !vehicle.active));

        Store.deleteBuilding(1);
        Assert.Equal(["db|1", "buildingsUpdate", "vehiclesUpdate"], Trace());
        Assert.Equal(("2 3", "8", "8"), (Ids(Store.buildings), Ids(Store.vehicles), Ids(Store.itis)));

        Store.deleteVehicle(8);
        Assert.Equal(["dv|8", "buildingsUpdate", "vehiclesUpdate"], Trace());
        Assert.Equal(("", ""), (Ids(Store.vehicles), Ids(Store.itis)));
        Assert.Equal(["7", "8"], leaving);
    }

    [Fact]
    public void What_is_missing_or_an_allys_cannot_be_bought_or_removed()
    {
        _home.ally = _vehicle.owner = Ally;
        Store.deleteBuilding(1);
        Store.deleteVehicle(7);

        Action<int>[] orders =
        [
            Store.pbs, Store.pvs, Store.pms, Store.deleteBuilding, Store.deleteVehicle, id => Store.pes(1, id),
            id => Store.pbu(id, 0), id => Store.sbn(id, "a"), id => Store.svn(id, "a"), id => Store.deleteMission(id, false),
        ];
        Array.ForEach(orders, order => order(99));
        Assert.Empty(Trace());
    }
}
