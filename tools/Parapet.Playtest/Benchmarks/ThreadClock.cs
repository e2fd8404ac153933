using System.Runtime.InteropServices;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Processor time, of the calling thread or of the whole process. Unlike the wall clock it leaves out the time that
/// other processes on a busy machine took, so it tells a frame's own work from a wait; the process's adds the work of
/// the driver's painting threads and the workers. It is read from the clocks that the scheduler keeps to the
/// nanosecond: the usage counts of a running thread move only at the timer's tick, some milliseconds apart, which
/// would smear a frame's time into the next.
/// </summary>
internal static unsafe partial class ThreadClock
{
    private const int WholeProcess = 2;
    private const int CallingThread = 3;

    /// <summary>In milliseconds since the thread began, or NaN where it cannot be read.</summary>
    public static double Ms => Read(CallingThread);

    /// <summary>In milliseconds since the process began, or NaN where it cannot be read.</summary>
    public static double ProcessMs => Read(WholeProcess);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        // Seconds and nanoseconds.
        long* time = stackalloc long[2];
        if (Time(clock, time) != 0)
            return double.NaN;
        return time[0] * 1e3 + time[1] * 1e-6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int Time(int clock, long* time);
}
