namespace Parapet.Game.Combat.BulletTime;

/// <summary>Plays the sniper shot that will win the mission in slow motion, and then shows its victim.</summary>
public sealed class BulletTimeEffect : Component
{
    private const float SlowTimeScale = 0.01f;
    private const float SlowShotPitch = 0.7f;
    private const float FlashRealSeconds = 0.1f;
    private const int KillCameraPriority = 600;
    private const float KillCameraDistance = 2;
    private const float SurvivorCheckSeconds = 1;

    private static readonly RunLocal<BulletTimeEffect> Slot = new();

    /// <summary>The tracer's flight in game time, which slow motion stretches a hundredfold.</summary>
    public required float bulletTimeDuration;
    public required VirtualCamera bulletTimeCamera;
    public required VirtualCamera bulletTimeEndCamera;

    /// <summary>Victims behind the first count only when he is at least this far away.</summary>
    public required Variable<float> bulletTimeDistanceThreshold;
    public required Variable<bool> isBulletTime;
    public required Variable<float> headshotMultiplier;
    public required Variable<bool> shouldBlockBulletTime;
    public required Signal<int> levelCreateEvent;

    private readonly List<CastHit> _hits = [];

    public static BulletTimeEffect Instance => Slot.Value;

    /// <summary>The bullet of the slow-motion flight, while it flies; a camera may ride with it.</summary>
    public BulletController? Tracer { get; private set; }

    private static PlayerController Player => PlayerController.Instance;
    private static StepController Steps => ChapterManager.Instance.CurrentLevelController.StepController;

    public bool IsBulletTimeStart(
        Vector3 shootPosition,
        Vector3 shootDirection,
        Layers layerMask,
        float damage,
        out Vector3 hitPoint
    )
    {
        hitPoint = Vector3.Zero;
        if (shouldBlockBulletTime.Value)
            return false;
        bool killsAll = IsAllEnemiesDied(shootPosition, shootDirection, layerMask, damage, out hitPoint);
        isBulletTime.Value = killsAll && Steps.IsLastStep();
        return isBulletTime.Value;
    }

    /// <summary>Predicts whether a shot kills every living enemy of the step. It counts on no luck.</summary>
    public bool IsAllEnemiesDied(
        Vector3 shootPosition,
        Vector3 shootDirection,
        Layers layerMask,
        float damage,
        out Vector3 hitPoint
    )
    {
        if (!IsKill(shootPosition, shootDirection, layerMask, damage, out hitPoint, out float distance, out _))
            return false;

        List<HitRayInfo> victims = [new(_hits[0])];
        if (distance >= bulletTimeDistanceThreshold.Value)
            Player.weaponController.HitSource.GetPiercingShots(_hits, victims);
        return victims.TakeWhile(victim => IsFatal(victim, damage)).Count() == Steps.CurrentStep.Targets.Count;
    }

    /// <summary>Predicts whether a shot kills the first enemy in its way. If not, its point is the end of its range.</summary>
    public bool IsKill(
        Vector3 shootPosition,
        Vector3 shootDirection,
        Layers layerMask,
        float damage,
        out Vector3 hitPoint,
        out float hitDistance,
        out DamageReceiver? enemy
    )
    {
        (hitPoint, hitDistance, enemy) = (shootPosition + Ballistics.Range * shootDirection, 0, null);
        Ballistics.CastAll(shootPosition, shootDirection, layerMask, _hits);
        if (Ballistics.PassesThroughProp(_hits))
            _hits.RemoveAt(0);
        if (_hits.Count == 0)
            return false;

        var first = new HitRayInfo(_hits[0]);
        if (!IsFatal(first, damage))
            return false;
        (hitPoint, hitDistance, enemy) = (first.Hit.Point, first.Hit.Distance, first.DamageReceiver);
        return true;
    }

    public Routine HandleBulletTime(
        Template<BulletController> bulletTemplate,
        Template muzzleParticle,
        SceneObject muzzlePoint,
        Vector3 hitPoint,
        WeaponModel.WeaponType weaponType
    )
    {
        var gun = Player.weaponController.HitSource.GunConfig;
        TimeManager.SetTimeScale(SlowTimeScale);
        bulletTimeCamera.Object.Position = Player.bulletTimePointHandler.GetCameraPosition();
        bulletTimeCamera.Object.LookAt(gun.muzzlePoint.Position);
        bulletTimeCamera.Enabled = true;
        if (weaponType == WeaponModel.WeaponType.Sniper)
        {
            SoundManager.PlaySoundEffect(SoundKeys.SlowSniperShot, SlowShotPitch);
            gun.ValidateMuzzleEffect(muzzleParticle);
            gun.PlayMuzzleEffect();
        }
        yield return Wait.RealSeconds(FlashRealSeconds);

        var tracer = Tracer = bulletTemplate.Spawn(muzzlePoint.Position, muzzlePoint.Rotation);
        tracer.Init(hitPoint, bulletTimeDuration);
        yield return Wait.Until(() => tracer.FlyPercent >= 1);

        // Not a reset, which would also lift a pause.
        TimeManager.SetTimeScale(TimeManager.DefaultTimeScale);
        isBulletTime.Value = false;
        DisableCamera();
    }

    public void KillOnBulletTime(Vector3 hitPoint)
    {
        var towardsPlayer = hitPoint.DirectionTo(Player.aimCamera.Object.Position);
        bulletTimeEndCamera.Object.Position = hitPoint + KillCameraDistance * (towardsPlayer + Vector3.Up);
        bulletTimeEndCamera.Object.LookAt(hitPoint);
        bulletTimeEndCamera.Priority = KillCameraPriority;
        bulletTimeEndCamera.Enabled = true;
        Delay.InGameTime(this, SurvivorCheckSeconds, LetGoIfFightGoesOn);
    }

    public void DisableCamera()
    {
        bulletTimeCamera.Enabled = bulletTimeEndCamera.Enabled = false;
        Tracer = null;
    }

    protected override void OnWake() => Slot.Value = this;

    protected override void OnStart()
    {
        Listen(levelCreateEvent, _ => DisableCamera());
        DisableCamera();
    }

    // The end of a blast's slow motion or of a pause sets the time scale too, and would cut the flight short.
    protected override void OnLateUpdate()
    {
        if (isBulletTime.Value && GlobalBinder.Instance.isPlaying.Value)
            TimeManager.SetTimeScale(SlowTimeScale);
    }

    protected override void OnDestroy() => isBulletTime.Value = false;

    private bool IsFatal(HitRayInfo info, float damage) =>
        info.Hit.Object.Tag == Tags.Target
        && info.Hit.Object.FindAbove<EnemyController>() is not null
        && damage * (info.IsHeadshot ? headshotMultiplier.Value : 1) >= info.DamageReceiver?.health.Value;

    private void LetGoIfFightGoesOn()
    {
        if (Steps.CurrentStep.Targets.Count > 0)
            bulletTimeEndCamera.Enabled = false;
    }
}
