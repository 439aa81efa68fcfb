using System.Runtime.InteropServices;

namespace Vantorel.Engine.Scenes;

/// <summary>
/// Lowers the calling thread to the priority of background work, so that a core that a frame needs goes to the frame
/// first. The sandbox, which shares no assembly with the game, compiles this file as well.
/// </summary>
internal static partial class BackgroundPriority
{
    // Linux gives each thread a niceness of its own. At 10 a thread of normal priority gets some nine times as much of a
    // busy core, which keeps the frames as smooth as any lower priority does. But while other programs keep
    // every core busy, whatever waits for such a thread takes on its slowness: a collection that it set off, or that must
    // bring it to a safe point, the process's own exit. At 19, or in the idle class, that wait is a large part of a second,
    // or longer; at 10 it is some tens of milliseconds.
    private const int Niceness = 10;
    private const int WhoIsAProcess = 0;

    public static void LowerThisThread()
    {
        // Linux ignores this, and gives each thread a niceness of its own instead; elsewhere it is all there is.
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Failing leaves the thread at the normal priority: slower frames, nothing worse.
            _ = SetPriority(WhoIsAProcess, GetThreadId(), Niceness);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    // On Linux a thread is a process of its own to this call, so this changes the calling thread alone.
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int niceness);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
