/*
 * Builds the `bench` command line verb and runs the one mode its options pick. Counting garbage
 * and repeating plays are settled first and return before the window is opened; the memory, mesh,
 * ranking and timing modes share a single window, lent to them by the action. The modes that need
 * a chapter's heaviest fight look it up in `HeaviestMissions`, indexed by the chapter's enum
 * value, while `Rank` works out the numbers which that table holds. Results go to the console as
 * each chapter is done, with a closing line after ranking or timing.
 */
using System.CommandLine;
using System.Reflection;
using Parapet.Desktop.Launch;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>The verb that times the game in the real window, drawn as it is for a player.</summary>
public static class BenchVerb
{
    /// <summary>
    /// For each chapter, the mission, from 1, that holds its heaviest fight by <see cref="FightWeights"/>. These are
    /// what <c>bench --rank</c> printed: run it again after a change to the scenery.
    /// </summary>
    internal static readonly int[] HeaviestMissions = [1, 3, 6, 6, 2, 10];

    public static Command Build()
    {
        // Nullable, so that leaving it out can be told from naming the chapter whose enum value is
        // 0.
        var only = new Option<ChapterId?>("--chapter") { Description = "This chapter alone, and not the memory." };
        var ranks = new Option<bool>("--rank") { Description = "Samples every mission, to find the heaviest." };
        var memory = new Option<bool>("--memory") { Description = "The memory alone, and no fight timed." };
        var meshes = new Option<bool>("--meshes") { Description = "Who made the meshes, in each chapter's heaviest." };
        var jit = new Option<bool>("--jit")
        {
            Description =
                "Names the methods that the main thread compiles in each load and fight, with --worst; with --garbage, in each frame that allocates.",
        };
        var pictures = new Option<string?>("--pictures") { Description = "Where to save the frames of --at." };
        var at = new Option<int[]>("--at")
        {
            Description = "Frames of each mission to save, counted as --worst counts them.",
            AllowMultipleArgumentsPerToken = true,
        };
        var tables = new Option<string?>("--tables")
        {
            Description = "Where to write each mission's frames as a table, with what was noted of them.",
        };
        var redraws = new Option<int>("--redraw")
        {
            Description = "Draws each frame of --at that many times more, held still, and times the main thread.",
        };
        var worst = new Option<int>("--worst")
        {
            Description = "Lists that many of each mission's longest frames, with what happened in them.",
        };
        var garbage = new Option<bool>("--garbage")
        {
            Description = "Counts, headless, the main thread's garbage and the collections in each fight, and no time.",
        };
        var plays = new Option<int>("--plays")
        {
            Description =
                "Plays each chapter that many times, each in a process of its own, and times each frame by the shortest of its plays; not the memory.",
        };
        var missions = new Option<int[]>("--missions")
        {
            Description = "With --garbage: the missions of each chapter, from 1, rather than its heaviest.",
            AllowMultipleArgumentsPerToken = true,
        };
        // An option must be listed here as well as declared above, or the parser does not know it.
        var verb = new Command("bench", "Times the heaviest fight of each chapter in the real window.")
        {
            garbage,
            plays,
            missions,
            only,
            ranks,
            memory,
            meshes,
            worst,
            jit,
            pictures,
            at,
            tables,
            redraws,
        };
        // The modes are tested in a fixed order and the first that fits wins: `--memory --rank`
        // plays the memory alone and ranks nothing.
        verb.SetAction(given =>
        {
            if (given.GetValue(garbage))
            {
                CountGarbage(
                    given.GetValue(only) is { } chapter ? [chapter] : Enum.GetValues<ChapterId>(),
                    given.GetValue(missions) ?? [],
                    given.GetValue(jit) ? new JitLog() : null
                );
                return;
            }
            var chapters = given.GetValue(only) is { } one ? [one] : Enum.GetValues<ChapterId>();
            // Left out, the count is 0, and so both 0 and 1 fall through to a single play in this
            // process. Only the chapters, the count and the table folder are handed on, so
            // `--worst`, `--jit` and the picture options have no effect here.
            if (given.GetValue(plays) > 1)
            {
                RepeatedPlays.Measure(chapters, given.GetValue(plays), given.GetValue(tables));
                return;
            }
            // The bench's own code is compiled before anything is timed, so that what it names as compiled in a load or a
            // fight is the game's: the game has none of it, and compiles what it runs in its frames ahead.
            Precompiler.Compile(new HashSet<Assembly> { typeof(BenchVerb).Assembly, typeof(GameHarness).Assembly });
            Precompiler.Start();
            Desktop.Rendering.FrameWaits.ThreadMs = () => ThreadClock.Ms;
            using var window = ThreadTimes.WhilePaintersStart(() => GameWindow.Open(new() { Size = (540, 1110) }));
            if (given.GetValue(memory))
                Console.WriteLine(MemoryWatch.Play(window));
            else if (given.GetValue(meshes))
            {
                // A chapter added to the enum needs an entry in `HeaviestMissions` too, or this
                // index runs past the end.
                foreach (var chapter in chapters)
                    MeshTally.Print(window, chapter, HeaviestMissions[(int)chapter]);
            }
            else if (given.GetValue(ranks))
                Console.WriteLine($"heaviest={string.Join(',', chapters.Select(chapter => Rank(window, chapter)))}");
            else
                Measure(
                    window,
                    chapters,
                    given.GetValue(worst),
                    new(
                        given.GetValue(jit) ? new JitLog() : null,
                        given.GetValue(pictures),
                        given.GetValue(at) ?? [],
                        given.GetValue(tables),
                        given.GetValue(redraws)
                    )
                );
        });
        return verb;
    }

