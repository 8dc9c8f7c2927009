using System.Runtime.InteropServices;

namespace Player.Tests;

/// <summary>
/// The processor time the calling thread has used: unlike the wall clock it does not grow while the thread waits
/// for a processor that other work on a busy machine holds.
/// </summary>
internal static class ThreadClock
{
    private const int LinuxThreadClock = 3;
    private const int MacThreadClock = 16;

    /// <summary>The calling thread's processor time so far (user and system).</summary>
    public static TimeSpan Used()
    {
        if (OperatingSystem.IsWindows())
        {
            if (!GetThreadTimes(GetCurrentThread(), out _, out _, out var kernel, out var user))
                throw new InvalidOperationException($"The thread's processor time could not be read ({Marshal.GetLastPInvokeError()}).");
            return TimeSpan.FromTicks(kernel + user);
        }
        if (clock_gettime(OperatingSystem.IsMacOS() ? MacThreadClock : LinuxThreadClock, out var time) != 0)
            throw new InvalidOperationException($"The thread's processor time could not be read ({Marshal.GetLastPInvokeError()}).");
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    // Each time is a FILETIME: 100-nanosecond units in two halves, read here as one little-endian number.
    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetThreadTimes(IntPtr thread, out long creation, out long exit, out long kernel, out long user);

    [DllImport("kernel32")]
    private static extern IntPtr GetCurrentThread();
}
