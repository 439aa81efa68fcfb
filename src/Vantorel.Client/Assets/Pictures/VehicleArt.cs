namespace Vantorel.Client.Assets;

using static MaterialIconKind;

/// <summary>A vehicle is its outline in the colour of its service, facing right: on a white pill, or bare in a list.</summary>
internal static class VehicleArt
{
    private const float Width = 52, Height = 40;

    private static readonly SKPoint Centre = new(Width / 2, Height / 2);
    private static readonly SKRect Pill = Brushwork.Around(Centre, 42, 28);
    private static readonly Dictionary<Picture, Picture> BareByPill = [];

    // The place in each list is the last two digits of the icon number that the server gives a vehicle type.
    public static Picture[] FireFleet { get; } = Fleet(Livery.Fire,
        Truck, FireTruck, Ambulance, TruckOffRoad, TankerTruck, CarEmergency, TowTruck, TruckTrailer, Helicopter, Ferry);

    public static Picture[] PoliceFleet { get; } =
        Fleet(Livery.Police, CarEmergency, Helicopter, VanPassenger, Motorbike, CarEstate, TowTruck);

    public static Picture[] MedicalFleet { get; } = Fleet(Livery.Medical, Ambulance, CarEmergency, Helicopter, CarEstate);

    public static Picture[] CivilFleet { get; } = Fleet(Livery.Civil, Ambulance, TruckCargoContainer, VanUtility, Ferry);

    /// <summary>A vehicle's picture without its pill; any other picture as it is.</summary>
    public static Picture Bare(Picture picture) => BareByPill.GetValueOrDefault(picture, picture);

    private static Picture[] Fleet(Livery service, params MaterialIconKind[] icons) =>
        Array.ConvertAll(icons, icon =>
        {
            var pill = new Picture(Width, Height, canvas => Draw(canvas, icon, service.Color)) { Name = $"{service.Name}_{icon}" };
            BareByPill[pill] = Icons.Coloured(icon, service.OnDark);
            return pill;
        });

    private static void Draw(SKCanvas canvas, MaterialIconKind icon, SKColor color)
    {
        canvas.Shadow(Pill, Pill.Height / 2, blur: 1.6f);
        canvas.Plate(Pill, Pill.Height / 2, SKColors.White);
        canvas.Glyph(icon, Centre, 24, color);
    }
}
