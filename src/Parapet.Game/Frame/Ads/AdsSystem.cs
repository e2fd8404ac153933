/*
 * Runs two kinds of ad over the publisher kit. A rewarded request stores its callback and clears
 * the earned flag; the kit's reward event sets that flag, and its close or failure event then
 * hands the outcome to the callback. Interstitials have no callback and are held back by the
 * settings and by a next allowed time, which a finished reward also moves. Init has to run first,
 * since it subscribes to the kit's events.
 */
namespace Parapet.Game.Frame.Ads;

/// <summary>Shows rewarded ads and reports each outcome once, and paces the interstitials.</summary>
public sealed class AdsSystem
{
    public required Variable<bool> hasNoAds;
    public required Variable<bool> InterstitialEnabled;
    public required Variable<int> interstitialStartLevel;
    public required Variable<int> interstitialInterval;
    public required Variable<float> skipButtonDelay;
    public required Variable<bool> InterstitialOnGameStart;
    public required Variable<bool> specialBulletEnabled;

    private Action<bool>? _rewardedCallback;
    private bool _rewardedResult;
    private double _nextISTime;

    private static IAds Kit => PublisherKit.Current.Ads;

    public void Init()
    {
        Kit.Rewarded.Add(OnRewarded);
        Kit.RewardedShowFailed.Add(ReportOutcome);
        Kit.RewardedClosed.Add(ReportOutcome);
        // The first interstitial has no interval to wait out, as the time gate is already open.
        _nextISTime = Time.Now;
    }

    /// <summary>Takes the remote values, each held within a range that keeps the game playable.</summary>
    public void LoadRemoteConfig()
    {
        interstitialStartLevel.Value = Bounded("I_IS_START_LEVEL", RemoteVariables.IsStartLevel.Value, 0, 10_000);
        interstitialInterval.Value = Bounded("I_IS_INTERVAL", RemoteVariables.IsInterval.Value, 10, 3600);
        InterstitialOnGameStart.Value = RemoteVariables.IsLevelStartEnabled.Value;
        InterstitialEnabled.Value = RemoteVariables.IsEnabled.Value;
        specialBulletEnabled.Value = RemoteVariables.SpecialBulletEnabled.Value;
        skipButtonDelay.Value = (float)Bounded("F_SKIP_BUTTON_DELAY", RemoteVariables.SkipButtonDelay.Value, 0, 10);
    }

    private static T Bounded<T>(string key, T value, T least, T most)
        where T : INumber<T>
    {
        // An interval of 5 against the range 10 to 3600 becomes 10, and the difference is logged;
        // a value in range passes silently.
        var bounded = T.Clamp(value, least, most);
        if (bounded != value)
            Runtime.Current.Host.Errors.WriteLine(
                FormattableString.Invariant(
                    $"The remote value \"{key}\" of {value} is out of its range, {least} to {most}; {bounded} is used."
                )
            );
        return bounded;
    }

    public void ShowRewarded(string placementName)
    {
        // Cleared before either path, because the unavailable path reports at once and a true left
        // by an earlier ad would pay for one that was not shown.
        _rewardedResult = false;
        if (Kit.IsRewardedAvailable)
        {
            Kit.ShowRewarded(placementName);
            return;
        }
        LineInfoManager.Show("Ad Not Available!", 1);
        ReportOutcome();
    }

    /// <summary>The callback replaces any that is pending, and is told whether the reward was earned.</summary>
    public void ShowCustomReward(string placementID, Action<bool> callback)
    {
        _rewardedCallback = callback;
        ShowRewarded(placementID);
    }

    public void ShowDoubleCashRewarded(Action<bool> callback) => ShowCustomReward("cash_multiplier", callback);

    public void ShowReviveRewarded(Action<bool> callback) => ShowCustomReward("revive", callback);

    public void ShowLootDoubleCashReward(Action<bool> callback) =>
        ShowCustomReward("loot_page_double_currency", callback);

    public void ShowWeaponUnlock(Action<bool> callback) => ShowCustomReward("unlock_weapon", callback);

    public void ShowSpecialBulletReward(Action<bool> callback) => ShowCustomReward("special_bullet", callback);

    public void ShowInterstitial()
    {
        if (!InterstitialEnabled.Value || hasNoAds.Value || Time.Now < _nextISTime)
            return;
        Kit.ShowInterstitial("interstitial");
        CalculateNextISTime();
    }

    /// <param name="levelID">The mission index, from 0.</param>
    public void ShowProgressionLevelInterstitial(int levelID)
    {
        // The index counts from 0, so a start level of 6 first allows an ad at the seventh
        // mission.
        if (levelID >= interstitialStartLevel.Value)
            ShowInterstitial();
    }

    /// <summary>
    /// The interval is read here, so a changed setting leaves a time already set as it is. At time
    /// 100 with an interval of 90, interstitials wait until 190.
    /// </summary>
    public void CalculateNextISTime() => _nextISTime = Time.Now + interstitialInterval.Value;

    /// <summary>
    /// Only records the reward; the callback runs at the close event, which must come after this
    /// one for the reward to count.
    /// </summary>
    private void OnRewarded()
    {
        _rewardedResult = true;
        CalculateNextISTime();
    }

    // The slot is emptied first, so that a repeated event pays nothing and the callback may ask for another ad.
    private void ReportOutcome()
    {
        var callback = _rewardedCallback;
        _rewardedCallback = null;
        if (!_rewardedResult)
        {
            callback?.Invoke(false);
            return;
        }
        // The transaction spans just the paying callback, and is disposed even if that callback
        // throws.
        using (SaveLoadManager.Transaction())
            callback?.Invoke(true);
    }
}
