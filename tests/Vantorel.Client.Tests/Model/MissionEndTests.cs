/*
 * Ends missions by a "dm" push to a running game and checks the vehicles, the totals and the
 * requests sent back. The account is filled before the game starts: vehicles 7 and 8 are on
 * mission 12, vehicle 9 on mission 13. Whether the scene has run for a while before the push
 * decides if the vehicles have to drive home or are there at once.
 */
using static Vantorel.Client.Model.Global;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.Model;

/// <summary>Played in the game scene, which gives the vehicles their markers and knows when the missions came in.</summary>
public sealed class MissionEndTests : IDisposable
{
    /// <summary>
    /// 300 m east and 400 m north of the base, a straight distance of exactly 500, the last field
    /// of the "ob" requests below.
    /// </summary>
    private const double SceneX = X + 300, SceneY = Y + 400;

    private readonly GameHost _game = GameHost.InGame(peer =>
    {
        peer.Account.Buildings.Add(new BuildingRow(1));
        peer.Account.Missions.AddRange([new MissionRow(12, X: SceneX, Y: SceneY, Known: true), new MissionRow(13, Known: true)]);
        peer.Account.Vehicles.AddRange(
            [OnTheSpot(7), OnTheSpot(8) with { ToHospital = true }, OnTheSpot(9) with { Mission = 13 }]);
    });

    private static GameData Store => GameData.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Vehicles_drive_back_or_wait_for_a_hospital_and_allies_leave()
    {
        // Lets the mission count as one the player saw; the next test pushes without this and gets
        // the other outcome.
        _game.Run(3.1);
        // Belongs to another player, so it must vanish from the store at the end of the mission
        // instead of driving back.
        _game.Push((OnTheSpot(20) with { Owner = PlayerId + 1 }).Push);

        _game.Peer.Push("dm||12|1500|2000|30");
        Assert.Equal(["ovb|7|255783|6253843"], _game.TakeRequests());
        // Vehicle 8 has a patient for the hospital, so it waits and sends no request. Vehicle 9
        // serves another mission and is untouched.
        Assert.Equal([(7, VSTATUS_BACK_MISSION), (8, VSTATUS_CH_WAITING), (9, VSTATUS_ON_MISSION)], Statuses());
        Assert.Equal([13], Store.missions.Keys);
        Assert.Equal((1500, 2000, 30), (Store.xp, Store.credits, Store.boosters));
    }

    [Fact]
    public void After_a_mission_that_ended_while_the_player_was_away_vehicles_are_home_at_once()
    {
        _game.Peer.Push("dm||12");
        Assert.Equal(["ob|7|255483|6253443|500", "osb|", "ob|8|255483|6253443|500", "osb|"], _game.TakeRequests());
        Assert.Equal([(7, VSTATUS_IN_BASE), (8, VSTATUS_IN_BASE), (9, VSTATUS_ON_MISSION)], Statuses());
    }

    [Fact]
    public void The_totals_count_only_with_experience_but_need_no_stored_mission()
    {
        var before = (Store.xp, Store.credits, Store.boosters);
        // With an experience of 0 the other two fields are ignored as well.
        _game.Peer.Push("dm||12|0|5|5");
        Assert.Equal(before, (Store.xp, Store.credits, Store.boosters));

        // Mission 99 was never stored, yet the totals replace the old ones.
        _game.Peer.Push("dm||99|10|20|30");
        Assert.Equal((10, 20, 30), (Store.xp, Store.credits, Store.boosters));
    }

    /// <summary>
    /// Naming a broken vehicle is not enough: when a bin fire ends, vehicle 9 stays broken down.
    /// The mission's type has to be the breakdown.
    /// </summary>
    [Theory]
    [InlineData(StandardConfig.Breakdown, VSTATUS_IN_BASE)]
    [InlineData(StandardConfig.BinFire, VSTATUS_BREAKDOWN)]
    public void The_end_of_a_breakdown_puts_its_vehicle_back_in_service(int type, int status)
    {
        _game.Peer.Push(new MissionRow(14, type, BrokenVehicle: 9).Push, "uvs||9|14", "dm||14");
        Assert.Equal(status, Store.vehicles[9].status);
    }

    /// <summary>
    /// Each call makes a new row on mission 12, which callers vary using "with".
    /// </summary>
    private static VehicleRow OnTheSpot(int id) =>
        new(id, Building: 1, Status: VSTATUS_ON_MISSION, Mission: 12, X: SceneX, Y: SceneY);

    private static IEnumerable<(int, int)> Statuses() => Store.vehicles.Values.Select(vehicle => (vehicle.id, vehicle.status));
}