    /// <summary>
    /// Each row is printed as soon as its chapter is played, and kept for the summary. All chapters
    /// share one `looks`, and with it one `JitLog`.
    /// </summary>
    private static void Measure(GameWindow window, ChapterId[] chapters, int worstListed, BenchLooks looks)
    {
        Console.WriteLine(MissionTimes.Header);
        List<MissionTimes> rows = [];
        foreach (var chapter in chapters)
        {
            rows.Add(TimedMission.Play(window, chapter, HeaviestMissions[(int)chapter], looks));
            Console.WriteLine(rows[^1]);
            foreach (string line in rows[^1].Worst(worstListed))
                Console.WriteLine(line);
        }
        string worst = MissionTimes.WorstOf(rows);
        ThreadTimes.Release();
        // The memory is played while this string is being built, after every timed mission, so the
        // whole line appears only once that play is over. A lone chapter skips it.
        Console.WriteLine(chapters.Length == 1 ? worst : $"{worst} {MemoryWatch.Play(window)}");
    }

    private static void CountGarbage(ChapterId[] chapters, int[] missions, JitLog? jit)
    {
        Console.WriteLine(FightGarbage.Header);
        foreach (var chapter in chapters)
        {
            // The same mission numbers apply to each chapter: `--missions 2 5` without `--chapter`
            // counts missions 2 and 5 of them all.
            foreach (int mission in missions is [] ? [HeaviestMissions[(int)chapter]] : missions)
                Console.WriteLine(FightGarbage.Count(chapter, mission, jit));
        }
    }

    /// <summary>
    /// Missions are indexed from 0 across the whole game. Were there 10 to a chapter, the chapter
    /// of value 2 would cover 20 to 29, and a heaviest at 25 would return 6.
    /// </summary>
    private static int Rank(GameWindow window, ChapterId chapter)
    {
        const int Count = ChapterCatalogue.MissionsPerChapter;
        // The cast drops any fraction, so near weights can tie, and `IndexOf` then picks the
        // earliest mission.
        int[] weights =
        [
            .. Enumerable
                .Range((int)chapter * Count, Count)
                .Select(index => (int)FightWeights.HeaviestIn(index, window)),
        ];
        Console.WriteLine($"{chapter}: {string.Join(' ', weights)}");
        return Array.IndexOf(weights, weights.Max()) + 1;
    }
}
