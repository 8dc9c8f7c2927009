using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>
/// The processor time the calling thread has run, so that a frame's own work can be told from the time the
/// thread waited for a processor on a busy machine. Linux only; elsewhere it reads zero.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuTime, out var time) != 0)
            return 0;
        return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
    }
}
