/*
 * Creates the variables and signals that several subsystems hold in common. The fields are
 * readonly, so the holder objects stay the same for the whole run and only the values inside them
 * change. Builders pass the holders on, and a write made under one name is read under the others.
 * Replacing a holder instead of setting its Value would cut those links.
 */
namespace Parapet.Content.Scenes.State;

/// <summary>The variables and events that cross subsystems. Each exists once in a run, whatever its holders call it.</summary>
public sealed class SharedState
{
    // Saved. Loading gives them their values.
    public readonly Variable<int> money = new(0);
    public readonly Variable<int> goldCurrency = new(0);
    /// <summary>
    /// Known as currentLevelIndex to the soldier and tutorial systems, and by its own name to the
    /// offers and the save hub.
    /// </summary>
    public readonly Variable<int> currentMissionIndex = new(0);
    public readonly Variable<int> completedMissionCount = new(0);
    public readonly Variable<bool> isMusicOn = new(true);
    public readonly Variable<bool> isSoundOn = new(true);
    public readonly Variable<bool> isVibrationOn = new(true);
    public readonly Variable<float> aimSensitivity = new(1);
    public readonly Variable<bool> isPowerSaveModeOn = new(false);
    public readonly Variable<bool> hasSpecialBulletTutorial = new(true);
    /// <summary>
    /// The store and the ads system hold this same flag, so when the store sets it the ads system
    /// sees it without a message.
    /// </summary>
    public readonly Variable<bool> hasNoAds = new(false);

    // Remote settings. Start-up gives them their values.
    public readonly Variable<bool> interstitialEnabled = new(false);
    public readonly Variable<int> interstitialStartLevel = new(0);
    public readonly Variable<int> interstitialInterval = new(0);
    public readonly Variable<bool> isInterstitialOnGameStart = new(false);
    public readonly Variable<bool> specialBulletEnabled = new(false);
    public readonly Variable<float> skipButtonDelay = new(0);

    // A mission's life.
    public readonly Signal<int> levelCreateEvent = new();
    /// <summary>
    /// The offer system receives this under the name levelCompleteEvent.
    /// </summary>
    public readonly Signal levelCompletedEvent = new();
    public readonly Signal backToMenuEvent = new();
    public readonly Signal restartEvent = new();
    public readonly Variable<bool> isPlaying = new(false);
    public readonly Variable<bool> isBulletTime = new(false);
    public readonly Variable<bool> alarm = new(false);
    /// <summary>
    /// Added to globalLevelDifficulty by the Difficulty property: 2 here and 3 there give step 5.
    /// The sum is not clamped, so both values together must stay within the tables that are read
    /// with it.
    /// </summary>
    public readonly Variable<int> levelDifficulty = new(0);
    public readonly Variable<int> globalLevelDifficulty = new(0);
    public readonly Variable<float> playerCoverTime = new(1);
    public readonly Variable<float> levelCompleteDelay = new(2.5f);
    public readonly WeaponTypeVariable currentWeaponType = new(WeaponModel.WeaponType.Rifle);

    // A mission's score.
    public readonly Variable<int> currentKillCount = new(0);
    public readonly Variable<int> totalKillCount = new(0);
    public readonly Variable<int> currentHeadshotCount = new(0);
    public readonly Variable<int> maxHeadshotCount = new(0);
    public readonly Variable<int> playerHealth = new(0);
    public readonly Variable<int> basePlayerHealth = new(0);

    // The menu.
    public readonly Variable<int> currentNavbarIndex = new(NavigationBarView.NoTab);

    /// <summary>The step of the enemies' tables in the current mission.</summary>
    public int Difficulty => levelDifficulty.Value + globalLevelDifficulty.Value;
}
