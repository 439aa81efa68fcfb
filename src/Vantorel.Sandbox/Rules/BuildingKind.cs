namespace Vantorel.Sandbox.Rules;

internal enum BuildingRole
{
    Station,
    Hospital,
    Headquarters,
    Workshop,
}

/// <summary>A kind of building. Buildings, extensions and vehicles of one service and division go together.</summary>
/// <param name="Level">The level at which players of the other services may build it.</param>
/// <param name="Crew">The staff that it opens with.</param>
/// <param name="Gift">The vehicle kind that it comes with when its owner has no vehicle; 0 for none.</param>
/// <param name="Retired">Known to the client, but no longer built.</param>
internal sealed record BuildingKind(
    int Id,
    Text Label,
    BuildingRole Role,
    int Service,
    int Level,
    int TopLevel,
    Price Price,
    Delay Delay,
    int Garage = 0,
    int Rooms = 0,
    int Crew = 0,
    int Gift = 0,
    int Division = 0,
    bool Retired = false)
{
    public bool GoesWith(BuildingKind other) => Service == other.Service && Division == other.Division;
}

internal enum ExtensionRole
{
    Speciality,
    Workshop,
    Command,
    Patrol,
}

/// <summary>An extension of the headquarters <paramref name="Building"/>; it serves the whole division.</summary>
internal sealed record ExtensionKind(
    int Id,
    Text Label,
    int Building,
    int Level,
    int Headquarters,
    Price Price,
    Delay Delay,
    ExtensionRole Role = ExtensionRole.Speciality);
