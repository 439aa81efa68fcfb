/*
 * Runs one small job through pausing, killing and failing, and compares the order of events left
 * in _events. Start hooks up Completed before it starts the job, and Steps records its own
 * progress and its clean-up.
 */
using Vantorel.Engine.Scenes;
using Vantorel.TestKit;

namespace Vantorel.Engine.Tests.World;

public sealed class JobTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_paused_job_goes_on_when_it_is_resumed_and_completes_once()
    {
        var job = Start();
        job.Pause();
        // The job runs to its wait as soon as it starts. Two seconds pass while it is paused, so
        // after Resume a single frame is enough to go on.
        _host.Run(2);
        Assert.Equal(["began"], _events);

        job.Resume();
        _host.Step();
        // A job that has ended ignores Kill; otherwise "killed" would follow "ended".
        job.Kill();

        Assert.Equal(["began", "went on", "cleaned up", "ended"], _events);
    }

    [Fact]
    public void A_killed_job_cleans_up_and_goes_no_further()
    {
        var job = Start();
        _host.Run(0.9);

        job.Kill();
        // The second Kill must not report completion again.
        job.Kill();
        _host.Run(1);

        Assert.Equal(["began", "cleaned up", "killed"], _events);
    }

    [Fact]
    public void A_job_that_fails_is_logged_and_still_completes()
    {
        _host.Log.ExpectsErrors = true;

        Start(fails: true);
        _host.Run(1);

        Assert.Equal(["began", "cleaned up", "ended"], _events);
        Assert.Single(_host.Log.TakeErrors());
    }

    private Job Start(bool fails = false)
    {
        var job = new Job(Steps(fails));
        job.Completed += killed => _events.Add(killed ? "killed" : "ended");
        job.Start();
        return job;
    }

    private IEnumerable<Wait> Steps(bool fails)
    {
        try
        {
            _events.Add("began");
            yield return Wait.Seconds(1);
            // A throw here leaves before Add is called, so "went on" is missing while the finally
            // block still runs. Killing the job during the wait leads to the same clean-up.
            _events.Add(fails ? throw new InvalidOperationException() : "went on");
        }
        finally
        {
            _events.Add("cleaned up");
        }
    }
}
