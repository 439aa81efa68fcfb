using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantorel.Client.Net;

/// <summary>
/// The fields of a server line, or of one record in it, numbered from 0. Numbers are read in place, without a copy.
/// A field that is missing or does not parse throws <see cref="MalformedLineException"/>.
/// </summary>
internal readonly struct Fields
{
    /// <summary>Where a line's content starts, after its code and its request number.</summary>
    public const int Content = 2;

    private const char LineBreak = '\a';

    /// <summary>Up to 2^53, every whole number is a double.</summary>
    private const ulong MaxExactWhole = 1UL << 53;

    private const ulong FractionMask = (1UL << 52) - 1;

    /// <summary>As many digits as always fit in 64 bits.</summary>
    private const int MaxDigits = 19;

    /// <summary>The powers of ten that are exact doubles, and, for the long decimals, exact in 64 bits.</summary>
    private static readonly double[] PowersOfTen =
        [1, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11, 1e12, 1e13, 1e14, 1e15, 1e16, 1e17, 1e18, 1e19];

    private readonly string _line;

    // Field k of the line lies between _bars[k] and _bars[k + 1]; the line's two ends count as bars.
    private readonly int[] _bars;
    private readonly int _first;

    public Fields(string line)
    {
        _line = line;
        _bars = new int[line.AsSpan().Count(CRequest.SEP) + 2];
        _bars[0] = -1;
        for (var k = 1; k < _bars.Length - 1; k++)
            _bars[k] = line.IndexOf(CRequest.SEP, _bars[k - 1] + 1);
        _bars[^1] = line.Length;
        Width = Count;
    }

    private Fields(Fields whole, int start, int width) =>
        (_line, _bars, _first, Width) = (whole._line, whole._bars, whole._first + start, width);

    /// <summary>How many fields there are from here to the end of the line.</summary>
    public int Count => _bars.Length - 1 - _first;

    /// <summary>For a record of a list, the distance to the next record.</summary>
    public int Width { get; }

    public ReadOnlySpan<char> this[int index]
    {
        get
        {
            if (index < 0 || index >= Count)
                throw new MalformedLineException("A field is missing.");
            var start = _bars[_first + index] + 1;
            return _line.AsSpan(start, _bars[_first + index + 1] - start);
        }
    }

    public static int ParseInt(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw NotANumber();

    public static double ParseDouble(ReadOnlySpan<char> text) =>
        TryParsePlainDecimal(text, out var value)
        || (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value))
            ? value
            : throw NotANumber();

    public bool Has(int index) => index < Count;

    public bool IsEmpty(int index) => this[index].IsEmpty;

    public bool Is(int index, string text) => this[index].SequenceEqual(text);

    public bool FlagT(int index) => Is(index, "t");

    public bool Flag1(int index) => Is(index, "1");

    public string Text(int index) => this[index].ToString();

    public string MultilineText(int index) => Text(index).Replace(LineBreak, '\n');

    public int Int(int index) => ParseInt(this[index]);

    /// <summary>A number that the server may leave empty.</summary>
    public int IntOrEmpty(int index, int whenEmpty = 0) => IsEmpty(index) ? whenEmpty : Int(index);

    /// <summary>A number that the line may end before; it is then 0.</summary>
    public int IntOrAbsent(int index) => Has(index) ? Int(index) : 0;

    /// <summary>A number that counts as 0 when it does not parse.</summary>
    public int LenientInt(int index) =>
        int.TryParse(this[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public long Long(int index) =>
        long.TryParse(this[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw NotANumber();

    public double Double(int index) => ParseDouble(this[index]);

    public float Float(int index) =>
        float.TryParse(this[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw NotANumber();

    /// <summary>A duration sent in minutes, as seconds.</summary>
    public int Minutes(int index) => Int(index) * 60;

    /// <summary>A server time, moved to the app clock.</summary>
    public int Time(int index) => Int(index) - Main.instance.timediff;

    /// <summary>A server time where 0 stands for none.</summary>
    public int OptionalTime(int index) => Int(index) == 0 ? Global.TIME_NONE : Time(index);

    /// <summary>The single record that starts at a field.</summary>
    public Fields From(int start) => new(this, start, Count - start);

    /// <summary>The records of a fixed width from a field to the end of the line; the last one may be cut short.</summary>
    public IEnumerable<Fields> Every(int width, int start)
    {
        for (; width > 0 && start < Count; start += width)
            yield return new Fields(this, start, width);
    }

    /// <summary>The records of a list: a count, then that many records sharing the rest of the line equally.</summary>
    public IEnumerable<Fields> Records(int countAt = Content)
    {
        var (count, start) = (Int(countAt), countAt + 1);
        if (count > Count - start)
            throw new MalformedLineException("The list is shorter than its count.");
        return count < 1 ? [] : Every((Count - start) / count, start);
    }

    /// <summary>
    /// Reads the form that coordinates come in, such as "-48.8566" or "48.856612999999996", much faster than the general
    /// parser and to the same double. False for any other form, which is then left to the general parser.
    /// </summary>
    // Optimised from its first call: a login reads most of its numbers before tiered compilation would get to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool TryParsePlainDecimal(ReadOnlySpan<char> text, out double value)
    {
        value = 0;
        var negative = text is ['-', ..];
        var (mantissa, digits, decimals, point) = (0UL, 0, 0, false);
        foreach (var c in negative ? text[1..] : text)
        {
            if (c == '.' && !point)
            {
                point = true;
            }
            else if (char.IsAsciiDigit(c) && digits < MaxDigits)
            {
                mantissa = mantissa * 10 + (uint)(c - '0');
                digits++;
                decimals += point ? 1 : 0;
            }
            else
            {
                return false;
            }
        }
        if (digits == 0 || decimals >= PowersOfTen.Length)
            return false;
        if (mantissa <= MaxExactWhole)
        {
            // Both are exact doubles, so the one rounding of the division gives the nearest double to the decimal.
            value = mantissa / PowersOfTen[decimals];
        }
        else if (!TryRoundLongDecimal(mantissa, decimals, out value))
        {
            return false;
        }
        value = negative ? -value : value;
        return true;
    }

    /// <summary>
    /// The nearest double to <paramref name="mantissa"/> / 10^<paramref name="decimals"/>, for a mantissa too long to be
    /// exact as a double, as in the shortest form of most doubles. The quotient of the rounded mantissa is within two units
    /// of the last place of the answer. Walking up from below those, the answer is the first double whose upper midpoint
    /// lies above the decimal, as whole-number comparisons tell. False where the numbers would not fit the comparisons.
    /// </summary>
    // Optimised from its first call for the same reason, and so that its wide arithmetic is inlined.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool TryRoundLongDecimal(ulong mantissa, int decimals, out double value)
    {
        var scale = (UInt128)PowersOfTen[decimals];
        var mantissaBits = 64 - BitOperations.LeadingZeroCount(mantissa);
        var candidate = mantissa / PowersOfTen[decimals];
        for (var step = 0; step < 3; step++)
            candidate = double.BitDecrement(candidate);
        for (var step = 0; step < 6; step++, candidate = double.BitIncrement(candidate))
        {
            // A normal double below 2^53 is a whole number of 2^exponent, exponent at most 0; the midpoint above it is
            // (2 * whole + 1) * 2^(exponent - 1).
            var bits = BitConverter.DoubleToUInt64Bits(candidate);
            var biased = (int)(bits >> 52);
            var (whole, exponent) = ((bits & FractionMask) | (1UL << 52), biased - 1075);
            if (biased is 0 or >= 0x7FF || exponent > 0 || mantissaBits + 1 - exponent > 127)
                break;
            // Above the midpoint, the decimal is nearer the next double; at it, the even one of the two is taken.
            var decimalTimes = (UInt128)mantissa << (1 - exponent);
            var midpointTimes = (((UInt128)whole << 1) | 1) * scale;
            if (decimalTimes < midpointTimes || (decimalTimes == midpointTimes && (whole & 1) == 0))
            {
                // Only once the double below has been passed is this one known to be the nearest.
                value = candidate;
                return step > 0;
            }
        }
        value = 0;
        return false;
    }

    private static MalformedLineException NotANumber() => new("A field is not a number.");
}
