using System.Net;
using System.Net.Sockets;
using Vantorel.Client.App;
using Vantorel.Sandbox;
using Vantorel.Sandbox.Town;

namespace Vantorel.Desktop.Startup;

/// <summary>Runs, inside this process, whichever of the game's peers the command line did not name.</summary>
internal sealed class LocalPeers : IDisposable
{
    // The tile cache goes by address, so each run asks for the port of the last one.
    private const string TilePortSetting = "tile_port";

    private readonly IDisposable? _running;

    /// <exception cref="StartupException">The loopback interface cannot be listened on.</exception>
    public LocalPeers(LaunchOptions options, DataFolder folder, ISettingsStore settings, ILogSink log)
    {
        ClientOptions = options.Client;
        try
        {
            if (options.UsesSandbox)
            {
                var sandbox = SandboxHost.Start(new SandboxOptions
                {
                    WorldPath = folder.SandboxWorld,
                    Log = line => log.Write(LogLevel.Warning, $"Sandbox: {line}", null),
                });
                _running = sandbox;
                ClientOptions = ClientOptions with
                {
                    ServerHost = IPAddress.Loopback.ToString(),
                    ServerPort = sandbox.GamePort,
                    ChatPort = sandbox.ChatPort,
                    TileUrl = ClientOptions.TileUrl ?? sandbox.TileAddress,
                };
            }
            else if (ClientOptions.TileUrl is null)
            {
                var tiles = TileHost.Start(settings.GetInt(TilePortSetting));
                _running = tiles;
                settings.SetInt(TilePortSetting, tiles.Port);
                ClientOptions = ClientOptions with { TileUrl = tiles.Address };
            }
        }
        catch (SocketException error)
        {
            throw new StartupException($"cannot start the sandbox: {error.Message}", error);
        }
    }

    /// <summary>The game's settings, with every peer's address filled in.</summary>
    public ClientOptions ClientOptions { get; }

    public void Dispose() => _running?.Dispose();
}
