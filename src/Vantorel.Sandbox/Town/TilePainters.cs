using System.Collections.Concurrent;
using Vantorel.Engine.Scenes;

namespace Vantorel.Sandbox.Town;

/// <summary>
/// Threads that paint and encode tiles, some six milliseconds each, at the lowest priority that the system gives a thread.
/// The tile host most often runs in the game's own process, and then a core that a frame needs goes to the frame first.
/// The game lowers its own background threads with the same code.
/// </summary>
internal sealed class TilePainters : IDisposable
{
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
        LowestPriority.LowerThisThread();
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
}
