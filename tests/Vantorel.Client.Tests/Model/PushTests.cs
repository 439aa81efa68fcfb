/*
 * Feeds the store lines from the server and checks which events follow and what the records then
 * hold. A push is written as a code, an empty field and the payload, which for lists opens with a
 * row count; an answer comes through Ask, after the request it belongs to. Trace() gives the
 * events since its last call, and the records are read after it.
 */
using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Tests.Model;

/// <summary>The pushes and short answers that keep single records current.</summary>
public sealed class PushTests : StoreTest
{
    /// <summary>
    /// uc and upb add their value to the balance, so a uc of 0 raises nothing. pwsma takes its
    /// value off, 20 to 15, even without an alliance.
    /// </summary>
    [Theory]
    [InlineData("uc", "-30", "credits 500>470")]
    [InlineData("uc", "0")]
    [InlineData("upb", "5", "boosters 20>25")]
    [InlineData("pwsma", "5", "missionsUpdate", "boosters 20>15")]
    [InlineData("nr", "1|2|3|4|5", "newReward 1 2 3 4 5")]
    public void Money_pushes_carry_differences(string code, string fields, params string[] expected)
    {
        (Store.credits, Store.boosters, Store.alliance) = (500, 20, null);
        Trace();
        Push($"{code}||{fields}");
        Assert.Equal(expected, Trace());
    }

    /// <summary>
    /// In db and dv a first field of 1 lets the refund through. In pwf it picks the purse, 0 for
    /// credits and 1 for boosters, and the amount is taken off; a negative amount is ignored rather
    /// than added.
    /// </summary>
    [Theory]
    [InlineData("db", "1|70", "credits 500>570")]
    [InlineData("dv", "1|70", "credits 500>570")]
    [InlineData("dv", "0|70")]
    [InlineData("pwf", "0|70", "credits 500>430")]
    [InlineData("pwf", "1|7", "boosters 20>13")]
    [InlineData("pwf", "1|-7")]
    public void Answers_refund_or_charge(string code, string fields, params string[] expected)
    {
        (Store.credits, Store.boosters) = (500, 20);
        Trace();
        Ask(code, fields, "1");
        Assert.Equal(expected, Trace());
    }

    [Fact]
    public void Single_values_reach_stored_records_and_nothing_else()
    {
        string[] pushes =
        [
            "ubmv||1|6", "ubmp||1|9", $"uva||7|{Now + 30}|77", "uvs||7|2", "uvch||7|t", "ums||12|2",
            $"ump||12|5|20|{Now}|{Now + 90}", "ume||12|1",
        ];
        // Nothing is stored yet, so this round must pass without an event; the same lines are sent
        // again once the records exist.
        Push(pushes);
        // The answer holds two numbers and no id; the vehicle is known from the request's argument
        // 7.
        Ask("gvk", "1200|300", "7");
        Assert.Empty(Trace());

        var (building, vehicle, mission) = (AddBuilding(1), AddVehicle(7), AddMission(12));
        mission.evol_grade = 1;
        Push(pushes);
        Ask("gvk", "1200|300", "7");
        Assert.Equal(
            [
                "buildingsUpdate", "buildingsUpdate", "vehiclesUpdate", "vehiclesUpdate", "vehiclesUpdate",
                "missionsUpdate", "missionsUpdate", "missionsUpdate", "kilometersUpdate 7 1200 300",
            ],
            Trace());
        Assert.Equal((6, 9), (building.maxv, building.maxp));
        Assert.Equal((Now + 30, 77, 2, true), (vehicle.arrival, vehicle.departure, vehicle.status, vehicle.chEnabled));
        Assert.Equal((1200, 300), (vehicle.servicing, vehicle.kilometers));
        Assert.Equal((2, 300, 20, Now, Now + 90), (mission.solver, mission.need, mission.done, mission.start, mission.evol_time));
        Assert.True(mission.evol_popup);

        // Repeating ume must not reopen a popup that has been closed.
        mission.evol_popup = false;
        Push("ume||12|1");
        Assert.Empty(Trace());
        Assert.False(mission.evol_popup);
    }

