namespace Vantorel.Client.Mapping;

/// <summary>The marker trees that are a single picture, and so need no layout class of their own.</summary>
internal static class MarkerTemplates
{
    public static Node Alliance()
    {
        var root = new Node();
        Clickable.attachTo(root.AddSprite("sprite", Game.SPRITE_ORDER_BUILDING, Markers.Alliance).Node, MarkerParts.TapRadius);
        return root;
    }

    public static Node Badge()
    {
        var root = new Node("notification");
        root.AddSprite("sprite", order: 0, Markers.Badge, x: 18, y: 14);
        return root;
    }
}
