namespace Vantorel.Sandbox.State;

/// <summary>What a finished mission brought in: a row of the player's history.</summary>
internal sealed record Earning(int MissionId, int Kind, int Time, int Credits, int Boosters)
{
    /// <summary>Added as the mission's casualties reach a hospital.</summary>
    public int TransportCredits { get; set; }
}
