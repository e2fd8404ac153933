/*
 * Runs a long campaign with the bot and reports the highest resident memory and how much it grew.
 * A handler run after each frame samples memory during play and raises the peak, which the loop
 * over missions stores and sets back to 0 as each one ends. The buckets and meshes at the highest
 * point are captured on the spot, as they could not be had afterwards.
 */
using Parapet.Desktop.Rendering;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>Plays twenty missions in one run, with the pages and the shopping between them, and watches the memory.</summary>
internal static class MemoryWatch
{
    /// <summary>
    /// An index from 0; with 20 missions the last one is 5 + 20 - 1 = 24.
    /// </summary>
    private const int FirstMission = 5;
    private const int Missions = 20;

    /// <summary>Growth is the mean of the last missions less the mean of as many before them.</summary>
    private const int Compared = 5;

    public static string Play(GameWindow window)
    {
        Console.WriteLine($"before the first mission, {MemoryBuckets.Describe(window)}");
        using var game = GameHarness.LaunchVeteran(FirstMission);
        Glimpses.Show(game, window);
        var (peak, highest, atHighest, meshes) = (0L, 0L, "", Array.Empty<MeshCount>());
        game.World.AfterFrame += () =>
        {
            // One sample for each second of game time, and none outside play.
            if (!game.IsPlaying || Time.Frame % game.World.FrameRate != 0)
                return;
            peak = Math.Max(peak, Environment.WorkingSet >> 20);
            // The highest spans the whole run, so the costly description is made only when a
            // sample beats it.
            if (peak > highest)
                (highest, atHighest, meshes) = (peak, MemoryBuckets.Describe(window), [.. window.MeshCensus]);
        };

        List<long> peaks = [];
        foreach (var _ in new CampaignRun(game, PlayerKind.Steady).PlayThrough(FirstMission + Missions - 1))
        {
            peaks.Add(peak);
            peak = 0;
        }
        // A shorter run would be compared over other missions, or have too few for the two groups
        // of five.
        if (peaks.Count < Missions)
            throw new PlaytestException($"The bot was stopped after {peaks.Count} missions.");

        Console.WriteLine($"resident MB in each of {Missions} missions: {string.Join(' ', peaks)}");
        Console.WriteLine($"at the highest, {atHighest}");
        Console.WriteLine(MeshTally.Table("meshes at the highest", meshes));
        Console.WriteLine($"after the last, {MemoryBuckets.Describe(window)}");
        Console.WriteLine($"icons let go in missions and asked for before they were back: {window.Built.IconsMissed}");
        // With 20 peaks this takes the mean of the 11th to 15th from that of the 16th to 20th: 310
        // less 300 is a growth of 10.
        double growth = peaks[^Compared..].Average() - peaks[^(2 * Compared)..^Compared].Average();
        return string.Create(CultureInfo.InvariantCulture, $"rss_mb={peaks.Max()} rss_growth_mb={growth:f0}");
    }
}
