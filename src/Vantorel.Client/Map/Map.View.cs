namespace Vantorel.Client.Mapping;

// What the map shows: its centre, its zoom, and the scales and camera position that follow from them.
public sealed partial class Map
{
    /// <summary>Pixels along the edge of a tile.</summary>
    public const float TileResolution = 256;

    private const float LowestZoom = 3;
    private const float HighestZoom = 18;
    private const float LevelsPerSecond = 4;
    private const float scaleDivider = 20000;

    private float ppi = 72;
    private MapPoint centerEPSG900913;
    private (SKSizeI Size, float InterfaceScale) display;

    /// <summary>Pixels per canvas unit. Markers are drawn at this scale, so that they match the interface around them.</summary>
    public Func<float> InterfaceScale { get; set; } = () => 1;

    public MapPoint CenterEPSG900913
    {
        get => centerEPSG900913;
        set
        {
            centerEPSG900913 = ComputeCenterEPSG900913(value);
            FitVerticalBorder();
            IsDirty = true;
        }
    }

    public GeoPoint CenterWGS84
    {
        get => WebMercator.Unproject(centerEPSG900913);
        set => CenterEPSG900913 = WebMercator.Project(value);
    }

    /// <summary>The continuous zoom level. A value outside <see cref="MinZoom"/> to <see cref="MaxZoom"/> is ignored.</summary>
    public float CurrentZoom
    {
        get;
        set
        {
            if (!(value >= MinZoom && value <= MaxZoom) || value == field)
                return;
            field = value;
            float lead = value - RoundedZoom;
            if (lead > 0 && lead >= ZoomStepLowerThreshold)
                RoundedZoom = (int)MathF.Ceiling(value);
            else if (lead < 0 && lead <= -ZoomStepUpperThreshold)
                RoundedZoom = (int)MathF.Floor(value);
            UpdateInternals();
            FitVerticalBorder();
        }
    }

    /// <summary>The zoom level of the tiles. It leans to the finer level, since shrunken tiles stay sharp.</summary>
    public int RoundedZoom { get; private set; }

    /// <summary>How far the zoom must rise above <see cref="RoundedZoom"/> for finer tiles.</summary>
    public float ZoomStepLowerThreshold { get; set; } = 0.2f;

    /// <summary>How far the zoom must fall below <see cref="RoundedZoom"/> for coarser tiles.</summary>
    public float ZoomStepUpperThreshold { get; set; } = 0.8f;

    public float MinZoom { get; set => field = Math.Clamp(value, LowestZoom, MaxZoom); } = LowestZoom;

    public float MaxZoom { get; set => field = Math.Clamp(value, MinZoom, HighestZoom); } = HighestZoom;

    /// <summary>The scale of a marker's root at which one of its local units covers one canvas unit.</summary>
    public float MarkerScale { get; private set; }

    /// <summary>The edge of a tile of <see cref="CurrentZoom"/>, in world units.</summary>
    public float HalfMapScale { get; private set; }

    /// <summary>The edge of a tile of <see cref="RoundedZoom"/>, in world units.</summary>
    public float RoundedHalfMapScale { get; private set; }

    public float MetersPerPixel { get; private set; }

    public float RoundedMetersPerPixel { get; private set; }

    /// <summary>World units per metre.</summary>
    public float ScaleMultiplier => ppi / (TileResolution * GeoHelpers.MetersPerInch * scaleDivider);

    /// <summary>The same as <see cref="ScaleMultiplier"/>: the tiles of every level share one world.</summary>
    public float RoundedScaleMultiplier => ScaleMultiplier;

    /// <summary>Zooms for the duration of this frame; a speed of 1 is four levels a second inwards.</summary>
    public void Zoom(float zoomSpeed) => ZoomTo(CurrentZoom + zoomSpeed * LevelsPerSecond * Clock.Delta);

    /// <summary>Sets the zoom and moves the camera to match.</summary>
    public void ZoomTo(float zoom)
    {
        CurrentZoom = zoom;
        PlaceCamera();
        HasMoved = IsDirty = true;
    }

    /// <summary>Where a position is drawn. The map repeats around the earth: this is the copy nearest to the centre.</summary>
    public Vector2 MapToWorld(MapPoint point) => new(
        (float)(GeoHelpers.WrapAroundEarth(point.X - centerEPSG900913.X) * ScaleMultiplier),
        (float)((point.Y - centerEPSG900913.Y) * ScaleMultiplier));

    public MapPoint WorldToMap(Vector2 point) => new(
        GeoHelpers.WrapAroundEarth(centerEPSG900913.X + (double)point.X / ScaleMultiplier),
        centerEPSG900913.Y + (double)point.Y / ScaleMultiplier);

    private static float TileEdgeAt(float zoom, float ppi) =>
        GeoHelpers.OsmZoomLevelToMapScale(zoom, 0, TileResolution, ppi) / scaleDivider;

    private void UpdateInternals()
    {
        HalfMapScale = TileEdgeAt(CurrentZoom, ppi);
        RoundedHalfMapScale = TileEdgeAt(RoundedZoom, ppi);
        MetersPerPixel = GeoHelpers.MetersPerPixel(0, CurrentZoom);
        RoundedMetersPerPixel = GeoHelpers.MetersPerPixel(0, RoundedZoom);
    }

    // At this distance a tile of the current zoom covers exactly as many pixels as it has.
    private void PlaceCamera()
    {
        float unitsPerPixel = HalfMapScale / TileResolution;
        CurrentCamera?.Node.WorldPosition = new Vector3(0, 0, -unitsPerPixel * CurrentCamera.FocalLength);
        MarkerScale = unitsPerPixel * InterfaceScale();
    }

    private void FollowDisplay()
    {
        var now = (Host.Display.Size, InterfaceScale());
        if (now == display)
            return;
        display = now;
        PlaceCamera();
        FitVerticalBorder();
        IsDirty = true;
    }

    /// <summary>Shifts what is already laid out to follow a new centre, and returns that centre within the world.</summary>
    private MapPoint ComputeCenterEPSG900913(MapPoint pos)
    {
        Node.Position -= new Vector3(MapToWorld(pos), 0);
        return pos with { X = GeoHelpers.WrapAroundEarth(pos.X) };
    }

    /// <summary>Keeps the view between the poles; a view taller than the world is centred on the equator.</summary>
    private void FitVerticalBorder()
    {
        if (CurrentCamera is null)
            return;
        double halfView = Host.Display.Size.Height / 2 * (double)MetersPerPixel;
        double limit = Math.Max(0, GeoHelpers.HalfEarthCircumference - halfView);
        if (Math.Abs(centerEPSG900913.Y) > limit)
            CenterEPSG900913 = centerEPSG900913 with { Y = Math.CopySign(limit, centerEPSG900913.Y) };
    }
}
