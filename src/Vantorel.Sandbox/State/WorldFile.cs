using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Sandbox.State;

/// <summary>The world on disk. It is replaced whole by a rename, so a killed process never leaves half a file.</summary>
internal sealed class WorldFile(string path, Action<string> log)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private bool _failing;

    public static byte[] Serialize(World world) => JsonSerializer.SerializeToUtf8Bytes(world, Format);

    /// <summary>The saved world, if any. A file that cannot be read is set aside, never overwritten.</summary>
    public World? Load()
    {
        if (!File.Exists(path)) return null;
        try
        {
            return JsonSerializer.Deserialize<World>(File.ReadAllBytes(path), Format) ?? throw new JsonException("No world.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}")
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            log($"{path} could not be read ({error.Message}) and was set aside as {aside}");
            return null;
        }
    }

    public bool TryWrite(byte[] snapshot)
    {
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        string temporary = $"{path}.tmp";
        try
        {
            new FileInfo(path).Directory?.Create();
            using (var stream = new FileStream(temporary, creation))
            {
                stream.Write(snapshot);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Said once: the host tries again at every tick.
            if (!_failing) log($"the world could not be saved to {path}: {error.Message}");
            _failing = true;
        }

        return !_failing;
    }
}
