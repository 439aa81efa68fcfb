namespace Vantorel.Client.Ui.Kit;

/// <summary>
/// A button with a text, an icon or both. Its colour says what it does: the accent by default, or the theme's quiet, go,
/// warning or danger.
/// </summary>
public class PushButton : Button
{
    private const float NormalHeight = 30;

    private IconView? _icon;

    public PushButton(string name, string text = "", SKColor? color = null) : base(name)
    {
        (Flow, Justify, Gap, Padding) = (Flow.Row, Align.Center, 6, new(12, 0));
        (Color, Radius) = (color ?? Theme.Accent, Metrics.ControlRadius);
        Caption = AddChild(new Caption("label", Lettering.Strong));
        Text = text;
    }

    public Caption Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => (Caption.Text, Caption.Active) = (value, value.Length > 0);
    }

    /// <summary>An icon before the text.</summary>
    public MaterialIconKind? Icon
    {
        get;
        set
        {
            field = value;
            _icon?.Active = value is not null;
            if (value is not { } icon)
                return;
            _icon ??= AddChild(new IconView(icon, 18) { MinWidth = 18 });
            _icon.Index = 0;
            _icon.Show(icon);
        }
    }

    /// <summary>The size of a screen's main action.</summary>
    public bool Large
    {
        get;
        init
        {
            field = value;
            if (!value)
                return;
            (Height, MinWidth, Padding) = (38, 160, new(18, 0));
            Caption.Restyle(Lettering.Heading);
        }
    }

    // Measured rather than fixed, so that a low table row can squeeze it.
    protected override float MeasureHeight(float width) => Math.Max(NormalHeight, base.MeasureHeight(width));
}
