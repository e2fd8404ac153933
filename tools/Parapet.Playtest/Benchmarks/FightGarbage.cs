namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Counts, headless, what the main thread allocates in a mission's fights, and the collections in them. Unlike the
/// window's figures these are exact and the same on every machine; and since many missions play in one process, what
/// the process does only once shows in the first of them. The bot's own garbage is counted apart from the game's, but
/// it brings collections nearer as the game's does.
/// </summary>
internal static class FightGarbage
{
    /// <summary>The bench's rate, so that the fights are the bench's own.</summary>
    private const int FrameRate = 40;
    private const int MostFrames = 600 * FrameRate;

    public const string Header =
        "chapter      mission  frames  step_bytes  bot_bytes  gen0  gen1  gen2  frames_allocating";

    /// <param name="mission">Its number in the chapter, from 1.</param>
    /// <param name="jit">If given, names what the game compiled in each frame that allocated.</param>
    public static string Count(ChapterId chapter, int mission, JitLog? jit)
    {
        int index = (int)chapter * ChapterCatalogue.MissionsPerChapter + mission - 1;
        using var game = GameHarness.LaunchVeteran(index, world: new() { FrameRate = FrameRate });
        if (index > 0)
        {
            game.Pages.ToMenu();
            game.Run(1);
            game.Tap("Play");
        }
        game.Pages.ToFight();
        // The window collects what the load left at its end, where it goes unseen, and a fight starts on a clean heap.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        int[] collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        var (stepBytes, botBytes, frames) = (0L, 0L, 0);
        List<string> allocating = [];
        while (game.MissionIndex <= index)
        {
            if (++frames == MostFrames)
                throw new PlaytestException($"The mission does not end. {game.DescribeScreen()}");
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (!game.IsPlaying)
            {
                game.Release();
                game.Pages.Revive();
            }
            game.Bot.Think();
            jit?.Enter();
            long afterBot = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - afterBot;
            if (bytes > 0 && jit is not null)
            {
                jit.Leave();
                Console.WriteLine($"frame {frames}: {bytes} B, compiled {string.Join(", ", jit.Take())}");
            }
            botBytes += afterBot - before;
            stepBytes += bytes;
            if (bytes > 0 && allocating.Count < 20)
                allocating.Add($"{frames}:{bytes}");
        }
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{chapter, -11}  {mission, 7}  {frames, 6}  {stepBytes, 10}  {botBytes, 9}  "
                + $"{GC.CollectionCount(0) - collections[0], 4}  {GC.CollectionCount(1) - collections[1], 4}  "
                + $"{GC.CollectionCount(2) - collections[2], 4}  {string.Join(' ', allocating)}"
        );
    }
}
