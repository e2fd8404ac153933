using System.Diagnostics;
using Parapet.Desktop.Rendering;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Draws one frame of play again and again with the game held still, so that a change to drawing can be weighed on
/// the very same picture. The main thread's processor time is the figure: other processes hardly move it.
/// </summary>
internal static class HeldFrame
{
    private const int MeshesNamed = 12;

    /// <summary>
    /// Times the frame with the scenery's occlusion boxes and without them, in turns, so that what the boxes save is
    /// read on the same picture in the same moment of the machine's load.
    /// </summary>
    public static string Weigh(GameWindow window, GameHarness game, int count, string name)
    {
        var boxed = game.All<MeshRenderer>().Where(mesh => mesh.Occluders.Length > 0).ToArray();
        var boxes = Array.ConvertAll(boxed, mesh => mesh.Occluders);
        var lines = new List<string>();
        foreach (bool hasBoxes in (bool[])[true, false, true, false])
        {
            for (int i = 0; i < boxed.Length; i++)
                boxed[i].Occluders = hasBoxes ? boxes[i] : [];
            lines.Add(Time(window, game.Runtime, count, hasBoxes ? name : $"{name} unboxed"));
        }
        for (int i = 0; i < boxed.Length; i++)
            boxed[i].Occluders = boxes[i];
        return string.Join('\n', lines);
    }

    public static string Time(GameWindow window, Runtime run, int count, string name)
    {
        var (cpu, process, wall) = (new double[count], new double[count], new double[count]);
        var stages = Enum.GetValues<FrameStage>();
        var work = Array.ConvertAll(stages, _ => new double[count]);
        for (int i = 0; i < count; i++)
        {
            var (before, beforeAll) = (ThreadClock.Ms, ThreadClock.ProcessMs);
            long start = Stopwatch.GetTimestamp();
            window.Draw(run);
            (cpu[i], process[i]) = (ThreadClock.Ms - before, ThreadClock.ProcessMs - beforeAll);
            wall[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            for (int stage = 0; stage < stages.Length; stage++)
                work[stage][i] = FrameWaits.WorkOf(stages[stage]);
        }
        var worked = stages.Select(
            (stage, i) => $"{stage.ToString().ToLowerInvariant()} {MissionTimes.Median(work[i]):f2}"
        );
        var made = window.Statistics;
        (made.TrianglesByMesh, made.ShadowTrianglesByMesh) = ([], []);
        window.Draw(run);
        var heaviest = made.TrianglesByMesh.OrderByDescending(pair => pair.Value).Take(MeshesNamed);
        var shading = made.ShadowTrianglesByMesh.OrderByDescending(pair => pair.Value).Take(MeshesNamed);
        (made.TrianglesByMesh, made.ShadowTrianglesByMesh) = (null, null);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"held {name}: cpu_ms={MissionTimes.Median(cpu):f2} process_ms={MissionTimes.Median(process):f2} wall_ms={MissionTimes.Median(wall):f2} "
                + $"(longest {wall.Max():f2}, {Slow(wall)} of {count} at 1.3 medians or more; main thread's longest {cpu.Max():f2}) "
                + $"triangles={made.Triangles} shadow={made.ShadowTriangles} draws={made.DrawCalls}\n"
                + $"  the main thread's work by stage, ms: {string.Join(", ", worked)}\n"
                + $"  by mesh: {string.Join(", ", heaviest.Select(pair => $"{pair.Key} {pair.Value}"))}\n"
                + $"  shadows by mesh: {string.Join(", ", shading.Select(pair => $"{pair.Key} {pair.Value}"))}"
        );
    }

    private static int Slow(double[] times)
    {
        double median = MissionTimes.Median(times);
        return times.Count(time => time >= 1.3 * median);
    }
}
