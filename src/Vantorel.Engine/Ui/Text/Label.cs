namespace Vantorel.Engine.Ui;

/// <summary>A text, in <see cref="Element.Color"/>. What does not fit is cut off with an ellipsis.</summary>
public class Label : Element
{
    private const float ShrinkStep = 0.5f;

    private readonly TextLayout _layout = new();
    private readonly GlyphRuns _runs = new();
    private float? _shapedSize;
    private SKSize? _fittedRoom;
    private bool _isCut;

    public Label(string name = "", string text = "") : base(name) => (Text, Color) = (text, SKColors.White);

    public string Text { get; set => SetText(ref field, value); }

    public Font Font { get; set => SetText(ref field, value); } = Font.Default;

    public float FontSize { get; set => SetText(ref field, value); } = 14;

    /// <summary>When set, the text shrinks as far as this size before it is cut off.</summary>
    public float? MinFontSize { get; set => SetText(ref field, value); }

    /// <summary>Breaks lines to stay within the width. A line feed breaks the line either way.</summary>
    public bool Wrap { get; set => SetText(ref field, value); }

    public int MaxLines { get; set => SetText(ref field, value); } = int.MaxValue;

    public float LineSpacing { get; set => SetText(ref field, value); } = 1;

    /// <summary>Obeys &lt;b&gt;, &lt;size=16&gt; and &lt;color=#rrggbb&gt;. Leave it off for what players write.</summary>
    public bool Markup { get; set => SetText(ref field, value); }

    public Align TextAlign { get; set => SetText(ref field, value); }

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>The text as it reads, without its markup.</summary>
    public string PlainText => Markup ? Shaped(_shapedSize ?? FontSize).PlainText : Text;

    /// <summary>Whether some of the text does not show in the label's present rectangle.</summary>
    public bool IsCutOff
    {
        get
        {
            Fit(Padding.Shrink(Rect).Size);
            return _isCut;
        }
    }

    protected override float MeasureWidth() => MathF.Ceiling(Broken(FontSize, float.PositiveInfinity).Width);

    protected override float MeasureHeight(float width)
    {
        var lines = Broken(FontSize, width).Lines;
        return lines[Math.Clamp(MaxLines, 1, lines.Count) - 1].Bottom;
    }

    protected override void Paint(in Painter painter)
    {
        if (Text.Length == 0)
            return;
        var area = Padding.Shrink(painter.Bounds);
        Fit(area.Size);
        area.Top += VerticalAlign.Lead(area.Height - _layout.Height);
        _runs.Draw(painter, _layout, area, TextAlign, Color);
    }

    protected override void OnDestroyed() => _runs.Clear();

    private void SetText<T>(ref T property, T value)
    {
        if (SetLayout(ref property, value))
            (_shapedSize, _fittedRoom) = (null, null);
    }

    private TextLayout Shaped(float size)
    {
        if (_shapedSize != size)
            _layout.Shape(Text, new(Font, FontSize), Markup, size / FontSize);
        _shapedSize = size;
        return _layout;
    }

    private TextLayout Broken(float size, float width)
    {
        _fittedRoom = null;
        Shaped(size).Break(Wrap ? width : float.PositiveInfinity, LineSpacing);
        return _layout;
    }

    private void Fit(SKSize room)
    {
        if (_fittedRoom == room)
            return;
        var smallest = MinFontSize ?? FontSize;
        for (var size = FontSize; ; size = Math.Max(size - ShrinkStep, smallest))
        {
            _isCut = Broken(size, room.Width).Cut(room, MaxLines);
            if (size <= smallest || !(_isCut || _layout.SplitsWord))
                break;
        }
        _fittedRoom = room;
        _runs.Clear();
    }
}
