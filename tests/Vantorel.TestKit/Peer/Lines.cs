using System.Globalization;
using System.IO.Compression;
using System.Text;
using Vantorel.Client.Mapping;

namespace Vantorel.TestKit;

/// <summary>Builds what a server writes: fields, lists, pushes and compressed blocks.</summary>
public static class Lines
{
    /// <summary>Values joined by "|". Null gives an empty field, a boolean "t" or "f", a line break its wire form.</summary>
    public static string Join(params IEnumerable<object?> fields) => string.Join('|', fields.Select(field => field switch
    {
        bool flag => flag ? "t" : "f",
        _ => Convert.ToString(field, CultureInfo.InvariantCulture)?.Replace('\n', '\a'),
    }));

    /// <summary>The content of a list: the count, then the rows.</summary>
    public static string List(params IReadOnlyCollection<object> rows) => Join([rows.Count, .. rows]);

    /// <summary>A push that carries a list of rows, such as "uv" or "us"; also "ub" and "um", with one row.</summary>
    public static string Push(string code, params IReadOnlyCollection<object> rows) => $"{code}||{List(rows)}";

    /// <summary>An "iti" push of one segment through these points, starting at a server time.</summary>
    public static string Route(int vehicle, int start, int seconds, params IEnumerable<MapPoint> points) =>
        Join("iti", "", vehicle, 1, start, seconds, Path(points));

    /// <summary>The points of one segment of a route, as the server writes them.</summary>
    public static string Path(IEnumerable<MapPoint> points) => string.Join(
        ' ', points.Select(WebMercator.Unproject).Select(p => FormattableString.Invariant($"{p.Latitude},{p.Longitude}")));

    public static byte[] Bytes(params IEnumerable<string> lines) =>
        Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + '\n')));

    /// <summary>The text compressed, behind a header line made of <paramref name="form"/> and the length.</summary>
    public static byte[] Block(ReadOnlySpan<byte> text, string form = "1")
    {
        var block = Compress(text);
        return [.. Bytes(form + Join(block.Length)), .. block];
    }

    public static byte[] Compress(ReadOnlySpan<byte> text)
    {
        var block = new MemoryStream();
        using (var deflater = new ZLibStream(block, CompressionLevel.Fastest))
            deflater.Write(text);
        return block.ToArray();
    }
}
