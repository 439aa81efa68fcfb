namespace Vantorel.Sandbox;

/// <summary>How a sandbox starts. The defaults give a throw-away world on free ports and the system's clock.</summary>
public sealed record SandboxOptions
{
    /// <summary>The file that holds the world; with none, the world lives in memory only.</summary>
    public string? WorldPath { get; init; }

    /// <summary>The game server's port; 0 takes a free one.</summary>
    public int GamePort { get; init; }

    /// <summary>The chat server's port; 0 takes a free one.</summary>
    public int ChatPort { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes every random draw; with none, each run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>PBKDF2 iterations for the passwords stored from now on.</summary>
    public int PasswordCost { get; init; } = 600_000;

    /// <summary>Receives one line per incident, from any thread.</summary>
    public Action<string> Log { get; init; } = line => Console.Error.WriteLine($"sandbox: {line}");
}
