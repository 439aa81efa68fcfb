/*
 * Flattens world objects into positional arrays of protocol fields. The fields carry no names, so
 * moving, adding or dropping an entry shifts the meaning of those after it, and a null keeps the
 * place of a field that has no value. The methods hold no state. What an object does not carry
 * itself, such as an address, an owner or a mission kind, is passed in by the caller, who must
 * pass the one that belongs to the object.
 */
using System.Globalization;

namespace Vantorel.Sandbox.Game;

/// <summary>The records of the protocol, each in the order of its fields.</summary>
internal static class Records
{
    /// <summary>Has the client count needs by post, as the server does.</summary>
    private const int CountByPost = 1;

    public static object?[] Building(Building building, string address) =>
    [
        building.Id, building.Position, address, building.Kind, building.Name, building.Level, building.Garage, building.Rooms,
        building.ReadyAt, null, building.RecruitmentId,
    ];

    public static object?[] AlliedBuilding(Building building, Player owner) =>
        [building.Id, owner.Id, building.Kind, building.Position];

    public static object?[] Extension(Extension extension) => [extension.BuildingId, extension.Kind, extension.ReadyAt];

    public static object?[] Person(Person person) => [person.Id, person.VehicleId, person.BuildingId, person.Name];

    /// <summary>
    /// A vehicle without a trip sends 0 for both times. Arrival stands eighth and departure last,
    /// so the pair must be changed in two places.
    /// </summary>
    public static object?[] Vehicle(Vehicle vehicle) =>
    [
        vehicle.Id, vehicle.Position, vehicle.Kind, vehicle.Name, vehicle.Status, vehicle.HomeId, vehicle.MissionId,
        vehicle.Trip?.Arrival ?? 0, vehicle.ReadyAt, vehicle.DestinationId, vehicle.OwnerId, vehicle.CasualtyOf != 0,
        vehicle.LoadId, vehicle.Trip?.Departure ?? 0,
    ];

    /// <summary>An itinerary of one segment, whose points are latitude and longitude pairs.</summary>
    public static object?[] Itinerary(Vehicle vehicle, Trip trip, IEnumerable<Point> route) =>
    [
        vehicle.Id, 1, trip.Departure, trip.Arrival - trip.Departure,
        string.Join(' ', route.Select(Geo.ToDegrees)
            .Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.Latitude:F6},{point.Longitude:F6}"))),
    ];

    /// <summary>
    /// The kind must be the one that the mission's Kind names, since credits and minutes are worked
    /// out from it: 100 credits at degree 1 give 100 * 3 / 2 = 150, while a kind with alliance
    /// terms ignores the degree. The owner is sent only for a mission that belongs to an alliance,
    /// and the evolution flag is null, not false, when the mission does not evolve.
    /// </summary>
    public static object?[] Mission(Mission mission, MissionKind kind, string address) =>
    [
        mission.Id, mission.Position, address, mission.Kind, mission.Degree, kind.CreditsAt(mission.Degree),
        kind.MinutesAt(mission.Degree), mission.Done, mission.WorkingSince, Line.Bit(mission.IsKnown), mission.CreatedAt,
        mission.AllianceId == 0 ? 0 : mission.OwnerId, mission.IsAllianceMission, CountByPost, Line.Bit(kind.IsSpecial),
        mission.Evolves ? Line.Bit(mission.HasEvolved) : null, mission.EvolvesAt,
        mission.BrokenVehicleId == 0 ? null : mission.BrokenVehicleId,
    ];

    public static object?[] Waiting(Waiting waiting) => [waiting.Kind, waiting.SubjectId, waiting.End];

    public static object?[] Letter(Letter letter) =>
        [letter.Id, letter.Subject, letter.Body, letter.Date, letter.IsRead, letter.Sender];

    /// <summary>
    /// The fifth field is derived from the sixth, so the two cannot disagree.
    /// </summary>
    public static object?[] Earning(Earning earning) =>
        [earning.Time, earning.Kind, earning.Credits, earning.TransportCredits, Line.Bit(earning.Boosters > 0), earning.Boosters];

    public static string Grade(Grade grade) => grade.ToString().ToLowerInvariant();

    /// <summary>Pairs of a vehicle kind and how many there are of it.</summary>
    public static object?[][] Tally(IEnumerable<Vehicle> vehicles) =>
        [.. vehicles.CountBy(vehicle => vehicle.Kind).Select(pair => new object?[] { pair.Key, pair.Value })];
}
