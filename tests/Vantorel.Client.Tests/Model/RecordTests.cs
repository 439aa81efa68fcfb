/*
 * Checks the values that records and rule tables work out for themselves: readiness, prices,
 * names, order, distances and pictures. Most tests write the few rules they need into Rules, build
 * a record directly and read a property. Times are given relative to Now, where the clock stands
 * until Wait moves it. Some setters act on other members, so the order of assignments can be part
 * of what is tested.
 */
namespace Vantorel.Client.Tests.Model;

public sealed class RecordTests : StoreTest
{
    [Fact]
    public void A_completion_time_that_has_passed_makes_a_record_ready_for_good()
    {
        var building = new Building { created = Now + 1, updated = 0 };
        Assert.False(building.ready);

        Wait(5);
        // Assigning the same time again changes nothing, though the clock stands at 1005: ready is
        // not worked out on reading but settled when created takes a new value. Now + 5 is new and
        // just reached, so it counts, and ready then survives even a later time.
        building.created = Now + 1;
        Assert.Equal((false, 0), (building.ready, building.updated));

        building.created = Now + 5;
        Assert.Equal((true, Building.UPDATED_READY), (building.ready, building.updated));

        building.created = Now + 500;
        Assert.True(building.ready);
    }

    [Fact]
    public void A_completion_time_is_reached_on_its_whole_second_and_not_a_hair_before()
    {
        // In single precision, a thousand seconds and a hundred-thousandth less is already the next second.
        Wait(0.99999);
        Assert.Equal(Now, AppClock.seconds);
        Assert.False(new Building { created = Now + 1 }.ready);

        Wait(0.00001);
        Assert.True(new Building { created = Now + 1 }.ready);
    }

