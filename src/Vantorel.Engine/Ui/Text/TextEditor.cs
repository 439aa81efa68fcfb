using System.Globalization;
using System.Text;

namespace Vantorel.Engine.Ui;

/// <summary>A text with a caret and a selection, which never stand inside a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Keeps the caret as far from the end as it was, so that filtering what was typed leaves it in place.</summary>
    public void SetText(string text)
    {
        var fromEnd = Text.Length - Caret;
        Text = text;
        MoveTo(fromEnd <= text.Length ? text.Length - fromEnd : text.Length);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = index >= Text.Length ? Text.Length : Previous(index + 1);
        if (!select)
            Mark = Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from);
        MoveTo(to, select: true);
    }

    /// <summary>Puts as much of <paramref name="typed"/> as the limit allows in place of the selection.</summary>
    public void Replace(string typed, int maxLength)
    {
        var room = maxLength - (Text.Length - (SelectionEnd - SelectionStart));
        var length = 0;
        while (length < typed.Length && length + StringInfo.GetNextTextElementLength(typed, length) is var next && next <= room)
            length = next;
        Text = string.Concat(Text.AsSpan(0, SelectionStart), typed.AsSpan(0, length), Text.AsSpan(SelectionEnd));
        Caret = Mark = SelectionStart + length;
    }

    public int Next(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public int Previous(int index)
    {
        var start = 0;
        while (start < Text.Length && Next(start) < index)
            start = Next(start);
        return start;
    }

    public int NextWord(int index) => Skip(Skip(index, 1, inWord: false), 1, inWord: true);

    public int PreviousWord(int index) => Skip(Skip(index, -1, inWord: false), -1, inWord: true);

    public void SelectWordAt(int index) => Select(Skip(index, -1, inWord: true), Skip(index, 1, inWord: true));

    private int Skip(int index, int step, bool inWord)
    {
        while ((step > 0 ? index : index - 1) is var at && at >= 0 && at < Text.Length && IsInWord(Text[at]) == inWord)
            index += step;
        return index;
    }

    private static bool IsInWord(char character) =>
        !Rune.TryCreate(character, out var rune) || !(Rune.IsWhiteSpace(rune) || Rune.IsPunctuation(rune));
}
