/*
 * Shows rewarded and interstitial ads on a sheet that is built anew for each showing. Both
 * requests pass the same CanShow test; a refused rewarded request is answered later by
 * RewardedShowFailed, while a refused interstitial raises nothing. Both kinds share one loading
 * time, which restarts when a sheet closes.
 */
namespace Parapet.Publisher.Local;

/// <summary>Ads for the game's own weapons and soldiers.</summary>
internal sealed class LocalAds(Template<AdSheet> sheet, ServiceCondition condition) : IAds
{
    /// <summary>
    /// With a close at 100 and a Delay of 5, ads are ready again from 105.
    /// </summary>
    private double _loadingSince;

    public bool IsRewardedAvailable => condition.IsAvailable && Time.RealNow >= _loadingSince + condition.Delay;

    public Signal Rewarded { get; } = new();
    public Signal RewardedShowFailed { get; } = new();
    public Signal RewardedClosed { get; } = new();
    public Signal InterstitialClosed { get; } = new();

    private bool CanShow => IsRewardedAvailable && condition.IsWorking && !Sheet.IsAnyOpen;

    public void ShowRewarded(string placement)
    {
        if (CanShow)
            Show(Rewarded.Raise, RewardedClosed);
        else
            condition.Answer(RewardedShowFailed.Raise);
    }

    public void ShowInterstitial(string placement)
    {
        if (CanShow)
            Show(onEarned: null, InterstitialClosed);
    }

    private void Show(Action? onEarned, Signal closed) =>
        sheet
            .Build()
            .Show(
                onEarned,
                () =>
                {
                    // Set before the signal, so that a listener asking for availability already
                    // gets an answer counted from this close.
                    _loadingSince = Time.RealNow;
                    closed.Raise();
                }
            );
}
