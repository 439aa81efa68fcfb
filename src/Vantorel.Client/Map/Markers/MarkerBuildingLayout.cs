/*
 * Builds the node tree that MarkerBuilding drives, with the construction bar hanging below a
 * tappable picture.
 */
namespace Vantorel.Client.Mapping;

/// <summary>A building on the map: its picture, over the bar that shows its construction.</summary>
public sealed class MarkerBuildingLayout : Node
{
    private const int Order = Game.SPRITE_ORDER_BUILDING;
    private const float BarWidth = 46, BarHeight = 8;

    /// <summary>
    /// Drawn in white so that Tint alone sets the colour, which lets track and progress share one
    /// picture.
    /// </summary>
    private static readonly Picture Bar = new(BarWidth, BarHeight, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(SKRect.Create(BarWidth, BarHeight), BarHeight / 2, BarHeight / 2, paint);
    });

    public MarkerBuildingLayout()
    {
        Sprite = this.AddSprite("sprite", Order);
        // The collider is on the picture's node, not on this root, so that node too must bear the
        // record's name.
        Clickable.attachTo(Sprite.Node, MarkerParts.TapRadius);
        var track = this.AddSprite("construction", Order, Bar, y: -32);
        track.Tint = Theme.Well;
        Construction = track.Node;
        // As a child of the track, the bar disappears with it when Construction is made inactive.
        Progress = Construction.AddSprite("bar", Order, Bar);
        Progress.Tint = Theme.Credits;
    }

    public Sprite Sprite { get; }

    public Node Construction { get; }

    public Sprite Progress { get; }
}
