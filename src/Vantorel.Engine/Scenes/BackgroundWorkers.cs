using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vantorel.Engine.Scenes;

/// <summary>
/// Threads of their own for work that may take a while but must never hold up a frame. They run at the lowest priority
/// that the system gives a thread, so that a core that a frame needs goes to the frame first, and they take up the cores
/// that the frames leave idle. The shared thread pool is no place for such work: it paints the frames' bands.
/// </summary>
public sealed partial class BackgroundWorkers : IDisposable
{
    // Linux gives each thread a niceness and a scheduling class of its own. 19 is the weakest niceness: a thread of normal
    // priority gets some seventy times as much of a core. The idle class goes further: it runs only where no other thread
    // wants the core.
    private const int Niceness = 19;
    private const int IdleClass = 5;
    private const int WhoIsAProcess = 0;

    private readonly BlockingCollection<Action> _queue = [];
    private readonly Thread[] _threads;

    public BackgroundWorkers(string name, int threads)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(threads, 1);
        _threads = [.. Enumerable.Range(0, threads).Select(_ => new Thread(Serve) { IsBackground = true, Name = name })];
        foreach (var thread in _threads)
            thread.Start();
    }

    /// <summary>Queues <paramref name="work"/>; the task ends with its result or its exception.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        // Whoever waits for the result goes on in the shared pool, not at this low priority.
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _queue.Add(() =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception failure)
            {
                result.SetException(failure);
            }
        });
        return result.Task;
    }

    /// <summary>Takes no more work, lets the threads finish what was queued, and returns once they have ended.</summary>
    public void Dispose()
    {
        _queue.CompleteAdding();
        foreach (var thread in _threads)
            thread.Join();
        _queue.Dispose();
    }

    private void Serve()
    {
        LowerThisThreadsPriority();
        foreach (var work in _queue.GetConsumingEnumerable())
            work();
    }

    private static void LowerThisThreadsPriority()
    {
        // Linux ignores this, and gives each thread a niceness of its own instead; elsewhere it is all there is.
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Failing leaves the thread at the normal priority: slower frames, nothing worse. The niceness holds where
            // the idle class is refused.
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
