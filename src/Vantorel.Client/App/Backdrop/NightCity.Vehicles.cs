/*
 * Paints the convoy on the road and the helicopter above it into the still city picture, and lists
 * the beacons that CityBackdrop flashes over that picture. PaintConvoy hands each body to
 * PaintVehicle, which moves the origin to the road under the tail, so a body is drawn with x
 * running forward from 0 and y negative above the road. Beacons holds picture coordinates instead,
 * so when a lamp moves within a body, its beacon has to be moved too.
 */
namespace Vantorel.Client.App;

internal sealed partial class NightCity
{
    // Where the tail of each vehicle stands on the road.
    private const float AmbulanceX = -345;
    /// <summary>
    /// With its length of 220 the engine spans -110 to 110, centred on x = 0, which CityBackdrop
    /// puts in the middle of its rectangle.
    /// </summary>
    private const float EngineX = -110;
    private const float PatrolX = 215;

    /// <summary>
    /// This, RedLight and BlueLight must stay above Beacons: static initialisers run in textual
    /// order, and Beacons reads all three.
    /// </summary>
    private static readonly SKPoint Helicopter = new(330, 170);
    private static readonly SKColor RedLight = new(0xFFFF3B30);
    private static readonly SKColor BlueLight = new(0xFF3D8BFF);
    private static readonly SKColor Glass = new(0xFF16233C);
    private static readonly SKColor White = new(0xFFE4EAF4);
    private static readonly SKColor Steel = new(0xFFAAB6CA);

    /// <summary>The lights that flash over the still picture.</summary>
    public static Beacon[] Beacons { get; } =
    [
        new(new(AmbulanceX + 12, Road - 77), 62, BlueLight, Rate: 1.1f, Phase: 0.2f),
        new(new(AmbulanceX + 92, Road - 77), 62, BlueLight, Rate: 1.1f, Phase: 0.7f),
        new(new(EngineX + 8, Road - 76), 70, RedLight, Rate: 1, Phase: 0),
        new(new(EngineX + 190, Road - 79), 80, RedLight, Rate: 1, Phase: 0.5f),
        new(new(PatrolX + 57, Road - 52), 66, RedLight, Rate: 1.3f, Phase: 0.35f),
        new(new(PatrolX + 71, Road - 52), 66, BlueLight, Rate: 1.3f, Phase: 0.85f),
        new(new(Helicopter.X - 78, Helicopter.Y - 28), 18, RedLight, Rate: 0.6f, Phase: 0),
        new(new(455, 345), 80, new SKColor(0x70FF9430), Rate: 0.45f, Phase: 0),
    ];

    private void PaintConvoy()
    {
        // Goes from left to right because headlight beams reach 110 past the nose. The ambulance's
        // ends at -345 + 150 + 110 = -85, beyond the engine's tail at -110, so the engine has to
        // be painted over it.
        PaintVehicle(AmbulanceX, length: 150, PaintAmbulance, 32, 120);
        PaintVehicle(EngineX, length: 220, PaintFireEngine, 38, 72, 180);
        PaintVehicle(PatrolX, length: 136, PaintPatrolCar, 28, 108);
    }

    /// <summary>Draws a body whose origin is on the road under its tail, with its shadow, lights and wheels.</summary>
    private void PaintVehicle(float x, float length, Action paintBody, params ReadOnlySpan<float> axles)
    {
        canvas.Save();
        canvas.Translate(x, Road);
        canvas.DrawOval(length / 2, 0, (length / 2) + 10, 5, Solid(new SKColor(0x90000000)));
        Beam(new SKPoint(length - 2, -24), 3, new SKPoint(length + 110, -14), 20, new SKColor(0x80FFEBB0));
        paintBody();
        Box(length - 6, -28, 6, 7, new SKColor(0xFFFFF3C8), 2);
        Box(-1, -29, 4, 9, RedLight, 1.5f);
        foreach (float axle in axles)
        {
            // With its centre 12 above the road, the tyre of radius 12 just touches it. Wheels
            // come after the body, since they overlap its lower edge.
            Disc(axle, -12, 15, new SKColor(0xFF0B101D));
            Disc(axle, -12, 12, new SKColor(0xFF232B3D));
            Disc(axle, -12, 6, Steel);
            Disc(axle, -12, 2, Glass);
        }

        canvas.Restore();
    }

