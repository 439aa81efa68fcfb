using SkiaSharp;
using Vantorel.Client.App;

namespace Vantorel.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
/// <param name="Client">The game's settings. Without a tile address in them, the sandbox's tiles are used.</param>
/// <param name="UsesSandbox">No server was named, so the sandbox's address takes the place of the one in <paramref name="Client"/>.</param>
/// <param name="DataFolder">Null for the user's own folders.</param>
/// <param name="WindowSize">In logical pixels.</param>
internal sealed record LaunchOptions(ClientOptions Client, bool UsesSandbox, string? DataFolder, SKSizeI WindowSize);
