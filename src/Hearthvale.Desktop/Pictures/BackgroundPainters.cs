using System.Runtime.InteropServices;

namespace Hearthvale.Desktop.Pictures;

/// <summary>
/// Work done behind a running game: a few threads of their own (half the processors, at most six),
/// each at the lowest priority the system lets a program give itself, so that the window's thread and
/// the graphics driver's threads always go first and a frame is never late for them.
/// </summary>
internal static partial class BackgroundPainters
{
    private const int MostThreads = 6;
    // The "nice" value of a background thread: well behind the game's own, still ahead of idle work.
    private const int Niceness = 15;
    private const int PrioProcess = 0;

    /// <summary>Calls <paramref name="work"/> once for each index below <paramref name="count"/>; ends when all are done.</summary>
    public static void Run(int count, Action<int> work)
    {
        int next = -1;
        Exception? failure = null;
        var threads = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads)];
        for (int t = 0; t < threads.Length; t++)
        {
            threads[t] = new Thread(() =>
            {
                GiveWay();
                try
                {
                    for (int i = Interlocked.Increment(ref next); i < count; i = Interlocked.Increment(ref next)) work(i);
                }
                catch (Exception e)
                {
                    Interlocked.CompareExchange(ref failure, e, null);
                    // The others stop at their next picture.
                    Interlocked.Exchange(ref next, count);
                }
            })
            {
                IsBackground = true,
                Name = "Background painter",
                Priority = ThreadPriority.Lowest,
            };
            threads[t].Start();
        }
        foreach (var thread in threads) thread.Join();
        if (failure is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    // On Linux a thread's priority is its own "nice" value, which .NET does not set; a thread may always
    // lower its own. Elsewhere the thread's Priority already says it.
    private static void GiveWay()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetPriority(PrioProcess, GetThreadId(), Niceness);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // An unusual C library: the thread simply runs at the game's priority.
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
