namespace Vantorel.Engine.Animation;

/// <summary>
/// The states of a sprite animation, of which the first is the one it starts in. A graph holds no progress, so any number of
/// <see cref="SpriteAnimator"/>s can share it.
/// </summary>
public sealed class AnimationGraph(params AnimationState[] states)
{
    public IReadOnlyList<AnimationState> States { get; } = states;

    /// <summary>A graph that plays one clip and nothing else.</summary>
    public static AnimationGraph Of(SpriteClip clip) => new(new AnimationState("play", clip));
}

/// <summary>One state of an <see cref="AnimationGraph"/>. Without a clip it shows no picture.</summary>
public sealed record AnimationState(string Name, SpriteClip? Clip = null)
{
    /// <summary>The trigger that enters this state from any state, itself included.</summary>
    public string? Trigger { get; init; }

    /// <summary>When the animation returns to its first state; by default, once a clip that does not loop has ended.</summary>
    public Func<SpriteAnimator, bool>? Until { get; init; }

    public IAnimationBehaviour? Behaviour { get; init; }
}

/// <summary>Code that runs along with an <see cref="AnimationState"/>.</summary>
public interface IAnimationBehaviour
{
    void OnEnter(SpriteAnimator animator);

    void OnUpdate(SpriteAnimator animator);
}
