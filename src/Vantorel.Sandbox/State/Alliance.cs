/*
 * Holds the state of one group of players: its settings, balances and cooldowns, and its members
 * with their ranks. A rank pairs a grade with permission bits, and the alliance answers for either
 * by looking up the player's id. Membership is also recorded in the player's AllianceId, by which
 * World finds the alliance, so the two must change together.
 */
namespace Vantorel.Sandbox.State;

internal enum Grade
{
    Member,
    Assistant,
    Chief,
}

[Flags]
internal enum Permissions
{
    None = 0,
    Manage = 1,
    LaunchMissions = 2,
    JudgeRequests = 4,
    Exclude = 8,
    All = Manage | LaunchMissions | JudgeRequests | Exclude,
}

internal sealed record Rank(Grade Grade, Permissions Permissions = Permissions.None)
{
    public static Rank Chief { get; } = new(Grade.Chief, Permissions.All);

    public static Rank Member { get; } = new(Grade.Member);
}

internal sealed class Alliance
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required Point Position { get; init; }

    public string Description { get; set; } = "";

    public bool IsOpen { get; set; } = true;

    public int AdmissionLevel { get; set; } = 1;

    public int AdmissionPrice { get; set; }

    public int Level { get; set; } = 1;

    public int Experience { get; set; }

    public int Interventions { get; set; }

    public int Earnings { get; set; }

    public int Funds { get; set; }

    /// <summary>No alliance mission can be launched before this time.</summary>
    public int CooldownEnd { get; set; }

    /// <summary>By player id.</summary>
    public Dictionary<int, Rank> Members { get; init; } = [];

    /// <summary>The players who have asked to join.</summary>
    public List<int> Applicants { get; init; } = [];

    /// <summary>The mission kinds that cannot be launched again yet.</summary>
    public List<Waiting> Waitings { get; init; } = [];

    /// <summary>
    /// Someone who is not a member is refused, and a combined permission needs all its bits. The
    /// grade plays no part.
    /// </summary>
    public bool Allows(Player player, Permissions permission) =>
        Members.TryGetValue(player.Id, out var rank) && rank.Permissions.HasFlag(permission);

    /// <summary>
    /// Null for someone who is not a member, which keeps them apart from Member, the zero grade.
    /// </summary>
    public Grade? GradeOf(int playerId) => Members.GetValueOrDefault(playerId)?.Grade;
}
