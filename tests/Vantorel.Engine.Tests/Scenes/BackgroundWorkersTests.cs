/*
 * Checks how BackgroundWorkers completes, drops and refuses work, and at what priority its threads
 * run. Where timing matters, a piece of work signals that it has begun and then blocks on a gate,
 * which keeps its worker busy and the work queued behind it waiting. The test can then stop or
 * cancel at a known moment and open the gate afterwards.
 */
namespace Vantorel.Engine.Tests.Scenes;

public sealed class BackgroundWorkersTests
{
    /// <summary>
    /// An upper bound that only a failing run uses up; it keeps a deadlock from hanging the tests.
    /// </summary>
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
    public async Task A_stop_drops_the_queued_work_and_returns_without_waiting_for_the_work_under_way()
    {
        var workers = new BackgroundWorkers("Test worker", 2);
        using var gate = new ManualResetEventSlim();
        // The count equals the number of workers: were one of them idle, it could take the work
        // that has to stay queued.
        using var begun = new CountdownEvent(2);
        var held = Enumerable.Range(0, 2).Select(_ => workers.Run(() =>
        {
            begun.Signal();
            // The thread is handed out so that the test can check its name and wait for its end.
            return gate.Wait(Patience) ? Thread.CurrentThread : null;
        })).ToArray();
        Assert.True(begun.Wait(Patience));
        var ran = 0;
        var queued = Enumerable.Range(0, 20).Select(_ => workers.Run(() => Interlocked.Increment(ref ran))).ToArray();

        // The work under way cannot end before the gate opens, so a stop that waited for it would never return.
        workers.Dispose();
        // Read without awaiting, so the queue must be emptied by the time Dispose returns.
        Assert.All(queued, work => Assert.True(work.IsCanceled));
        Assert.True(workers.Run(() => 0).IsCanceled);
        Assert.All(held, work => Assert.False(work.IsCompleted));

        gate.Set();
        var threads = await Task.WhenAll(held).WaitAsync(Patience);
        Assert.All(threads, thread => Assert.Equal("Test worker", thread!.Name));
        Assert.Equal(0, ran);
        // The workers end by themselves once their last work is done, although Dispose did not
        // wait for them.
        Assert.All(threads, thread => Assert.True(thread!.Join(Patience)));
    }

    [Fact]
    public async Task Work_unwanted_before_it_begins_is_dropped_at_once_and_work_under_way_is_never_interrupted()
    {
        using var workers = new BackgroundWorkers("Test worker", 1);
        using var gate = new ManualResetEventSlim();
        using var begun = new ManualResetEventSlim();
        using var unwanted = new CancellationTokenSource();
        var held = workers.Run(() =>
        {
            begun.Set();
            // True only if the gate was opened, so the result also shows that cancelling did not
            // cut the wait short.
            return gate.Wait(Patience);
        }, unwanted.Token);
        Assert.True(begun.Wait(Patience));
        var ran = false;
        var queued = workers.Run(() => ran = true, unwanted.Token);
        var wanted = workers.Run(() => "done");

        unwanted.Cancel();
        // The only worker is still blocked, so the cancellation cannot depend on a worker reaching
        // the work.
        Assert.True(queued.IsCanceled);
        Assert.False(held.IsCompleted);

        gate.Set();
        Assert.True(await held.WaitAsync(Patience));
        Assert.Equal("done", await wanted.WaitAsync(Patience));
        // Checked after work that was queued later has finished.
        Assert.False(ran);
    }

    [Fact]
    public async Task On_linux_the_threads_run_at_a_niceness_of_10_in_the_normal_class()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var workers = new BackgroundWorkers("Test worker", 1);

        // The niceness and the scheduling class are the 19th and 41st fields of the thread's status line, which come 17th
        // and 39th after its name in brackets.
        var status = await workers.Run(() => File.ReadAllText("/proc/thread-self/stat")).WaitAsync(Patience);
        // A thread name may hold spaces and brackets, so the split starts after the last bracket.
        // That makes fields[0] the third field, and the 19th and 41st come at 19 - 3 = 16 and 41 -
        // 3 = 38.
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');

        Assert.Equal(("10", "0"), (fields[16], fields[38]));
    }
}
