namespace Vantorel.Client.Mapping;

/// <summary>Counts the rings of the missions button's alarm, so that its animation knows when to stop.</summary>
public sealed class AlertButton : IAnimationBehaviour
{
    /// <summary>The trigger that starts the alarm.</summary>
    public const string NEW_MISSION = "newMission";

    private const string REPEAT = "repeat";
    private const int RINGS = 4;
    private const float RING_SECONDS = 0.5f;
    private const MaterialIconKind ICON = MaterialIconKind.AlarmLight;

    /// <summary>The button's icon: white at rest, flashing red and blue while it rings.</summary>
    public static AnimationGraph graph { get; } = new(
        new AnimationState("idle", SpriteClip.Still(Icons.Get(ICON))),
        new AnimationState("ring", new([_flash(Theme.Fire), _flash(Theme.Police)], RING_SECONDS))
        {
            Trigger = NEW_MISSION,
            Until = animator => animator.GetNumber(REPEAT) > RINGS,
            Behaviour = new AlertButton(),
        });

    public void OnEnter(SpriteAnimator animator)
    {
        animator.ResetTrigger(NEW_MISSION);
        animator.SetNumber(REPEAT, 0);
    }

    public void OnUpdate(SpriteAnimator animator) => animator.SetNumber(REPEAT, (int)animator.Plays + 1);

    private static Picture _flash(SKColor a_color) => Icons.Coloured(ICON, a_color.Mix(SKColors.White, 0.25f));
}
