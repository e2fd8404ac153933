/*
 * Gathers the faults of one chapter as plain texts, so an empty list means that it passes.
 * FaultsOf joins three sources in order: the promises that the chapter as a whole does not keep,
 * the faults MissionSurvey finds in each mission, and those SightSurvey finds in the missions
 * without waves. Lacks builds the scenery of all the missions to look for props in it.
 */
namespace Parapet.Harness.Surveys;

/// <summary>
/// Checks a chapter: that it has all that every chapter promises, and that each of its missions is sound and shows the
/// player every enemy he fights.
/// </summary>
public static class ChapterSurvey
{
    /// <summary><paramref name="heights"/>, if given, is told how tall the enemies of each mission look from cover.</summary>
    public static List<string> FaultsOf(ChapterId id, Action<int, IReadOnlyList<float>>? heights = null)
    {
        var (_, setting, missions) = ChapterCatalogue.Chapters[(int)id];
        return
        [
            .. Lacks(id, missions, setting).Select(lack => $"{id} lacks {lack}"),
            .. missions.SelectMany(mission => MissionSurvey.FaultsOf(mission, setting)),
            .. Enumerable
                .Range((int)id * ChapterCatalogue.MissionsPerChapter, ChapterCatalogue.MissionsPerChapter)
                .Where(mission => missions[mission % ChapterCatalogue.MissionsPerChapter].Waves.Length == 0)
                .SelectMany(mission =>
                {
                    // The number counts through all chapters, and the remainder leads back into
                    // this chapter's array: with ten to a chapter, 23 is the fourth mission of the
                    // third. A mission with waves gets no sight survey, so its heights are not
                    // reported either.
                    var sight = SightSurvey.Survey(mission);
                    heights?.Invoke(mission, sight.Heights);
                    return sight.Faults;
                }),
        ];
    }

    private static IEnumerable<string> Lacks(ChapterId id, Mission[] missions, Setting setting)
    {
        // The run ends on return, so whatever needs it is settled before: the props are gathered
        // into an array, and each promise is a finished bool by the time the lazy query at the end
        // is read.
        using var run = new Runtime(new Surroundings().CreateHost());
        var fights = missions.SelectMany(mission => mission.Fights).ToArray();
        var props = missions
            .SelectMany(mission => new MissionLayout(mission, setting, 0).Scenery.AllBelow<Component>())
            .ToArray();
        (string What, bool IsThere)[] promises =
        [
            (
                "ten missions",
                missions.DistinctBy(mission => mission.Name).Count() == ChapterCatalogue.MissionsPerChapter
            ),
            ("two base defenses", missions.Count(mission => mission.Waves.Length > 0) >= 2),
            ("a machine-gun post", fights.Any(fight => fight.Cover.Kind == PlayerCover.Kinds.MachineGun)),
            ("a calm start", missions.Any(mission => mission.StartsCalm)),
            ("allies", fights.SelectMany(fight => fight.Pieces).Any(piece => piece.AllyCount > 0)),
            ("things that break", props.OfType<DestructibleController>().Any()),
            ("things that explode", props.OfType<Barrel>().Any()),
            ("toxic barrels", id < ChapterId.Harbour || props.OfType<ToxicBarrelController>().Any()),
            ("a larger finale", missions[..^1].All(mission => EnemyCount(mission) < EnemyCount(missions[^1]))),
            (
                "an attacker for every distance",
                missions.All(mission => mission.Attackers.Except([EnemyKind.Marksman, EnemyKind.Officer]).Any())
            ),
        ];
        return promises.Where(promise => !promise.IsThere).Select(promise => promise.What);
    }

    /// <summary>
    /// Waves of 6 and 8 with 3 posted men make 17. The finale must exceed each earlier mission by
    /// this count, so a tie is a lack.
    /// </summary>
    private static int EnemyCount(Mission mission) =>
        mission.Waves.Sum(wave => wave.Enemies)
        + mission.Fights.SelectMany(fight => fight.Pieces).Sum(piece => piece.Enemies.Length);
}
