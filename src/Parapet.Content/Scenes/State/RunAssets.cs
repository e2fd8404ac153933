/*
 * Builds the parts of a run in order of need and exposes them through get-only properties. The
 * shared state comes first, by initialiser; ads and arsenal are linked to it, and combat, frame
 * and campaign draw on those.
 */
namespace Parapet.Content.Scenes.State;

/// <summary>The shared variables and systems of one run, which every scene's builders link to.</summary>
public sealed class RunAssets
{
    // Each part may use those before it.
    public RunAssets()
    {
        Ads = BuildAds(Shared);
        Arsenal = new(Shared);
        Combat = new(this);
        Frame = new(Shared, Ads, Arsenal);
        Campaign = new(this);
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so this is ready when BuildAds
    /// receives it.
    /// </summary>
    public SharedState Shared { get; } = new();
    public AdsSystem Ads { get; }
    public ArsenalAssets Arsenal { get; }
    public CombatAssets Combat { get; }
    public FrameAssets Frame { get; }
    public CampaignAssets Campaign { get; }

    /// <summary>
    /// Static, so it cannot reach the half-built run and works from the shared state alone.
    /// </summary>
    private static AdsSystem BuildAds(SharedState shared) =>
        new()
        {
            hasNoAds = shared.hasNoAds,
            InterstitialEnabled = shared.interstitialEnabled,
            interstitialStartLevel = shared.interstitialStartLevel,
            interstitialInterval = shared.interstitialInterval,
            skipButtonDelay = shared.skipButtonDelay,
            InterstitialOnGameStart = shared.isInterstitialOnGameStart,
            specialBulletEnabled = shared.specialBulletEnabled,
        };
}
