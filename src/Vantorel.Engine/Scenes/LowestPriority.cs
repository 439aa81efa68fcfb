using System.Runtime.InteropServices;

namespace Vantorel.Engine.Scenes;

/// <summary>
/// Puts the calling thread at the lowest priority that the system gives, so that a core that a frame needs goes to the
/// frame first. The sandbox, which shares no assembly with the game, compiles this file as well.
/// </summary>
internal static partial class LowestPriority
{
    // Linux gives each thread a niceness and a scheduling class of its own. 19 is the weakest niceness: a thread of normal
    // priority gets some seventy times as much of a core. The idle class goes further: it runs only where no other thread
    // wants the core.
    private const int Niceness = 19;
    private const int IdleClass = 5;
    private const int WhoIsAProcess = 0;

    public static void LowerThisThread()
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
