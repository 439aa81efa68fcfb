/*
 * Shows the selected option in a caption and, on a click, builds a new list of option buttons
 * inside a backdrop on the canvas. The open list is tied to the key focus: Open takes the focus
 * last, and a choice, a click on the backdrop or a closing key clears it, which leads to
 * FocusLost, where the backdrop is destroyed. Changes to the index or the options go through
 * Select, which keeps the index and the caption in step.
 */
namespace Vantorel.Engine.Ui;

/// <summary>
/// Shows one option out of several. A click opens the list above everything else on the canvas, as "options" with the
/// buttons "option_0", "option_1" and so on.
/// </summary>
public class Dropdown : Button
{
    private const float OptionHeight = 32;
    private const float ListGap = 4;
    private const float CanvasMargin = 8;

    private Button? _backdrop;
    private int _selected;

    public Dropdown(string name = "") : base(name)
    {
        (Flow, Gap, Padding, MinHeight) = (Flow.Row, 4, new(10, 0, 6, 0), OptionHeight);
        (Color, Radius, Border) = (Palette.Well, 6, new(Palette.Outline));
        Caption = AddChild(new Label("caption") { Flex = 1 });
        AddChild(new Image("arrow", Marks.Chevron) { Width = 20, Color = Palette.Quiet });
    }

    /// <summary>Shows the selected option; the list is set in its font and colour.</summary>
    public Label Caption { get; }

    /// <summary>
    /// The initializer fills the backing field without running the setter, which matters because
    /// Caption does not exist yet at that point. Later assignments clamp the old index to the new
    /// list and refresh the caption, without calling OnChange.
    /// </summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Select(_selected);
        }
    } = [];

    /// <summary>Kept within the options. Setting it does not call <see cref="OnChange"/>.</summary>
    public int SelectedIndex
    {
        get => _selected;
        set => Select(value);
    }

    public string SelectedText => Caption.Text;

    /// <summary>The player chose another option.</summary>
    public Action<int>? OnChange { get; set; }

    public SKColor ListColor { get; set; } = Palette.Raised;

    public SKColor SelectionColor { get; set; } = Palette.Accent;

    public bool IsOpen => _backdrop is not null;

    internal override void KeyDown(KeyEvent key)
    {
        if (key.Key is Key.Escape or Key.Enter or Key.Tab)
            KeyFocus.Clear();
    }

    internal override void FocusLost(bool quietly)
    {
        _backdrop?.Destroy();
        _backdrop = null;
    }

    protected internal override void Click()
    {
        // A second Open would overwrite _backdrop and leave the earlier one on the canvas with
        // nothing to destroy it.
        if (Canvas is { } canvas && Options.Count > 0 && !IsOpen)
            Open(canvas);
        base.Click();
    }

    private void Select(int index)
    {
        // Math.Clamp would throw for an empty list, whose upper bound is -1; this order gives 0
        // instead. With three options, 7 becomes 2 and -1 becomes 0.
        _selected = Math.Max(Math.Min(index, Options.Count - 1), 0);
        Caption.Text = Options.Count > 0 ? Options[_selected] : "";
    }

    private void Open(Canvas canvas)
    {
        var list = new ScrollView("list")
        {
            Anchor = Anchor.TopLeft,
            Padding = 4,
            Color = ListColor,
            Radius = Radius,
            Border = Border,
            Shadow = new(12, 4),
            BlocksPointer = true,
            Items = { Options.Select(OptionButton) },
        };
        _backdrop = new Button("options") { Floating = true, Highlights = false, OnClick = KeyFocus.Clear, Items = { list } };
        canvas.AddChild(_backdrop);
        Place(list, canvas);
        // The children stand in the order of the options, and Click has checked that there is at
        // least one. Place has to come first, since the distance to scroll depends on the height
        // it sets.
        list.Reveal((Element)list.Content.Children[SelectedIndex]);
        KeyFocus.Set(this, _backdrop);
    }

    // Under the control, or above it when only that side has the room.
    private void Place(ScrollView list, Canvas canvas)
    {
        // Going through screen pixels gives the corner in canvas units, however deeply the control
        // is nested or scrolled.
        var (corner, room) = (canvas.ToLocal(ToScreen(Vector2.Zero)), canvas.Rect);
        var width = Math.Min(Math.Max(Rect.Width, list.PreferredWidth), room.Width - 2 * CanvasMargin);
        var (above, below) = (corner.Y - ListGap - CanvasMargin, room.Height - corner.Y - Rect.Height - ListGap - CanvasMargin);
        var height = Math.Min(list.PreferredHeight(width), Math.Max(above, below));
        // On a canvas 480 high, a control at 400 that is 32 high has 388 above and 36 below. A
        // list of 168 does not fit below, so its top is 400 - 4 - 168 = 228. A list too tall for
        // both sides gets the larger one and scrolls.
        var top = height <= below ? corner.Y + Rect.Height + ListGap : corner.Y - ListGap - height;
        (list.Width, list.Height) = (width, height);
        list.Margin = new(Math.Min(corner.X, room.Width - CanvasMargin - width), top, 0, 0);
    }

    private Button OptionButton(string text, int index) => new($"option_{index}")
    {
        Height = OptionHeight,
        Padding = new(8, 0),
        Radius = 4,
        Color = index == SelectedIndex ? SelectionColor : SKColors.Empty,
        OnClick = () => Choose(index),
        Items = { new Label("label", text) { Font = Caption.Font, FontSize = Caption.FontSize, Color = Caption.Color } },
    };

    private void Choose(int index)
    {
        // Closes the list before the handler runs, and also when the current option is picked
        // again, which does not count as a change.
        KeyFocus.Clear();
        if (index == SelectedIndex)
            return;
        SelectedIndex = index;
        OnChange?.Invoke(SelectedIndex);
    }
}
