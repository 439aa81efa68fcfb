using System.Collections;
using System.Globalization;

namespace Vantorel.Sandbox.Wire;

/// <summary>Writes protocol lines. Nested sequences are flattened, so a record is an array in the order of its fields.</summary>
internal static class Line
{
    public const char Separator = '|';

    /// <summary>Stands for a line break inside a field.</summary>
    private const char Break = '\a';

    public static string Of(params object?[] fields) => string.Join(Separator, Flatten(fields));

    public static string Push(string code, params object?[] fields) => Of(code, null, fields);

    /// <summary>A list as it travels: the number of records, then each record.</summary>
    public static object?[] List<T>(IEnumerable<T> items, Func<T, object?[]> record)
    {
        var records = items.Select(record).ToList();
        return [records.Count, records];
    }

    /// <summary>For the few flags that travel as 1 or 0; a plain <see cref="bool"/> is written t or f.</summary>
    public static int Bit(bool value) => value ? 1 : 0;

    private static IEnumerable<string> Flatten(IEnumerable fields) => fields.Cast<object?>().SelectMany(field => field switch
    {
        null => [""],
        string text => [text.Replace(Separator, '/').Replace('\r', ' ').Replace('\n', Break)],
        bool flag => [flag ? "t" : "f"],
        Enum number => [number.ToString("D")],
        Point point => [Metres(point.X), Metres(point.Y)],
        IFormattable number => [number.ToString(null, CultureInfo.InvariantCulture)],
        IEnumerable nested => Flatten(nested),
        _ => throw new ArgumentException($"A {field.GetType().Name} is not a wire field.", nameof(fields)),
    });

    private static string Metres(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
