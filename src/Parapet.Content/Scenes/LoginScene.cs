/*
 * Sets up what has to outlast single missions: the loading panel, dialogs, the global bindings,
 * the progression, and the flow that leads to the menu and the missions. The builders are listed
 * in the order that their objects depend on each other, with Flow after the binder, the
 * progression and the weapon table. Flow pairs the login manager with the chapter manager; the
 * first holds the template of the menu scene, the second that of the game scene.
 */
namespace Parapet.Content.Scenes;

/// <summary>The first scene, which stays open for the whole run.</summary>
public static class LoginScene
{
    /// <summary>
    /// Keep the weapon table ahead of Flow, whose login manager holds the save manager: the levels
    /// must be parsed before a save is loaded. The developer page and the frame rate are appended
    /// last, and without developer tools the spread adds nothing.
    /// </summary>
    public static SceneTemplate Template(RunAssets assets, bool withDeveloperTools = false) =>
        new(
            nameof(LoginScene),
            [
                // The loading panel comes first: the mission flow looks it up as it wakes.
                LoadingScreen.Build,
                RetryDialog.Build,
                Toasts.Build,
                () => Binder(assets),
                () => CampaignScenes.Progression(assets),
                () => ArsenalScenes.WeaponTable(assets),
                () => Flow(assets, withDeveloperTools),
                .. withDeveloperTools
                    ? new Func<SceneObject>[] { () => new DeveloperPageBuilder(assets).Build(), FrameRateDisplay.Build }
                    : [],
            ]
        );

    /// <summary>
    /// One login manager is both a component of this object and a reference in the mission flow.
    /// Calling StartUp a second time for the flow would give it a manager that belongs to no
    /// object.
    /// </summary>
    private static SceneObject Flow(RunAssets assets, bool withDeveloperTools)
    {
        var loginManager = StartUp(assets, withDeveloperTools);
        return new("Flow") { Components = [loginManager, CampaignScenes.MissionFlow(assets, loginManager)] };
    }

    /// <summary>
    /// The developer flag is passed on to the menu's template, because the developer page here
    /// shows a weapon-unlock page that the menu has to contain.
    /// </summary>
    private static LoginManager StartUp(RunAssets assets, bool withDeveloperTools) =>
        new()
        {
            saveLoadManager = assets.Frame.saveLoadManager,
            weaponSystem = assets.Arsenal.weaponSystem,
            musicSystem = assets.Frame.musicSystem,
            adsSystem = assets.Ads,
            storeSystem = assets.Arsenal.storeSystem,
            notificationSystem = assets.Frame.notificationSystem,
            abTestSystem = assets.Frame.abTestSystem,
            offerSystem = assets.Arsenal.offerSystem,
            menuSceneRef = MenuScene.Template(assets, withDeveloperTools),
            currentMissionIndex = assets.Shared.currentMissionIndex,
            isMusicOn = assets.Shared.isMusicOn,
            isSoundOn = assets.Shared.isSoundOn,
        };

    private static SceneObject Binder(RunAssets assets)
    {
        var (shared, combat) = (assets.Shared, assets.Combat);
        // The binder gets the same objects that the mission's components hold, such as
        // isBulletTime for slow motion and currentCover for the rig. A new variable made here
        // instead would leave the two sides reading different state.
        var binder = new GlobalBinder
        {
            levelCreateEvent = shared.levelCreateEvent,
            levelCompletedEvent = shared.levelCompletedEvent,
            levelCompleteDelay = shared.levelCompleteDelay,
            levelDifficulty = shared.levelDifficulty,
            globalLevelDifficulty = shared.globalLevelDifficulty,
            currentHeadshotCount = shared.currentHeadshotCount,
            currentKillCount = shared.currentKillCount,
            isPlaying = shared.isPlaying,
            isBulletTime = shared.isBulletTime,
            alarm = shared.alarm,
            playerCoverTime = shared.playerCoverTime,
            damageModifierSystem = combat.damageModifierSystem,
            criticalHitSystem = combat.criticalHitSystem,
            headshotDamageBoost = combat.headshotDamageBoost,
            headshotMultiplier = combat.headshotMultiplier,
            isLastShotHit = combat.isLastShotHit,
            lastEnemyPosition = combat.lastEnemyPosition,
            currentCover = combat.currentCover,
            targetReceiveHit = combat.targetReceiveHit,
            explosionEvent = combat.explosionEvent,
            playerHeadshotEvent = combat.playerHeadshotEvent,
            defaultBlend = combat.defaultBlend,
            cutBlend = combat.cutBlend,
        };
        return new(nameof(GlobalBinder)) { Components = [binder] };
    }
}
