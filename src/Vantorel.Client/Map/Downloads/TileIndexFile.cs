/*
 * Turns the tile cache's index into XML bytes and back. Format builds the document in memory and
 * TileCache writes it to disk, while Read opens the file itself and passes each entry element to
 * Parse. Null from Read tells TileCache.Load to move the file aside, whereas an empty list is a
 * valid index without entries.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vantorel.Client.Mapping;

/// <summary>The XML form of the tile cache's index.</summary>
internal static class TileIndexFile
{
    private const string RootName = "ArrayOfTileEntry";
    private const string EntryName = "TileEntry";

    /// <summary>The sound entries of the file, in order; null when it is not an index.</summary>
    public static List<StoredTile>? Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            // A document type declaration makes the reader throw XmlException, so such a file ends
            // up as null below.
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            var root = XElement.Load(reader);
            // Parse gives null for an entry with a missing or malformed attribute, and OfType
            // drops it without losing the others.
            return root.Name == RootName ? [.. root.Elements(EntryName).Select(Parse).OfType<StoredTile>()] : null;
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static byte[] Format(IEnumerable<StoredTile> entries)
    {
        // A character that XML forbids, such as U+0001, would make Save throw and cost the whole
        // index, so only that entry is left out.
        var writable = entries.Where(entry => entry.Url.All(XmlConvert.IsXmlChar));
        var root = new XElement(RootName, writable.Select(entry => new XElement(
            EntryName,
            new XAttribute("timestamp", entry.Timestamp),
            new XAttribute("size", entry.Size),
            new XAttribute("guid", entry.Id),
            new XAttribute("url", entry.Url))));
        using var content = new MemoryStream();
        root.Save(content);
        return content.ToArray();
    }

    private static StoredTile? Parse(XElement entry) =>
        double.TryParse(entry.Attribute("timestamp")?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
        && int.TryParse(entry.Attribute("size")?.Value, NumberStyles.None, CultureInfo.InvariantCulture, out int size)
        && Guid.TryParseExact(entry.Attribute("guid")?.Value, "D", out var id)
        && entry.Attribute("url")?.Value is { } url
            ? new StoredTile(time, size, id, url)
            : null;
}