    private void PaintFireEngine()
    {
        var red = new SKColor(0xFFD9382E);
        Box(0, -72, 150, 60, red, 5);
        Shape("M154-12V-70Q154-75 159-75H200Q207-75 209-69L220-42V-16Q220-12 216-12Z", red);
        Shape("M186-68H201Q203-68 204-66L212-46H186Z", Glass);
        Box(161, -68, 20, 22, Glass, 2);
        Box(0, -35, 220, 5, Lamplight);
        for (int locker = 0; locker < 3; locker++)
        {
            // Lockers start at 9, 55 and 101, so the last ends at 141, within the body's 150. Four
            // slats, 5.4 apart, divide the height of 27 into five.
            Box(9 + (locker * 46), -66, 40, 27, Steel, 2);
            for (int slat = 1; slat < 5; slat++)
                Box(9 + (locker * 46), -66 + (slat * 5.4f), 40, 1, new SKColor(0xFF7D8AA3));
        }

        Box(206, -18, 17, 7, Steel, 2);
        Box(180, -81, 20, 6, RedLight, 3);
        Box(3, -78, 10, 6, RedLight, 3);
        Box(24, -82, 30, 10, new SKColor(0xFF8E241F), 2);
        // Lifts the ladder's front end about a point at its rear. The opposite turn at the end
        // undoes this; without it PaintVehicle would draw the lights and wheels aslant.
        canvas.RotateDegrees(-4, 20, -84);
        Box(20, -94, 160, 3, White, 1.5f);
        Box(20, -83, 160, 3, White, 1.5f);
        for (int rung = 0; rung < 13; rung++)
            Box(26 + (rung * 12), -92, 2.5f, 10, White);
        canvas.RotateDegrees(4, 20, -84);
    }

    private void PaintAmbulance()
    {
        var green = new SKColor(0xFF14946B);
        Box(0, -74, 102, 62, White, 6);
        Shape("M100-12V-62H119Q123-62 125-58L135-40L146-36Q150-35 150-30V-16Q150-12 146-12Z", White);
        Shape("M107-57H119L128-40H107Z", Glass);
        Box(0, -33, 144, 6, green);
        Box(45, -67, 10, 28, green, 2);
        Box(36, -58, 28, 10, green, 2);
        // The two lamps are centred on x = 12 and 92, the offsets that Beacons adds to AmbulanceX.
        Box(6, -79, 12, 5, BlueLight, 2.5f);
        Box(86, -79, 12, 5, BlueLight, 2.5f);
    }

    private void PaintPatrolCar()
    {
        Shape(
            "M0-16V-29Q0-33 5-33L22-34L37-47Q40-49 44-49H80Q84-49 87-47L103-34"
                + "L129-31Q136-30 136-24V-14Q136-10 132-10H6Q0-10 0-16Z",
            new SKColor(0xFF2B5FD0));
        // The two panes leave a gap from 61 to 65, where the body shows through as a pillar.
        Shape("M30-34L42-45H61V-34ZM65-45H82L95-34H65Z", Glass);
        Box(44, -32, 48, 20, White, 2);
        Disc(68, -22, 5.5f, Lamplight);
        Box(51, -54, 13, 5, RedLight, 2);
        Box(64, -54, 13, 5, BlueLight, 2);
    }

    private void PaintHelicopter()
    {
        var red = new SKColor(0xFFC2342C);
        // Painted before the translation and the tilt, because both of its ends are given in
        // picture coordinates.
        Beam(Helicopter + new SKPoint(16, 14), 3, new SKPoint(Blaze.X + 10, Blaze.Y + 50), 70, new SKColor(0x70E8F1FF));
        canvas.Save();
        canvas.Translate(Helicopter);
        // Dips the nose and raises the tail: the fin's tip at (-78, -20) lands near (-75, -29),
        // close to the red beacon's offset of (-78, -28).
        canvas.RotateDegrees(7);
        canvas.DrawOval(0, -24, 62, 2.5f, Solid(Steel.WithAlpha(130)));
        Box(-2, -24, 4, 10, Steel);
        Shape("M-20-11L-72-8L-78-20H-83L-80 0L-18 6Z", red);
        Shape("M-26-4Q-26-16-10-16H8Q28-14 33 3Q34 14 18 14H-10Q-26 12-26-4Z", red);
        Shape("M8-12Q24-10 29 2H8Z", new SKColor(0xFFA9D4FF));
        Box(-11, -11, 14, 12, Glass, 2);
        Box(-21, 5, 52, 3, Lamplight);
        Shape("M-10 14H-8V20H12V14H14V20H30V22H-22V20H-10Z", Steel);
        Disc(-79, -9, 10, Steel.WithAlpha(60));
        canvas.Restore();
    }

    private void Shape(string outline, SKColor colour)
    {
        // The outline is read in whatever coordinates the canvas has at that moment, so the
        // caller's translation and rotation apply to it.
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Solid(colour));
    }

    /// <summary>A light that flashes <paramref name="Rate"/> times a second, <paramref name="Phase"/> of a turn early.</summary>
    public readonly record struct Beacon(SKPoint Centre, float Radius, SKColor Colour, float Rate, float Phase);
}
