/*
 * Plays one mission with the bot and prints which meshes held the most bytes at its heaviest
 * sampled frame. Print hooks a callback that draws now and then, takes a census and keeps the
 * largest; Table then turns that into text. The callback must be set before WinMission, which
 * plays the frames it samples.
 */
using Parapet.Desktop.Rendering;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>Who made the uploaded meshes, at the moment of a mission when they weighed the most.</summary>
internal static class MeshTally
{
    private const int FramesBetweenDraws = 12;
    private const int Shown = 30;

    public static void Print(GameWindow window, ChapterId chapter, int mission)
    {
        // Missions count from 1 but the launch index from 0, so mission 1 of the chapter valued 0
        // gives 0.
        using var game = GameHarness.LaunchVeteran((int)chapter * ChapterCatalogue.MissionsPerChapter + mission - 1);
        game.Pages.ToFight();
        Glimpses.AwaitMeshes(window);

        MeshCount[] heaviest = [];
        game.World.AfterFrame = () =>
        {
            if (!game.IsPlaying || Time.Frame % FramesBetweenDraws != 0)
                return;
            window.Draw(game.Runtime);
            MeshCount[] census = [.. window.MeshCensus];
            // Strictly greater, so the earliest of equal peaks stays.
            if (census.Sum(count => count.Bytes) > heaviest.Sum(count => count.Bytes))
                heaviest = census;
        };
        game.Bot.WinMission();
        Console.WriteLine(Table($"{chapter} {mission}", heaviest));
    }

    public static string Table(string title, MeshCount[] census)
    {
        var lines = new List<string> { $"{title}: name meshes vertices indices kB copies_kB" };
        lines.AddRange(census.Take(Shown).Select(Line));
        // With 30 entries or fewer, this row is all zeros.
        var rest = census.Skip(Shown).Aggregate(new MeshCount("(the rest)", 0, 0, 0, 0, 0), Add);
        lines.Add(Line(rest));
        lines.Add(Line(census.Aggregate(new MeshCount("(all)", 0, 0, 0, 0, 0), Add)));
        return string.Join('\n', lines);
    }

    private static MeshCount Add(MeshCount sum, MeshCount count) =>
        sum with
        {
            Meshes = sum.Meshes + count.Meshes,
            Vertices = sum.Vertices + count.Vertices,
            Indices = sum.Indices + count.Indices,
            Bytes = sum.Bytes + count.Bytes,
            Copies = sum.Copies + count.Copies,
        };

    /// <summary>
    /// Shifting by 10 divides by 1024 and rounds down, so 1023 bytes print as 0.
    /// </summary>
    private static string Line(MeshCount count) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"  {count.Name} {count.Meshes} {count.Vertices} {count.Indices} {count.Bytes >> 10} {count.Copies >> 10}"
        );
}
