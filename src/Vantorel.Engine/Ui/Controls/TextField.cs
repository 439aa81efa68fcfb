namespace Vantorel.Engine.Ui;

/// <summary>A text that the player edits, on one line or several.</summary>
public partial class TextField : Control
{
    private const char MaskCharacter = '•';
    private const float NaturalWidth = 160;
    private const double BlinkSeconds = 0.53;

    private readonly TextEditor _editor = new();
    private readonly TextLayout _layout = new();
    private readonly GlyphRuns _runs = new();
    private (string Text, TextStyle Style, bool Masked, float Width) _laidOut;
    private Vector2 _scroll;
    private bool _followCaret;
    private double _caretMovedAt;

    public TextField(string name = "") : base(name)
    {
        (Color, Radius, Border, Padding) = (Palette.Well, 6, new(Palette.Outline), new(10, 7));
        Hint = AddChild(new Label("placeholder") { Color = Palette.Quiet.WithOpacity(0.7f) });
    }

    /// <summary>Setting it calls no handler and applies neither the filter nor the limit.</summary>
    public string Text
    {
        get => _editor.Text;
        set
        {
            if (value == Text)
                return;
            _editor.SetText(value);
            Touched();
        }
    }

    /// <summary>What shows while the field is empty.</summary>
    public string Placeholder
    {
        get => Hint.Text;
        set => Hint.Text = value;
    }

    /// <summary>The label of the placeholder.</summary>
    public Label Hint { get; }

    /// <summary>The text as it appears: dots when it is masked.</summary>
    public string ShownText => Masked ? new(MaskCharacter, Text.Length) : Text;

    public Font Font
    {
        get => Hint.Font;
        set => Hint.Font = value;
    }

    public float FontSize
    {
        get => Hint.FontSize;
        set => Hint.FontSize = value;
    }

    public SKColor TextColor { get; set; } = SKColors.White;

    /// <summary>The colour of the selection, and of the border while the field has the focus.</summary>
    public SKColor FocusColor { get; set; } = Palette.Accent;

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool Masked { get; set; }

    /// <summary>Wraps the text and lets Enter break the line. Give the field a height.</summary>
    public bool Multiline
    {
        get => Hint.Wrap;
        set => (Hint.Wrap, Hint.VerticalAlign) = (value, value ? Align.Start : Align.Center);
    }

    /// <summary>Which characters can be typed or pasted; all when unset.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>The player changed the text.</summary>
    public Action<string>? OnChange { get; set; }

    /// <summary>Enter was pressed on a single line; the focus stays. Without this handler, Enter ends the editing.</summary>
    public Action<string>? OnSubmit { get; set; }

    /// <summary>The player left the field.</summary>
    public Action<string>? OnEndEdit { get; set; }

    public string SelectedText => _editor.Selection;

    internal override CursorShape Cursor => CursorShape.Text;

    internal override bool TakesDrag => true;

    protected override Border ShownBorder => HasFocus ? new(FocusColor, 2) : Border;

    private SKRect TextArea => Padding.Shrink(SKRect.Create(Rect.Size));

    private TextLayout Layout
    {
        get
        {
            var width = Multiline ? TextArea.Width : float.PositiveInfinity;
            var wanted = (Text, Style: new TextStyle(Font, FontSize), Masked, width);
            if (_laidOut == wanted)
                return _layout;
            _laidOut = wanted;
            _layout.Shape(Multiline ? ShownText : ShownText.Replace('\n', ' '), wanted.Style);
            _layout.Break(width);
            _runs.Clear();
            return _layout;
        }
    }

    /// <summary>The caret, from the corner of the text.</summary>
    private SKRect CaretRect
    {
        get
        {
            var line = Layout.LineOf(_editor.Caret);
            return SKRect.Create(_layout.OffsetOf(_editor.Caret, line), _layout.Lines[line].Top, 1, _layout.Lines[line].Height);
        }
    }

