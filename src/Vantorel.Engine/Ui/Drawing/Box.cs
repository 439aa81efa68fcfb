namespace Vantorel.Engine.Ui;

public readonly record struct Border(SKColor Color, float Width = 1);

[Flags]
public enum Corners
{
    None = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomRight = 4,
    BottomLeft = 8,
    Top = TopLeft | TopRight,
    Bottom = BottomLeft | BottomRight,
    Left = TopLeft | BottomLeft,
    Right = TopRight | BottomRight,
    All = Top | Bottom,
}

/// <summary>An element filled with its colour, which is transparent until set. A filled box stops the pointer.</summary>
public class Box(string name = "") : Element(name)
{
    /// <summary>Rounds the corners; half the height or more makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>Which corners are rounded.</summary>
    public Corners Corners { get; set; } = Corners.All;

    public Border Border { get; set; }

    public Shadow Shadow { get; set; }

    /// <summary>A picture, usually sliced, that is stretched over the box and tinted in place of the plain fill.</summary>
    public Picture? Background { get; set; }

    protected override bool IsSolid => Color.Alpha > 0;

    protected virtual SKColor ShownColor => Color;

    protected virtual Border ShownBorder => Border;

    protected override void Paint(in Painter painter)
    {
        var color = ShownColor;
        Shadow.Draw(painter, Radius, isUnderOpaque: color.Alpha == byte.MaxValue && painter.Opacity >= 1);
        if (Background is null)
            painter.Fill(painter.Bounds, color, Radius, Corners);
        else
            Background.DrawSliced(painter.Canvas, painter.Pixels, painter.Scale, color.Faded(painter.Opacity));
        painter.Outline(painter.Bounds, ShownBorder, Radius, Corners);
    }
}
