/*
 * Describes a player's holdings twice, once from the client's model and once from the sandbox's,
 * so that a test can compare the two lists. Both go through the same private formatters and in the
 * same order of groups, so equal values give equal text. Neither side sorts, so the order within a
 * group is that of its collection.
 */
using Vantorel.Client.Model;

namespace Vantorel.TestKit;

/// <summary>What each side believes that a player has, as sentences that can be compared and shown.</summary>
internal static class Holdings
{
    /// <summary>
    /// Allied buildings and vehicles are filtered out because the sandbox list holds only the
    /// player's own.
    /// </summary>
    public static List<string> OfClient(GameData data) =>
    [
        Purse(data.credits, data.boosters, data.xp, data.myAllianceId),
        .. data.buildings.Values.Where(one => !one.isAlly).Select(one => Building(one.id, one.level, one.maxv, one.maxp)),
        .. data.vehicles.Values.Where(one => !one.isAlly).Select(one => Vehicle(one.id, one.status, one.bid, one.mid, one.cid)),

        // No push removes staff, so the client keeps those of a razed building until its next login.
        .. data.staffs.Values.Where(one => data.buildings.ContainsKey(one.bid)).Select(one => Person(one.id, one.vid)),
        .. data.missions.Keys.Select(Mission),
    ];

    /// <summary>
    /// The list is filled before the callback returns, so nothing is read from the player lazily
    /// after Use. Status is cast to int to print as the client's number does.
    /// </summary>
    public static List<string> OfSandbox(SandboxPlayer who) => who.Use<List<string>>((_, player) =>
    [
        Purse(player.Credits, player.Boosters, player.Experience, player.AllianceId),
        .. player.Buildings.Values.Select(one => Building(one.Id, one.Level, one.Garage, one.Rooms)),
        .. player.Vehicles.Values.Select(one => Vehicle(one.Id, (int)one.Status, one.HomeId, one.MissionId, one.LoadId)),
        .. player.Staff.Values.Select(one => Person(one.Id, one.VehicleId)),
        .. who.Missions.Select(Mission),
    ]);

    private static string Purse(int credits, int boosters, int experience, int alliance) =>
        $"{credits} credits, {boosters} boosters, {experience} experience, alliance {alliance}";

    private static string Building(int id, int level, int garage, int rooms) =>
        $"building {id}: level {level}, room for {garage} vehicles and {rooms} staff";

    private static string Vehicle(int id, int status, int home, int mission, int load) =>
        $"vehicle {id}: status {status}, home {home}, mission {mission}, carrying {load}";

    private static string Person(int id, int vehicle) => $"person {id}: in vehicle {vehicle}";

    /// <summary>
    /// Only the id is compared, so differing mission details go unnoticed here.
    /// </summary>
    private static string Mission(int id) => $"mission {id}";
}
