/*
 * Keeps a text in French and English together and picks one on demand. The nested converter,
 * attached by attribute, reads and writes the pair as a JSON array of two strings.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Sandbox.Rules;

internal enum Language
{
    French,
    English,
}

/// <summary>A text in both languages, written in the rules as <c>["français", "English"]</c>.</summary>
[JsonConverter(typeof(Converter))]
internal sealed record Text(string French, string English)
{
    public string In(Language language) => language == Language.French ? French : English;

    /// <summary>
    /// Placeholders such as {0} in either language must stay within the number of values, or
    /// string.Format throws.
    /// </summary>
    public string Format(Language language, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, In(language), values);

    private sealed class Converter : JsonConverter<Text>
    {
        /// <summary>
        /// The pattern takes exactly two entries, so a text with a missing translation fails while
        /// the rules load.
        /// </summary>
        public override Text Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<string[]>(ref reader, options) is [var french, var english]
                ? new Text(french, english)
                : throw new JsonException("A text is a pair: French, then English.");

        public override void Write(Utf8JsonWriter writer, Text value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<string[]>(writer, [value.French, value.English], options);
    }
}
