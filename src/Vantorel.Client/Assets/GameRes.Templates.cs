namespace Vantorel.Client.Assets;

// Each template builds a new tree, not yet on the stage.
public sealed partial class GameRes
{
    /// <summary>The badge that a map marker can carry.</summary>
    public Func<Node> notification => () => new Node(); // TODO: placeholder

    /// <summary>The map marker of a building.</summary>
    public Func<Node> markerBuilding => () => new Node(); // TODO: placeholder

    /// <summary>The map marker of a mission.</summary>
    public Func<Node> markerMission => () => new Node(); // TODO: placeholder

    /// <summary>The map marker of the player's alliance.</summary>
    public Func<Node> markerAlliance => () => new Node(); // TODO: placeholder

    /// <summary>One offer of the bonus shop.</summary>
    public Func<Node> pfBoutique => () => new Node(); // TODO: placeholder

    /// <summary>The notice that a mission has grown.</summary>
    public Func<Node> pfEvolution => () => new Node(); // TODO: placeholder

    /// <summary>The daily reward popup.</summary>
    public Func<Node> pfReward => () => new Node(); // TODO: placeholder

    /// <summary>The season popup.</summary>
    public Func<Node> pfSeason => () => new Node(); // TODO: placeholder

    /// <summary>The notice that a vehicle has broken down.</summary>
    public Func<Node> pfBreakdown => () => new Node(); // TODO: placeholder
}
