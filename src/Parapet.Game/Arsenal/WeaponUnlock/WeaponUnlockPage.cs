/*
 * Animates a win's progress towards a weapon and, when the bar is full, gives the weapon away or
 * offers it for an ad or for money. ShowWeapon resets the view and starts FillUp, which either
 * hides the page or calls OfferWeapon. All three ways of getting the weapon meet in UnlockWeapon,
 * which adds it to the inventory and swaps the offers for the equip button. OnStart has to run
 * before the first ShowWeapon, as it wires the buttons and copies the starting progress.
 */
namespace Parapet.Game.Arsenal.WeaponUnlock;

/// <summary>Fills the next weapon's picture by what a win has earned, and offers the weapon once it is full.</summary>
public sealed class WeaponUnlockPage : PanelPage
{
    private const string Placement = "unlock_weapon";
    private const int Full = 100;
    private const int StarterWeaponCount = 3;
    private const float SecondsToWayOut = 1.5f;

    /// <summary>How long the page stays after a fill that does not complete the weapon.</summary>
    public required float continueDelay;
    public required SceneObject weaponArea;
    public required Label weaponNameText;
    public required Image weaponRewardIcon;
    public required Image weaponShadowIcon;
    public required SceneObject unlockInfo;
    public required Label unlockInfoText;
    public required Label unlockPercentText;
    public required Button equipButton;
    public required Button continueButton;
    public required Button skipItButton;
    public required Shine weaponShiny;
    public required PurchaseButton buyButton;
    public required RewardedButton unlockWithRVButton;
    public required Variable<int> weaponUnlockStep;
    public required Variable<int> weaponUnlockFillRate;
    public required WeaponModelValueList weaponModels;
    public required Variable<bool> shouldUnlockWeaponWithRV;
    public required AdsSystem adsSystem;
    public required WeaponSystem weaponSystem;

    /// <summary>The page's own copy of the progress: when it is shown, the inventory's has already been advanced.</summary>
    public int stepValue;

    /// <summary>
    /// The last whole percent shown, against which ShowPercent decides whether to sound the
    /// counter.
    /// </summary>
    private int _shownPercent;
    /// <summary>
    /// Model indexes the catalogue with this, so it may be used only after ShowWeapon has set a
    /// real index.
    /// </summary>
    private int _selectedWeaponIndex = WeaponSystem.NoWeapon;

    private WeaponModel Model => weaponModels[_selectedWeaponIndex];

    public void Show(int weaponIndex) => ShowWeapon(weaponIndex);

    public void ShowWeapon(int weaponIndex)
    {
        weaponArea.Active = true;
        _selectedWeaponIndex = weaponIndex;
        weaponRewardIcon.Sprite = weaponShadowIcon.Sprite = AssetLibrary.Load<Sprite>(Model.iconPath);
        weaponNameText.Text = Model.name;
        SetVisualElementDefaultStates();
        // Taken before ProgressionStepValue changes stepValue. At 80 with a rate of 20, the fill
        // runs from 80 to 100, while stepValue is already back at 0 for the next weapon.
        int from = stepValue;
        Run(FillUp(from, from + weaponUnlockFillRate.Value, isComplete: ProgressionStepValue()));
    }

    /// <summary>Adds a win to the page's progress, and tells whether that completes the weapon.</summary>
    public bool ProgressionStepValue()
    {
        stepValue += weaponUnlockFillRate.Value;
        if (stepValue < Full)
            return false;
        // Drops any surplus, as WeaponUnlockProgression does, so the two counts agree as long as
        // each win advances both once. From 40, a rate of 20 gives 60 and false; from 80 it gives
        // 0 and true.
        stepValue = 0;
        return true;
    }

    public void Hide()
    {
        View.Hide();
        unlockWithRVButton.StopCheck();
    }

    public void OnUnlockWithRV() =>
        adsSystem.ShowWeaponUnlock(wasWatched =>
        {
            // An ad that was not watched to its reward changes nothing, and the offer stays on the
            // page.
            if (wasWatched)
                UnlockWeapon();
        });

    public void WeaponPurchaseComplete()
    {
        UnlockWeapon();
        MoneySink.Track(buyButton.ItemPrice, buyButton.currency, "weapon_unlock");
    }

    public void UnlockWeapon()
    {
        // Also marks the weapon as unlocked and saves at once. It does nothing for a weapon that
        // is already owned.
        weaponSystem.AddWeapon(_selectedWeaponIndex);
        ShowEquipButton();
        int mission = ChapterManager.Instance.CurrentLevelID;
        AnalyticsController.TrackWeaponUnlockEvent("progression", mission, _selectedWeaponIndex);
    }

