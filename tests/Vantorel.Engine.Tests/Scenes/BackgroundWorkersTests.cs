namespace Vantorel.Engine.Tests.Scenes;

public sealed class BackgroundWorkersTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Work_ends_with_its_result_or_its_exception()
    {
        using var workers = new BackgroundWorkers("Test worker", 2);

        var answer = workers.Run(() => 42);
        var failure = workers.Run<int>(() => throw new InvalidDataException("bad picture"));

        Assert.Equal(42, await answer.WaitAsync(Patience));
        await Assert.ThrowsAsync<InvalidDataException>(() => failure.WaitAsync(Patience));
    }

    [Fact]
    public void Disposing_finishes_the_queued_work_then_ends_every_thread()
    {
        var workers = new BackgroundWorkers("Test worker", 2);
        using var gate = new ManualResetEventSlim();
        var held = workers.Run<Thread?>(() => gate.Wait(Patience) ? Thread.CurrentThread : null);
        var queued = Enumerable.Range(0, 20).Select(_ => workers.Run<Thread?>(() => Thread.CurrentThread));

        Task<Thread?>[] all = [held, .. queued];
        gate.Set();
        workers.Dispose();

        Assert.All(all, work => Assert.True(work.IsCompletedSuccessfully));
        var threads = all.Select(work => work.GetAwaiter().GetResult()).ToArray();
        Assert.All(threads, thread => Assert.False(thread!.IsAlive));
        Assert.Equal("Test worker", threads[0]!.Name);
    }

    [Fact]
    public async Task On_linux_the_threads_run_at_the_lowest_priority()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var workers = new BackgroundWorkers("Test worker", 1);

        // The niceness and the scheduling class are the 19th and 41st fields of the thread's status line, which come 17th
        // and 39th after its name in brackets.
        var status = await workers.Run(() => File.ReadAllText("/proc/thread-self/stat")).WaitAsync(Patience);
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');

        Assert.Equal(("19", "5"), (fields[16], fields[38]));
    }
}
