/*
 * Holds the chapters and campaign variables of a run, and finds the chapter that a mission belongs
 * to.
 */
namespace Parapet.Content.Scenes.State;

/// <summary>The campaign's chapters, tables and variables for one run.</summary>
public sealed class CampaignAssets(RunAssets assets)
{
    /// <summary>
    /// RunAssets creates this object last, so the catalogue can read the other parts of the run,
    /// though not its Campaign, which is still null.
    /// </summary>
    public readonly ChapterConfig chapterConfig = ChapterCatalogue.Build(assets);
    public readonly Variable<int> chapterLevelCount = new(ChapterCatalogue.MissionsPerChapter);
    public readonly Variable<bool> missionComplete = new(false);
    public readonly Variable<int> cashMultiplierType = new(ResultPanel.MultiplierBarOffer);
    public readonly Variable<bool> shouldUnlockWeaponWithRV = new(RewardBalance.UnlocksWeaponsByAd);
    public readonly ProgressionConfig progressionConfig = new();

    /// <summary>
    /// The chapter length is read on each call, so a changed chapterLevelCount counts from the next
    /// lookup.
    /// </summary>
    public ChapterItem ChapterOf(int missionIndex) =>
        chapterConfig.GetChapter(chapterConfig.Locate(missionIndex, chapterLevelCount.Value));
}
