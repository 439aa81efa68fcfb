namespace Vantorel.Client.Assets;

using static MaterialIconKind;

/// <summary>How a service is painted. <paramref name="OnDark"/> is its colour made light enough for a dark panel.</summary>
internal sealed record Livery(string Name, SKColor Color, SKColor OnDark, MaterialIconKind Emblem, MaterialIconKind Station)
{
    public static Livery Fire { get; } = new("fire", Theme.Fire, Colors.Hex(0xFF6B5E), MaterialIconKind.Fire, FireStation);

    public static Livery Police { get; } = new("police", Theme.Police, Colors.Hex(0x6C9BFF), PoliceBadge, PoliceStation);

    public static Livery Medical { get; } = new("medical", Theme.Medical, Colors.Hex(0x3CCB9B), MedicalBag, HospitalBuilding);

    public static Livery Civil { get; } = new("civil", Theme.CivilProtection, Colors.Hex(0xFFA940), Lifebuoy, Warehouse);

    /// <summary>The services, by their picture index.</summary>
    public static IReadOnlyList<Livery> All { get; } = [Fire, Police, Medical, Civil];
}
