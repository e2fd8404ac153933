/*
 * Assembles the mission scene from a list of builder functions, most of which depend only on the
 * shared assets and not on each other. Play is the exception: cameras, player, pause page and HUD
 * need direct references to one another, so it makes them together and hangs them under one
 * object. The components that run the mission, its slow motion and the revival sit on that same
 * object. Touches travel from Input to the player through variables of the combat assets.
 */
namespace Parapet.Content.Scenes;

/// <summary>The scene that every mission is played in, beside its chapter's: the player, the cameras and the pages.</summary>
public static class GameScene
{
    /// <summary>
    /// The mission index is read inside the lambda, so the result screen gets its value when the
    /// screen is built. Read outside, it would be fixed when the template is made, which happens
    /// once, together with the mission flow of the first scene.
    /// </summary>
    public static SceneTemplate Template(RunAssets assets) =>
        new(
            nameof(GameScene),
            [
                () => Input(assets.Combat),
                () => Bullets(assets),
                () => Play(assets),
                () => FailPages.Revive(assets),
                FailPages.MissionFailed,
                () => CurrencyBar.Build(assets),
                () => new ResultScreen(assets, assets.Shared.currentMissionIndex.Value).Build(),
                () => new WeaponUnlockScreen(assets).Build(),
                () => new BulletOfferScreen(assets).Build(),
            ]
        );

    private static SceneObject Input(CombatAssets combat) =>
        new("Input")
        {
            Components =
            [
                new DefaultInputProvider
                {
                    // PlayerRig hands these same three variables to the look-around controller, so
                    // they are the only link between the input and the aim.
                    isTouching = combat.isTouching,
                    isTouchDown = combat.isTouchDown,
                    mousePosition = combat.mousePosition,
                },
            ],
        };

    // The perks wake first: a kind of bullet equips its own as it is loaded.
    private static SceneObject Bullets(RunAssets assets) =>
        new("Bullets")
        {
            Components =
            [
                new PerkManager
                {
                    levelCreatedEvent = assets.Shared.levelCreateEvent,
                    backToMenuEvent = assets.Shared.backToMenuEvent,
                    restartEvent = assets.Shared.restartEvent,
                },
                new BulletManager { bulletConfig = assets.Combat.bulletConfig },
            ],
        };

    private static SceneObject Play(RunAssets assets)
    {
        // The order follows the references: the rig gives the cameras their follow and look-at
        // points, the pause page takes their director, and the HUD takes the finished pause page.
        var cameras = new MissionCameras(assets);
        var player = new PlayerRig(assets, cameras).Build();
        var pausePage = new SettingsPage(assets, cameras.Director).Build();
        var hud = MissionHud.Build(assets, pausePage);
        // Revival shares the health variables with the rig's damage receiver and death controller,
        // and acts on the very controller that the rig returned.
        var revive = new ReviveController
        {
            playerHealth = assets.Shared.playerHealth,
            playerBaseHealth = assets.Shared.basePlayerHealth,
            playerController = player,
        };
        return new("Play")
        {
            Components = [Manager(assets, cameras, hud), SlowMotion(assets, cameras), revive],
            Children = [cameras.Root, player.Object, hud.Object, pausePage.Object],
        };
    }

    private static GameManager Manager(RunAssets assets, MissionCameras cameras, GameHudManager hud) =>
        new()
        {
            enemyTargetSystem = assets.Combat.enemyTargetSystem,
            musicSystem = assets.Frame.musicSystem,
            saveLoadManager = assets.Frame.saveLoadManager,
            stepCamera = cameras.Step,
            endCamera = cameras.End,
            gameHudManager = hud,
            isPlaying = assets.Shared.isPlaying,
            backToMenuEvent = assets.Shared.backToMenuEvent,
            restartEvent = assets.Shared.restartEvent,
            levelCompleteEvent = assets.Shared.levelCompletedEvent,
        };

    /// <summary>
    /// Slow motion ends on the Kill camera, while the game manager holds the End camera. Both have
    /// priority 100, above the mission's other cameras.
    /// </summary>
    private static BulletTimeEffect SlowMotion(RunAssets assets, MissionCameras cameras) =>
        new()
        {
            bulletTimeDuration = 0.016f,
            bulletTimeCamera = cameras.BulletTime,
            bulletTimeEndCamera = cameras.Kill,
            bulletTimeDistanceThreshold = assets.Combat.bulletTimeDistanceThreshold,
            isBulletTime = assets.Shared.isBulletTime,
            headshotMultiplier = assets.Combat.headshotMultiplier,
            shouldBlockBulletTime = assets.Combat.shouldBlockBulletTime,
            levelCreateEvent = assets.Shared.levelCreateEvent,
        };
}
