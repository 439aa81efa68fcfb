namespace Vantorel.Client.Ui.Missions;

/// <summary>Chooses who rides in a vehicle, and tells the server.</summary>
public static class Crew
{
    /// <summary>The people of a building who ride in no vehicle, in the store's order.</summary>
    public static IEnumerable<Staff> FreeIn(int building) =>
        GameData.instance.staffs.Values.Where(person => person is { active: true, vid: <= 0 } && person.bid == building);

    /// <summary>Up to that many free people of a building: those who come first by name.</summary>
    public static List<Staff> Pick(int building, int seats) =>
        [.. FreeIn(building).OrderBy(person => person.name, StringComparer.InvariantCulture).Take(seats)];

    /// <summary>Asks the server to put these people aboard; its answer updates their records.</summary>
    public static void Board(int vehicle, IEnumerable<Staff> crew) => ManagerConnexion.instance.request(
        "osv", Utils.toWire(vehicle), string.Join('|', crew.Select(person => Utils.toWire(person.id))));
}
