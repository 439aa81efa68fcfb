/*
 * Builds the configuration lines from the rule book: each entry of All becomes one push, whose
 * records are positional arrays made by the method or lambda named beside it. Table frames these
 * lines, except for the needs, whose header carries extra counts. The rules name functions by key,
 * and IdOf turns the keys into the numeric ids that are sent. The time given to the constructor
 * matters only to the offers, whose season dates are computed from it.
 */
namespace Vantorel.Sandbox.Rules;

/// <summary>Turns the rules into the sixteen configuration pushes, labelled in one language.</summary>
internal sealed class RulePushes(RuleBook rules, Language language, int now)
{
    private const int FunctionsPerNeed = 2;

    /// <summary>The client's first mission pictures are those of the services, in this order.</summary>
    private static readonly int[] Services = [1, 4, 7, 10];

    /// <summary>A table comes before those that refer to it, and the levels last: the client logs in once it has them.</summary>
    public string[] All() =>
    [
        Table("cc", Constants(), pair => [pair.Key, pair.Value]),
        Table("cf", rules.Functions, function => [function.Id, function.Label.In(language), Line.Bit(function.TakesCasualties)]),
        Table("cb", rules.Buildings, Building),
        Table("ce", rules.Extensions, Extension),
        Table("cm", rules.Missions, Mission),
        Needs(),
        Table("cma", rules.Missions.Where(kind => kind.Alliance is not null),
            kind => [kind.Id, kind.Alliance?.Level, kind.Alliance?.Minutes, kind.Credits]),
        Table("cv", rules.Vehicles, Vehicle),
        Table("cvfg", rules.Vehicles.SelectMany(kind => kind.Posts).Select(PostLabel).Distinct(), label => [label]),
        Table("cvf", rules.Vehicles.SelectMany(VehicleFunctions), record => record),
        Table("cvc", rules.Vehicles.SelectMany(kind => kind.Loads.Select(load => (kind.Id, load))), pair => [pair.Id, pair.load]),
        Table("cu", rules.Upgrades, price => [price.Credits, price.Boosters, price.Credits, price.Boosters, 0]),
        Table("cr", rules.Recruitments, row => [row.Id, row.People, row.Price.Credits, row.Price.Boosters, row.Hours, row.Level]),
        Table("cbo", rules.Offers, Offer),
        Table("cs", rules.Packs, pack => [pack.Id, pack.Sku, pack.Boosters, pack.Cents]),
        Table("cl", rules.Levels, level => [level.Experience, level.Credits, level.Boosters]),
    ];

    private static string Table<T>(string code, IEnumerable<T> rows, Func<T, object?[]> record) =>
        Line.Push(code, Line.List(rows, record));

    /// <summary>
    /// Each value travels with its key, so a constant is known by its number, and a new one needs a
    /// key that is not yet in the list. The season's length is sent in seconds, 30 days as
    /// 2,592,000, while the other durations keep the unit they have in the rules.
    /// </summary>
    private (int Key, int Value)[] Constants()
    {
        var tuning = rules.Tuning;
        return
        [
            (1, tuning.Missions.SkipMinutes), (2, tuning.Missions.SkipCredits), (34, tuning.Missions.SkipCap),
            (3, tuning.MinutesPerBooster), (4, tuning.CreditsPerBooster),
            (6, tuning.Garage.Boosters), (7, tuning.Garage.Hours), (8, tuning.Garage.Discount),
            (9, tuning.Rooms.Boosters), (10, tuning.Rooms.Hours), (11, tuning.Rooms.Discount),
            (13, tuning.Vehicles.BaysPerLevel), (14, tuning.Vehicles.CheckupHours),
            (15, tuning.Alliances.FoundingBoosters), (17, tuning.Alliances.ReinforcementCredits),
            (22, tuning.Alliances.CooldownHours), (25, tuning.Alliances.CooldownSkip), (33, tuning.Alliances.TakeoverBoosters),
            (32, tuning.ReminderDays), (35, tuning.SeasonStart), (36, tuning.SeasonDays * Tuning.Day),
        ];
    }

    private object?[] Building(BuildingKind kind) =>
    [
        kind.Id, kind.Label.In(language), kind.Level, kind.TopLevel, kind.Price.Credits, kind.Price.Boosters,
        kind.Delay.Minutes, kind.Delay.Skip, kind.Rooms, kind.Garage, kind.Service, kind.Division,
    ];

