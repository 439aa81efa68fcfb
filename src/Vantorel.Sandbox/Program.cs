/*
 * Starts a sandbox host, prints how to reach it, then blocks the main thread until SIGINT or
 * SIGTERM sets an event. Leaving the try block disposes the host, which saves the world. The exit
 * code is 0 after a stop or a request for help, 1 after a socket error and 2 for wrong arguments.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Vantorel.Sandbox;

/// <summary>Runs the sandbox alone on the usual ports, so that several windows can play together.</summary>
internal static class Program
{
    private const int GamePort = 7777;
    private const int ChatPort = 6666;

    private static int Main(string[] args)
    {
        // A world file whose name starts with a dash must be given with a folder, as in
        // ./-world.json.
        if (args.Length > 1 || args.Any(arg => arg.StartsWith('-')))
        {
            Console.Error.WriteLine("Usage: Vantorel.Sandbox [WORLD-FILE]   (default: sandbox.json in the current folder)");
            return args is ["--help" or "-h"] ? 0 : 2;
        }

        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            string worldPath = Path.GetFullPath(args.FirstOrDefault("sandbox.json"));
            using var host = SandboxHost.Start(new() { WorldPath = worldPath, GamePort = GamePort, ChatPort = ChatPort });
            Console.WriteLine($"Game on port {host.GamePort}, chat on port {host.ChatPort}, tiles on port {host.TilePort}.");
            Console.WriteLine($"World: {worldPath}");
            Console.WriteLine($"Play with: vantorel --server 127.0.0.1 --tiles {host.TileAddress}");
            stopped.Wait();
            return 0;
        }
        catch (SocketException error)
        {
            Console.Error.WriteLine($"Cannot listen on ports {GamePort} and {ChatPort}: {error.Message}");
            return 1;
        }

        void Stop(PosixSignalContext context)
        {
            // Without this, the signal would end the process before Main could dispose the host.
            context.Cancel = true;
            stopped.Set();
        }
    }
}
