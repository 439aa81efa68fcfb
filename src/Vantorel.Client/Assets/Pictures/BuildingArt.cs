/*
 * Turns a name, an icon and a colour into a building's picture. A factory method takes these from
 * a Livery; Sprite then draws the bare plate, and Marker draws the same plate over a shadow on the
 * larger canvas of map markers.
 */
namespace Vantorel.Client.Assets;

/// <summary>A building is a rounded square: its colour tells the service, its icon the kind.</summary>
internal sealed record BuildingArt(string Name, MaterialIconKind Icon, SKColor Color)
{
    private const float Side = 44, Radius = 11, Rim = 2.5f;

    public static BuildingArt Station(Livery service) => new($"station_{service.Name}", service.Station, service.Color);

    public static BuildingArt Direction(Livery service) =>
        new($"direction_{service.Name}", MaterialIconKind.RadioTower, service.Color);

    public static BuildingArt Workshop(Livery service) => new($"workshop_{service.Name}", MaterialIconKind.Tools, service.Color);

    /// <summary>
    /// Keeps the service's station icon, since the alliance's colour no longer tells which service
    /// it is.
    /// </summary>
    public static BuildingArt Allied(Livery service) => new($"allied_{service.Name}", service.Station, Theme.Alliance);

    public Picture Sprite() => new(Side, Side, canvas => Draw(canvas, new(Side / 2, Side / 2))) { Name = Name };

    public Picture Marker() => new(Markers.Size, Markers.Size, DrawOnMap) { Name = $"{Name}_marker" };

    private void DrawOnMap(SKCanvas canvas)
    {
        // The shadow goes first, so that the plate covers its middle. A plate of 44 on a canvas of
        // 56 leaves 6 on each side for it.
        canvas.Shadow(Brushwork.Around(Markers.Centre, Side, Side), Radius);
        Draw(canvas, Markers.Centre);
    }

    private void Draw(SKCanvas canvas, SKPoint centre)
    {
        canvas.RimmedPlate(Brushwork.Around(centre, Side, Side), Radius, Rim, Color);
        canvas.Glyph(Icon, centre, 28, SKColors.White);
    }
}
