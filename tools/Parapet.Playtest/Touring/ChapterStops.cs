/*
 * Launches veteran games at chosen missions and has the album picture them. VisitFights takes one
 * map and one fight per chapter, while VisitFirstCovers takes one picture of every mission. Both
 * number missions across the whole campaign, chapter after chapter.
 */
namespace Parapet.Playtest.Touring;

/// <summary>The campaign's places: a fight and the map of each chapter, or the first cover of every mission.</summary>
internal static class ChapterStops
{
    private const int PerChapter = ChapterCatalogue.MissionsPerChapter;

    public static int MissionCount => ChapterCatalogue.Chapters.Count * PerChapter;

    /// <summary>
    /// The quotient is the chapter and the remainder the place within it, so the index must lie
    /// from 0 to MissionCount - 1.
    /// </summary>
    public static Mission MissionAt(int index) =>
        ChapterCatalogue.Chapters[index / PerChapter].Missions[index % PerChapter];

    public static void VisitFights(Album album)
    {
        foreach (var (index, chapter) in ChapterCatalogue.Chapters.Index())
        {
            // A different place in each chapter, so that the maps differ too.
            int withRifle = Array.FindIndex(chapter.Missions, index + 1, mission => mission.Waves.Length == 0);
            // The search starts at the second mission in the first chapter and at the third in the
            // next. Its result is a place within the chapter, so the chapter's offset is added.
            var game = album.LaunchVeteran(index * PerChapter + withRifle);
            game.Pages.ToMenu();
            album.Take($"{chapter.Key}-map");
            game.Pages.ToFight();
            // Also stops when play ends, so a fight without a hit on show does not hold up the
            // tour.
            game.Bot.FightUntil(() => game.Find<HitInfoItem>() is not null || !game.IsPlaying);
            album.Take($"{chapter.Key}-fight", after: 0.1f);
        }
    }

    public static void VisitFirstCovers(Album album)
    {
        for (int mission = 0; mission < MissionCount; mission++)
        {
            var game = album.LaunchVeteran(mission);
            game.Pages.ToFight();
            // Either state counts as having arrived, whichever the mission reaches first.
            game.RunUntil(() =>
                game.Assets.Combat.playerState.Value is PlayerState.Cover or PlayerState.MachineGunIdle
            );
            album.Take(MissionAt(mission).Name.ToLowerInvariant().Replace(' ', '-'), after: 1.5f);
        }
    }
}
