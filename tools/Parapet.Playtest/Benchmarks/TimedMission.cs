using System.Diagnostics;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>Has the bot play one mission in the window, from the menu to the win, with a stopwatch on every frame.</summary>
internal sealed class TimedMission(GameHarness game, GameWindow window, BenchLooks looks)
{
    /// <summary>About what a software renderer holds, so that as much happens in a frame as it does for a player.</summary>
    private const int FrameRate = 40;
    private const float SecondsInMenu = 1;
    private const int MostFrames = 600 * FrameRate;

    private readonly List<TimedFrame> _frames = new(MostFrames);
    private ChapterId _chapter;
    private readonly List<Component> _fights = [];
    private readonly FrameWatch _watch = new(game, window, looks.Jit);
    private int _collections;

    /// <summary>
    /// Of the state at the win, so that two runs can tell whether they timed the same game. It is taken once, since
    /// reading the scene in every frame would add to the garbage that the bench counts.
    /// </summary>
    private readonly StateHash _game = new() { CountsFrames = false };

    /// <param name="mission">Its number in the chapter, from 1.</param>
    public static MissionTimes Play(GameWindow window, ChapterId chapter, int mission, BenchLooks looks)
    {
        int index = (int)chapter * ChapterCatalogue.MissionsPerChapter + mission - 1;
        using var game = GameHarness.LaunchVeteran(index, world: new() { FrameRate = FrameRate });
        var timed = new TimedMission(game, window, looks) { _chapter = chapter };
        var jit = looks.Jit;
        // A new player is taken straight into the first mission.
        if (index > 0)
            timed.PressPlay();
        jit?.Take();
        var load = TimedLoad.Measure(game, window, timed._watch);
        var loadCompiled = jit?.Take() ?? [];
        // Held, the runtime's events make no garbage on another thread in the fight's frames.
        jit?.Hold();
        try
        {
            timed.Fight(until: () => game.MissionIndex > index);
        }
        catch
        {
            jit?.Take();
            throw;
        }
        var fightCompiled = jit?.Take() ?? [];
        timed._game.Add(game);
        if (looks.TableFolder is { } tables)
        {
            FrameTable.Write(Path.Combine(tables, $"{chapter}-{mission}.tsv"), timed._frames, timed._watch.Threads);
            FrameTable.Write(Path.Combine(tables, $"{chapter}-{mission}-load.tsv"), load.Frames, timed._watch.Threads);
        }
        return new(chapter, mission, timed._frames, timed._collections, load)
        {
            Compiled = (loadCompiled, fightCompiled),
            Game = timed._game.ToString(),
        };
    }

    private void PressPlay()
    {
        Glimpses.Show(game, window);
        game.Pages.ToMenu();
        WhileDrawing(() => game.Run(SecondsInMenu));
        game.Tap("Play");
    }

    private void Fight(Func<bool> until)
    {
        WhileDrawing(game.Pages.ToFight);
        while (!until())
        {
            if (_frames.Count == MostFrames)
                throw new PlaytestException($"The mission does not end. {game.DescribeScreen()}");
            if (!game.IsPlaying)
            {
                game.Release();
                WhileDrawing(game.Pages.Revive);
            }
            game.Bot.Think();
            _frames.Add(TimeFrame());
        }
    }

    private void WhileDrawing(Action walk)
    {
        game.World.AfterFrame = () => window.Draw(game.Runtime);
        walk();
        game.World.AfterFrame = null;
    }

    private TimedFrame TimeFrame()
    {
        var fight = FightWeights.CurrentFight;
        if (!_fights.Contains(fight))
            _fights.Add(fight);

        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        // Every collection, of whatever generation, counts one in the youngest.
        int collections = GC.CollectionCount(0);
        _watch.BeforeStep();
        long start = Stopwatch.GetTimestamp();
        game.Step();
        double simMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _watch.BeforeDraw();
        if (looks.PictureFrames.Contains(_frames.Count) && looks.PictureFolder is { } folder)
            window.SavePicture(game.Runtime, Path.Combine(folder, $"{_chapter}-{_frames.Count}.png"));
        else
            window.Draw(game.Runtime);
        double drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds - simMs;
        _collections += GC.CollectionCount(0) - collections;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        var notes = _watch.AfterDraw();
        if (looks.Redraws > 0 && looks.PictureFrames.Contains(_frames.Count))
            Console.WriteLine(HeldFrame.Weigh(window, game, looks.Redraws, $"{_chapter}-{_frames.Count}"));
        return new(_fights.Count, simMs, drawMs, bytes, window.Statistics.Triangles, _frames.Count, notes);
    }
}
