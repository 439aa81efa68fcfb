namespace Vantorel.Client.Mapping;

/// <summary>What the scene around the map does about the player's gestures.</summary>
public interface IMapInputTarget
{
    /// <summary>The mouse button went down on the map.</summary>
    void OnMapPressed();

    /// <summary>A drag ended a good part of the screen away from where it began.</summary>
    void OnMapDraggedFar();

    /// <summary>A press was held still on that spot.</summary>
    void OnTapLong(MapPoint position);
}
