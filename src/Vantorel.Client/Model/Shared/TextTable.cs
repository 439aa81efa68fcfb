using System.Text.Json;

namespace Vantorel.Client.Model;

/// <summary>The texts of one language. A stored text may hold country variants separated by "~".</summary>
internal sealed class TextTable(IReadOnlyDictionary<string, string> stored, int variant)
{
    /// <summary>Reads the table embedded for a language code, "fr" or "en".</summary>
    public static TextTable Load(string language, int variant)
    {
        using var stream = typeof(TextTable).Assembly.GetManifestResourceStream($"Texts.{language}.json")
            ?? throw new ArgumentException($"There is no text table for \"{language}\".", nameof(language));
        using var document = JsonDocument.Parse(stream);

        var stored = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
            stored[entry.Name] = entry.Value.GetString() ?? "";
        return new TextTable(stored, variant);
    }

    public IEnumerable<string> Keys => stored.Keys;

    /// <summary>The country's variant of a text, or null when the key is missing.</summary>
    public string? Find(string key)
    {
        if (!stored.TryGetValue(key, out var text))
            return null;
        return text.Contains('~') ? Utils.entryOrFirst(text.Split('~'), variant) : text;
    }
}
