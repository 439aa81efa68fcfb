namespace Vantorel.Client.Assets;

/// <summary>The pictures that map markers share. All carry their own shadow and are shown at their own size.</summary>
public static class Markers
{
    /// <summary>The side of a marker's picture, shadow included.</summary>
    public const float Size = 56;

    private const float RingRadius = 25, RingThickness = 5;
    private const float WaveSize = 120;

    internal static readonly SKPoint Centre = new(Size / 2, Size / 2);

    /// <summary>The ring round a mission being worked on: white, to be tinted and filled as the work goes.</summary>
    public static Picture ProgressRing { get; } = Ring("progress_ring", SKColors.White);

    public static Picture ProgressTrack { get; } = Ring("progress_track", Theme.Well.WithOpacity(0.22f));

    /// <summary>The tick stamped on a finished mission.</summary>
    public static Picture Done { get; } = Round("done", 30, MaterialIconKind.CheckBold, Theme.Progress);

    /// <summary>The small alert that a marker can carry.</summary>
    public static Picture Badge { get; } = Round("badge", 22, MaterialIconKind.ExclamationThick, Theme.Fire);

    /// <summary>The seat of the player's alliance.</summary>
    public static Picture Alliance { get; } = new BuildingArt("alliance", MaterialIconKind.ShieldStar, Theme.Alliance).Marker();

    /// <summary>Shows nothing until its trigger "new" sends out one white wave, to be tinted.</summary>
    public static AnimationGraph EndPulse { get; } =
        new(new AnimationState("idle"), new("wave", new(Frames(24, Wave), Seconds: 0.8f, Loops: false)) { Trigger = "new" });

    /// <summary>The frames of an animation, each drawn at its phase from 0 to just under 1.</summary>
    internal static Picture[] Frames(int count, Func<float, Picture> frame) =>
        [.. Enumerable.Range(0, count).Select(index => frame((float)index / count))];

    private static Picture Wave(float phase) => new(WaveSize, WaveSize, canvas => canvas.Disc(
        new(WaveSize / 2, WaveSize / 2),
        float.Lerp(RingRadius, WaveSize / 2, MathF.Sqrt(phase)),
        SKColors.White.WithOpacity(0.6f * (1 - phase))));

    private static Picture Ring(string name, SKColor color) =>
        new(Size, Size, canvas => canvas.Ring(Centre, RingRadius, RingThickness, color)) { Name = name };

    private static Picture Round(string name, float size, MaterialIconKind icon, SKColor color)
    {
        return new(size, size, Draw) { Name = name };

        void Draw(SKCanvas canvas)
        {
            canvas.RimmedPlate(SKRect.Create(size, size), size / 2, 2, color);
            canvas.Glyph(icon, new(size / 2, size / 2), size * 0.6f, SKColors.White);
        }
    }
}
