namespace Vantorel.Client.Assets;

using static MaterialIconKind;

/// <summary>A vehicle is its outline in the colour of its service, facing right: on a white pill, or bare in a list.</summary>
internal static class VehicleArt
{
    private const float Width = 52, Height = 40;
    private const float Size = Brushwork.IconGrid;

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
            var name = $"{service.Name}_{icon}";
            var pill = new Picture(Width, Height, canvas => DrawOnPill(canvas, icon, service)) { Name = name };
            BareByPill[pill] = new(Size, Size, canvas => DrawOutline(canvas, icon, service, service.OnDark)) { Name = name };
            return pill;
        });

    private static void DrawOnPill(SKCanvas canvas, MaterialIconKind icon, Livery service)
    {
        canvas.Shadow(Pill, Pill.Height / 2, blur: 1.6f);
        canvas.Plate(Pill, Pill.Height / 2, SKColors.White);
        canvas.Save();
        canvas.Translate(Centre.X - Size / 2, Centre.Y - Size / 2);
        DrawOutline(canvas, icon, service, service.Color);
        canvas.Restore();
    }

    private static void DrawOutline(SKCanvas canvas, MaterialIconKind icon, Livery service, SKColor color)
    {
        canvas.Glyph(icon, new(Size / 2, Size / 2), Size, color);
        // The plain truck says nothing of its job, so it wears the emblem on its side.
        if (icon == Truck)
            canvas.Glyph(service.Emblem, new(9, 9.5f), 11, SKColors.White);
    }
}
