namespace Vantorel.Engine.Animation;

/// <summary>Tweens of the usual properties.</summary>
public static class Tweens
{
    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.Out) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, scale, seconds, ease);

    public static Tween MoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.Out) =>
        new ValueTween<Vector3>(node, () => node.Position, value => node.Position = value, Vector3.Lerp, position, seconds, ease);
}
