using System.Text;

namespace Vantorel.Engine.Ui;

/// <summary>A text turned into glyphs and broken into lines. Lengths are canvas units.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line over the size of its font.</summary>
    public const float LineHeight = 1.3f;

    // A text that is given exactly its own width must not wrap on a rounding error.
    private const float Slack = 0.05f;

    private static readonly Rune EllipsisMark = new('…');

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextStyle _plain;
    private int _length;

    /// <param name="Index">Where the character is in the source text.</param>
    public readonly record struct Letter(Rune Rune, int Index, TextStyle Style, ushort Glyph, float Advance);

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and an ellipsis if it was cut.</summary>
    public readonly record struct Line(
        int Start, int End, float Width, float Top, float Height, float Size, Letter? Ellipsis = null)
    {
        public float Bottom => Top + Height;
    }

    public List<Letter> Letters => _letters;

    public List<Line> Lines => _lines;

    public float Width { get; private set; }

    public float Height => _lines[^1].Bottom;

    /// <summary>Whether a word had to be broken because it is wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The text without its markup.</summary>
    public string PlainText => string.Concat(_letters.Select(letter => letter.Rune.ToString()));

    /// <summary>Looks up the glyphs; <paramref name="zoom"/> multiplies every size. Lines are to be broken afterwards.</summary>
    public void Shape(string text, TextStyle plain, bool markup = false, float zoom = 1)
    {
        _letters.Clear();
        _letters.EnsureCapacity(text.Length);
        (_plain, _length) = (plain with { Size = plain.Size * zoom }, text.Length);
        var tags = markup && text.Contains('<') ? new MarkupReader(plain) : null;
        var style = _plain;
        for (var index = 0; index < text.Length;)
        {
            if (tags?.Read(text.AsSpan(index)) is > 0 and var tagLength)
            {
                style = tags.Style with { Size = tags.Style.Size * zoom };
                index += tagLength;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value != '\r')
                _letters.Add(LetterOf(rune, index, style));
            index += length;
        }
    }

    /// <summary>Breaks at line feeds and, to stay within <paramref name="width"/>, after spaces and hyphens.</summary>
    public void Break(float width, float spacing = 1)
    {
        _lines.Clear();
        (Width, SplitsWord) = (0, false);
        var (start, lastChance, used) = (0, 0, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Rune.Value == '\n')
            {
                AddLine(start, i, spacing);
                (start, used) = (i + 1, 0);
            }
            else if (letter.Rune.Value != ' ' && i > start && used + letter.Advance > width + Slack)
            {
                SplitsWord |= lastChance <= start;
                var end = lastChance > start ? lastChance : i;
                AddLine(start, end, spacing);
                (start, used, i) = (end, 0, end - 1);
            }
            else
            {
                used += letter.Advance;
                if (CanBreakAfter(i))
                    lastChance = i + 1;
            }
        }
        AddLine(start, _letters.Count, spacing);
    }

    /// <summary>Drops the lines and letters that do not fit, marking the cuts with an ellipsis; true if there were any.</summary>
    public bool Cut(SKSize room, int maxLines)
    {
        var kept = 1;
        while (kept < Math.Min(_lines.Count, maxLines) && InkHeight(_lines[kept]) <= room.Height + Slack)
            kept++;
        var dropsLines = kept < _lines.Count;
        var cut = dropsLines || (_letters.Count > 0 && InkHeight(_lines[0]) > room.Height + Slack);
        _lines.RemoveRange(kept, _lines.Count - kept);
        for (var i = 0; i < kept; i++)
        {
            if (_lines[i].Width > room.Width + Slack || (dropsLines && i == kept - 1))
                (_lines[i], cut) = (Abridge(_lines[i], room.Width), true);
        }
        return cut;
    }

    /// <summary>The line that shows a caret standing before that index of the source text.</summary>
    public int LineOf(int index)
    {
        var line = _lines.Count - 1;
        while (line > 0 && IndexOf(_lines[line].Start) > index)
            line--;
        return line;
    }

    /// <summary>How far along a line that index of the source text is.</summary>
    public float OffsetOf(int index, int line)
    {
        var offset = 0f;
        for (var i = _lines[line].Start; i < _lines[line].End && _letters[i].Index < index; i++)
            offset += _letters[i].Advance;
        return offset;
    }

    /// <summary>The index of the source text whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var number = 0;
        while (number < _lines.Count - 1 && _lines[number].Bottom <= point.Y)
            number++;
        var line = _lines[number];
        // The end of a wrapped line is also the start of the next, where the caret would show.
        var end = number < _lines.Count - 1 && _lines[number + 1].Start == line.End ? line.End - 1 : line.End;
        var (i, left) = (line.Start, 0f);
        while (i < end && left + _letters[i].Advance / 2 <= point.X)
            left += _letters[i++].Advance;
        return IndexOf(i);
    }

    private static Letter LetterOf(Rune rune, int index, TextStyle style)
    {
        // Fonts may lack the rarer blanks, and would draw a box for a control character.
        var glyph = style.Font.GlyphOf(Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) ? new(' ') : rune);
        return new(rune, index, style, glyph.Id, glyph.Advance * style.Size);
    }

    // Some of the leading above the first line and below the last may be given up; a single line can do without any.
    private static float InkHeight(Line last) => last.Top > 0 ? last.Bottom - last.Size * (LineHeight - 1) / 2 : last.Size;

    // French sets a space before some marks and inside its quotes; a line does not break there.
    private bool CanBreakAfter(int i)
    {
        var before = i > 0 ? _letters[i - 1].Rune.Value : ' ';
        var after = i + 1 < _letters.Count ? _letters[i + 1].Rune.Value : ' ';
        return _letters[i].Rune.Value switch
        {
            ' ' => before != '«' && after is not ('?' or '!' or ':' or ';' or '»' or '%'),
            '-' or '/' => before != ' ' && after != ' ',
            _ => false,
        };
    }

    private int IndexOf(int letter) => letter < _letters.Count ? _letters[letter].Index : _length;

    private void AddLine(int start, int end, float spacing)
    {
        var (size, width, used) = (end > start ? 0 : _plain.Size, 0f, 0f);
        var wraps = end < _letters.Count && _letters[end].Rune.Value != '\n';
        for (var i = start; i < end; i++)
        {
            size = Math.Max(size, _letters[i].Style.Size);
            used += _letters[i].Advance;
            if (!wraps || _letters[i].Rune.Value != ' ')
                width = used;
        }
        _lines.Add(new(start, end, width, _lines.Count > 0 ? Height : 0, MathF.Round(size * LineHeight * spacing), size));
        Width = Math.Max(Width, width);
    }

    private Line Abridge(Line line, float width)
    {
        var ellipsis = LetterOf(EllipsisMark, 0, line.End > line.Start ? _letters[line.Start].Style : _plain);
        var (end, used) = (line.Start, ellipsis.Advance);
        while (end < line.End && used + _letters[end].Advance <= width + Slack)
            used += _letters[end++].Advance;
        while (end > line.Start && _letters[end - 1].Rune.Value == ' ')
            used -= _letters[--end].Advance;
        return line with { End = end, Width = used, Ellipsis = used <= width + Slack ? ellipsis : null };
    }
}
