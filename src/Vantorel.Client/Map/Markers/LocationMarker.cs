namespace Vantorel.Client.Mapping;

/// <summary>Marks the device's own position, optionally with a node that shows which way it points.</summary>
public class LocationMarker : Marker
{
    private Node? orientationMarker;

    public Node? OrientationMarker
    {
        get => orientationMarker;
        set
        {
            if (orientationMarker is { IsDestroyed: false } previous)
                Stage.Add(previous);
            orientationMarker = value;
            if (value is null)
                return;
            Node.AddChild(value).Position = Vector3.Zero;
            value.Active = Node.Active;
        }
    }
}
