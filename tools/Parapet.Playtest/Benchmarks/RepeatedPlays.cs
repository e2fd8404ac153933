using System.Diagnostics;
using System.Reflection;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Plays each chapter's heaviest mission several times, each play in a process of its own so that it starts as cold as
/// a player's, and times each frame by the shortest of its plays. The game plays the same frames in every play, and
/// whatever else the machine does can only lengthen a frame, so the shortest is the nearest to a quiet machine's.
/// </summary>
internal static class RepeatedPlays
{
    private const string Header = "chapter      mission  plays  frames  frame_ms  worst_ms  medians  worst_ms_by_play";

    /// <param name="tables">Where each play's tables are kept, or null to let them go.</param>
    public static void Measure(ChapterId[] chapters, int plays, string? tables)
    {
        string folder = tables ?? Path.Combine(Path.GetTempPath(), $"parapet-plays-{Environment.ProcessId}");
        var played = chapters.ToDictionary(chapter => chapter, _ => new List<List<(int, double, int)>>());
        // A play of each chapter in turn, so that a stretch of a busy machine does not fall on one chapter alone.
        for (int play = 1; play <= plays; play++)
        {
            foreach (var chapter in chapters)
            {
                string playFolder = Path.Combine(folder, $"play-{play}");
                Console.WriteLine($"play {play}: {Play(chapter, playFolder)}");
                string table = $"{chapter}-{BenchVerb.HeaviestMissions[(int)chapter]}.tsv";
                played[chapter].Add(FrameTable.Read(Path.Combine(playFolder, table)));
            }
        }
        if (tables is null)
            Directory.Delete(folder, recursive: true);

        Console.WriteLine(Header);
        var rows = chapters.Select(chapter => Row(chapter, played[chapter])).ToList();
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"frame_ms={rows.Max(row => row.FrameMs):f1} worst_ms={rows.Max(row => row.WorstMs):f1} "
                    + $"medians={rows.Max(row => row.WorstMs / row.FrameMs):f2}"
            )
        );
    }

    private static (double FrameMs, double WorstMs) Row(ChapterId chapter, List<List<(int, double, int)>> plays)
    {
        var first = plays[0];
        if (plays.Exists(play => !play.Select(Triangles).SequenceEqual(first.Select(Triangles))))
            throw new PlaytestException($"The plays of {chapter} did not draw the same frames.");
        double[] shortest = [.. first.Select((_, frame) => plays.Min(play => play[frame].Item2))];
        double frameMs = first
            .Select((row, frame) => (Fight: row.Item1, Ms: shortest[frame]))
            .GroupBy(row => row.Fight)
            .Max(fight => MissionTimes.Median(fight.Select(row => row.Ms)));
        double worstMs = shortest.Max();
        string byPlay = string.Join(
            ' ',
            plays.Select(play => play.Max(row => row.Item2).ToString("f1", CultureInfo.InvariantCulture))
        );
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{chapter, -11}  {BenchVerb.HeaviestMissions[(int)chapter], 7}  {plays.Count, 5}  {first.Count, 6}  "
                    + $"{frameMs, 8:f1}  {worstMs, 8:f1}  {worstMs / frameMs, 7:f2}  {byPlay}"
            )
        );
        return (frameMs, worstMs);
    }

    private static int Triangles((int Fight, double Ms, int Triangles) row) => row.Triangles;

    /// <returns>The line of the play's figures.</returns>
    private static string Play(ChapterId chapter, string folder)
    {
        var start = Self();
        foreach (string argument in new[] { "bench", "--chapter", chapter.ToString(), "--tables", folder })
            start.ArgumentList.Add(argument);
        start.RedirectStandardOutput = true;
        using var play = Process.Start(start)!;
        string figures = "";
        string last = "";
        while (play.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(chapter.ToString(), StringComparison.Ordinal))
                figures = line;
            last = line;
        }
        play.WaitForExit();
        if (play.ExitCode != 0)
            throw new PlaytestException($"A play of {chapter} ended with status {play.ExitCode}: {last}");
        return figures;
    }

    /// <summary>This program again, whether its own launcher started it or the runtime did.</summary>
    private static ProcessStartInfo Self()
    {
        string process = Environment.ProcessPath!;
        string entry = Assembly.GetEntryAssembly()!.Location;
        if (entry.Length == 0 || Path.GetFileNameWithoutExtension(process) == Path.GetFileNameWithoutExtension(entry))
            return new(process);
        var start = new ProcessStartInfo(process);
        start.ArgumentList.Add(entry);
        return start;
    }
}
