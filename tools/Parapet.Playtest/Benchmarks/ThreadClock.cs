using System.Runtime.InteropServices;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Processor time, of the calling thread or of the whole process. Unlike the wall clock it leaves out the time that
/// other processes on a busy machine took, so it tells a frame's own work from a wait; the process's adds the work of
/// the driver's painting threads and the workers.
/// </summary>
internal static unsafe partial class ThreadClock
{
    private const int WholeProcess = 0;
    private const int CallingThread = 1;

    /// <summary>Two pairs of seconds and microseconds, user and system, then counts that are not read.</summary>
    private const int Fields = 18;

    /// <summary>In milliseconds since the thread began, or NaN where it cannot be read.</summary>
    public static double Ms => Read(CallingThread);

    /// <summary>In milliseconds since the process began, or NaN where it cannot be read.</summary>
    public static double ProcessMs => Read(WholeProcess);

    private static double Read(int who)
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        long* usage = stackalloc long[Fields];
        if (Usage(who, usage) != 0)
            return double.NaN;
        return (usage[0] + usage[2]) * 1e3 + (usage[1] + usage[3]) * 1e-3;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int Usage(int who, long* usage);
}