    /// <summary>The corner of the text in the field, after scrolling.</summary>
    private Vector2 TextOrigin
    {
        get
        {
            var (area, layout) = (TextArea, Layout);
            if (_followCaret && HasFocus && CaretRect is var caret)
            {
                _scroll = Vector2.Max(_scroll, new(caret.Right - area.Width, caret.Bottom - area.Height));
                _scroll = Vector2.Min(_scroll, new(caret.Left, caret.Top));
            }
            _followCaret = false;
            var limit = Multiline ? new(0, layout.Height - area.Height) : new Vector2(layout.Width + 1 - area.Width, 0);
            _scroll = Vector2.Max(Vector2.Min(_scroll, limit), Vector2.Zero);
            return new Vector2(area.Left, Multiline ? area.Top : area.MidY - layout.Height / 2) - _scroll;
        }
    }

    /// <summary>Starts editing, as a click would.</summary>
    public void Focus()
    {
        if (HasFocus || !IsShown || !IsEnabled)
            return;
        KeyFocus.Set(this);
        Host.Display.StartTextEntry(SKRectI.Round(ScreenRect));
        Touched();
    }

    public void Blur()
    {
        if (HasFocus)
            KeyFocus.Clear();
    }

    public void SelectAll()
    {
        _editor.Select(0, Text.Length);
        Touched();
    }

    /// <summary>Scrolls the lines; false when they all show anyway.</summary>
    internal bool ScrollBy(float distance)
    {
        if (!Multiline || Layout.Height <= TextArea.Height)
            return false;
        _scroll.Y = Math.Clamp(_scroll.Y + distance, 0, _layout.Height - TextArea.Height);
        return true;
    }

    internal override void FocusLost(bool quietly)
    {
        Host.Display.StopTextEntry();
        _editor.MoveTo(Text.Length);
        _scroll = Vector2.Zero;
        if (!quietly)
            EngineLog.Guard(OnEndEdit, Text);
    }

    protected override float MeasureWidth() => Math.Max(NaturalWidth, Hint.PreferredWidth);

    protected override float MeasureHeight(float width) => MathF.Round(FontSize * TextLayout.LineHeight) * (Multiline ? 3 : 1);

    protected override void Paint(in Painter painter)
    {
        base.Paint(painter);
        var (origin, area) = (TextOrigin, TextArea);
        var saved = painter.Canvas.Save();
        painter.ClipTo(painter.Snap(SKRect.Inflate(area, 1, Multiline ? 1 : area.Top)));
        if (HasFocus && _editor.HasSelection)
            PaintSelection(painter, origin);
        _runs.Draw(painter, _layout, SKRect.Create(origin.X, origin.Y, 0, 0), Align.Start, TextColor);
        if (HasFocus && (Clock.UnscaledTime - _caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds)
        {
            var caret = CaretRect;
            caret.Offset(origin.X, origin.Y);
            painter.Fill(caret with { Right = caret.Left + Math.Max(1, 1 / painter.Scale) }, TextColor);
        }
        painter.Canvas.RestoreToCount(saved);
    }

    protected override void OnDestroyed() => _runs.Clear();

    private void PaintSelection(in Painter painter, Vector2 origin)
    {
        var (start, end) = (_editor.SelectionStart, _editor.SelectionEnd);
        for (var i = _layout.LineOf(start); i <= _layout.LineOf(end); i++)
        {
            var line = _layout.Lines[i];
            var band = new SKRect(_layout.OffsetOf(start, i), line.Top, _layout.OffsetOf(end, i), line.Bottom);
            band.Offset(origin.X, origin.Y);
            painter.Fill(band, FocusColor.WithOpacity(0.7f));
        }
    }

    /// <summary>The text or the caret has changed: the caret shows at once, and is scrolled into view.</summary>
    private void Touched()
    {
        (_followCaret, _caretMovedAt) = (true, Clock.UnscaledTime);
        Hint.Active = Text.Length == 0;
    }
}
