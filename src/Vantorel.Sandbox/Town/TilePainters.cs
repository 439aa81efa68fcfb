using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vantorel.Sandbox.Town;

/// <summary>
/// Threads that paint and encode tiles, some six milliseconds each, at the lowest priority that the system gives a thread.
/// The tile host most often runs in the game's own process, and then a core that a frame needs goes to the frame first.
/// The game lowers its own background threads in the same way; the two share no code.
/// </summary>
internal sealed partial class TilePainters : IDisposable
{
    // Linux gives each thread a niceness and a scheduling class of its own. 19 is the weakest niceness: a thread of normal
    // priority gets some seventy times as much of a core. The idle class goes further: it runs only where no other thread
    // wants the core.
    private const int Niceness = 19;
    private const int IdleClass = 5;
    private const int WhoIsAProcess = 0;

    private readonly BlockingCollection<(int Zoom, int X, int Y, TaskCompletionSource<byte[]> Png)> _queue = [];
    private readonly CancellationTokenSource _stopping = new();
    private readonly Thread[] _threads;

    public TilePainters(int threads)
    {
        _threads = [.. Enumerable.Range(0, threads).Select(_ => new Thread(Serve) { IsBackground = true, Name = "Tile painter" })];
        foreach (Thread thread in _threads)
            thread.Start();
    }

    /// <summary>The tile as a PNG file; cancelled when the painters stop first.</summary>
    public Task<byte[]> Paint(int zoom, int x, int y)
    {
        // The answer is written from the shared pool, not at this low priority.
        var png = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            _queue.Add((zoom, x, y, png));
        }
        catch (Exception error) when (error is InvalidOperationException or ObjectDisposedException)
        {
            // The host has just been closed.
            png.SetCanceled();
        }
        return png.Task;
    }

    /// <summary>Drops the tiles not yet begun, and returns once the threads have ended.</summary>
    public void Dispose()
    {
        _stopping.Cancel();
        _queue.CompleteAdding();
        foreach (Thread thread in _threads)
            thread.Join();
        _queue.Dispose();
        _stopping.Dispose();
    }

    private void Serve()
    {
        LowerThisThreadsPriority();
        foreach (var (zoom, x, y, png) in _queue.GetConsumingEnumerable())
        {
            if (_stopping.IsCancellationRequested)
            {
                png.SetCanceled();
                continue;
            }
            try
            {
                png.SetResult(TilePainter.Png(zoom, x, y));
            }
            catch (Exception failure)
            {
                png.SetException(failure);
            }
        }
    }

    private static void LowerThisThreadsPriority()
    {
        // Linux ignores this, and gives each thread a niceness of its own instead; elsewhere it is all there is.
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Failing leaves the thread at the normal priority: the game's frames slower, nothing worse. The niceness
            // holds where the idle class is refused.
            _ = SetPriority(WhoIsAProcess, GetThreadId(), Niceness);
            var noParameter = 0;
            _ = SetScheduler(GetThreadId(), IdleClass, ref noParameter);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    // On Linux a thread is a process of its own to these calls, so this changes the calling thread alone.
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int niceness);

    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, ref int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