    /// <summary>
    /// The headquarters level is sent twice, fourth and last, and the two nulls hold places nine
    /// and ten so that the player level stays eleventh.
    /// </summary>
    private object?[] Extension(ExtensionKind kind) =>
    [
        kind.Id, kind.Label.In(language), kind.Building, kind.Headquarters, kind.Price.Credits, kind.Price.Boosters,
        kind.Delay.Minutes, kind.Delay.Skip, null, null, kind.Level, kind.Headquarters,
    ];

    /// <summary>
    /// Without an icon of its own, a mission takes the index of its service in Services: service 7
    /// gives 2. A service missing from that list gives -1, so its missions need an icon. The
    /// minutes are sent for the lowest and the top degree, 5 and 7 for a mission of 5 minutes, but
    /// twice the same under alliance terms.
    /// </summary>
    private object?[] Mission(MissionKind kind) =>
    [
        kind.Id, Line.Bit(true), kind.Label.In(language), kind.Icon ?? Array.IndexOf(Services, kind.Service),
        kind.MinutesAt(0), kind.MinutesAt(MissionKind.TopDegree), kind.Credits, kind.Level, kind.Service,
        kind.Alliance?.WaitHours ?? 0, Line.Bit(kind.Breakdown),
    ];

    private string Needs()
    {
        // One record per need, so a mission with three needs gives three records with the same id.
        // A need has at least one function; when it has no second, null takes that place.
        object?[][] records =
        [
            .. rules.Missions.SelectMany(kind => kind.Needs.Select(need => new object?[]
            {
                kind.Id, IdOf(need.Of[0]), need.Of.Length > 1 ? IdOf(need.Of[1]) : null, need.Count, need.Evolution,
            })),
        ];
        // The header tells how many records follow, then the two functions and three degrees (0 to
        // 2) of each, so every Count must have three entries.
        return Line.Push("cmf", records.Length, FunctionsPerNeed, MissionKind.TopDegree + 1, records);
    }

    /// <summary>
    /// The kind's index in the rules is sent as a field, so reordering the vehicles there changes
    /// it. Towing is tested before carrying: a kind that does both sends "t".
    /// </summary>
    private object?[] Vehicle(VehicleKind kind) =>
    [
        kind.Id, Line.Bit(true), kind.Building, kind.Extension, kind.Delay.Minutes, kind.Code.In(language),
        kind.Label.In(language), kind.Icon, kind.Crew, rules.Building(kind.Building).Service,
        kind.Price.Credits, kind.Price.Boosters, kind.Delay.Skip, Array.IndexOf(rules.Vehicles, kind), kind.Family.In(language),
        kind.Level, kind.Headquarters, Line.Bit(kind.Patrols), kind.Tows.Length > 0 ? "t" : kind.Carries.Length > 0 ? "p" : "n",
        kind.Flies, kind.Description.In(language),
    ];

    /// <summary>
    /// Posts are numbered from 1, with one record per function: [[a, b], [c]] gives a and b with 1
    /// and c with 2. Functions that share a number are alternatives within one post.
    /// </summary>
    private IEnumerable<object?[]> VehicleFunctions(VehicleKind kind) =>
        kind.Posts.SelectMany((post, index) => post.Select(key => new object?[] { kind.Id, IdOf(key), index + 1 }));

    /// <summary>Discounts run for the whole of the current season.</summary>
    private object?[] Offer(Offer offer)
    {
        // SeasonEnd gives the end, and the start is counted back from it. An offer with no
        // discount sends its ordinary price in both price fields.
        int end = rules.Tuning.SeasonEnd(now);
        int start = end - rules.Tuning.SeasonDays * Tuning.Day;
        return [offer.Id, offer.Bonus, offer.Value, offer.Price, offer.Discounted ?? offer.Price, start, end];
    }

    /// <summary>
    /// The order of functions counts: ids 3 and 5 give "3,5" or "5,3", which Distinct keeps as two
    /// labels.
    /// </summary>
    private string PostLabel(string[] post) => string.Join(',', post.Select(IdOf));

    /// <summary>
    /// An unknown key makes First throw, so no pushes are built from rules that misspell a
    /// function.
    /// </summary>
    private int IdOf(string function) => rules.Function(function).Id;
}
