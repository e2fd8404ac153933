using System.CommandLine;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>The verb that times the game in the real window, drawn as it is for a player.</summary>
public static class BenchVerb
{
    /// <summary>
    /// For each chapter, the mission, from 1, that holds the fight with the most triangles in its mean frame: on a
    /// software renderer the time follows them, and unlike it they are the same in every run. These are what
    /// <c>bench --rank</c> printed on a software renderer: run it again after a change to the scenery.
    /// </summary>
    private static readonly int[] HeaviestMissions = [10, 10, 10, 10, 10, 10];

    /// <summary>Ranking draws one frame in so many, or sixty missions would take an hour.</summary>
    private const int RankingStride = 40;

    public static Command Build()
    {
        var only = new Option<ChapterId?>("--chapter")
        {
            Description = "Times this chapter alone, and not the memory.",
        };
        var ranks = new Option<bool>("--rank") { Description = "Samples every mission, to find the heaviest." };
        var verb = new Command("bench", "Times the heaviest fight of each chapter in the real window.") { only, ranks };
        verb.SetAction(given =>
        {
            Desktop.Launch.Precompiler.Start();
            using var window = GameWindow.Open(new() { Size = (540, 1110) });
            var chapters = given.GetValue(only) is { } one ? [one] : Enum.GetValues<ChapterId>();
            Console.WriteLine(MissionTimes.Header);
            if (given.GetValue(ranks))
                Rank(window, chapters);
            else
                Measure(window, chapters);
        });
        return verb;
    }

    private static void Measure(GameWindow window, ChapterId[] chapters)
    {
        var rows = Array.ConvertAll(
            chapters,
            chapter => Row(window, chapter, HeaviestMissions[(int)chapter], stride: 1)
        );
        string worst = MissionTimes.WorstOf(rows);
        Console.WriteLine(chapters.Length == 1 ? worst : $"{worst} {MemoryWatch.Play(window)}");
    }

    private static void Rank(GameWindow window, ChapterId[] chapters)
    {
        var missions = Enumerable.Range(1, ChapterCatalogue.MissionsPerChapter);
        var heaviest = chapters.Select(chapter =>
            missions.MaxBy(mission => Row(window, chapter, mission, RankingStride).MostTriangles)
        );
        Console.WriteLine($"heaviest={string.Join(',', heaviest)}");
    }

    private static MissionTimes Row(GameWindow window, ChapterId chapter, int mission, int stride)
    {
        var times = TimedMission.Play(window, chapter, mission, stride);
        Console.WriteLine(times);
        return times;
    }
}
