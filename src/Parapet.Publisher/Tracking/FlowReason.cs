namespace Parapet.Publisher.Tracking;

/// <summary>What made currency flow.</summary>
public enum FlowReason
{
    RewardedVideoAd,
    InAppPurchase,
    Progression,
    Other,
}
