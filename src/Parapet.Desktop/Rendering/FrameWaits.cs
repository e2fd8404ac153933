using System.Diagnostics;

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
/// How long the main thread stood waiting in each stage of the last frame (its wall time less the thread's own
/// processor time) and how long it worked in each, for those who time the game. Nothing is read until they give the
/// thread's clock.
/// </summary>
public static class FrameWaits
{
    private static readonly double[] Waited = new double[Enum.GetValues<FrameStage>().Length];
    private static readonly double[] Worked = new double[Waited.Length];
    private static readonly int[] Entered = new int[Waited.Length];

    /// <summary>The calling thread's processor time in milliseconds, or null to read nothing.</summary>
    public static Func<double>? ThreadMs { get; set; }

    /// <summary>In milliseconds, since <see cref="Reset"/>.</summary>
    public static double Of(FrameStage stage) => Waited[(int)stage];

    /// <summary>The thread's own processor time in the stage, in milliseconds, since <see cref="Reset"/>.</summary>
    public static double WorkOf(FrameStage stage) => Worked[(int)stage];

    /// <summary>How many times the stage was entered since <see cref="Reset"/>.</summary>
    public static int Times(FrameStage stage) => Entered[(int)stage];

    public static void Reset()
    {
        Array.Clear(Waited);
        Array.Clear(Worked);
        Array.Clear(Entered);
    }

    internal static Mark Begin() => ThreadMs is { } clock ? new(Stopwatch.GetTimestamp(), clock()) : default;

    internal static void End(FrameStage stage, Mark start)
    {
        if (ThreadMs is not { } clock || start.Wall == 0)
            return;
        double wall = Stopwatch.GetElapsedTime(start.Wall).TotalMilliseconds;
        double worked = clock() - start.CpuMs;
        Waited[(int)stage] += Math.Max(wall - worked, 0);
        Worked[(int)stage] += worked;
        Entered[(int)stage]++;
    }

    internal readonly record struct Mark(long Wall, double CpuMs);
}
