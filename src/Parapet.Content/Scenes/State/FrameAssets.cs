/*
 * Builds the systems that surround play: saving, music, notifications, rating and tests. They own
 * little themselves and are linked to the shared variables and to the arsenal's systems, so both
 * must be complete before the constructor runs. The rating system is made by a field initialiser,
 * which lets the save hub take it.
 */
namespace Parapet.Content.Scenes.State;

/// <summary>The frame's systems and settings for one run.</summary>
public sealed class FrameAssets
{
    public const int FirstRatingMission = 13;

    /// <summary>The game is in no store, so this is a name that is reserved for examples.</summary>
    public const string StoreAddress = "https://store.example";

    public readonly Variable<int> firstRatingPopupLevel = new(FirstRatingMission);
    public readonly Variable<int> ratingNextLevelDelay = new(10);
    public readonly Signal languageChanged = new();
    /// <summary>
    /// Its flag and its delay are created in place, so they are reached through the rating system
    /// and not through a field here.
    /// </summary>
    public readonly RatingSystem ratingSystem = new() { isRatingUsed = new(false), ratingLevelDelayAmount = new(0) };

    public readonly SaveLoadManager saveLoadManager;
    public readonly MusicSystem musicSystem;
    public readonly NotificationSystem notificationSystem;
    public readonly AbTestSystem abTestSystem;

    public FrameAssets(SharedState shared, AdsSystem ads, ArsenalAssets arsenal)
    {
        saveLoadManager = BuildSaveHub(shared, arsenal);
        // The music system holds the same bullet time and music switches as the rest of the run,
        // so it needs no copy of the settings.
        musicSystem = new()
        {
            isBulletTime = shared.isBulletTime,
            isMusicOn = shared.isMusicOn,
            menuMusic = SoundSets.Named("menu_music"),
        };
        notificationSystem = new() { storeSystem = arsenal.storeSystem };
        abTestSystem = new()
        {
            weaponSystem = arsenal.weaponSystem,
            adsSystem = ads,
            storeSystem = arsenal.storeSystem,
        };
    }

    /// <summary>
    /// Gives the save hub the variables and not their values, so what it loads into them appears at
    /// once for every other holder. The shared hasNoAds is not listed, but the store system passed
    /// here holds it.
    /// </summary>
    private SaveLoadManager BuildSaveHub(SharedState shared, ArsenalAssets arsenal) =>
        new()
        {
            soldierSystem = arsenal.soldierSystem,
            weaponSystem = arsenal.weaponSystem,
            storeSystem = arsenal.storeSystem,
            ratingSystem = ratingSystem,
            offerSystem = arsenal.offerSystem,
            isMusicOn = shared.isMusicOn,
            isSoundOn = shared.isSoundOn,
            isVibrationOn = shared.isVibrationOn,
            aimSensitivity = shared.aimSensitivity,
            isPowerSaveModeOn = shared.isPowerSaveModeOn,
            money = shared.money,
            goldCurrency = shared.goldCurrency,
            completedMissionCount = shared.completedMissionCount,
            currentMissionIndex = shared.currentMissionIndex,
            hasSpecialBulletTutorial = shared.hasSpecialBulletTutorial,
        };
}
