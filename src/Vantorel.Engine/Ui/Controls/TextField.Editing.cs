/*
 * Turns pointer, key and text events into caret moves and replacements in the shared editor. Typed
 * and pasted text is filtered in TextTyped and then joins deletions in Replace, which applies the
 * length limit and reports changes.
 */
namespace Vantorel.Engine.Ui;

public partial class TextField
{
    private const double DoubleClickSeconds = 0.4;

    private (double Time, int Index, int Count) _lastClick;

    internal override void PointerDown(Vector2 local)
    {
        var index = Layout.IndexAt(local - TextOrigin);
        // Read before Focus is called, so the click that brings the focus counts as the first. A
        // repeat must hit the same index within 0.4 seconds of the previous click; the second
        // selects a word and later ones everything. In a masked field the second already selects
        // everything.
        var repeats = HasFocus && index == _lastClick.Index && Clock.UnscaledTime - _lastClick.Time < DoubleClickSeconds;
        _lastClick = (Clock.UnscaledTime, index, repeats ? _lastClick.Count + 1 : 1);
        Focus();
        if (_lastClick.Count == 1)
            _editor.MoveTo(index);
        else if (_lastClick.Count == 2 && !Masked)
            _editor.SelectWordAt(index);
        else
            SelectAll();
        Touched();
    }

    internal override void PointerDrag(Vector2 local)
    {
        // Dragging on after a double click would replace the selected word or text with a range up
        // to the pointer.
        if (_lastClick.Count > 1)
            return;
        _editor.MoveTo(Layout.IndexAt(local - TextOrigin), select: true);
        Touched();
    }

    internal override void TextTyped(string text)
    {
        // On a single line, a pasted "a\r\nb" becomes "a b". Other control characters, such as
        // tabs, are dropped, and Accepts is asked about line breaks too.
        var typed = string.Concat(text.ReplaceLineEndings(Multiline ? "\n" : " ")
            .Where(character => (character == '\n' || !char.IsControl(character)) && Accepts?.Invoke(character) != false));
        // Replacing with an empty string would delete the selection, so input that is filtered
        // away entirely must stop here.
        if (typed.Length > 0)
            Replace(typed);
    }

    internal override void KeyDown(KeyEvent key)
    {
        var (shift, control) = (key.Modifiers.HasFlag(KeyModifiers.Shift), key.Modifiers.HasFlag(KeyModifiers.Control));
        switch (key.Key)
        {
            // The order of the Enter cases decides: a line break first, then OnSubmit, and leaving
            // the field only when neither applies.
            case Key.Enter when Multiline:
                TextTyped("\n");
                break;
            case Key.Enter when OnSubmit is not null:
                OnSubmit(Text);
                break;
            case Key.Enter or Key.Escape:
                Blur();
                break;
            case Key.Tab:
                KeyFocus.MoveOn(backwards: shift);
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection, the neighbouring character or word is selected first, so
                // both cases delete through Replace.
                if (!_editor.HasSelection)
                    _editor.MoveTo(Neighbour(forwards: key.Key == Key.Delete, byWord: control), select: true);
                Replace("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && _editor.HasSelection && !Masked:
                // The copy must come before the cut, which empties the selection.
                Host.Clipboard.Text = SelectedText;
                if (key.Key == Key.X)
                    Replace("");
                break;
            case Key.V when control:
                TextTyped(Host.Clipboard.Text);
                break;
            case var other when Destination(other, shift, control) is { } index:
                _editor.MoveTo(index, select: shift);
                Touched();
                break;
        }
    }

    /// <summary>Where a key takes the caret; null for a key that does not move it.</summary>
    private int? Destination(Key key, bool shift, bool control)
    {
        var caret = CaretRect;
        // Left and Right without Shift collapse a selection to its edge. Up and Down probe one
        // unit beyond the caret: a caret whose top is at 40 looks for the index at 39, in the line
        // above. On the first line Up goes to the start of the text, and on the last Down goes to
        // its end.
        return key switch
        {
            Key.Left when _editor.HasSelection && !shift => _editor.SelectionStart,
            Key.Right when _editor.HasSelection && !shift => _editor.SelectionEnd,
            Key.Left or Key.Right => Neighbour(forwards: key == Key.Right, byWord: control),
            Key.Up => caret.Top <= 0 ? 0 : Layout.IndexAt(new(caret.Left, caret.Top - 1)),
            Key.Down => caret.Bottom >= Layout.Height ? Text.Length : Layout.IndexAt(new(caret.Left, caret.Bottom + 1)),
            Key.Home => control ? 0 : Layout.IndexAt(new(-1, caret.MidY)),
            Key.End => control ? Text.Length : Layout.IndexAt(new(float.PositiveInfinity, caret.MidY)),
            _ => null,
        };
    }

    private int Neighbour(bool forwards, bool byWord) => (forwards, byWord) switch
    {
        // Stopping at the words of a masked text would show where its spaces are.
        (_, true) when Masked => forwards ? Text.Length : 0,
        (true, true) => _editor.NextWord(_editor.Caret),
        (false, true) => _editor.PreviousWord(_editor.Caret),
        (true, false) => _editor.Next(_editor.Caret),
        (false, false) => _editor.Previous(_editor.Caret),
    };

    private void Replace(string typed)
    {
        var before = Text;
        _editor.Replace(typed, MaxLength);
        Touched();
        // Typing at the limit or deleting at an end can leave the text as it was, and then no
        // change is reported.
        if (Text != before)
            OnChange?.Invoke(Text);
    }
}
