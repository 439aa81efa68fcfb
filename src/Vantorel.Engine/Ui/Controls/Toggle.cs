namespace Vantorel.Engine.Ui;

/// <summary>A check box, in a row with its items: add a label for a caption that can be clicked too.</summary>
public class Toggle : Button
{
    private readonly Image _tick = new("tick", Marks.Tick) { Active = false };

    public Toggle(string name = "") : base(name)
    {
        (Flow, Gap) = (Flow.Row, 8);
        Mark = AddChild(new Box("mark") { Width = 20, Height = 20, Radius = 5, Items = { _tick } });
    }

    /// <summary>Setting it does not call <see cref="OnChange"/>.</summary>
    public bool IsOn
    {
        get => _tick.Active;
        set => _tick.Active = value;
    }

    /// <summary>The player switched the toggle.</summary>
    public Action<bool>? OnChange { get; set; }

    /// <summary>The square; the toggle sets its colours.</summary>
    public Box Mark { get; }

    public SKColor OnColor { get; set; } = Palette.Accent;

    public SKColor OffColor { get; set; } = Palette.Well;

    protected override SKColor ShownColor => Color;

    protected internal override void Click()
    {
        IsOn = !IsOn;
        OnChange?.Invoke(IsOn);
        base.Click();
    }

    protected override void Paint(in Painter painter)
    {
        base.Paint(painter);
        Mark.Color = Highlighted(IsOn ? OnColor : OffColor);
        Mark.Border = IsOn ? default : new(Palette.Quiet.WithOpacity(0.6f));
    }
}
