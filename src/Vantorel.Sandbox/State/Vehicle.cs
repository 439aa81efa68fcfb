namespace Vantorel.Sandbox.State;

/// <summary>Numbered as on the wire.</summary>
internal enum VehicleStatus
{
    InBase = 1,
    ToMission,
    OnMission,
    Returning,
    ToWorkshop,
    InCheckup,
    CheckedUp,
    FromWorkshop,
    OnPatrol,
    AwaitingHospital,
    ToHospital,
    AtHospital,
    Carried,
    BrokenDown,
}

/// <summary>A journey through <paramref name="Stops"/>. The streets between them are worked out again when needed.</summary>
internal sealed record Trip(Point[] Stops, int Departure, int Arrival, int Metres);

internal sealed class Vehicle
{
    public required int Id { get; init; }

    public required int OwnerId { get; init; }

    public required int Kind { get; init; }

    public required string Name { get; set; }

    public required int HomeId { get; set; }

    /// <summary>Where it stands, or where its trip began.</summary>
    public Point Position { get; set; }

    public VehicleStatus Status { get; set; } = VehicleStatus.InBase;

    public int ReadyAt { get; set; }

    /// <summary>Came free with a station, and so fetches nothing when sold.</summary>
    public bool IsGift { get; set; }

    /// <summary>Set only on the way to a mission and at work on it.</summary>
    public int MissionId { get; set; }

    /// <summary>The workshop, hospital or new home that it heads for or stands at.</summary>
    public int DestinationId { get; set; }

    /// <summary>The vehicle that it tows or carries.</summary>
    public int LoadId { get; set; }

    /// <summary>The mission whose casualty it has on board.</summary>
    public int CasualtyOf { get; set; }

    /// <summary>The trip under way, or the last one made.</summary>
    public Trip? Trip { get; set; }

    public int MetresAtService { get; set; }

    public int MetresSinceService { get; set; }

    public bool IsMoving => Status is VehicleStatus.ToMission or VehicleStatus.Returning or VehicleStatus.ToWorkshop
        or VehicleStatus.FromWorkshop or VehicleStatus.OnPatrol or VehicleStatus.ToHospital;

    /// <summary>Stands in a building with nobody needed on board.</summary>
    public bool IsParked =>
        Status is VehicleStatus.InBase or VehicleStatus.InCheckup or VehicleStatus.CheckedUp or VehicleStatus.BrokenDown;
}
