namespace Vantorel.Sandbox.State;

/// <summary>Everything that outlives the process. Times are seconds since 1970, and 0 stands for no time and no id.</summary>
internal sealed class World
{
    public required int LastId { get; set; }

    public int TilePort { get; set; }

    public Dictionary<int, Player> Players { get; init; } = [];

    public Dictionary<int, Mission> Missions { get; init; } = [];

    public Dictionary<int, Alliance> Alliances { get; init; } = [];

    /// <summary>The store orders already credited: the store delivers an order again until the client confirms it.</summary>
    public HashSet<string> StoreOrders { get; init; } = [];

    public static World Empty() => new() { LastId = 0 };

    public int NextId() => ++LastId;

    public Player? FindPlayer(string nickname) =>
        Players.Values.FirstOrDefault(player => player.Account.Nickname.Equals(nickname, StringComparison.OrdinalIgnoreCase));

    public Alliance? AllianceOf(Player player) => Alliances.GetValueOrDefault(player.AllianceId);

    public IEnumerable<Player> MembersOf(Alliance alliance) => alliance.Members.Keys.Select(id => Players[id]);

    public IEnumerable<Player> AlliesOf(Player player) =>
        AllianceOf(player) is { } alliance ? MembersOf(alliance).Where(member => member != player) : [];

    /// <summary>The players who see a mission, and so may send vehicles to it.</summary>
    public IEnumerable<Player> WatchersOf(Mission mission) =>
        Alliances.TryGetValue(mission.AllianceId, out var alliance) ? MembersOf(alliance) : [Players[mission.OwnerId]];

    public IEnumerable<Mission> MissionsSeenBy(Player player) => Missions.Values.Where(mission => mission.IsSeenBy(player));

    /// <summary>The vehicles on their way to a mission or at work on it.</summary>
    public List<Vehicle> EngagedOn(Mission mission) =>
        [.. WatchersOf(mission).SelectMany(player => player.Vehicles.Values).Where(vehicle => vehicle.MissionId == mission.Id)];

    public Player OwnerOf(Vehicle vehicle) => Players[vehicle.OwnerId];

    /// <summary>A vehicle, followed by the one that it tows or carries.</summary>
    public Vehicle[] WithLoad(Vehicle vehicle) =>
        OwnerOf(vehicle).Vehicles.TryGetValue(vehicle.LoadId, out var load) ? [vehicle, load] : [vehicle];
}
