namespace Parapet.Playtest.Benchmarks;

/// <summary>The figures of one mission.</summary>
internal sealed class MissionTimes(
    ChapterId chapter,
    int mission,
    List<TimedFrame> frames,
    int collections,
    TimedLoad load
)
{
    public const string Header =
        "chapter      mission  fight  frames  triangles  frame_ms  worst_ms  sim_ms  alloc_bytes  gcs  load_ms  load_stall_ms";

    private readonly TimedFrame[] _heaviest = [.. frames.GroupBy(frame => frame.Fight).MaxBy(MedianMs)!];

    /// <summary>This and the two means are of the mission's slowest fight.</summary>
    private double FrameMs => MedianMs(_heaviest);
    private double SimMs => _heaviest.Average(frame => frame.SimMs);
    private double Bytes => _heaviest.Average(frame => frame.Bytes);

    /// <summary>Of the whole mission, so that its first shot, kill and blast count wherever they fall.</summary>
    private double WorstMs => frames.Max(frame => frame.Ms);

    /// <summary>Collections of any generation, in the frames of the whole mission.</summary>
    private int Collections => collections;
    private TimedLoad Load => load;

    /// <summary>The methods that the main thread compiled in the load and in the fights, if they were watched.</summary>
    public (List<string> InLoad, List<string> InFights) Compiled { get; init; } = ([], []);

    public static string WorstOf(List<MissionTimes> rows) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"frame_ms={rows.Max(row => row.FrameMs):f1} worst_ms={rows.Max(row => row.WorstMs):f1} "
                + $"sim_ms={rows.Max(row => row.SimMs):f2} alloc_bytes={rows.Max(row => row.Bytes):f0} "
                + $"gcs={rows.Max(row => row.Collections)} load_ms={rows.Max(row => row.Load.Ms):f0} "
                + $"load_stall_ms={rows.Max(row => row.Load.LongestFrameMs):f0}"
        );

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{chapter, -11}  {mission, 7}  {_heaviest[0].Fight, 5}  {_heaviest.Length, 6}  "
                + $"{_heaviest.Average(frame => frame.Triangles), 9:f0}  {FrameMs, 8:f1}  {WorstMs, 8:f1}  {SimMs, 6:f2}  "
                + $"{Bytes, 11:f0}  {Collections, 3}  {Load.Ms, 7:f0}  {Load.LongestFrameMs, 13:f0}"
        );

    /// <summary>
    /// The mission's longest frames, and those that took the main thread longest, which a busy machine does not
    /// reorder; each with what happened in it.
    /// </summary>
    public IEnumerable<string> Worst(int count)
    {
        if (count == 0)
            yield break;
        foreach (string stage in Load.Describe())
            yield return stage;
        double cpuMedian = Median(_heaviest.Select(frame => frame.Notes.CpuMs));
        yield return string.Create(CultureInfo.InvariantCulture, $"  longest, of a median {FrameMs:f1} ms:");
        foreach (var frame in frames.OrderByDescending(frame => frame.Ms).Take(count))
            yield return Describe(frame, frame.Ms / FrameMs);
        yield return string.Create(
            CultureInfo.InvariantCulture,
            $"  dearest to the main thread, of a median {cpuMedian:f1} ms:"
        );
        foreach (var frame in frames.OrderByDescending(frame => frame.Notes.CpuMs).Take(count))
            yield return Describe(frame, frame.Notes.CpuMs / cpuMedian);
        foreach (var (when, names) in new[] { ("load", Compiled.InLoad), ("fights", Compiled.InFights) })
        {
            if (names.Count > 0)
                yield return $"  compiled in the {when}: {string.Join(' ', names)}";
        }
        yield return "  the firsts:";
        foreach (var frame in frames.Where(frame => (frame.Notes.Events & Firsts) != 0))
            yield return Describe(frame, frame.Notes.CpuMs / cpuMedian);
        var compiling = frames.Where(frame => frame.Notes.StepCompiled + frame.Notes.DrawCompiled > 0).ToList();
        yield return $"  {compiling.Count} frames compiled {compiling.Sum(frame => frame.Notes.StepCompiled + frame.Notes.DrawCompiled)} methods; the first of them:";
        foreach (var frame in compiling.Take(count))
            yield return Describe(frame, frame.Notes.CpuMs / cpuMedian);
    }

    private const Happenings Firsts =
        Happenings.FirstShot | Happenings.FirstKill | Happenings.FirstBlast | Happenings.FightStart;

    private static string Describe(TimedFrame frame, double medians) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"  {frame.Ms, 6:f1} ms, cpu {frame.Notes.CpuMs, 5:f1} of {frame.Notes.ProcessCpuMs, 5:f1} ({medians:f1} medians) at frame {frame.Frame, 5}, "
                + $"fight {frame.Fight}: step {frame.SimMs:f1}, draw {frame.DrawMs:f1}; {frame.Notes.Describe()}"
        );

    private static double MedianMs(IEnumerable<TimedFrame> fight) => Median(fight.Select(frame => frame.Ms));

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
