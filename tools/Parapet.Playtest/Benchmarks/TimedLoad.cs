using System.Diagnostics;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// A mission's load, from the start of its first scene until its level is built and has been drawn. The fades before
/// and after are fixed waits, and are left out.
/// </summary>
/// <param name="LongestFrameMs">The longest that the loading panel stood still.</param>
internal readonly record struct TimedLoad(double Ms, double LongestFrameMs)
{
    /// <summary>The panel is drawn no oftener than for a player, since it takes time from those who build.</summary>
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>For a game that is about to load a mission. Returns when the load is over.</summary>
    public static TimedLoad Measure(GameHarness game, GameWindow window)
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
        while (!isOver)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            window.Draw(game.Runtime);
            var work = Stopwatch.GetElapsedTime(start);
            if (work < FrameLength)
                Thread.Sleep(FrameLength - work);
            if (!hasBegun)
                continue;
            load += Stopwatch.GetElapsedTime(start);
            longest = work > longest ? work : longest;
        }
        return new(load.TotalMilliseconds, longest.TotalMilliseconds);
    }
}
