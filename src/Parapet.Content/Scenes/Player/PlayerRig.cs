/*
 * Puts the player together on one root object and connects him to the mission's cameras. Build
 * first makes the pivots, then the soldier, then the weapon that needs the soldier's view, then
 * aiming and health, and last the PlayerController that holds them all. Most components sit on the
 * root, while the body is a child that turns by itself. They share state through variables of the
 * assets, such as playerState, playerHealth and currentCover, besides the direct references passed
 * here. The rig also sets the follow and look-at points of the Far and Death cameras.
 */
namespace Parapet.Content.Scenes.Player;

/// <summary>Builds the player: a body that turns, a weapon slot, and the pivots that the cameras hang on.</summary>
public sealed class PlayerRig(RunAssets assets, MissionCameras cameras)
{
    private static readonly Vector3 ChaseTarget = new(0, 2.05f, 0.2f);
    /// <summary>
    /// Seen from here, the target below lies 2.8 lower and 3.5 further forward, so the death view
    /// looks down at about 39 degrees.
    /// </summary>
    private static readonly Vector3 DeathEye = new(0, 3.3f, -4.2f);
    private static readonly Vector3 DeathTarget = new(0, 0.5f, -0.7f);

    /// <summary>Over his shoulder on the open side, a little behind the muzzle, where the bullet's chase begins.</summary>
    private static readonly Vector3 BulletTimeEye = new(0.55f, 1.85f, -0.6f);

    private readonly SharedState _shared = assets.Shared;
    private readonly CombatAssets _combat = assets.Combat;
    private readonly WeaponSystem _weapons = assets.Arsenal.weaponSystem;
    /// <summary>
    /// Made once for each rig, so Build may run only once: a second call would add a second set of
    /// children and components to the same player.
    /// </summary>
    private readonly SceneObject _root = new("Player") { Tag = Tags.Player, Layer = GameLayers.Player };

    /// <summary>
    /// Returns the controller and not the object, since revival needs the controller; the scene
    /// reaches the root through its Object property.
    /// </summary>
    public PlayerController Build()
    {
        // The aim pivot is a child of the camera pivot, so it moves along when the look-around
        // controller turns that one. The player controller gets it as the step camera's aim point,
        // and the body turns towards it.
        var cameraPivot = _root.AddChild("CameraPivot");
        var aimPivot = cameraPivot.AddChild("AimPivot");
        var agent = AddSoldier(aimPivot);
        // The soldier must exist by now, because the weapon's view controller takes his AgentView.
        var weapon = AddWeapon(agent.agentView);
        AddLookAround(cameraPivot, weapon);
        AddHealth(agent);
        // The opening shot acts on the Far camera when a level is created, and that camera follows
        // the root and looks at a child of it, not at the turning body.
        _root.Add(new OpeningShot { camera = cameras.Far, levelCreateEvent = _shared.levelCreateEvent });
        (cameras.Far.Follow, cameras.Far.LookAt) = (_root, _root.AddChild("ChaseTarget", ChaseTarget));

        // The initialisers below also build: they run from top to bottom and add the follow pivot,
        // the movement controller, the bullet-time points and the spot meter before the player
        // controller itself is added.
        return _root.Add(
            new PlayerController
            {
                fireRateCalculator = _combat.fireRateCalculator,
                alarm = _shared.alarm,
                bulletCount = _combat.bulletCount,
                isBulletTime = _shared.isBulletTime,
                playerState = _combat.playerState,
                isAlive = _combat.isAlive,
                isTouching = _combat.isTouching,
                coverModelVariable = _combat.currentCover,
                levelCreateEvent = _shared.levelCreateEvent,
                levelCompletedEvent = _shared.levelCompletedEvent,
                restartEvent = _shared.restartEvent,
                basePlayerHealth = _shared.basePlayerHealth,
                playerHealth = _shared.playerHealth,
                farCamera = cameras.Far,
                aimCamera = cameras.Aim,
                stepCamera = cameras.Step,
                stepCameraFollowPivot = cameraPivot.AddChild("FollowPivot"),
                stepCameraAimPivot = aimPivot,
                weaponController = weapon,
                agentController = agent,
                movementController = _root.Add(
                    new MovementController { playerState = _combat.playerState, rotateSpeed = 800 }
                ),
                bulletTimePointHandler = AddBulletTimePoints(),
                spotController = AddMeter(),
            }
        );
    }

    /// <summary>
    /// The model and its turning go on the body, while the AgentController and the footsteps go on
    /// the root. Other methods reach the model through the returned controller's agentView or by
    /// searching below the root.
    /// </summary>
    private AgentController AddSoldier(SceneObject aimPivot)
    {
        var soldiers = assets.Arsenal.soldierSystem;
        var body = _root.AddChild("Body");
        body.Add(
            new LookAtAimController
            {
                playerState = _combat.playerState,
                aimPivot = aimPivot,
                fixRotateSpeed = 0.4f,
            }
        );
        // The sounds are looked up by name, so SoundSets must have been registered, which the
        // launch does before it opens a scene.
        var footsteps = new WalkEffectHandler
        {
            runSoundItem = SoundSets.Named("run_step"),
            weaponShakeSoundItem = SoundSets.Named("weapon_shake"),
        };
        return _root.Add(
            new AgentController
            {
                soldierSystem = soldiers,
                stabilityPercent = _combat.stabilityPercent,
                playerBaseHealth = _shared.basePlayerHealth,
                currentAgentIndex = soldiers.currentAgentIndex,
                agentView = body.Add(new AgentView { agentModels = soldiers.agentModels }),
                walkEffectHandler = _root.Add(footsteps),
            }
        );
    }

