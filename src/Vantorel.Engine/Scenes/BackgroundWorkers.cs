using System.Collections.Concurrent;

namespace Vantorel.Engine.Scenes;

/// <summary>
/// Threads of their own for work that may take a while but must never hold up a frame. They run at the priority of
/// background work, so that a core that a frame needs goes to the frame first, and they take up the cores that the frames
/// leave idle. The shared thread pool is no place for such work: it paints the frames' bands. Nothing ever waits for these
/// threads: work that has not begun when it is no longer wanted, or when the workers stop, is dropped. The sandbox, which
/// shares no assembly with the game, compiles this file as well.
/// </summary>
internal sealed class BackgroundWorkers : IDisposable
{
    // A lock that a worker holds when its core is taken from it would hold up a thread of normal priority for as long as
    // the worker waits for its next turn. So the queue and the list of idle workers take none, and each worker sleeps on
    // a signal of its own, which one caller gives per sleep and which the worker holds only for a few instructions. The
    // newest work comes first, as the likeliest still to be wanted.
    private readonly ConcurrentStack<Job> _queue = new();
    private readonly ConcurrentStack<Worker> _idle = new();
    private volatile bool _stopped;

    /// <summary>Starts the threads, all at once: starting one holds up its caller, which must not be a frame.</summary>
    public BackgroundWorkers(string name, int threads)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(threads, 1);
        for (var thread = 0; thread < threads; thread++)
            new Thread(new Worker(this).Serve) { IsBackground = true, Name = name }.Start();
    }

    /// <summary>
    /// Queues <paramref name="work"/>. The task ends with its result or its exception, or is cancelled if the work is
    /// dropped before it begins: when <paramref name="unwanted"/> is cancelled first, or the workers stop first. Work that
    /// has begun is never interrupted.
    /// </summary>
    public Task<T> Run<T>(Func<T> work, CancellationToken unwanted = default)
    {
        var job = new Job<T>(work);
        if (unwanted.CanBeCanceled)
            job.DropWhen(unwanted);
        _queue.Push(job);
        if (_stopped)
            DropQueued();
        else
            Wake();
        return job.Result;
    }

    /// <summary>Takes no more work and drops what has not begun. It returns at once: work under way ends on its own.</summary>
    public void Dispose()
    {
        _stopped = true;
        DropQueued();
        while (_idle.TryPop(out var worker))
            worker.Wake();
    }

    private void DropQueued()
    {
        while (_queue.TryPop(out var job))
            job.Drop();
    }

    /// <summary>Has an idle worker take the work; if none is idle, the first worker to finish takes it.</summary>
    private void Wake()
    {
        if (_idle.TryPop(out var idle))
            idle.Wake();
    }

    /// <summary>One thread, which sleeps on a signal of its own that only whoever takes it off the idle list gives.</summary>
    private sealed class Worker(BackgroundWorkers workers)
    {
        private readonly ManualResetEventSlim _signal = new();
        // 1 while the worker is on the idle list; whoever takes it off clears this, then signals.
        private int _listed;

        public void Serve()
        {
            BackgroundPriority.LowerThisThread();
            while (!workers._stopped)
            {
                if (workers._queue.TryPop(out var job))
                {
                    job.Execute();
                    continue;
                }
                _signal.Reset();
                if (Interlocked.Exchange(ref _listed, 1) == 0)
                    workers._idle.Push(this);
                // Work queued before the worker was on the list found nobody to wake; a stop, nobody to tell.
                if (workers._queue.IsEmpty && !workers._stopped)
                    _signal.Wait();
            }
        }

        public void Wake()
        {
            Volatile.Write(ref _listed, 0);
            _signal.Set();
        }
    }

    private abstract class Job
    {
        // 0 while queued; 1 once begun or dropped, whichever comes first.
        private int _taken;

        /// <summary>Does the work, unless it has been dropped.</summary>
        public void Execute()
        {
            if (Interlocked.Exchange(ref _taken, 1) == 0)
                Work();
        }

        /// <summary>Cancels the work, unless it has begun.</summary>
        public void Drop()
        {
            if (Interlocked.Exchange(ref _taken, 1) == 0)
                Cancel();
        }

        protected abstract void Work();

        protected abstract void Cancel();
    }

    private sealed class Job<T>(Func<T> work) : Job
    {
        // Whoever waits for the result goes on in the shared pool, not at this low priority.
        private readonly TaskCompletionSource<T> _result = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task<T> Result => _result.Task;

        /// <summary>Drops the work as soon as it is unwanted, if it has not begun by then.</summary>
        public void DropWhen(CancellationToken unwanted)
        {
            var registration = unwanted.UnsafeRegister(static job => ((Job<T>)job!).Drop(), this);
            _ = Result.ContinueWith(
                static (_, registration) => ((CancellationTokenRegistration)registration!).Dispose(),
                registration, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }

        protected override void Work()
        {
            try
            {
                _result.SetResult(work());
            }
            catch (Exception failure)
            {
                _result.SetException(failure);
            }
        }

        protected override void Cancel() => _result.SetCanceled();
    }
}
