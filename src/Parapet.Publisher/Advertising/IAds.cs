namespace Parapet.Publisher.Advertising;

/// <summary>Full-screen ads. Every rewarded ad that is asked for ends in either Closed or ShowFailed.</summary>
public interface IAds
{
    bool IsRewardedAvailable { get; }

    /// <summary>Raised before <see cref="RewardedClosed"/> when the player has earned the reward.</summary>
    Signal Rewarded { get; }
    Signal RewardedShowFailed { get; }
    Signal RewardedClosed { get; }
    Signal InterstitialClosed { get; }

    void ShowRewarded(string placement);

    /// <summary>Does nothing when no ad is ready.</summary>
    void ShowInterstitial(string placement);
}
