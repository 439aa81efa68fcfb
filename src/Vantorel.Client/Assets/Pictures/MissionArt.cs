/*
 * Draws a mission's pictures from its icon, its service and whether it is allied. Each public
 * method picks a state name, a canvas size and perhaps a badge; Make turns the drawing into a
 * named Picture and passes it the canvas's centre. Map markers go through DrawOnMap, which stacks
 * shadow, disc and badge, and Pulse joins thirty Pulsing pictures into one animation.
 */
namespace Vantorel.Client.Assets;

using static MaterialIconKind;

/// <summary>
/// A mission is a disc. Its states differ in shape: a new one pulses, one with a crew on its way has an arrow, one that
/// needs reinforcements pulses with a plus, and one being worked on is plain, inside its progress ring.
/// </summary>
internal sealed record MissionArt(MaterialIconKind Icon, Livery Service, bool Allied = false)
{
    private const float Radius = 21, Rim = 2.5f;
    private const float SpriteSize = 44, HaloSize = 84;
    private const int PulseFrames = 30;
    private const float PulseSeconds = 1.5f;

    private static readonly Badge Arrow = new(Navigation, Theme.Credits, Theme.Well);
    private static readonly Badge Reinforce = new(PlusThick, Theme.Well, SKColors.White);

    /// <summary>The missions, by the icon number that the server gives their type.</summary>
    public static IReadOnlyList<MissionArt> All { get; } =
    [
        new(Fire, Livery.Fire), new(Handcuffs, Livery.Police), new(MedicalBag, Livery.Medical), new(Lifebuoy, Livery.Civil),
        new(CarEmergency, Livery.Fire), new(PineTreeFire, Livery.Fire), new(HomeFlood, Livery.Fire), new(Biohazard, Livery.Fire),
        new(Robber, Livery.Police), new(CarSearch, Livery.Police), new(HeartPulse, Livery.Medical), new(Tent, Livery.Civil),
        .. Livery.All.Select(service => new MissionArt(CarWrench, service)),
    ];

    /// <summary>
    /// Being allied replaces the service's colour but leaves the icon.
    /// </summary>
    private SKColor Color => Allied ? Theme.Alliance : Service.Color;

    public Picture Sprite() => Make("sprite", SpriteSize, (canvas, centre) => DrawDisc(canvas, centre, SpriteSize / 2));

    public Picture ReinforcementSprite() => Make("reinforcement_sprite", SpriteSize, (canvas, centre) =>
    {
        DrawDisc(canvas, centre, SpriteSize / 2);
        // The badge's centre falls at (35, 9), so with radius 9 it just touches the top and right
        // edges of the 44 canvas.
        Reinforce.Draw(canvas, centre + new SKPoint(13, -13), 9);
    });

    /// <summary>
    /// The still picture is the pulse stopped at phase 0.4: its waves stand at 0.4 and 0.9, with
    /// radii 29.4 and 39.9 and opacities 0.27 and 0.045.
    /// </summary>
    public Picture NewMarker() => Pulsing("new", null, 0.4f);

    public AnimationGraph NewPulse() => Pulse("new", null);

    public Picture EnRouteMarker() => Make("en_route", Markers.Size, (canvas, centre) => DrawOnMap(canvas, centre, Arrow));

    public Picture ReinforcementMarker() => Pulsing("reinforcement", Reinforce, 0.4f);

    public AnimationGraph ReinforcementPulse() => Pulse("reinforcement", Reinforce);

    public Picture WorkingMarker() => Make("working", Markers.Size, (canvas, centre) => DrawOnMap(canvas, centre, null));

    /// <summary>
    /// Phases run from 0 to 29/30. A wave fades to nothing as it nears 1 and starts again at the
    /// disc's own radius, hidden behind it, so a repeat shows no jump.
    /// </summary>
    private AnimationGraph Pulse(string state, Badge? badge) =>
        AnimationGraph.Of(new(Markers.Frames(PulseFrames, phase => Pulsing(state, badge, phase)), PulseSeconds));

    private Picture Pulsing(string state, Badge? badge, float phase) => Make(state, HaloSize, (canvas, centre) =>
    {
        // Two waves half a period apart, so that there is always a halo to see.
        foreach (var wave in (ReadOnlySpan<float>)[phase, (phase + 0.5f) % 1])
            canvas.Disc(centre, float.Lerp(Radius, HaloSize / 2, wave), Color.WithOpacity(0.45f * (1 - wave)));
        // Drawn after the waves, so that only the part of them beyond the disc is seen.
        DrawOnMap(canvas, centre, badge);
    });

    private Picture Make(string state, float size, Action<SKCanvas, SKPoint> draw) =>
        new(size, size, canvas => draw(canvas, new(size / 2, size / 2)))
        {
            // Names can repeat: the frames of a pulse share one, and so do the four allied
            // CarWrench missions, which look alike without their service's colour.
            Name = $"{(Allied ? "allied" : Service.Name)}_{Icon}_{state}",
        };

    private void DrawOnMap(SKCanvas canvas, SKPoint centre, Badge? badge)
    {
        canvas.Shadow(Brushwork.Around(centre, 2 * Radius, 2 * Radius), Radius);
        DrawDisc(canvas, centre, Radius);
        // On the 56 canvas the badge is centred at (44, 12) with radius 11, which leaves 1 to the
        // top and right edges.
        badge?.Draw(canvas, centre + new SKPoint(16, -16), 11);
    }

    private void DrawDisc(SKCanvas canvas, SKPoint centre, float radius)
    {
        canvas.RimmedPlate(Brushwork.Around(centre, 2 * radius, 2 * radius), radius, Rim, Color);
        // The icon stays at 24 whatever the radius, so it is equally large on a sprite of radius
        // 22 and a marker of radius 21.
        canvas.Glyph(Icon, centre, 24, SKColors.White);
    }

    private sealed record Badge(MaterialIconKind Icon, SKColor Back, SKColor Ink)
    {
        public void Draw(SKCanvas canvas, SKPoint centre, float radius)
        {
            canvas.RimmedPlate(Brushwork.Around(centre, 2 * radius, 2 * radius), radius, 1.5f, Back);
            canvas.Glyph(Icon, centre, radius * 1.2f, Ink);
        }
    }
}
