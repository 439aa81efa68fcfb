namespace Vantorel.Engine.Ui;

/// <summary>A box that fills up from the left.</summary>
public class ProgressBar(string name = "") : Box(name)
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public SKColor BarColor { get; set; } = SKColors.White;

    protected override void Paint(in Painter painter)
    {
        base.Paint(painter);
        var track = Padding.Shrink(painter.Bounds);
        // Never shorter than its two rounded ends.
        var width = Math.Max(track.Width * Value, Math.Min(2 * Radius, track.Height));
        if (Value > 0)
            painter.Fill(SKRect.Create(track.Left, track.Top, width, track.Height), BarColor, Radius);
    }
}
