using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Sandbox.Rules;

/// <summary>The alliance that stands in every new world, so that the alliance screens are not empty.</summary>
internal sealed record ReadyMadeAlliance(string Name, string Description, int Level, int AdmissionPrice, Resident[] Members);

/// <summary>A member of the ready-made alliance, with one station placed in metres from the start. Nobody plays it.</summary>
internal sealed record Resident(string Nickname, int Level, int Building, int East, int North, int[] Vehicles);

/// <summary>The rules of the game, read from <c>rules.jsonc</c>.</summary>
internal sealed record RuleBook(
    Tuning Tuning,
    Function[] Functions,
    BuildingKind[] Buildings,
    ExtensionKind[] Extensions,
    VehicleKind[] Vehicles,
    MissionKind[] Missions,
    PlayerLevel[] Levels,
    Price[] Upgrades,
    Recruitment[] Recruitments,
    Offer[] Offers,
    Pack[] Packs,
    DailyReward[] DailyRewards,
    AllianceLevel[] AllianceLevels,
    ReadyMadeAlliance ReadyMadeAlliance,
    Gazetteer Gazetteer,
    Wording Wording)
{
    public static RuleBook Default { get; } = Load();

    public BuildingKind? FindBuilding(int id) => Array.Find(Buildings, kind => kind.Id == id);

    public ExtensionKind? FindExtension(int id) => Array.Find(Extensions, kind => kind.Id == id);

    public VehicleKind? FindVehicle(int id) => Array.Find(Vehicles, kind => kind.Id == id);

    public MissionKind? FindMission(int id) => Array.Find(Missions, kind => kind.Id == id);

    public BuildingKind Building(int id) => FindBuilding(id) ?? throw Unknown("building", id);

    public ExtensionKind Extension(int id) => FindExtension(id) ?? throw Unknown("extension", id);

    public VehicleKind Vehicle(int id) => FindVehicle(id) ?? throw Unknown("vehicle", id);

    public MissionKind Mission(int id) => FindMission(id) ?? throw Unknown("mission", id);

    public Function Function(string key) => Functions.First(function => function.Key == key);

    public int LevelOf(Player player) => Math.Max(1, Levels.Count(level => level.Experience <= player.Experience));

    public AllianceLevel LevelOf(Alliance alliance) => AllianceLevels[Math.Min(alliance.Level, AllianceLevels.Length) - 1];

    public Price UpgradeFrom(int level) => Upgrades[Math.Min(level, Upgrades.Length) - 1];

    /// <summary>Trailers and pods, which go nowhere by themselves.</summary>
    public bool IsLoad(VehicleKind kind) => Vehicles.Any(carrier => carrier.Loads.Contains(kind.Id));

    private static KeyNotFoundException Unknown(string table, int id) => new($"The rules have no {table} kind {id}.");

    private static RuleBook Load()
    {
        using var file = typeof(RuleBook).Assembly.GetManifestResourceStream("rules.jsonc")
            ?? throw new InvalidOperationException("The rules are not embedded.");
        return JsonSerializer.Deserialize<RuleBook>(file, Format()) ?? throw new JsonException("The rules are empty.");

        // Strict, so that a misspelt or forgotten property fails at start-up.
        static JsonSerializerOptions Format() => new(JsonSerializerOptions.Strict)
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Converters = { new JsonStringEnumConverter() },
        };
    }
}
