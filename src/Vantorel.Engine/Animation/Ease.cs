/*
 * Reshapes a tween's progress from 0 to 1 into the fraction of the change to show, with each curve
 * starting at 0 and ending at 1.
 */
namespace Vantorel.Engine.Animation;

/// <summary>How a tween spreads its change over its duration.</summary>
public enum Ease { Linear, In, Out, InOut, OutBack }

internal static class Easing
{
    /// <summary>
    /// Sets how far OutBack runs past its target: at t = 0.5 it already gives about 1.09.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
