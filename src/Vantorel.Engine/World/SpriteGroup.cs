namespace Vantorel.Engine.World;

/// <summary>Fades the sprites on and under its node together. Attach it before they come to life.</summary>
public sealed class SpriteGroup : Component
{
    public float Opacity { get; set; } = 1;

    public Tween FadeTo(float opacity, float seconds, Ease ease = Ease.Out) =>
        Tween.To(Node, () => Opacity, value => Opacity = value, opacity, seconds, ease);
}
