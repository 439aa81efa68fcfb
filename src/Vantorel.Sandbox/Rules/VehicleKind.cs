namespace Vantorel.Sandbox.Rules;

/// <summary>Something that a vehicle can do and a mission can need.</summary>
internal sealed record Function(int Id, string Key, Text Label, bool TakesCasualties = false);

/// <summary>A kind of vehicle, sold by every building of the division of <paramref name="Building"/>.</summary>
/// <param name="Posts">Each post fills one need of a mission, with any one of its functions.</param>
/// <param name="Headquarters">The level that the division's headquarters must have.</param>
internal sealed record VehicleKind(
    int Id,
    Text Code,
    Text Label,
    Text Family,
    Text Description,
    int Building,
    int Icon,
    int Crew,
    string[][] Posts,
    int Level,
    Price Price,
    Delay Delay,
    int Headquarters = 0,
    int Extension = 0,
    bool Patrols = false,
    bool Flies = false)
{
    public int[] Tows { get; init; } = [];

    public int[] Carries { get; init; } = [];

    public IEnumerable<int> Loads => Tows.Concat(Carries);

    public IEnumerable<string> Functions => Posts.SelectMany(post => post);
}
