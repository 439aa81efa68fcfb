namespace Vantorel.Client.Mapping;

/// <summary>
/// Keeps its node on a spot of the map, at the same size at every zoom. Under that node one unit is one canvas unit.
/// </summary>
public class Marker : Component
{
    /// <summary>Canvas units for each unit of <see cref="offsety"/>.</summary>
    private const float OffsetStep = 26;

    /// <summary>The map that the marker is on; none until it is added to one.</summary>
    public Map? Map { get; set; }

    /// <summary>Lifts the marker off its spot, so that what stands there stays visible.</summary>
    public float offsety { get; set; }

    public MapPoint CoordinatesEPSG900913
    {
        get;
        set
        {
            field = value;
            Reposition();
        }
    }

    public GeoPoint CoordinatesWGS84
    {
        get => WebMercator.Unproject(CoordinatesEPSG900913);
        set => CoordinatesEPSG900913 = WebMercator.Project(value);
    }

    /// <summary>The way the sprite of the first child faces; its picture is drawn facing right.</summary>
    public bool faceRight
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Node.Children is [var first, ..])
                first.Get<Sprite>()?.Mirrored = !value;
        }
    } = true;

    /// <summary>The removal has started; an end sequence may still be playing.</summary>
    protected bool m_destroying { get; private set; }

    /// <summary>The removal is done.</summary>
    protected bool m_destroyed { get; private set; }

    /// <summary>Called when the map is laid out.</summary>
    public virtual void UpdateMarker() => Reposition();

    public void Reposition()
    {
        if (m_destroyed || Map is not { } map)
            return;
        var spot = map.MapToWorld(CoordinatesEPSG900913);
        Node.Scale = map.MarkerScale;
        Node.Position = new Vector3(spot.X, spot.Y + offsety * OffsetStep * map.MarkerScale, 0) - map.Node.Position;
    }

    /// <summary>Starts the marker's removal; later calls do nothing.</summary>
    public void mustBeDestroyed()
    {
        if (m_destroying)
            return;
        m_destroying = true;
        _runDestroyMyself();
    }

    // A hidden marker is not updated, and the map may have moved since.
    protected override void OnEnable() => Reposition();

    protected override void OnUpdate() => Reposition();

    /// <summary>Plays the marker's end, if it has one, and then calls <see cref="_destroyMyself"/>.</summary>
    protected virtual void _runDestroyMyself() => _destroyMyself();

    protected virtual void _destroyMyself()
    {
        m_destroyed = true;
        Map?.RemoveMarker(this);
    }
}
