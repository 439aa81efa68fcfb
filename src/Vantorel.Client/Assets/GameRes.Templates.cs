namespace Vantorel.Client.Assets;

// Each template builds a new tree, not yet on the stage. That of a popup returns the component on the tree's root.
public sealed partial class GameRes
{
    /// <summary>The badge that a map marker can carry.</summary>
    public Func<Node> notification => MarkerTemplates.Badge;

    /// <summary>The map marker of a building.</summary>
    public Func<MarkerBuildingLayout> markerBuilding => () => new MarkerBuildingLayout();

    /// <summary>The map marker of a mission.</summary>
    public Func<MarkerMissionLayout> markerMission => () => new MarkerMissionLayout();

    /// <summary>The map marker of the player's alliance.</summary>
    public Func<Node> markerAlliance => MarkerTemplates.Alliance;

    /// <summary>One offer of the bonus shop.</summary>
    public Func<OfferCell> pfBoutique => () => new OfferCell();

    /// <summary>The notice that a mission has grown.</summary>
    public Func<PopupEvolution> pfEvolution => PopupEvolution.create;

    /// <summary>The daily reward popup.</summary>
    public Func<PopupReward> pfReward => PopupReward.create;

    /// <summary>The season popup.</summary>
    public Func<PopupSeason> pfSeason => PopupSeason.create;

    /// <summary>The notice that a vehicle has broken down.</summary>
    public Func<PopupBreakdown> pfBreakdown => PopupBreakdown.create;
}
