/*
 * Loads the settings once at construction and answers every read from memory. A change updates the
 * JSON object first and then rewrites the whole file through StoredFile. When that write is
 * refused, the new value still holds for this run and goes out with the next save that succeeds.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Desktop.Storage;

/// <summary>The settings as one flat JSON object of texts and whole numbers, saved at every change.</summary>
internal sealed class SettingsFile : ISettingsStore
{
    private readonly StoredFile _file;
    private readonly JsonObject _values;

    public SettingsFile(DataFolder folder)
    {
        _file = folder.File("settings.json");
        _values = _file.Read(Parse) ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetText(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Save();
    }

    // Through a reader, which drops the byte order mark that some editors add and repairs invalid UTF-8.
    private static JsonObject Parse(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content));
        // A repeated key fails here as a JsonException, which StoredFile answers by setting the
        // file aside.
        return JsonNode.Parse(reader.ReadToEnd(), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new InvalidDataException("It is not a JSON object.");
    }

    /// <summary>
    /// A value of the wrong kind counts as missing: GetInt on a stored "5" or 1.5 returns the
    /// fallback.
    /// </summary>
    private T Get<T>(string key, T fallback) => _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        // Setting an equal value again costs no disk write.
        if (JsonNode.DeepEquals(_values[key], value))
            return;
        _values[key] = value;
        Save();
    }

    private void Save()
    {
        using var content = new MemoryStream();
        // The writer must be disposed before ToArray, since it buffers output until flushed.
        using (var writer = new Utf8JsonWriter(content, new() { Indented = true }))
            _values.WriteTo(writer);
        _file.Write(content.ToArray());
    }
}
