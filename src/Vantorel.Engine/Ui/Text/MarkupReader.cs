/*
 * Tracks the style in force while a text is read from front to back. The caller offers the text at
 * its current position, skips the returned length, and reads Style for the letters that follow.
 * Bold, size and colour are kept apart, so their tags may overlap without being closed in order.
 */
using System.Globalization;

namespace Vantorel.Engine.Ui;

/// <summary>Follows the tags &lt;b&gt;, &lt;size=16&gt; and &lt;color=#rrggbb[aa]&gt;. Anything else is plain text.</summary>
internal sealed class MarkupReader(TextStyle plain)
{
    private const float MaxSize = 200;

    private readonly Stack<float> _sizes = [];
    private readonly Stack<SKColor> _inks = [];
    private int _bold;

    /// <summary>
    /// A null ink leaves the colour to whoever draws the text.
    /// </summary>
    public TextStyle Style => new(
        _bold > 0 ? plain.Font.Bold ?? plain.Font : plain.Font,
        _sizes.TryPeek(out var size) ? size : plain.Size,
        _inks.TryPeek(out var ink) ? ink : null);

    /// <summary>Applies the tag that <paramref name="text"/> starts with and returns its length; 0 when there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        // The text must not be empty, as its first character is read unchecked.
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        return end > 0 && Apply(text[1..end]) ? end + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                _bold++;
                return true;
            case "/b":
                // A closing tag with nothing open is refused and so shows as plain text; the count
                // never drops below zero.
                return _bold > 0 && _bold-- > 0;
            case "/size":
                return _sizes.TryPop(out _);
            case "/color":
                return _inks.TryPop(out _);
        }
        if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= MaxSize)
        {
            _sizes.Push(size);
            return true;
        }
        if (tag.StartsWith("color=#") && tag[7..] is { Length: 6 or 8 } digits
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            // Eight digits end in alpha, but SKColor wants it first: 11223380 becomes 80112233.
            _inks.Push(digits.Length == 6 ? Colors.Hex(value) : new SKColor(BitOperations.RotateRight(value, 8)));
            return true;
        }
        return false;
    }
}
