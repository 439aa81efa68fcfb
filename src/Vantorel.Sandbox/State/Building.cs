namespace Vantorel.Sandbox.State;

internal sealed class Building
{
    public required int Id { get; init; }

    public required int Kind { get; init; }

    public required Point Position { get; init; }

    public required string Name { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Places for vehicles.</summary>
    public int Garage { get; set; }

    /// <summary>Places for staff.</summary>
    public int Rooms { get; set; }

    public int ReadyAt { get; set; }

    /// <summary>What it was bought with, and so what a cancellation gives back.</summary>
    public Currency PaidIn { get; set; }

    /// <summary>The offer of the recruitment under way.</summary>
    public int RecruitmentId { get; set; }
}

internal sealed record Extension(int Kind, int BuildingId, int ReadyAt);

internal sealed record Person(int Id, int BuildingId, string Name)
{
    public int VehicleId { get; set; }
}