    /// <summary>Also ends the wait for the skip button: there is nothing left to skip.</summary>
    public void ShowEquipButton()
    {
        // Comes before the Delay below, which is started on this same component and must not be
        // stopped with the rest.
        StopAllRoutines();
        HideWaysToGetIt();
        equipButton.Active = true;
        Gleam();
        Delay.InGameTime(this, SecondsToWayOut, () => continueButton.Active = true);
    }

    public void Equip()
    {
        weaponSystem.EquipWeapon(_selectedWeaponIndex);
        SoundManager.PlaySoundEffect(SoundKeys.WeaponSelect);
    }

    public void OnEquipButtonClicked()
    {
        Equip();
        Hide();
    }

    public void OnSkipButtonClicked() => Hide();

    public void OnContinueButtonClicked() => Hide();

    protected override void OnStart()
    {
        Listen(skipItButton.Clicked, OnSkipButtonClicked);
        Listen(continueButton.Clicked, OnContinueButtonClicked);
        Listen(equipButton.Clicked, OnEquipButtonClicked);
        unlockWithRVButton.Init(OnUnlockWithRV, Placement);
        // Copied once. From here on ProgressionStepValue moves it, so the page can still start
        // from the percent before the win.
        stepValue = weaponUnlockStep.Value;
        // The page holds the weapon that a win would fill while it is still hidden, so that the window keeps its
        // picture printed through a mission that lets go of the pictures it cannot show.
        if (weaponSystem.UnlockStepIndex is var next and not WeaponSystem.NoWeapon)
            weaponRewardIcon.Sprite = weaponShadowIcon.Sprite = AssetLibrary.Load<Sprite>(weaponModels[next].iconPath);
    }

    private void SetVisualElementDefaultStates()
    {
        HideWaysToGetIt();
        equipButton.Active = continueButton.Active = unlockInfo.Active = false;
        unlockPercentText.Active = true;
        // Set before ShowPercent, so that jumping to the starting percent is silent. With 0 left
        // here, opening at 40 would sound the counter.
        _shownPercent = stepValue;
        ShowPercent(stepValue);
        View.Show();
    }

    private Routine FillUp(int from, int to, bool isComplete)
    {
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(Tween.Float(this, from, to, 1, ShowPercent));
        yield return Wait.Seconds(0.5f);
        // An unfinished weapon ends here: the page closes by itself and no button is offered.
        if (!isComplete)
        {
            yield return Wait.Seconds(continueDelay);
            Hide();
            yield break;
        }
        OfferWeapon();
        yield return Wait.Seconds(SecondsToWayOut);
        // Reached when the weapon is still on offer after the wait, because ShowEquipButton stops
        // this routine.
        skipItButton.Active = true;
    }

    private void ShowPercent(float percent)
    {
        weaponRewardIcon.Fill = percent / Full;
        // Plays once for each call that reaches a higher whole percent, not at every frame: 45.2
        // to 45.9 is silent, 46.0 sounds. The picture still follows the fraction, 0.459 for 45.9.
        if ((int)percent > _shownPercent)
            SoundManager.PlaySoundEffect(SoundKeys.WeaponUnlockCounter);
        _shownPercent = (int)percent;
        unlockPercentText.Text = $"{_shownPercent}%";
    }

    private void OfferWeapon()
    {
        // FirstRunRecord gives three weapons, so a player who has gained none since gets this one
        // free.
        if (weaponSystem.availableWeapons.Count == StarterWeaponCount)
        {
            // Stops FillUp from within, through ShowEquipButton. The rest of this method still
            // runs, but the skip button no longer appears.
            UnlockWeapon();
        }
        else if (shouldUnlockWeaponWithRV.Value)
        {
            unlockWithRVButton.Object.Active = true;
            unlockWithRVButton.StartCheck();
        }
        else
        {
            PanelManager.Require<CurrencyView>().Show();
            buyButton.Init(Model.price, WeaponPurchaseComplete, ArmoryTabView.OnNotEnoughMoney);
            buyButton.Object.Active = true;
        }
        unlockInfo.PopIn(1.4f);
        unlockInfoText.Text = "UNLOCKED!";
        unlockPercentText.Active = false;
        Gleam();
    }

    private void HideWaysToGetIt() =>
        buyButton.Object.Active = unlockWithRVButton.Object.Active = skipItButton.Active = false;

    private void Gleam()
    {
        weaponShiny.Play();
        SoundManager.PlaySoundEffect(SoundKeys.Offer);
    }
}
