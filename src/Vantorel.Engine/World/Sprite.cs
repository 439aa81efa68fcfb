namespace Vantorel.Engine.World;

/// <summary>A picture centred on its node, one picture unit to one local unit, and drawn on whole pixels.</summary>
public sealed class Sprite : Drawable
{
    private SpriteGroup? _group;
    private (Picture? Source, PictureCut Cut, Picture? Result) _lastCut;

    /// <summary>Multiplies the picture's colours and opacity.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public SpriteFill FillShape { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _group = null;
        for (var node = Node; node is not null && _group is null; node = node.Parent)
            _group = node.Get<SpriteGroup>();
    }

    private protected override void Draw(SKCanvas canvas, in Projection view, Picture picture)
    {
        var position = Node.WorldPosition;
        var pixelsPerUnit = view.PixelsPerUnit(position.Z);
        var scale = Node.WorldScale * pixelsPerUnit;
        var (width, height) = (Projection.Snap(picture.Width * scale), Projection.Snap(picture.Height * scale));
        var left = Projection.Snap(view.ScreenX(position.X, pixelsPerUnit) - width / 2);
        var top = Projection.Snap(view.ScreenY(position.Y, pixelsPerUnit) - height / 2);
        if (!view.IsInFront(position) || !view.IsOnScreen(left, top, left + width, top + height))
            return;
        var tint = _group is { Opacity: < 1 and var opacity } ? Tint.Faded(opacity) : Tint;
        Cut(picture).Draw(canvas, SKRectI.Create((int)left, (int)top, (int)width, (int)height), tint, Material);
    }

    private Picture Cut(Picture picture)
    {
        if (!Mirrored && Fill >= 1)
            return picture;
        var cut = PictureCut.Of(Mirrored, FillShape, Fill);
        if (_lastCut is { Result: { } result } && _lastCut.Source == picture && _lastCut.Cut == cut)
            return result;
        result = cut.ApplyTo(picture);
        _lastCut = (picture, cut, result);
        return result;
    }
}

/// <summary>The way a partly filled sprite grows.</summary>
public enum SpriteFill
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
