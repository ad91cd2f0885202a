using System.Runtime.InteropServices;

namespace Hearthvale.Bench;

/// <summary>The calling thread's processor time, so a read's figure leaves out what other threads and programs ran.</summary>
internal static class ThreadClock
{
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private const int ThreadProcessorClock = 3;

    public static long Nanoseconds()
    {
        ClockGetTime(ThreadProcessorClock, out var t);
        return t.Seconds * 1_000_000_000L + t.Nanoseconds;
    }
}
