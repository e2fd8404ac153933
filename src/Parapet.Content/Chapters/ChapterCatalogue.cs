/*
 * Assembles the campaign from the chapters' settings and missions. Build first registers a
 * template for each mission under its level path, then returns items whose levels name those same
 * paths. Item takes a place apart from the chapter itself, so a looped chapter reuses its levels
 * and scene while its difficulty, cover time and reward follow the later place.
 */
namespace Parapet.Content.Chapters;

/// <summary>The campaign: six chapters played once, then three of them again and again at a higher difficulty.</summary>
public static class ChapterCatalogue
{
    /// <summary>
    /// Campaign indices are place * 10 + index, so Harbour's fourth mission is 23.
    /// DifficultyCurve's chapter haste and the repeat counts in ProgressionTable also assume ten.
    /// </summary>
    public const int MissionsPerChapter = 10;

    private static readonly ChapterId[] Loop = [ChapterId.PineOutpost, ChapterId.Harbour, ChapterId.SnowBase];

    /// <summary>In the order of <see cref="ChapterId"/>.</summary>
    public static IReadOnlyList<Chapter> Chapters { get; } =
    [
        new("desert_town", new DesertSetting(), DesertMissions.All),
        new("pine_outpost", new PineSetting(), PineMissions.All),
        new("harbour", new HarbourSetting(), HarbourMissions.All),
        new("train", new TrainSetting(), TrainMissions.All),
        new("snow_base", new SnowSetting(), SnowMissions.All),
        new("refinery", new RefinerySetting(), RefineryMissions.All),
    ];

    /// <summary>Registers every level's template, and returns the campaign that refers to them.</summary>
    public static ChapterConfig Build(RunAssets assets)
    {
        // Looped chapters need no registration of their own, as their paths are those of the same
        // chapters here.
        foreach (var chapter in Chapters)
        {
            foreach (var (index, mission) in chapter.Missions.Index())
                AssetLibrary.Register(
                    LevelPath(chapter, index),
                    new Template(() => LevelTemplates.Build(assets, mission, chapter.Setting))
                );
        }
        // Loop places go on after the unique chapters: PineOutpost comes back at place 6, so its
        // first mission counts as index 60, at difficulty step 12, and the chapter pays 7000
        // instead of 2000.
        return new ChapterConfig
        {
            uniqueChapters = [.. Chapters.Select(Item)],
            loopChapters = [.. Loop.Select((id, index) => Item(Chapters[(int)id], Chapters.Count + index))],
        };
    }

    /// <summary>
    /// Registration and LevelConfig must both get the path from here, or a level would not find its
    /// template. Numbers start at 1: "Levels/harbour/1" is index 0.
    /// </summary>
    private static string LevelPath(Chapter chapter, int index) => $"Levels/{chapter.Key}/{index + 1}";

    /// <param name="place">The chapter's place in the campaign, which sets its difficulty and its reward.</param>
    private static ChapterItem Item(Chapter chapter, int place) =>
        new()
        {
            key = chapter.Key,
            moneyReward = DifficultyCurve.ChapterReward(place),
            sceneRef = new SceneTemplate(chapter.Key, [chapter.Setting.BuildScene]),
            ambienceSound = SoundSets.Named($"ambience_{chapter.Key}"),
            levels =
            [
                .. chapter.Missions.Select(
                    (mission, index) =>
                        new LevelConfig
                        {
                            levelPath = LevelPath(chapter, index),
                            description = mission.Name,
                            coverTime = DifficultyCurve.CoverTime(place * MissionsPerChapter + index),
                            difficultyLevel = DifficultyCurve.Difficulty(place * MissionsPerChapter + index),
                        }
                ),
            ],
        };
}
