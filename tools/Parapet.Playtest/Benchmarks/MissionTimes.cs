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
        "chapter      mission  fight  frames  triangles  frame_ms  worst_ms  sim_ms  alloc_bytes  gcs  load_ms  load_stall_ms  game";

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

    /// <summary>The hash of the state at the win, which is the same whenever the same game was played.</summary>
    public string Game { get; init; } = "";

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
                + $"{Bytes, 11:f0}  {Collections, 3}  {Load.Ms, 7:f0}  {Load.LongestFrameMs, 13:f0}  {Game}"
        );

    /// <summary>
    /// What the load did, and the frames that stood out, with what happened in each. Each thread's time in them is
    /// kept only until the next mission starts.
    /// </summary>
    public IEnumerable<string> Worst(int count) =>
        count == 0 ? [] : WorstFrames.List(frames, _heaviest, Load, Compiled, count, ThreadTimes.Kept);

    private static double MedianMs(IEnumerable<TimedFrame> fight) => Median(fight.Select(frame => frame.Ms));

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
