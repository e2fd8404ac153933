using System.Runtime.InteropServices;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// The processor time that the calling thread has used. Unlike the wall clock it hardly moves with what else the
/// machine is doing, so that two builds can be weighed against each other on a busy one.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>In milliseconds, or not a number where the system cannot say.</summary>
    public static double Ms
    {
        get
        {
            if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuTime, out var time) != 0)
                return double.NaN;
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
