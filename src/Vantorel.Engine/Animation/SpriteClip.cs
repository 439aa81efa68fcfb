namespace Vantorel.Engine.Animation;

/// <summary>Pictures shown one after the other, all of them within <paramref name="Seconds"/>.</summary>
public sealed record SpriteClip(IReadOnlyList<Picture> Frames, float Seconds, bool Loops = true)
{
    /// <summary>A clip that holds one picture.</summary>
    public static SpriteClip Still(Picture picture) => new([picture], 1);

    /// <summary>The picture after that many plays of the clip; one that does not loop stays on its last.</summary>
    public Picture? FrameAt(double plays) => Frames.Count == 0
        ? null
        : Frames[Math.Min((int)((Loops ? plays % 1 : Math.Min(plays, 1)) * Frames.Count), Frames.Count - 1)];
}
