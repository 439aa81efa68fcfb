namespace Vantorel.TestKit;

/// <summary>
/// What the scripted peer answers to a login and to the game's opening requests: by default a player past the tutorial,
/// with money and nothing else. It is a script, not a world: no order changes it.
/// </summary>
public sealed class TestAccount
{
    public const int PlayerId = 42;

    /// <summary>The server's time at every login. A row's time of <c>LoginTime + 60</c> is a minute after it.</summary>
    public const int LoginTime = 1_800_000_000;

    /// <summary>Where the map starts, and where rows lie unless they say otherwise.</summary>
    public const double X = 255483, Y = 6253443;

    public const int TutorialDone = 17;

    internal static readonly string[] Codes =
        ["auth", "register", "gpi", "gab", "gas", "gav", "gam", "gams", "gaw", "gaab", "gaav"];

    public int Credits { get; set; } = 100_000;

    public int Boosters { get; set; } = 500;

    public int Xp { get; set; }

    public int Tutorial { get; set; } = TutorialDone;

    public int Service { get; set; } = 1;

    public int AllianceId { get; set; }

    public bool ShowsAllies { get; set; }

    public bool MissionsPaused { get; set; }

    public List<BuildingRow> Buildings { get; } = [];

    public List<StaffRow> Staff { get; } = [];

    public List<VehicleRow> Vehicles { get; } = [];

    public List<MissionRow> Missions { get; } = [];

    public List<MessageRow> Messages { get; } = [];

    public List<WaitingRow> Waitings { get; } = [];

    public List<AllyBuildingRow> AllyBuildings { get; } = [];

    public List<VehicleRow> AllyVehicles { get; } = [];

    /// <summary>The content of the answer to one of the opening requests.</summary>
    public string AnswerTo(string code) => code switch
    {
        "auth" or "register" => Lines.Join("connected", LoginTime, PlayerId, X, Y),
        "gpi" => Lines.Join(Credits, Boosters, Xp, Tutorial, Service, 0, AllianceId, ShowsAllies, MissionsPaused, ""),
        "gab" => Lines.List(Buildings),
        "gas" => Lines.List(Staff),
        "gav" => Lines.List(Vehicles),
        "gam" => Lines.List(Missions),
        "gams" => Lines.List(Messages),
        "gaw" => Lines.List(Waitings),
        "gaab" => Lines.List(AllyBuildings),
        "gaav" => Lines.List(AllyVehicles),
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };
}
