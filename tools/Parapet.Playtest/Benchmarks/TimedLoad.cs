using System.Diagnostics;
using System.Runtime;
using Parapet.Desktop.Rendering;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// A mission's load, from the start of its first scene until its level is built and has been drawn. The fades before
/// and after are fixed waits, and are left out.
/// </summary>
/// <param name="LongestFrameMs">The longest that the loading panel stood still.</param>
/// <param name="Stages">What the loading panel said, in order, with the frames spent under each caption.</param>
/// <param name="Meshes">Those uploaded in the load, in order.</param>
internal readonly record struct TimedLoad(
    double Ms,
    double LongestFrameMs,
    List<LoadStage> Stages,
    List<MeshBuild> Meshes,
    long Began,
    string Compiling,
    List<TimedFrame> Frames
)
{
    /// <summary>The panel is drawn no oftener than for a player, since it takes time from those who build.</summary>
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>For a game that is about to load a mission. Returns when the load is over.</summary>
    public static TimedLoad Measure(GameHarness game, GameWindow window, FrameWatch watch)
    {
        var (hasBegun, hasLevel, isOver) = (false, false, false);
        game.World.CanLoadScene = _ => hasBegun = true;
        game.Assets.Shared.levelCreateEvent.Add(_ => hasLevel = true);
        game.World.HasCaughtUp = () =>
        {
            bool hasCaughtUp = window.HasCaughtUp();
            isOver = hasCaughtUp && hasLevel;
            return hasCaughtUp;
        };

        var (load, longest) = (TimeSpan.Zero, TimeSpan.Zero);
        List<LoadStage> stages = [];
        List<MeshBuild> meshes = [];
        List<TimedFrame> frames = [];
        window.Built.Log = meshes;
        long began = 0;
        var (methods, compiling) = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
        var ownCompiling = JitInfo.GetCompilationTime(currentThread: true);
        while (!isOver)
        {
            watch.BeforeStep();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            watch.BeforeDraw();
            window.Draw(game.Runtime);
            var work = Stopwatch.GetElapsedTime(start);
            var notes = watch.AfterDraw();
            if (work < FrameLength)
                Thread.Sleep(FrameLength - work);
            if (!hasBegun)
                continue;
            began = began == 0 ? start : began;
            load += Stopwatch.GetElapsedTime(start);
            longest = work > longest ? work : longest;
            string caption = PanelManager.Get<LoadingPanel>()?.infoLabel.Text ?? "";
            if (stages.Count == 0 || stages[^1].Caption != caption)
                stages.Add(new(caption));
            stages[^1].Add(work.TotalMilliseconds, notes);
            frames.Add(
                new(stages.Count, stepMs, work.TotalMilliseconds - stepMs, 0, notes.Triangles, frames.Count, notes)
            );
        }
        window.Built.Log = null;
        string compiled = string.Create(
            CultureInfo.InvariantCulture,
            $"  load compiled {JitInfo.GetCompiledMethodCount() - methods} methods in "
                + $"{(JitInfo.GetCompilationTime() - compiling).TotalMilliseconds:f0} ms on all threads, "
                + $"{(JitInfo.GetCompilationTime(currentThread: true) - ownCompiling).TotalMilliseconds:f0} ms on the main"
        );
        return new(load.TotalMilliseconds, longest.TotalMilliseconds, stages, meshes, began, compiled, frames);
    }

    public IEnumerable<string> Describe()
    {
        foreach (var stage in Stages)
            yield return stage.ToString();
        yield return Compiling;
        if (Meshes.Count == 0)
            yield break;
        long began = Began;
        double At(long timestamp) => Stopwatch.GetElapsedTime(began, timestamp).TotalMilliseconds;
        yield return string.Create(
            CultureInfo.InvariantCulture,
            $"  load meshes: {Meshes.Count}, {Meshes.Sum(mesh => mesh.Bytes) / 1e6:f1} MB, built in "
                + $"{Meshes.Sum(mesh => mesh.BuildMs):f0} ms of workers' time; first ordered at "
                + $"{At(Meshes.Min(mesh => mesh.Ordered)):f0} ms, last uploaded at {At(Meshes[^1].Uploaded):f0} ms"
        );
        foreach (var mesh in Meshes.OrderByDescending(mesh => At(mesh.Uploaded)).Take(3))
            yield return Describe("last", mesh, At);
        foreach (var mesh in Meshes.OrderByDescending(mesh => mesh.BuildMs).Take(5))
            yield return Describe("longest", mesh, At);
    }

    private static string Describe(string kind, MeshBuild mesh, Func<long, double> at) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"    {kind}: {mesh.Name}, ordered at {at(mesh.Ordered):f0}, started at {at(mesh.Started):f0}, "
                + $"built in {mesh.BuildMs:f0}, uploaded at {at(mesh.Uploaded):f0} ms, {mesh.Bytes / 1e6:f2} MB"
        );
}
