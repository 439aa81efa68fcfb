/*
 * Builds tweens that read and write a property through lambdas, with the node or element as owner,
 * so that they end when it is destroyed. Each is playing as soon as it is created.
 */
namespace Vantorel.Engine.Animation;

/// <summary>Tweens of the usual properties.</summary>
public static class Tweens
{
    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.Out) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, scale, seconds, ease);

    /// <summary>
    /// Builds a ValueTween directly, since Tween.To handles only floats.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.Out) =>
        new ValueTween<Vector3>(node, () => node.Position, value => node.Position = value, Vector3.Lerp, position, seconds, ease);

    /// <summary>Fades an element together with all under it.</summary>
    public static Tween FadeTo(this Element element, float opacity, float seconds, Ease ease = Ease.Out) =>
        Tween.To(element, () => element.Opacity, value => element.Opacity = value, opacity, seconds, ease);

    /// <summary>
    /// Colors.Mix serves as the interpolation, as SKColor has no Lerp of its own.
    /// </summary>
    public static Tween ColorTo(this Element element, SKColor color, float seconds, Ease ease = Ease.Out) =>
        new ValueTween<SKColor>(element, () => element.Color, value => element.Color = value, Colors.Mix, color, seconds, ease);
}
