namespace Vantorel.Client.Mapping;

// The factory of markers. A marker's root and its tappable node are named after the record, which is how taps are routed.
public sealed partial class Map
{
    public MarkerBuilding CreateMarkerBuilding(Func<MarkerBuildingLayout> template, Building building)
    {
        var root = template();
        root.Name = root.Sprite.Node.Name = Clickable.nameOf(Clickable.BUILDING, building.id);
        root.Sprite.Picture = building.spriteMarker;
        return AddMarker(root.Attach(new MarkerBuilding(building, root)), new MapPoint(building.x, building.y));
    }

    public MarkerAlliance CreateMarkerAlliance(Func<Node> template, Alliance alliance)
    {
        var root = template();
        root.Name = root.Children[0].Name = Clickable.nameOf(Clickable.ALLIANCE, alliance.id);
        return AddMarker(root.Attach(new MarkerAlliance(alliance)), new MapPoint(alliance.x, alliance.y));
    }

    public MarkerMission CreateMarkerMission(Func<MarkerMissionLayout> template, Mission mission)
    {
        var root = template();
        root.Name = Clickable.nameOf(Clickable.MISSION, mission.id);
        // A breakdown is lifted off its spot, where the vehicle stands.
        var marker = new MarkerMission(mission, root) { offsety = mission.config is { breakdown: Global.BREAKDOWN_OVI } ? 1 : 0 };
        return AddMarker(root.Attach(marker), new MapPoint(mission.x, mission.y));
    }

    /// <summary>Makes a tappable marker of a single picture; with <paramref name="notif"/>, it carries a hidden badge.</summary>
    public T CreateMarker<T>(string name, MapPoint position, Picture? sprite, Material? material, int order, bool notif)
        where T : Marker, new()
    {
        var root = new Node(name);
        var picture = root.AddSprite(name, order, sprite);
        picture.Material = material;
        Clickable.attachTo(picture.Node, MarkerParts.TapRadius);
        if (notif && notification is not null && root.AddChild(notification()).Children[0].Get<Sprite>() is { } badge)
            (badge.Order, badge.Enabled) = (order + 1, false);
        return AddMarker(root.Attach<T>(), position);
    }

    /// <summary>Makes the marker of the device's own position. It starts hidden.</summary>
    public T SetLocationMarker<T>(Node location, Node? orientation = null) where T : LocationMarker, new()
    {
        var root = Node.AddChild(new Node("[location marker]") { Active = false });
        root.AddChild(location).Position = Vector3.Zero;
        var marker = root.Attach(new T { Map = this });
        marker.OrientationMarker = orientation;
        locationMarker = marker;
        IsDirty = true;
        return marker;
    }
}
