using System.Diagnostics;
using Vantorel.Client.Mapping;
using Vantorel.Client.Net;

namespace Vantorel.TestKit;

/// <summary>
/// A game server as a test sees it. Both ends count their bytes, so a test can wait for exactly what is under way on the
/// socket: no sleeping, no guessing, and no system call when nothing is.
/// </summary>
public abstract class ServerEnd
{
    /// <summary>Only a fault makes a wait this long; it turns a hang into a failure.</summary>
    protected internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The loopback port to give the client.</summary>
    public abstract int Port { get; }

    public abstract int ChatPort { get; }

    /// <summary>The client's game connection to this server, once it has connected; null while there is none.</summary>
    private protected ServerLink? ClientLink =>
        Connected(ManagerConnexion.exists ? ManagerConnexion.instance.link : null, Port);

    /// <summary>Lets the server handle every request written, and the client queue all it was sent, for its next frame.</summary>
    public void Deliver()
    {
        if (ClientLink is { } link)
            WaitUntilReceived(link, CatchUp(link));
        if (Game.exists && Connected(Game.instance.uiChat.link, ChatPort) is { } chat)
            WaitUntilReceived(chat, CatchUpChat(chat));
    }

    /// <summary>Delivers and dispatches, without a frame or any time passing, until neither end has more to say.</summary>
    public void Settle()
    {
        do
            Deliver();
        while (ManagerConnexion.exists && ManagerConnexion.instance.dispatchQueued());
    }

    /// <summary>Hangs up on the client's game connection, and settles: the client has then met the loss.</summary>
    public abstract void Drop();

    /// <summary>Settles, and gives the requests written since the last call, without their numbers.</summary>
    public abstract List<string> TakeRequests();

    /// <summary>Waits for another thread, giving it the processor but never for a whole timer tick.</summary>
    protected static void WaitUntil<T>(T state, Func<T, bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); !condition(state); spinner.SpinOnce(sleep1Threshold: -1))
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
                throw new TimeoutException("The client and the server did not settle.");
        }
    }

    /// <summary>Returns once the server has handled the link's <see cref="ServerLink.BytesSent"/>, or has hung up.</summary>
    private protected abstract Progress CatchUp(ServerLink link);

    /// <inheritdoc cref="CatchUp"/>
    private protected abstract Progress CatchUpChat(ServerLink link);

    /// <summary>
    /// The link if it leads to this server and has connected. One that is opening towards it is waited for, which over
    /// loopback takes no time; one that leads elsewhere, to a server that may never answer, is left alone.
    /// </summary>
    private static ServerLink? Connected(ServerLink? link, int port)
    {
        if (link is null || link.RemotePort != port)
            return null;
        WaitUntil(link, static link => !link.IsOpening);
        return link.HasConnected ? link : null;
    }

    private static void WaitUntilReceived(ServerLink link, Progress progress) => WaitUntil((link, progress), static state =>
        state.link.HasEnded || (!state.progress.HasClosed && state.link.BytesReceived >= state.progress.BytesWritten));

    /// <summary>How much the server has written to one connection since it opened, and whether it has closed it.</summary>
    internal readonly record struct Progress(long BytesWritten, bool HasClosed);
}