    [Theory]
    [InlineData(-10, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(60, 3)] // 0.1 × 30 is 3 in single precision; a ratio widened to double would round up to 4.
    [InlineData(301, 16)]
    [InlineData(9000, 30)]
    public void A_skip_costs_its_share_of_the_full_price_rounded_up(int secondsLeft, int boosters)
    {
        // Ten minutes are 600 seconds, so 301 left gives 301 / 600 × 30 = 15.05 and costs 16,
        // while 9000 is held at the full 30. The alliance delay is one hour, six times as long,
        // hence secondsLeft * 6 for the same share.
        Rules.cbuilding[1] = new CBuilding { tbuild = 10, bskip = 30 };
        Rules.cvehicle[1] = new CVehicle { tready = 10, bskip = 30 };
        (Rules.alliance_mission_delay, Rules.alliance_mission_skip) = (1, 30);

        Assert.Equal(boosters, new Building { type = 1, created = Now + secondsLeft }.bskip);
        Assert.Equal(boosters, new Vehicle { type = 1, created = Now + secondsLeft }.bskip);
        Assert.Equal(boosters, new Alliance { timeoutMission = Now + secondsLeft * 6 }.PriceToSkipTimeoutMission);
    }

    [Theory]
    [InlineData(null, 0, 4)]
    [InlineData(null, 300, 2)]
    [InlineData(-50, 0, 4)]
    [InlineData(100, 0, 4)]
    [InlineData(150, 0, 3)]
    [InlineData(150, 300, 1)]
    [InlineData(9000, 0, 0)]
    public void A_mission_skip_costs_the_share_of_work_left(int? startedAgo, int done, int boosters)
    {
        // Subtraction binds tighter than ??, so a null startedAgo gives TIME_NONE. Time since the
        // start counts as work on top of done: 150 + 300 of 600 leaves a quarter, 1 of 4, while
        // 100 alone leaves 3.33, rounded up to 4. A start in the future adds nothing.
        var mission = new Mission { need = 600, done = done, start = Now - startedAgo ?? Global.TIME_NONE, initBskip = 4 };
        Assert.Equal(boosters, mission.bskip);
    }

    [Theory]
    [InlineData(5, 299, 0, 1)]
    [InlineData(5, 600, 250, 5)]
    [InlineData(5, 600, 90000, 20)]
    [InlineData(0, 600, 250, 20)]
    public void A_mission_is_priced_by_its_work_and_reward_up_to_the_cap(int minutes, int need, int credits, int boosters)
    {
        (Rules.mission_time_booster, Rules.mission_credit_booster, Rules.mission_booster_max) = (minutes, 100, 20);
        // 600 seconds at 5 minutes per booster make 2, and 250 credits at 100 per booster make
        // 2.5; together they cost 5. A time rule of 0 leads to the cap instead of a division.
        Assert.Equal(boosters, new Mission { credits = credits, need = need }.initBskip);
    }

    [Fact]
    public void An_alliance_mission_counts_down_in_whole_seconds()
    {
        Rules.cmission[1] = new CMission { allianceDuration = 3826 };
        var mission = new Mission { type = 1, creationTime = Now - 100 };
        Wait(0.5);
        // 3826 - 100 leaves 3726 seconds; half a second later the remaining 3725.5 is cut to 3725.
        Assert.Equal("1h 2m 5s", mission.remainingTimeString);
    }

    [Fact]
    public void A_status_decides_marker_movement_and_mission()
    {
        // Initializers run in the order written, so status has to come last: assigning it is what
        // acts on the marker, mid and chEnabled.
        int[] Statuses(Func<Vehicle, bool> holds) =>
        [
            .. Enumerable.Range(1, 14).Where(status =>
                holds(new Vehicle { marker = MarkerAt(0, 0), mid = 7, chEnabled = true, status = status })),
        ];

        Assert.Equal([2, 4, 5, 8, 9, 10, 11], Statuses(vehicle => vehicle.marker is { Node.Active: true }));
        Assert.Equal([2, 4, 5, 8, 9, 11], Statuses(vehicle => vehicle.isMoving));
        Assert.Equal([2, 3], Statuses(vehicle => vehicle.mid == 7));
        Assert.Equal([4], Statuses(vehicle => !vehicle.chEnabled));
    }

    [Fact]
    public void A_merge_ends_a_vehicles_waiting_but_not_its_hiding()
    {
        var marker = MarkerAt(0, 0);
        var vehicle = new Vehicle { status = Global.VSTATUS_PATROL, marker = marker, waiting = true };
        Assert.False(marker.Node.Active);

        vehicle.copy(new Vehicle { status = Global.VSTATUS_PATROL });
        Assert.True(marker.Node.Active);

        vehicle.hidden = true;
        vehicle.copy(new Vehicle { status = Global.VSTATUS_GO_MISSION });
        Assert.False(marker.Node.Active);
    }

    [Fact]
    public void A_carrier_is_named_with_its_present_load()
    {
        var (truck, boat, pod) = (AddVehicle(1), AddVehicle(2), AddVehicle(3));
        (truck.name, boat.name, pod.name) = ("Truck", "Boat", "Pod");

        truck.cid = 9;
        Assert.Equal("Truck", truck.name);
        truck.cid = 2;
        Assert.Equal("Truck + Boat", truck.name);
        (truck.cid, pod.cid) = (3, 1);
        // The pod's own cid points back to the truck, so the load must give its plain name;
        // following cid again would never end.
        Assert.Equal("Truck + Pod", truck.name);
    }

    [Fact]
    public void Members_are_ordered_by_grade_then_as_in_a_dictionary()
    {
        // Only the later of the two chiefs stays, so Old is missing from the result. "Chief" with
        // a capital does not count as that grade, which puts Éva among the members. Letter case
        // only breaks ties: al precedes Bob, and fay precedes Fay.
        string[] members = ["zed member", "Old chief", "Bob assistant", "Ann chief", "al assistant", "Éva Chief", "Fay member", "fay member"];
        var pairs = members.Select(text => text.Split(' '));
        var alliance = new Alliance { members = [.. pairs.Select(pair => new Member { nickname = pair[0], grade = pair[1] })] };

        alliance.orderMembers();
        Assert.Equal(["Ann", "al", "Bob", "Éva", "fay", "Fay", "zed"], alliance.members.Select(member => member.nickname));
    }

    [Fact]
    public void The_distance_of_an_itinerary_stops_short_of_the_given_point()
    {
        var iti = new Iti { lengths = [100, 200.5f, 300, 0] };
        // Point n adds up the first n - 1 lengths: point 3 gives 100 + 200.5, returned as 300
        // without the half. An index past the end gets the whole length.
        Assert.Equal([0, 0, 100, 300, 600, 600], new[] { 0, 1, 2, 3, 4, 99 }.Select(iti.getDistTo));
    }

    [Fact]
    public void Categories_read_as_one_list()
    {
        var list = new ListCategorieHelper<string>(3);
        list.Add(2, "c");
        list.Add(0, "a");
        list.Add(0, "b");
        Assert.Equal(3, list.Count);
        // Reading goes by category, not by the order of adding, and an index outside the list
        // gives null.
        Assert.Equal([null, "a", "b", "c", null], Enumerable.Range(-1, 5).Select(index => list[index]));

        list.Clear();
        list.Add(2, "x");
        Assert.Equal((1, "x"), (list.Count, list[0]));
    }

    [Theory]
    [InlineData(0, 60, 80, true)]
    [InlineData(-60, 0, 80, true)]
    [InlineData(1, 60, 80, false)]
    [InlineData(-60, -1, 80, false)]
    [InlineData(-60, 60, 100, false)]
    public void A_discount_includes_both_its_bounds_in_server_time(int from, int to, int discount, bool expected)
    {
        // Puts the server's time at 50,000, far from the local clock's 1000, so an offer that
        // compared its bounds with the local clock would fail.
        Main.instance.timesync = 50_000;
        var offer = new CBoutique { price = 100, discount = discount, startDiscount = 50_000 + from, endDiscount = 50_000 + to };
        Assert.Equal(expected, offer.isOnDiscount());
    }

    [Fact]
    public void A_level_beyond_its_table_reads_the_nearest_row()
    {
        Assert.Null(Rules.getCLevel(1));
        Rules.clevel = [new() { xp = 10 }, new() { xp = 20 }];
        // Level n reads row n - 1, held within the table: 0 gives the first row and 3 the second.
        Assert.Equal([10, 10, 20, 20], new[] { 0, 1, 2, 3 }.Select(level => Rules.getCLevel(level)?.xp));
    }

    [Fact]
    public void Pictures_follow_service_owner_and_status()
    {
        var art = GameRes.instance;
        Rules.cbuilding[8] = new CBuilding { service = 7, type = CBuilding.kindOf(8) };
        Rules.cmission[1] = new CMission { icon = 1 };

        Assert.Same(art.directionsMarker[2], new Building { type = 8 }.spriteMarker);
        Assert.Same(art.buildingsAllianceMarker[2], new Building { type = 8, ally = Ally }.spriteMarker);
        // 1001 splits into 10, which picks the table, and 01, the index in it.
        Assert.Same(art.vehicle10Sprite[1], new CVehicle { icon = 1001 }.sprite);

        var mine = new Mission { type = 1, status = Mission.STATUS_KNOWN, reinforcements = Me };
        Assert.Same(art.missionsRenfortSprite[1], mine.sprite);
        Assert.Same(art.missionsMarker3Animated[1], mine.spriteMarkerAnimated);

        var allied = new Mission { type = 1, status = Mission.STATUS_WORKING, reinforcements = Ally };
        Assert.Same(art.missionsAllianceMarker4[1], allied.spriteMarker);
        Assert.Null(allied.spriteMarkerAnimated);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(499)]
    public void Numbers_outside_their_tables_fall_back(int number)
    {
        var art = GameRes.instance;
        Rules.cmission[1] = new CMission { icon = number };
        var mission = new Mission { type = 1 };

        Assert.Same(art.missionsSprite[0], mission.sprite);
        Assert.Same(art.missionsMarker1[0], mission.spriteMarker);
        Assert.Same(art.missionsMarker1Animated[0], mission.spriteMarkerAnimated);
        Assert.Equal(art.servicesColor[0], Rules.cmission[1].colorService);
        // 499 picks the table of 4, where index 99 is out of range and becomes 0; -1 picks no
        // table and gives null.
        Assert.Same(number < 0 ? null : art.vehicle4Sprite[0], new CVehicle { icon = number }.sprite);
        Assert.Equal(Global.COLOR_MISSION_SPECIAL_TEXT[0], Global.missionSpecialText(number));
        Assert.Equal(Global.VEHICLE_STATUS_BACK[^1], Global.vehicleStatusBack(number));

        // For a type without a rule, a mission has no marker but a building takes the first one,
        // and the skip prices are 0.
        Assert.Null(new Mission { type = number }.spriteMarker);
        Assert.Same(art.buildingsMarker[0], new Building { type = number }.spriteMarker);
        Assert.Equal([0, 0, 0], [new Building { type = number }.bskip, new Vehicle { type = number }.bskip, mission.bskip]);
    }
}
