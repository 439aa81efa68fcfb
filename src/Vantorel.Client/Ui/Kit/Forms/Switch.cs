namespace Vantorel.Client.Ui.Kit;

/// <summary>An on/off switch, with an optional caption after it that can be clicked too.</summary>
public sealed class Switch : Toggle
{
    private const float TrackWidth = 38, TrackHeight = 22, KnobSize = 16;
    private const float KnobInset = (TrackHeight - KnobSize) / 2;

    private readonly Image _knob;

    public Switch(string name, string text = "") : base(name)
    {
        (Mark.Width, Mark.MinWidth, Mark.Height, Mark.Radius) = (TrackWidth, TrackWidth, TrackHeight, TrackHeight / 2);
        (OnColor, OffColor) = (Theme.Accent, Theme.Well);
        // The knob stands in for the check box's tick.
        foreach (var tick in Mark.Children.OfType<Element>())
            tick.Opacity = 0;
        _knob = Mark.AddChild(new Image("knob", Shapes.Dot) { Anchor = Anchor.Left, Width = KnobSize, Height = KnobSize });
        Caption = AddChild(new Caption("label", text) { Active = text.Length > 0 });
    }

    public Caption Caption { get; }

    protected override void Paint(in Painter painter)
    {
        base.Paint(painter);
        _knob.Position = new(IsOn ? TrackWidth - KnobSize - KnobInset : KnobInset, 0, 0);
        _knob.Color = IsOn ? Theme.Text : Theme.QuietText;
    }
}
