/*
 * Measures a frame by the difference between two snapshots of running totals. The caller goes
 * through BeforeStep, the game's step, BeforeDraw, the window's draw and AfterDraw, in that order
 * and on one thread, since the compiled methods are counted for the calling thread. Shots and
 * blasts are counted by handlers as they happen, while kills, fight, camera and pages are compared
 * with what the previous AfterDraw left in the fields.
 */
using System.Runtime;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Notes what happened in each timed frame: the game's events, code compiled, and what the window built. Its own
/// reading is done outside the frame's time, and allocates nothing inside it.
/// </summary>
internal sealed class FrameWatch
{
    private readonly GameHarness _game;
    private readonly GameWindow _window;
    /// <summary>
    /// The pages that were visible at the last AfterDraw; the list beside it is scratch space, kept
    /// to be filled again.
    /// </summary>
    private readonly HashSet<PanelView> _shown = [];
    private readonly List<PanelView> _pages = [];
    /// <summary>
    /// Shots and blasts since the last AfterDraw, which sets them back to 0 through Count.
    /// </summary>
    private int _shots;
    private int _blasts;
    private int _kills;
    /// <summary>
    /// Totals over the life of the watch; a total of 0 is what makes the next event of its kind a
    /// first one.
    /// </summary>
    private int _totalShots;
    private int _totalBlasts;
    private int _totalKills;
    private Component? _fight;
    private VirtualCamera? _camera;
    private Snapshot _start;
    private long _compiledAtDraw;

    private readonly JitLog? _jit;

    /// <summary>Each thread's time in each frame, from the step to the end of the draw.</summary>
    public ThreadTimes? Threads { get; } = ThreadTimes.Start();

    public FrameWatch(GameHarness game, GameWindow window, JitLog? jit)
    {
        (_game, _window, _jit) = (game, window, jit);
        game.Assets.Combat.fireEvent.Add(() => _shots++);
        game.Assets.Combat.explosionEvent.Add(() => _blasts++);
        // Kills are read from a running count, so its present value is the base, and earlier kills
        // are not put down to the first frame.
        _kills = game.Assets.Shared.currentKillCount.Value;
    }

    public void BeforeStep()
    {
        // The snapshot opens first and the compile span last, and AfterDraw closes them in
        // reverse, so each span lies within the one opened before it.
        _start = Take();
        Threads?.Begin();
        _jit?.Enter();
    }

    /// <summary>
    /// Splits the compiled methods between step and draw: counts of 100, 103 and 104 at the three
    /// readings give 3 in the step and 1 in the draw.
    /// </summary>
    public void BeforeDraw() => _compiledAtDraw = JitInfo.GetCompiledMethodCount(currentThread: true);

    public FrameNotes AfterDraw()
    {
        _jit?.Leave();
        int threadRow = Threads?.End() ?? -1;
        var end = Take();
        var events = Happenings.None;
        events |= Count(ref _shots, ref _totalShots, Happenings.Shot, Happenings.FirstShot);
        events |= Count(ref _blasts, ref _totalBlasts, Happenings.Blast, Happenings.FirstBlast);
        // The count starts again at 0 with each level.
        int kills = _game.Assets.Shared.currentKillCount.Value;
        // From 7 to 9 is 2 kills; a fall from 7 to 0 would be -7 and is taken as none.
        int killed = Math.Max(kills - _kills, 0);
        _kills = kills;
        events |= Count(ref killed, ref _totalKills, Happenings.Kill, Happenings.FirstKill);

        // Out of play the last fight is kept, so coming back to the same one does not count as a
        // start.
        var fight = _game.IsPlaying ? FightWeights.CurrentFight : _fight;
        if (fight != _fight)
            events |= Happenings.FightStart;
        _fight = fight;
        var camera = _game.Find<CameraDirector>()?.ActiveCamera;
        if (camera != _camera)
            events |= Happenings.Cut;
        _camera = camera;
        if (PagesWereShown())
            events |= Happenings.Page;

        return new(
            events,
            (int)(_compiledAtDraw - _start.Compiled),
            (int)(end.Compiled - _compiledAtDraw),
            end.CpuMs - _start.CpuMs,
            end.ProcessCpuMs - _start.ProcessCpuMs,
            end.Collections - _start.Collections,
            end.Meshes - _start.Meshes,
            end.MeshBytes - _start.MeshBytes,
            end.Icons - _start.Icons,
            end.Targets - _start.Targets,
            _window.Statistics.Triangles,
            _window.Statistics.ShadowTriangles,
            _window.Statistics.SceneryShadowTriangles,
            _window.Statistics.DrawCalls,
            StageWaits.Take(),
            StageWaits.TakeWork(),
            threadRow
        );
    }

    /// <summary>
    /// Empties the fresh count into the total and names the event. With 2 fresh shots and a total
    /// of 0 it gives Shot and FirstShot and leaves a total of 2; the next shot gives Shot alone.
    /// </summary>
    private static Happenings Count(ref int fresh, ref int total, Happenings any, Happenings first)
    {
        if (fresh == 0)
            return Happenings.None;
        var events = total == 0 ? any | first : any;
        total += fresh;
        fresh = 0;
        return events;
    }

    /// <summary>
    /// A page is new if it was not visible at the last call, so one that was hidden for a frame
    /// counts again when it returns.
    /// </summary>
    private bool PagesWereShown()
    {
        _pages.Clear();
        _pages.AddRange(PanelManager.Registered.Where(page => page.Visible));
        bool isNew = _pages.Exists(page => !_shown.Contains(page));
        _shown.Clear();
        _shown.UnionWith(_pages);
        return isNew;
    }

    /// <summary>
    /// These are totals, of use only when one snapshot is taken from another. The count for
    /// generation 0 takes in the higher generations too, as their collections include it.
    /// </summary>
    private Snapshot Take()
    {
        var built = _window.Built;
        return new(
            JitInfo.GetCompiledMethodCount(currentThread: true),
            ThreadClock.Ms,
            ThreadClock.ProcessMs,
            GC.CollectionCount(0),
            built.Meshes,
            built.MeshBytes,
            built.Icons,
            built.Targets
        );
    }

    private readonly record struct Snapshot(
        long Compiled,
        double CpuMs,
        double ProcessCpuMs,
        int Collections,
        int Meshes,
        long MeshBytes,
        int Icons,
        int Targets
    );
}
