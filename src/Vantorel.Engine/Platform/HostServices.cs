namespace Vantorel.Engine.Platform;

/// <summary>Everything that a host lends the engine for one run.</summary>
public sealed record HostServices
{
    public required IDisplay Display { get; init; }

    public required ISettingsStore Settings { get; init; }

    public required ICredentialStore Credentials { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IDevice Device { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>The calendar's time. Durations are measured on <see cref="Clock"/> instead.</summary>
    public required TimeProvider WallClock { get; init; }

    public required Random Random { get; init; }

    public Transfers Transfers { get; init; } = Transfers.Network;
}
