namespace Parapet.Game.Campaign.ChapterManagement;

// What a won mission books, and the pages that celebrate it.
public sealed partial class ChapterManager
{
    // A win books in the last frame of play, so what it hands on is made with the manager.
    private readonly Dictionary<string, object> _chapterFields = new(1);
    private Celebration? _celebration;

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
        if (chapterConfig.RaisesDifficulty(info))
            GlobalBinder.Instance.globalLevelDifficulty.Value++;
        if (chapterConfig.EndsChapter(info))
            PayChapterReward(chapterConfig.GetChapter(info));
        var levelCompleteEventId = AnalyticsController.LevelCompleted();
        completedMissionCount.Value++;
        currentMissionIndex.Value++;

        int unlockWeaponIndex = weaponSystem.UnlockStepIndex;
        if (unlockWeaponIndex != WeaponSystem.NoWeapon)
            weaponSystem.LevelResultProgression();
        // One still running, as it would be if its pages were left some other way, is left to run its course.
        if (_celebration is not { IsFree: true })
            _celebration = new(this);
        _celebration.Begin(info, levelCompleteEventId, unlockWeaponIndex);
    }

    private void PayChapterReward(ChapterItem chapter)
    {
        _chapterFields["chapter_name"] = chapter.key;
        var eventId = AnalyticsController.CustomEvent("ChapterComplete", _chapterFields);
        Payout.ForProgress(money, chapter.moneyReward, "chapter_complete", eventId);
    }

    private static Routine ShowWeaponUnlockPage(int unlockWeaponIndex)
    {
        if (unlockWeaponIndex == WeaponSystem.NoWeapon)
            yield break;
        var page = PanelManager.Require<WeaponUnlockPage>();
        page.Show(unlockWeaponIndex);
        yield return page.View.Closed;
    }

    /// <summary>
    /// After a wait, the result page, then the page of a weapon that the win unlocked, and back to the menu. It is
    /// made once and begun again, as a win begins it in its last frame of play.
    /// </summary>
    private sealed class Celebration : StagedRoutine<Celebration.Step>
    {
        private readonly ChapterManager _manager;
        private readonly Func<bool> _isResultDone;
        private ResultPanel? _result;
        private LevelInfo _info;
        private EventId _levelCompleteEventId;
        private int _unlockWeaponIndex;

        public Celebration(ChapterManager manager)
        {
            _manager = manager;
            // A multiplier claim runs in the game scene, which therefore stays until the ad has answered.
            _isResultDone = () => !_result!.View.Visible && !_result.rewardMultipleWheel.WaitingForAds;
        }

        public enum Step
        {
            Waiting,
            Showing,
            Unlocking,
            Leaving,
        }

        public void Begin(LevelInfo info, EventId levelCompleteEventId, int unlockWeaponIndex)
        {
            (_info, _levelCompleteEventId, _unlockWeaponIndex) = (info, levelCompleteEventId, unlockWeaponIndex);
            RunFor(_manager, Step.Waiting);
        }

        public override bool MoveNext()
        {
            switch (Stage)
            {
                case Step.Waiting:
                    _result = PanelManager.Require<ResultPanel>();
                    return Yield(Wait.Seconds(_manager.levelCompleteDelay.Value), Step.Showing);
                case Step.Showing:
                    _result!.Show(_info, _levelCompleteEventId);
                    return Yield(Wait.Until(_isResultDone), Step.Unlocking);
                case Step.Unlocking:
                    return Yield(Wait.For(ShowWeaponUnlockPage(_unlockWeaponIndex)), Step.Leaving);
                default:
                    _manager.BackToMenu(isCompleted: true);
                    return false;
            }
        }
    }
}
