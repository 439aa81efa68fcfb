namespace Vantorel.Sandbox.Rules;

/// <summary>A player level: the experience at which it begins, and the gift for reaching it.</summary>
internal sealed record PlayerLevel(int Experience, int Credits, int Boosters);

/// <summary>An alliance level: what it allows, and the three totals that lead to the next.</summary>
internal sealed record AllianceLevel(int Members, int Missions, int Experience, int Interventions, int Earnings);
