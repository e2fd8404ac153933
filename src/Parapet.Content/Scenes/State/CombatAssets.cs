/*
 * Keeps the input, player, weapon and level variables of combat together with the systems that act
 * on them. Variables and tuning are made by the field initialisers; the constructor then builds
 * the objects that need other fields or the arsenal, since an initialiser cannot read another
 * instance field. The firing behaviours and the calculator hold the variables themselves, so a
 * value written here reaches them without a further call.
 */
namespace Parapet.Content.Scenes.State;

/// <summary>The variables, tuning and systems of combat, which outlive each mission.</summary>
public sealed class CombatAssets
{
    // The pointer.
    public readonly Variable<bool> isTouching = new(false);
    public readonly Variable<bool> isTouchDown = new(false);
    public readonly Variable<Vector2> mousePosition = new(default);

    // The player.
    public readonly PlayerStateVariable playerState = new();
    public readonly CoverModelVariable currentCover = new();
    public readonly Variable<bool> isAlive = new(false);
    public readonly Variable<float> playerSpotPercent = new(0);
    public readonly Variable<float> stabilityPercent = new(0);

    // His weapon.
    public readonly Variable<int> bulletCount = new(0);
    public readonly Variable<float> reloadPercentage = new(0);
    public readonly Variable<bool> aimOnTarget = new(false);
    public readonly Variable<float> damage = new(0);
    /// <summary>
    /// The fire rate calculator holds this same variable, so a new bonus needs no rebuilding of the
    /// calculator.
    /// </summary>
    public readonly Variable<float> fireRateBonus = new(0);
    public readonly Variable<bool> isLastShotHit = new(false);
    public readonly Signal fireEvent = new();
    public readonly Signal targetReceiveHit = new();
    public readonly Signal playerHeadshotEvent = new();

    // The level.
    public readonly Variable<int> currentStepIndex = new(0);
    public readonly Variable<bool> shouldBlockBulletTime = new(false);
    public readonly Variable<bool> isArrowOnAir = new(false);
    public readonly Variable<Vector3> lastEnemyPosition = new(default);
    public readonly Signal explosionEvent = new();
    public readonly EnemyTargetSystem enemyTargetSystem = new();

    // The two missions that teach have guides of their own, so the general hint is off.
    public readonly Variable<bool> tutorialHand = new(false);
    public readonly Variable<bool> hasAimTutorial = new(true);

    // Aiming. At a speed of 20, a drag across the whole screen turns the view by 48 degrees.
    public readonly Variable<float> coverAimSpeed = new(26);
    public readonly Variable<float> smgAimSpeed = new(18);
    /// <summary>
    /// Taken in proportion to the figure above, 9 gives about 21.6 degrees for a full drag, against
    /// 62.4 for the cover speed of 26.
    /// </summary>
    public readonly Variable<float> sniperAimSpeed = new(9);
    public readonly Variable<float> machineGunAimSpeed = new(24);
    public readonly Variable<Vector2> angleLimits = new(CoverViews.AngleLimits);

    // Shooting.
    public readonly Variable<float> smgReloadDuration = new(2.1f);
    public readonly Variable<float> sniperReloadDuration = new(2.4f);
    public readonly Variable<float> machineGunReloadDuration = new(2.2f);
    public readonly Variable<float> headshotMultiplier = new(2);
    public readonly Variable<float> headshotDamageBoost = new(0);
    public readonly Variable<int> hitPower = new(3200);
    public readonly Variable<float> bulletTimeDistanceThreshold = new(10);
    /// <summary>
    /// One instance is shared with the critical hit system, so modifiers registered with it are the
    /// ones that system works with.
    /// </summary>
    public readonly DamageModifierSystem damageModifierSystem = new();
    public readonly CriticalHitSystem criticalHitSystem;
    public readonly FireRateCalculator fireRateCalculator;
    public readonly FireOnAimBehaviour fireOnAim;
    public readonly FireOnReleaseBehaviour fireOnRelease;
    public readonly BulletConfig bulletConfig;

    /// <summary>
    /// The two sets are built once and differ in the cutsToCover argument alone.
    /// </summary>
    public readonly CameraBlends defaultBlend = MissionCameras.Blends(cutsToCover: false);
    public readonly CameraBlends cutBlend = MissionCameras.Blends(cutsToCover: true);

    /// <summary>
    /// Reads assets.Arsenal, so the arsenal must be finished first. Frame and Campaign are still
    /// null at this point and must not be used here.
    /// </summary>
    public CombatAssets(RunAssets assets)
    {
        // The chance of 8 and the boost of 50 have no fields of their own, so they are reached
        // through this system.
        criticalHitSystem = new()
        {
            damageModifierSystem = damageModifierSystem,
            criticalChance = new(8),
            criticalDamageBoost = new(50),
        };
        fireRateCalculator = new() { weaponSystem = assets.Arsenal.weaponSystem, fireRateBonus = fireRateBonus };
        // Both firing behaviours watch the same touch variable; this one also needs to know
        // whether the aim is on a target.
        fireOnAim = new() { isTouching = isTouching, aimOnTarget = aimOnTarget };
        fireOnRelease = new() { isTouching = isTouching };
        // Stays last, because it receives this whole object and may read any field of it. A field
        // assigned below this line would still be null inside Build.
        bulletConfig = BulletKinds.Build(this);
    }
}
