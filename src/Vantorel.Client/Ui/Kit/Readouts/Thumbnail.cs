namespace Vantorel.Client.Ui.Kit;

/// <summary>The picture of a building, a vehicle or a mission, in a square. It is hidden while it has none.</summary>
public sealed class Thumbnail : Image
{
    public Thumbnail(string name = "icon", float size = 26, Picture? picture = null) : base(name)
    {
        Width = Height = size;
        Show(picture);
    }

    /// <summary>Shows a record's picture; a vehicle loses the pill that it wears on the map.</summary>
    public void Show(Picture? picture, Material? material = null) =>
        (Picture, Material, Active) = (picture is null ? null : VehicleArt.Bare(picture), material, picture is not null);
}
