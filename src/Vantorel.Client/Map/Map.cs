using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Client.Mapping;

/// <summary>
/// The slippy map: its centre and zoom, its layers and its markers. It lies at depth 0 with its centre at the world's origin,
/// and zooming moves the camera. While it moves only its root node is shifted; it is laid out again once it rests.
/// </summary>
public sealed partial class Map : Component
{
    public const string WKTEPSG900913 = WebMercator.WellKnownText;

    private static Map? m_instance;

    private readonly List<Layer> layers = [];
    private readonly List<Marker> markers = [];

    public Map() => Input = new MapInput(this);

    /// <summary>The map of the scene; reading it makes one when there is none. Setting null forgets it.</summary>
    [AllowNull]
    public static Map Instance
    {
        get => m_instance ??= Stage.FindAll<Map>().FirstOrDefault() ?? Stage.Add(new Node("[Map]")).Attach<Map>();
        set => m_instance = value;
    }

    /// <summary>The template of the badge that markers can carry.</summary>
    public Func<Node>? notification { get; set; }

    public MapInput Input { get; }

    public Camera? CurrentCamera { get; set; }

    /// <summary>Layers and markers are due to be laid out again.</summary>
    public bool IsDirty { get; set; }

    /// <summary>The map was dragged or zoomed in this frame.</summary>
    public bool HasMoved { get; set; }

    public bool InputsEnabled { get; set; }

    public bool ShowsGUIControls { get; set; }

    public bool UsesLocation { get; set; }

    public bool UsesOrientation { get; set; }

    public bool UpdatesCenterWithLocation { get; set; } = true;

    /// <summary>Every marker but the location marker, oldest first.</summary>
    public IReadOnlyList<Marker> Markers => markers;

    public Func<GeoPoint, MapPoint> WGS84ToEPSG900913Transform => WebMercator.Project;

    public Func<MapPoint, GeoPoint> EPSG900913ToWGS84Transform => WebMercator.Unproject;

    /// <summary>The marker of the player's own position, when there is one.</summary>
    private Marker? locationMarker { get; set; }

    public T CreateLayer<T>(string name) where T : Layer, new()
    {
        var layer = Node.AddChild(new Node(name)).Attach(new T { Map = this, MinZoom = MinZoom, MaxZoom = MaxZoom });
        layers.Add(layer);
        IsDirty = true;
        return layer;
    }

    /// <summary>Puts a marker, already attached to the root of its own nodes, on the map.</summary>
    public T AddMarker<T>(T marker, MapPoint position) where T : Marker
    {
        marker.Map = this;
        marker.CoordinatesEPSG900913 = position;
        Node.AddChild(marker.Node);
        markers.Add(marker);
        IsDirty = true;
        return marker;
    }

    /// <summary>Destroys a marker at once, without its end sequence.</summary>
    public void RemoveMarker(Marker m)
    {
        ArgumentNullException.ThrowIfNull(m);
        if (!markers.Remove(m))
            throw new ArgumentOutOfRangeException(nameof(m), "The marker is not on this map.");
        m.Node.Destroy();
    }

    public void CenterOnLocation()
    {
        if (locationMarker is { Node.Active: true })
            CenterWGS84 = locationMarker.CoordinatesWGS84;
        UpdatesCenterWithLocation = true;
    }

    protected override void OnCreate()
    {
        if (Host.Display.Dpi > 0)
            ppi = Host.Display.Dpi;
    }

    protected override void OnStart() => Zoom(0);

    protected override void OnUpdate()
    {
        FollowDisplay();
        if (HasMoved)
            TileDownloader.Running?.PauseAll();
        else
            TileDownloader.Running?.UnpauseAll();
        if (IsDirty && !HasMoved)
            LayOut();
        HasMoved = false;
    }

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }

    // Everything is placed afresh from its position in metres, so rounding never adds up however far the map travels.
    private void LayOut()
    {
        IsDirty = false;
        Node.Position = Vector3.Zero;
        if (locationMarker is { IsRunning: true })
            locationMarker.UpdateMarker();
        foreach (var layer in layers)
        {
            if (layer.IsRunning && layer.MinZoom <= CurrentZoom && CurrentZoom <= layer.MaxZoom)
                layer.UpdateContent();
        }
        foreach (var marker in markers)
        {
            if (marker.IsRunning)
                marker.UpdateMarker();
        }
    }
}
