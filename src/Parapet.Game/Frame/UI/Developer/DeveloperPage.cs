/*
 * Turns button clicks into direct changes of shared game state: currencies, mission index, player
 * health and weapon unlocks. Clicks are wired up on start, and the methods are public, so other
 * code can call them too. Both currencies are written through one helper that also sets the
 * counters going, and mission moves go through another that checks the range. The chapter and
 * level labels follow the mission index through its change event.
 */
namespace Parapet.Game.Frame.UI.Developer;

/// <summary>Cheats for testing, behind ten taps on a hidden button. A button whose page or target is absent does nothing.</summary>
public sealed class DeveloperPage : PanelPage
{
    private const int TapsToOpen = 10;
    private const int MissionsPerChapter = 10;
    /// <summary>
    /// Missions count from 0, so 59 is shown as C6 L10.
    /// </summary>
    private const int LastMission = 59;
    private const int MoneyGift = 100_000;
    private const int GoldGift = 10_000;

    private int _openClickCount;

    public required Button creditButton;
    public required Button goldButton;
    public required Button clearCurrencyButton;
    public required Button nextLevelButton;
    public required Button previousLevelButton;
    public required Button nextChapterButton;
    public required Button previousChapterButton;
    public required Button endButton;
    public required Button dieButton;
    public required Button unlockWeaponsButton;
    public required Button nextWeaponRewardButton;
    public required Button exitButton;
    public required Button openPanelButton;
    public required Variable<int> money;
    public required Variable<int> gold;
    public required Variable<int> currentLevelIndex;
    public required Variable<int> playerHealth;
    public required WeaponModelValueList weaponModels;
    public required Variable<bool> isPlaying;
    public required Label infoLevelText;
    public required Label infoChapterText;
    public required WeaponSystem weaponSystem;

    public void Show()
    {
        // The count has no time limit and starts again at each opening, so the page needs ten more
        // taps after it is closed.
        if (++_openClickCount < TapsToOpen)
            return;
        _openClickCount = 0;
        View.Show(0);
    }

    public void Hide() => View.Hide(0);

    /// <summary>
    /// The sum stops at the top of an int: 2,147,483,000 plus the gift gives 2,147,483,647.
    /// </summary>
    public void IncreaseCredit() => SetCurrencies(Balances.Sum(money.Value, MoneyGift), gold.Value);

    public void IncreaseGold() => SetCurrencies(money.Value, Balances.Sum(gold.Value, GoldGift));

    public void ClearAllCurrency() => SetCurrencies(0, 0);

    public void UpdateCurrencyView() => RewardShow.CountBothCurrencies();

    public void NextLevel() => MoveMission(1);

    public void PreviousLevel() => MoveMission(-1);

    public void NextChapter() => MoveMission(MissionsPerChapter);

    public void PreviousChapter() => MoveMission(-MissionsPerChapter);

    public void CurrentLevelInfo()
    {
        // Index 23 reads C3 L4: 23 / 10 + 1 and 23 % 10 + 1.
        infoChapterText.Text = $"C{currentLevelIndex.Value / MissionsPerChapter + 1}";
        infoLevelText.Text = $" L{currentLevelIndex.Value % MissionsPerChapter + 1}";
    }

    public void EndLevel()
    {
        if (isPlaying.Value)
            ChapterManager.Instance.CurrentLevelController?.Finish();
    }

    public void PlayerDie() => playerHealth.Value = 0;

    public void UnlockAllWeapons()
    {
        for (int index = 0; index < weaponModels.Count; index++)
            weaponSystem.Unlock(index);
        // The unlock bar has nothing left to fill towards.
        weaponSystem.Init();
        PanelManager.Get<ArmoryPage>()?.UpdateState();
    }

    /// <summary>Plays one step of the unlock page, from near the start of its bar.</summary>
    public void NextWeaponReward()
    {
        int target = weaponSystem.GetUnlockingStepIndex();
        // Checked before any step is written, so that with no weapon left to unlock, or no page to
        // show it, the progress stays as it was.
        if (target == WeaponSystem.NoWeapon || PanelManager.Get<WeaponUnlockPage>() is not { } page)
            return;
        page.stepValue = 4;
        weaponSystem.weaponUnlockStep.Value = 5;
        weaponSystem.WeaponUnlockProgression(target);
        page.Show(target);
        PanelManager.Get<ArmoryPage>()?.UpdateState();
    }

    protected override void OnStart()
    {
        Listen(creditButton.Clicked, IncreaseCredit);
        Listen(goldButton.Clicked, IncreaseGold);
        Listen(clearCurrencyButton.Clicked, ClearAllCurrency);
        Listen(nextLevelButton.Clicked, NextLevel);
        Listen(previousLevelButton.Clicked, PreviousLevel);
        Listen(nextChapterButton.Clicked, NextChapter);
        Listen(previousChapterButton.Clicked, PreviousChapter);
        Listen(endButton.Clicked, EndLevel);
        Listen(dieButton.Clicked, PlayerDie);
        Listen(unlockWeaponsButton.Clicked, UnlockAllWeapons);
        Listen(nextWeaponRewardButton.Clicked, NextWeaponReward);
        Listen(exitButton.Clicked, Hide);
        Listen(openPanelButton.Clicked, Show);
        Listen(currentLevelIndex.Changed, _ => CurrentLevelInfo());
        // Fills the labels for the mission that is already current, without waiting for a change.
        CurrentLevelInfo();
    }

    private void SetCurrencies(int newMoney, int newGold)
    {
        (money.Value, gold.Value) = (newMoney, newGold);
        // The counters do not follow the currencies, so they are told only once both values are
        // in.
        UpdateCurrencyView();
    }

    private void MoveMission(int by)
    {
        int mission = currentLevelIndex.Value + by;
        // Only the bound ahead is checked, and a move past it is dropped, not shortened: from 55,
        // ten forward would be 65, so the index stays 55; from 5, ten back does nothing either.
        if (by < 0 ? mission >= 0 : mission <= LastMission)
            currentLevelIndex.Value = mission;
    }
}
