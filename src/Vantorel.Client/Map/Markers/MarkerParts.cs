namespace Vantorel.Client.Mapping;

/// <summary>The pieces of the markers' layouts. Under a marker, one unit is one canvas unit, and y is up.</summary>
internal static class MarkerParts
{
    /// <summary>The reach of a tap on a marker.</summary>
    public const float TapRadius = 25;

    /// <summary>Adds a child that shows a picture.</summary>
    public static Sprite AddSprite(this Node parent, string name, int order, Picture? picture = null, float x = 0, float y = 0) =>
        parent.AddChild(new Node(name) { Position = new(x, y, 0) }).Attach(new Sprite { Picture = picture, Order = order });

    /// <summary>Adds a child that plays an animation.</summary>
    public static SpriteAnimator AddAnimation(this Node parent, string name, int order) =>
        parent.AddSprite(name, order).Node.Attach<SpriteAnimator>();
}
