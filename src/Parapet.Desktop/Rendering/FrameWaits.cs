using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Parapet.Desktop.Rendering;

/// <summary>The parts of a frame on the main thread, by which its waits are told apart.</summary>
public enum FrameStage
{
    Icons,
    ShadowCopies,
    Shadows,
    Scene,
    Finish,
    Interface,
    Swap,
}

/// <summary>
/// How long the main thread stood waiting in each stage of the last frame: its wall time less the thread's own
/// processor time, for those who time the game. Nothing is read until it is switched on.
/// </summary>
public static partial class FrameWaits
{
    private const int ThreadClock = 3;

    private static readonly double[] Waited = new double[Enum.GetValues<FrameStage>().Length];
    private static readonly int[] Entered = new int[Waited.Length];

    public static bool IsOn { get; set; }

    /// <summary>In milliseconds, since <see cref="Reset"/>.</summary>
    public static double Of(FrameStage stage) => Waited[(int)stage];

    /// <summary>How many times the stage was entered since <see cref="Reset"/>.</summary>
    public static int Times(FrameStage stage) => Entered[(int)stage];

    public static void Reset()
    {
        Array.Clear(Waited);
        Array.Clear(Entered);
    }

    internal static Mark Begin() => IsOn ? new(Stopwatch.GetTimestamp(), CpuMs()) : default;

    internal static void End(FrameStage stage, Mark start)
    {
        if (!IsOn || start.Wall == 0)
            return;
        double wall = Stopwatch.GetElapsedTime(start.Wall).TotalMilliseconds;
        Waited[(int)stage] += Math.Max(wall - (CpuMs() - start.CpuMs), 0);
        Entered[(int)stage]++;
    }

    private static double CpuMs()
    {
        if (!OperatingSystem.IsLinux() || ReadClock(ThreadClock, out var time) != 0)
            return 0;
        return time.Seconds * 1e3 + time.Nanoseconds * 1e-6;
    }

    internal readonly record struct Mark(long Wall, double CpuMs);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Time time);
}
