/*
 * Turns the timed frames of a mission into lines of text, one section after another. List is an
 * iterator, so each section is worked out only when the caller asks for its lines, and the frames
 * must stay unchanged until the last is read. Frames are rated as multiples of two medians, one of
 * their length and one of the main thread's time, both taken from the heaviest frames alone.
 * Describe words each frame, whichever section it stands in.
 */
namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Lists a mission's load by the captions of its loading panel, then its longest frames and those that took the main
/// thread longest, which a busy machine does not reorder, then its firsts; each frame with what happened in it.
/// </summary>
internal static class WorstFrames
{
    private const Happenings Firsts =
        Happenings.FirstShot | Happenings.FirstKill | Happenings.FirstBlast | Happenings.FightStart;

    /// <summary>Frames this many medians long name the threads that ran in them.</summary>
    private const double Long = 1.3;

    /// <param name="heaviest">The frames of the fight whose medians the others are measured by.</param>
    public static IEnumerable<string> List(
        List<TimedFrame> frames,
        TimedFrame[] heaviest,
        TimedLoad load,
        (List<string> InLoad, List<string> InFights) compiled,
        int count,
        ThreadTimes? threads
    )
    {
        foreach (string stage in load.Describe())
            yield return stage;
        double median = MissionTimes.Median(heaviest.Select(frame => frame.Ms));
        double cpuMedian = MissionTimes.Median(heaviest.Select(frame => frame.Notes.CpuMs));

        yield return string.Create(CultureInfo.InvariantCulture, $"  longest, of a median {median:f1} ms:");
        // The thread rows that any single frame is compared with, so that a thread's usual share
        // can stand beside what it ran in a slow frame.
        int[] usual = [.. heaviest.Select(frame => frame.Notes.ThreadRow)];
        foreach (var frame in frames.OrderByDescending(frame => frame.Ms).Take(count))
        {
            yield return Describe(frame, frame.Ms / median);
            // A negative row means that the frame has no thread times to look up. With a median of
            // 20 ms, only frames of 26 ms or more get the extra line.
            if (threads is not null && frame.Notes.ThreadRow >= 0 && frame.Ms >= Long * median)
            {
                double slowness = threads.Slowness(frame.Notes.ThreadRow, usual);
                double taken = threads.TakenMs(frame.Notes.ThreadRow);
                string ran = threads.Describe(frame.Notes.ThreadRow, usual, frame.Notes.ProcessCpuMs);
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"    the core's slowness {slowness:f2}, the host took {taken:f0} ms of the cores; threads, ms run (the fight's median), ready: {ran}"
                );
            }
        }
        // Searches the whole mission, not just the frames listed above, so its count can exceed
        // the number asked for.
        var longFrames = frames.FindAll(frame => frame.Ms >= Long * median && frame.Notes.ThreadRow >= 0);
        // Average throws on an empty sequence, so a mission without long frames must skip this
        // summary.
        if (threads is not null && longFrames.Count > 0)
        {
            double slowness = longFrames.Average(frame => threads.Slowness(frame.Notes.ThreadRow, usual));
            int taken = longFrames.Count(frame => threads.TakenMs(frame.Notes.ThreadRow) > 0);
            string ran = threads.Describe(longFrames.Select(frame => frame.Notes.ThreadRow), usual);
            yield return string.Create(
                CultureInfo.InvariantCulture,
                $"  {longFrames.Count} frames of {Long} medians or more, {taken} of them with cores taken by the host, "
                    + $"the core's slowness in them {slowness:f2}; "
                    + $"each thread's mean ms run in them (its median), ready: {ran}"
            );
        }
        yield return string.Create(
            CultureInfo.InvariantCulture,
            $"  dearest to the main thread, of a median {cpuMedian:f1} ms:"
        );
        // Sorted and rated by the main thread's time, so a frame that merely waited can top the
        // first list and be missing here.
        foreach (var frame in frames.OrderByDescending(frame => frame.Notes.CpuMs).Take(count))
            yield return Describe(frame, frame.Notes.CpuMs / cpuMedian);
        yield return "  the firsts:";
        // Any one of the flags is enough, and a frame with several is still listed once. These
        // stay in the order of the list and are not cut to the count.
        foreach (var frame in frames.Where(frame => (frame.Notes.Events & Firsts) != 0))
            yield return Describe(frame, frame.Notes.CpuMs / cpuMedian);

        var compiling = frames.FindAll(frame => Compiled(frame) > 0);
        // The totals cover all compiling frames, while the list below stops at the count.
        yield return $"  {compiling.Count} frames compiled {compiling.Sum(Compiled)} methods; the first of them:";
        foreach (var frame in compiling.Take(count))
            yield return Describe(frame, frame.Notes.CpuMs / cpuMedian);
        foreach (var (when, names) in new[] { ("load", compiled.InLoad), ("fights", compiled.InFights) })
        {
            if (names.Count > 0)
                yield return $"  compiled in the {when}: {string.Join(' ', names)}";
        }
    }

    private static int Compiled(TimedFrame frame) => frame.Notes.StepCompiled + frame.Notes.DrawCompiled;

    /// <summary>
    /// The caller picks what the multiple refers to: a 30 ms frame against a median of 20 ms prints
    /// 1.5 in the first list, while the other lists divide the main thread's time by its own
    /// median.
    /// </summary>
    private static string Describe(TimedFrame frame, double medians) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"  {frame.Ms, 6:f1} ms, cpu {frame.Notes.CpuMs, 5:f1} of {frame.Notes.ProcessCpuMs, 5:f1} "
                + $"({medians:f1} medians) at frame {frame.Frame, 5}, fight {frame.Fight}: "
                + $"step {frame.SimMs:f1}, draw {frame.DrawMs:f1}; {frame.Notes.Describe()}"
        );
}
