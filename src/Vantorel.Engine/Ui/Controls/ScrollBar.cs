/*
 * Works out the thumb from the view's offset and sizes whenever it is asked, so the two cannot
 * drift apart. Only the grip is kept between events: PointerDown sets it, and PointerDrag relies
 * on it.
 */
namespace Vantorel.Engine.Ui;

/// <summary>The bar of a scroll view: its thumb is dragged, and a press beside the thumb brings it there.</summary>
internal sealed class ScrollBar : Control
{
    public const float Breadth = 10;

    private const float Inset = 2;
    private const float MinThumbLength = 24;

    private readonly ScrollView _view;
    private float _grip;

    public ScrollBar(ScrollView view) : base("scrollbar") =>
        (_view, Floating, Anchor, Width, Margin) = (view, true, Anchor.RightEdge, Breadth, new(0, Inset));

    public SKColor ThumbColor { get; set; } = Palette.Quiet;

    internal override bool TakesDrag => true;

    /// <summary>
    /// The content is as tall as the viewport plus MaxOffset: 300 and 900 give 300 / 1200 = 0.25.
    /// The floor of 1 prevents a division by zero.
    /// </summary>
    private float ShownFraction => _view.ViewportHeight / Math.Max(_view.ViewportHeight + _view.MaxOffset, 1);

    private float ThumbLength => Math.Min(Math.Max(Rect.Height * ShownFraction, MinThumbLength), Rect.Height);

    private float Travel => Rect.Height - ThumbLength;

    private float ThumbTop => _view.MaxOffset > 0 ? Travel * _view.Offset / _view.MaxOffset : 0;

    internal override void PointerDown(Vector2 local)
    {
        _grip = local.Y - ThumbTop;
        if (_grip >= 0 && _grip <= ThumbLength)
            return;
        // A press beside the thumb grips its middle, so the drag that follows centres it on the
        // pointer.
        _grip = ThumbLength / 2;
        PointerDrag(local);
    }

    internal override void PointerDrag(Vector2 local)
    {
        // Inverse of ThumbTop; the view clamps whatever lies past the ends.
        if (Travel > 0)
            _view.Offset = (local.Y - _grip) / Travel * _view.MaxOffset;
    }

    protected override void Paint(in Painter painter)
    {
        var thumb = SKRect.Create(Inset, ThumbTop, Breadth - 2 * Inset, ThumbLength);
        painter.Fill(thumb, ThumbColor.Faded(IsHovered || IsPressed ? 0.85f : 0.45f), Breadth);
    }
}
