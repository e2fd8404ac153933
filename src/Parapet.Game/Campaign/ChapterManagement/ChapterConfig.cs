namespace Parapet.Game.Campaign.ChapterManagement;

/// <summary>The campaign: chapters that are played once, then chapters that repeat for ever.</summary>
public sealed class ChapterConfig
{
    public required IReadOnlyList<ChapterItem> uniqueChapters;
    public required IReadOnlyList<ChapterItem> loopChapters;

    // Counted at every win, in the last frame of play: by index, since a list read as a sequence builds its walker.
    public int TotalUniqueLevelCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < uniqueChapters.Count; i++)
                count += uniqueChapters[i].levels.Count;
            return count;
        }
    }

    public ChapterItem GetChapter(LevelInfo info) => Chapters(info.isUniq)[info.chapterIndex];

    public LevelConfig GetLevelConfig(int chapterIndex, int levelIndex, bool isUniq) =>
        Chapters(isUniq)[chapterIndex].levels[levelIndex];

    /// <summary>Where a mission lies, given that every chapter has <paramref name="chapterSize"/> levels.</summary>
    public LevelInfo Locate(int missionIndex, int chapterSize)
    {
        int intoLoop = missionIndex - TotalUniqueLevelCount;
        return intoLoop < 0
            ? new(missionIndex / chapterSize, missionIndex % chapterSize, isUniq: true)
            : new(intoLoop / chapterSize % loopChapters.Count, intoLoop % chapterSize, isUniq: false);
    }

    public bool EndsChapter(LevelInfo info) => info.levelIndex >= GetChapter(info).levels.Count - 1;

    /// <summary>The level of the last loop chapter whose win raises the difficulty again, which chapters of ten never reach.</summary>
    public const int LoopLevelThatRaises = 11;

    /// <summary>
    /// Whether winning the mission raises the difficulty of all that follows in this launch: the last of the unique
    /// chapters does, and the loop then keeps the difficulty that they end on.
    /// </summary>
    public bool RaisesDifficulty(LevelInfo info) =>
        info.isUniq
            ? EndsChapter(info) && info.chapterIndex == uniqueChapters.Count - 1
            : info.chapterIndex == loopChapters.Count - 1 && info.levelIndex == LoopLevelThatRaises;

    private IReadOnlyList<ChapterItem> Chapters(bool isUniq) => isUniq ? uniqueChapters : loopChapters;
}
