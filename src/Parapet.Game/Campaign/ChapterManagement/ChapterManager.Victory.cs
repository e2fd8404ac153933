namespace Parapet.Game.Campaign.ChapterManagement;

// What a won mission books, and the pages that celebrate it.
public sealed partial class ChapterManager
{
    /// <summary>Called by the level when its last step is cleared.</summary>
    public void LevelCompleted()
    {
        musicSystem.StopAmbienceSound();
        isPlaying.Value = false;
        using (SaveLoadManager.Transaction())
        {
            levelCompletedEvent.Raise();
            LevelComplete();
            missionComplete.Value = true;
        }
    }

    private void LevelComplete()
    {
        var info = GetLevelInfo();
        if (chapterConfig.EndsRound(info))
            GlobalBinder.Instance.globalLevelDifficulty.Value++;
        if (chapterConfig.EndsChapter(info))
            PayChapterReward(chapterConfig.GetChapter(info));
        var levelCompleteEventId = AnalyticsController.LevelCompleted();
        completedMissionCount.Value++;
        currentMissionIndex.Value++;

        int unlockWeaponIndex = weaponSystem.UnlockStepIndex;
        if (unlockWeaponIndex != WeaponSystem.NoWeapon)
            weaponSystem.LevelResultProgression();
        Run(ShowResult(info, levelCompleteEventId, unlockWeaponIndex));
    }

    private void PayChapterReward(ChapterItem chapter)
    {
        var eventId = AnalyticsController.CustomEvent(
            "ChapterComplete",
            new Dictionary<string, object> { ["chapter_name"] = chapter.key }
        );
        Payout.ForProgress(money, chapter.moneyReward, "chapter_complete", eventId);
    }

    private Routine ShowResult(LevelInfo info, EventId levelCompleteEventId, int unlockWeaponIndex)
    {
        var result = PanelManager.Require<ResultPanel>();
        yield return Wait.Seconds(levelCompleteDelay.Value);
        result.Show(info, levelCompleteEventId);
        // A multiplier claim runs in the game scene, which therefore stays until the ad has answered.
        yield return Wait.Until(() => !result.View.Visible && !result.rewardMultipleWheel.WaitingForAds);
        yield return Wait.For(ShowWeaponUnlockPage(unlockWeaponIndex));
        BackToMenu(isCompleted: true);
    }

    private static Routine ShowWeaponUnlockPage(int unlockWeaponIndex)
    {
        if (unlockWeaponIndex == WeaponSystem.NoWeapon)
            yield break;
        var page = PanelManager.Require<WeaponUnlockPage>();
        page.Show(unlockWeaponIndex);
        yield return page.View.Closed;
    }
}
