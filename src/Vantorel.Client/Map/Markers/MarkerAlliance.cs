namespace Vantorel.Client.Mapping;

/// <summary>The marker of the seat of the player's alliance.</summary>
public sealed class MarkerAlliance(Alliance a_alliance) : Marker
{
    public Alliance alliance { get; } = a_alliance;
}
