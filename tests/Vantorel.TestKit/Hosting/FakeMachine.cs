using Microsoft.Extensions.Time.Testing;
using Vantorel.Engine.Platform;

namespace Vantorel.TestKit;

/// <summary>What a machine keeps from one run to the next. Give the same one to a second host to restart the game.</summary>
public sealed class FakeMachine : IDevice, IClipboard, IDisposable
{
    private DirectoryInfo? _cache;

    public MemorySettings Settings { get; } = new();

    public MemoryCredentials Credentials { get; } = new();

    /// <summary>It advances with the frames.</summary>
    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2025, 6, 2, 12, 0, 0, TimeSpan.Zero));

    public string Id { get; init; } = "test-device";

    /// <summary>A temporary folder, made on first use and removed with the machine.</summary>
    public string CacheFolder => (_cache ??= Directory.CreateTempSubdirectory("vantorel-")).FullName;

    public string ClipboardText { get; set; } = "";

    public int Vibrations { get; private set; }

    string IClipboard.Text
    {
        get => ClipboardText;
        set => ClipboardText = value;
    }

    public void Vibrate() => Vibrations++;

    public void Dispose()
    {
        try
        {
            _cache?.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A late write may still hold a file; the folder is a temporary one anyway.
        }
        _cache = null;
    }
}
