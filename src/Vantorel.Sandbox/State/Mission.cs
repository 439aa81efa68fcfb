namespace Vantorel.Sandbox.State;

internal sealed class Mission
{
    public required int Id { get; init; }

    public required int Kind { get; init; }

    public required Point Position { get; init; }

    public required int CreatedAt { get; init; }

    /// <summary>0 for an alliance mission.</summary>
    public int OwnerId { get; init; }

    /// <summary>The alliance that launched it, or that its owner has called for reinforcements.</summary>
    public int AllianceId { get; set; }

    public int Degree { get; init; }

    /// <summary>A vehicle has reached it and reported what it needs.</summary>
    public bool IsKnown { get; set; }

    /// <summary>Seconds of work done before <see cref="WorkingSince"/>.</summary>
    public int Done { get; set; }

    /// <summary>0 while its needs are not covered.</summary>
    public int WorkingSince { get; set; }

    public bool Evolves { get; init; }

    /// <summary>Set when the work first starts.</summary>
    public int EvolvesAt { get; set; }

    public bool HasEvolved { get; set; }

    /// <summary>The vehicle that a breakdown mission is about.</summary>
    public int BrokenVehicleId { get; init; }

    public bool IsAllianceMission => OwnerId == 0;

    public bool IsSeenBy(Player player) => OwnerId == player.Id || (AllianceId != 0 && AllianceId == player.AllianceId);

    public int WorkDone(int now) => Done + (WorkingSince == 0 ? 0 : Math.Max(0, now - WorkingSince));

    public bool IsDueToEvolve(int now) => !HasEvolved && EvolvesAt != 0 && EvolvesAt <= now;
}
