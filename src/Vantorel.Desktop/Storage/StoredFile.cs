using System.Security.Cryptography;
using System.Text.Json;

namespace Vantorel.Desktop.Storage;

/// <summary>A file of the data folder. It is replaced whole or not at all, and never overwritten when it cannot be read.</summary>
internal sealed class StoredFile(string path, ILogSink log)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    // Set when a file that could not be read could not be moved out of the way either.
    private bool _mustKeep;

    /// <summary>Whether the file is closed to other users, from its first byte on.</summary>
    public bool OwnerOnly { get; init; }

    /// <summary>The parsed content; null when there is no file, or when it is damaged and has been set aside.</summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception error) when (IsRefusal(error) || error is JsonException or InvalidDataException or CryptographicException)
        {
            SetAside(error);
            return null;
        }
    }

    /// <inheritdoc cref="Read"/>
    public T? ReadJson<T>() where T : class => Read(bytes => JsonSerializer.Deserialize<T>(bytes, Json));

    /// <summary>A failure is logged and the game goes on: a full disk is no reason to stop playing.</summary>
    public void Write(byte[] content) => Attempt("written", () =>
    {
        if (_mustKeep)
            throw new IOException("The unreadable file is still in its place.");

        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (OwnerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    });

    /// <inheritdoc cref="Write"/>
    public void WriteJson<T>(T content) => Write(JsonSerializer.SerializeToUtf8Bytes(content, Json));

    public void Delete()
    {
        if (File.Exists(path) && !_mustKeep)
            Attempt("removed", () => File.Delete(path));
    }

    /// <summary>Whether the file system, rather than the program, is at fault.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    private void SetAside(Exception reason)
    {
        string aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        _mustKeep = !Attempt("set aside", () => File.Move(path, aside));
        if (!_mustKeep)
            log.Write(LogLevel.Warning, $"{path} could not be read and was set aside as {Path.GetFileName(aside)}.", reason);
    }

    private bool Attempt(string outcome, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            log.Write(LogLevel.Warning, $"{path} could not be {outcome}.", error);
            return false;
        }
    }
}
