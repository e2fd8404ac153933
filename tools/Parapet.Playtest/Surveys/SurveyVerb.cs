/*
 * Checks a chapter's missions and, on request, saves pictures of them. The command's action picks
 * the path: scenery pictures come first if a folder is given, then either the survey of views,
 * which saves its pictures as it goes, or the general survey. Both surveys print their faults and
 * a count, and return 1 if there are any. The two kinds of pictures open a window each, and the
 * first is closed before the second opens.
 */
using System.CommandLine;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Surveys;

/// <summary>Checks a chapter's missions without playing them, and can take pictures of their scenery.</summary>
public static class SurveyVerb
{
    public static Command Build()
    {
        var chapter = new Option<ChapterId>("--chapter") { Description = "The chapter to check.", Required = true };
        // Counted within the chapter. A number that matches no mission is passed over without a
        // message, and the option does not narrow the general survey.
        var only = new Option<int[]>("--pictures-of")
        {
            Description = "The missions to picture, from 1; all by default.",
            AllowMultipleArgumentsPerToken = true,
        };
        var folder = new Option<string>("--out") { Description = "Where to write pictures from every cover and run." };
        var views = new Option<string>("--views")
        {
            Description = "Where to write a picture of every view in which the chapter's enemies are looked for.",
        };
        var verb = new Command("survey", "Checks a chapter's lines of fire, runs, cameras and sights.")
        {
            chapter,
            only,
            folder,
            views,
        };
        verb.SetAction(arguments =>
        {
            var id = arguments.GetValue(chapter);
            // Does not return, so a survey still follows the scenery pictures and decides the exit
            // code.
            if (arguments.GetValue(folder) is { } pictures)
                TakePictures(ChapterCatalogue.Chapters[(int)id], arguments.GetValue(only) ?? [], pictures);
            // Returns here, so asking for views replaces the general survey and its exit code.
            if (arguments.GetValue(views) is { } viewFolder)
                return PictureViews(id, arguments.GetValue(only) ?? [], viewFolder);
            var faults = ChapterSurvey.FaultsOf(id, PrintHeights);
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"faults={faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
        return verb;
    }

    private static void PrintHeights(int mission, IReadOnlyList<float> heights)
    {
        // An empty list has no median or minimum, and indexing it below would throw.
        if (heights.Count == 0)
            return;
        float[] sorted = [.. heights.Order()];
        // The two indices meet when the count is odd and straddle the middle when it is even:
        // heights of 10, 20, 40 and 80 use indices 1 and 2 and give 30.
        float median = (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
        Console.WriteLine(
            FormattableString.Invariant(
                $"mission {mission + 1}: enemies from cover median={median:0}px min={sorted[0]:0}px of {sorted.Length}"
            )
        );
    }

    private static int PictureViews(ChapterId id, int[] only, string folder)
    {
        using var window = GameWindow.Open(WindowOptions.ForPictures);
        Directory.CreateDirectory(folder);
        var faults = new List<string>();
        for (int index = 0; index < ChapterCatalogue.MissionsPerChapter; index++)
        {
            if (only.Length > 0 && !only.Contains(index + 1))
                continue;
            // Turns the place within the chapter into a number over the whole campaign, from 0. If
            // a chapter had 10 missions, index 3 of the chapter with id 2 would be 23, and its
            // files would begin with 24.
            int mission = (int)id * ChapterCatalogue.MissionsPerChapter + index;
            // Restarts for each mission and rises with each picture, which keeps files apart even
            // when two view names reduce to the same text.
            int count = 0;
            faults.AddRange(
                SightSurvey.FaultsOf(
                    mission,
                    (game, name) =>
                        window.SavePicture(
                            game.Runtime,
                            Path.Combine(folder, $"{mission + 1:00}-{++count:000}-{Named(name)}.png")
                        )
                )
            );
        }
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"faults={faults.Count}");
        return faults.Count == 0 ? 0 : 1;

        // Keeps ASCII letters, digits and spaces, and turns the spaces into hyphens: "Left flank,
        // post 2" becomes "left-flank-post-2".
        static string Named(string view) =>
            new([
                .. view.ToLowerInvariant()
                    .Where(c => char.IsAsciiLetterOrDigit(c) || c == ' ')
                    .Select(c => c == ' ' ? '-' : c),
            ]);
    }

    private static void TakePictures(Chapter chapter, int[] only, string folder)
    {
        using var window = GameWindow.Open(
            WindowOptions.ForPictures with
            {
                Smoothing = Desktop.Rendering.EdgeSmoothing.Filter,
            }
        );
        foreach (var (index, mission) in chapter.Missions.Index())
        {
            // The prefix is the mission's number within the chapter, unlike the campaign-wide
            // number that PictureViews puts in its file names.
            if (only.Length == 0 || only.Contains(index + 1))
                MissionAlbum.Take(window, mission, chapter.Setting, Path.Combine(folder, $"{index + 1:00}"));
        }
    }
}
