/*
 * Checks the rule book in two ways: as the tables a client receives on connecting, and directly,
 * by asking whether sets of vehicles cover a mission's needs. Only the first test uses the wire;
 * the others read the shared default rules.
 */
using Vantorel.Sandbox.Rules;
using Vantorel.TestKit;

namespace Vantorel.Sandbox.Tests;

public sealed class RuleTests : WireTest
{
    private static readonly RuleBook Rules = RuleBook.Default;

    [Theory]
    [InlineData(0, "Feu de poubelle")]
    [InlineData(1, "Bin fire")]
    public void The_sixteen_tables_come_in_the_language_asked_for(int language, string label)
    {
        var wire = Stranger();
        wire.Send("init", 0, language, 1, WirePlayer.Build, 1);
        var tables = wire.TakePushes();

        Assert.Equal(
            "cc cf cb ce cm cmf cma cv cvfg cvf cvc cu cr cbo cs cl", string.Join(' ', tables.Select(line => Field(line, 0))));
        Assert.Contains($"|{label}|", tables[4]);
        // The number in field 2 must divide what is left after the header, which is two fields
        // longer for "cmf". A line of 15 fields with a 4 there leaves 12, and passes.
        Assert.All(tables, line => Assert.Equal(0, RecordFields(line) % Number(line, 2)));

        static int RecordFields(string line) => line.Split('|').Length - (Field(line, 0) == "cmf" ? 5 : 3);
    }

    [Fact]
    public void Every_mission_can_be_done_with_what_its_level_sells_and_every_vehicle_has_a_use()
    {
        Assert.All(Rules.Missions.Where(kind => kind is { Alliance: null, Breakdown: false }), kind =>
        {
            var onSale = Rules.Vehicles
                .Where(sold => sold.Level <= kind.Level && Rules.Building(sold.Building).Service == kind.Service);
            Assert.True(kind.IsCoveredBy(onSale.SelectMany(sold => Enumerable.Repeat(sold, 5)), degree: 0, evolved: false));
        });

        var needed = Rules.Missions.SelectMany(kind => kind.Needs).SelectMany(need => need.Of).ToHashSet();
        // Sorting both sides makes this an equality of sets: a function that no mission needs
        // fails, and so does a need that no function defines.
        Assert.Equal(Rules.Functions.Select(function => function.Key).Order(), needed.Order());
        Assert.All(Rules.Vehicles, kind => Assert.Contains(kind.Functions, needed.Contains));
    }

    [Fact]
    public void A_post_fills_one_need_and_gives_way_when_another_can_take_its_place()
    {
        VehicleKind engine = Rules.Vehicle(Kinds.Engine), brush = Rules.Vehicle(105);
        // The copy leaves the shared rule book untouched.
        var mission = Rules.Mission(Kinds.BinFire) with { Needs = [new(["pump"], [1, 1, 1]), new(["wildfire"], [1, 1, 1])] };

        Assert.False(mission.IsCoveredBy([brush], 0, evolved: false));
        // The brush comes first on purpose: if it kept the pump post for good, the wildfire post
        // would stay empty although the pair suffices.
        Assert.True(mission.IsCoveredBy([brush, engine], 0, evolved: false));
    }
}
