using System.Collections.Concurrent;

namespace Vantorel.Engine.Scenes;

/// <summary>
/// Threads of their own for work that may take a while but must never hold up a frame. They run at the lowest priority
/// that the system gives a thread, so that a core that a frame needs goes to the frame first, and they take up the cores
/// that the frames leave idle. The shared thread pool is no place for such work: it paints the frames' bands.
/// </summary>
public sealed class BackgroundWorkers : IDisposable
{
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
        LowestPriority.LowerThisThread();
        foreach (var work in _queue.GetConsumingEnumerable())
            work();
    }
}