    [Fact]
    public void Removals_take_the_itinerary_with_the_vehicle()
    {
        AddBuilding(1);
        AddBuilding(2);
        AddVehicle(7);
        AddVehicle(8);
        AddIti(7);
        AddIti(8);
        var leaving = Seen(handler => Store.buildingsUpdate += handler, () => Ids(Store.buildings, building => !building.active));

        // Each line gives a count and then the ids. The unknown 99 is passed over, and one event
        // covers the whole line.
        Push("dab||2|2|99", "dav||2|99|8");
        Assert.Equal(["buildingsUpdate", "vehiclesUpdate"], Trace());
        Assert.Equal(["2"], leaving);
        Assert.Equal(("1", "7", "7"), (Ids(Store.buildings), Ids(Store.vehicles), Ids(Store.itis)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_route_sets_a_vehicle_moving_whatever_became_of_the_last(bool lastIsActive)
    {
        var last = AddIti(7);
        (last.complete, last.active) = (true, lastIsActive);

        Push($"iti||7|1|{Now + 3}|40|48.85,2.29 48.86,2.29");
        Assert.True(Store.itis[7] is { active: true, complete: false, t0: Now + 3, points.Count: 2, times: [0, 40] });
    }

    [Fact]
    public void Of_two_extensions_of_one_type_the_earlier_counts()
    {
        // The store keeps one record per extension type. Now + 60 wins over Now + 90; the next
        // push, with Now - 5, is earlier still, so it replaces the record and is ready at once.
        Push($"ue||2|1|101|{Now + 60}|2|101|{Now + 90}");
        Assert.True(Store.extensions[101] is { bid: 1, created: Now + 60, ready: false });

        Push($"ue||1|3|101|{Now - 5}");
        Assert.True(Store.extensions[101] is { bid: 3, ready: true });
    }

    [Fact]
    public void A_waiting_ends_only_when_it_was_stored()
    {
        AddBuilding(12).name = "Nord";
        Push($"uwf||5|12|{Now + 300}", $"uwf||0|12|{Now + 50}", $"uwf||0|12|{Now + 70}", "uwf||1|12|0");
        Assert.Equal(Enumerable.Repeat("buildingsUpdate", 4), Trace());
        // The keys fit building × 8 + first field: 12 × 8 is 96, so 0, 1 and 5 give 96, 97 and
        // 101. The second time sent for 96 replaces the first. Time 0 for 97 raises no endWaiting,
        // as there was no earlier record to end.
        Assert.Equal(("96 97 101", Now + 70), (Ids(Store.waitings), Store.waitings[96].timeout));
        Assert.Equal([(310, "VANTOREL: recruitment finished", "Your recruits have arrived at “Nord”.")], Reminders);

        Store.pws(WAITING_RECRUIT, 12);
        Push("uwf||5|12|0");
        Assert.Equal(["pws|5|12|1", "endWaiting 5 12", "buildingsUpdate"], Trace());
        Assert.Equal("96 97", Ids(Store.waitings));
        Assert.Empty(Reminders);
    }

    [Fact]
    public void A_modifier_that_ends_stays_stored_without_a_time()
    {
        Push($"umo||1|3|6|{Now + 60}", $"umo||2|3|6|0|3|7|{Now + 60}");
        Assert.Equal(["missionsUpdate", "seasonUpdate", "missionsUpdate"], Trace());
        // Keys 30 and 31 fit 3 × 8 + 6 and 3 × 8 + 7.
        Assert.Equal((TIME_NONE, Now + 60), (Store.modifiers[30].timeout, Store.modifiers[31].timeout));
    }

    [Fact]
    public void Recruits_are_announced_and_get_a_bed()
    {
        var home = AddBuilding(1);
        home.maxp = 1;
        AddStaff(31);
        AddStaff(32).bid = 2;

        Push("us||1|31|7");
        Assert.Equal(["personsUpdate"], Trace());

        Push("us||2|33||1|Ana|34||1|Tom");
        Assert.Equal(["personsUpdate", "newStaff 33 34"], Trace());
        // Staff 31, 33 and 34 are now in building 1, which makes three; 32 belongs to building 2.
        Assert.Equal(3, home.maxp);
    }

    /// <summary>
    /// Each answer names mission 12, but a vehicle on its way back ends up with mid 0. Only
    /// VSTATUS_ON_MISSION makes the mission known and raises missionsUpdate.
    /// </summary>
    [Theory]
    [InlineData(VSTATUS_ON_MISSION, 12, true, "vehiclesUpdate", "missionsUpdate")]
    [InlineData(VSTATUS_GO_MISSION, 12, false, "vehiclesUpdate")]
    [InlineData(VSTATUS_BACK_MISSION, 0, false, "vehiclesUpdate")]
    public void A_vehicle_reported_on_the_spot_makes_its_mission_known(int status, int mid, bool known, params string[] events)
    {
        var (vehicle, mission) = (AddVehicle(7), AddMission(12));
        Ask("uav", $"7|12|{status}");
        Assert.Equal(events, Trace());
        Assert.Equal((mid, known, Vehicle.UPDATED_STATUS), (vehicle.mid, mission.know, vehicle.updated));
    }

    [Fact]
    public void New_missions_are_counted_until_the_player_acts()
    {
        Push(new MissionRow(11).Push, new MissionRow(12, BrokenVehicle: 7).Push, new MissionRow(12, BrokenVehicle: 7).Push);
        Assert.Equal(["missionsUpdate", "breakdownMission 12", "missionsUpdate", "missionsUpdate"], Trace());

        // Mission 12 came twice but counts once. Deleting with false leaves the count at 2; pms is
        // what resets it.
        Store.deleteMission(11, false);
        Assert.Equal(2, Store.MissionWhenInactive);
        Store.pms(12);
        Assert.Equal(0, Store.MissionWhenInactive);
    }
}