    /// <summary>
    /// The slot's view and the view controller get the same list of models, so that an index means
    /// the same weapon in both. The slot is a child of the root, and the soldier's view is passed
    /// along for the hands.
    /// </summary>
    private WeaponController AddWeapon(AgentView soldier)
    {
        var hands = new WeaponViewController
        {
            primarySlot = _root.AddChild("WeaponSlot").Add(new WeaponView { weaponModels = _weapons.weaponModels }),
            agentView = soldier,
            coverModel = _combat.currentCover,
            weaponModelValueList = _weapons.weaponModels,
            playerState = _combat.playerState,
        };
        // The bullet count, the player's state and the cover are shared with other components,
        // whereas the three weapon indices come from the weapon system, one for each class of
        // weapon. The layer mask decides what his shots can hit.
        return _root.Add(
            new WeaponController
            {
                weaponSystem = _weapons,
                damage = _combat.damage,
                carriedWeaponType = _shared.currentWeaponType,
                currentRifleIndex = _weapons.currentRifleIndex,
                currentSniperIndex = _weapons.currentSniperIndex,
                currentMachineGunIndex = _weapons.currentMachineGunIndex,
                playerState = _combat.playerState,
                bulletCount = _combat.bulletCount,
                aimOnTarget = _combat.aimOnTarget,
                smgReloadDuration = _combat.smgReloadDuration,
                sniperReloadDuration = _combat.sniperReloadDuration,
                reloadPercentage = _combat.reloadPercentage,
                fireEvent = _combat.fireEvent,
                layerMask = GameLayers.PlayerShots,
                viewController = _root.Add(hands),
            }
        );
    }

    /// <summary>
    /// Turning acts on the camera pivot, and so on the aim pivot below it. The step camera is
    /// passed as a scene object here, while the player controller gets the VirtualCamera component
    /// of the same camera.
    /// </summary>
    private void AddLookAround(SceneObject cameraPivot, WeaponController weapon) =>
        _root.Add(
            new LookAroundController
            {
                playerState = _combat.playerState,
                weaponController = weapon,
                cameraPivot = cameraPivot,
                currentWeaponType = _shared.currentWeaponType,
                coverAimSpeedVariable = _combat.coverAimSpeed,
                smgAimSpeedVariable = _combat.smgAimSpeed,
                sniperAimSpeedVariable = _combat.sniperAimSpeed,
                stepCamera = cameras.Step.Object,
                angleLimits = _combat.angleLimits,
                stabilityPercent = _combat.stabilityPercent,
                isTouching = _combat.isTouching,
                isTouchDown = _combat.isTouchDown,
                mousePosition = _combat.mousePosition,
            }
        );

    /// <summary>
    /// The eye and the target of the death camera hang on the root, so they keep their place when
    /// the body turns to the aim. The damage receiver and the death controller must share one
    /// health variable, for the second learns of damage only through it.
    /// </summary>
    private void AddHealth(AgentController agent)
    {
        cameras.Death.Follow = _root.AddChild("DeathEye", DeathEye);
        cameras.Death.LookAt = _root.AddChild("DeathTarget", DeathTarget);
        _root.Add(new DamageReceiver { health = _shared.playerHealth });
        _root.Add(
            new PlayerDeathController
            {
                playerHealth = _shared.playerHealth,
                playerState = _combat.playerState,
                isPlaying = _shared.isPlaying,
                agentController = agent,
                deathCamera = cameras.Death,
            }
        );
    }

    /// <summary>
    /// The alarm and the cover time are the variables that the global binder holds too, so the
    /// meter's state is visible outside the rig.
    /// </summary>
    private SpotController AddMeter() =>
        _root.Add(
            new SpotController
            {
                spotPercent = _combat.playerSpotPercent,
                coverTime = _shared.playerCoverTime,
                isPlaying = _shared.isPlaying,
                isAlarm = _shared.alarm,
            }
        );

    // They hang on the body, which turns with the aim, so the bullet always passes close by.
    private BulletTimePointHandler AddBulletTimePoints()
    {
        // Finds the body by the AgentView that AddSoldier put on it, so the soldier must be added
        // first; Build calls this only afterwards.
        var body = _root.GetBelow<AgentView>().Object;
        // CoverSide rewrites the sign of this point's X in every update: at a right-hand cover it
        // stays 0.55, at a left-hand one it becomes -0.55. Height and depth keep their values. The
        // left point below has no such component and stays at -0.55.
        var onHisSide = body.AddChild("BulletTimeRight", BulletTimeEye);
        onHisSide.Add(new CoverSide { currentCover = _combat.currentCover });
        return _root.Add(
            new BulletTimePointHandler
            {
                rightPoint = onHisSide,
                leftPoint = body.AddChild("BulletTimeLeft", BulletTimeEye with { X = -BulletTimeEye.X }),
                coverModel = _combat.currentCover,
            }
        );
    }
}
