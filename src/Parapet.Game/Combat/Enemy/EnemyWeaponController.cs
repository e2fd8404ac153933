namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's guns, which all fire at once.</summary>
public sealed class EnemyWeaponController : Component
{
    private List<EnemyHitSource> _hitSources = [];

    public WeaponModel.WeaponType WeaponType => _hitSources[0].gunConfig.weaponType;

    /// <summary>
    /// A volley, shared out among the guns, and the wait for it to end with every gun's burst. Most soldiers carry one
    /// gun, whose burst is started at once and waited for as it is: a fight fires hundreds of volleys, and those need
    /// no routine of their own.
    /// </summary>
    public Wait Fire(
        Vector3 targetPosition,
        Layers layerMask,
        int fireCount,
        float fireInterval,
        float sprayAngle,
        int baseDamage,
        EnemyTargetInfo target
    ) =>
        _hitSources.Count == 1
            ? Wait.For(Burst(0, targetPosition, layerMask, fireCount, fireInterval, sprayAngle, baseDamage, target))
            : Wait.For(AllGuns(targetPosition, layerMask, fireCount, fireInterval, sprayAngle, baseDamage, target));

    private Routine AllGuns(
        Vector3 targetPosition,
        Layers layerMask,
        int fireCount,
        float fireInterval,
        float sprayAngle,
        int baseDamage,
        EnemyTargetInfo target
    )
    {
        int guns = _hitSources.Count;
        var bursts = new RoutineHandle[guns];
        for (int i = 0; i < guns; i++)
            bursts[i] = Burst(
                i,
                targetPosition,
                layerMask,
                fireCount / guns,
                fireInterval,
                sprayAngle,
                baseDamage,
                target
            );
        foreach (var burst in bursts)
            yield return Wait.For(burst);
    }

    private RoutineHandle Burst(
        int gun,
        Vector3 targetPosition,
        Layers layerMask,
        int fireCount,
        float fireInterval,
        float sprayAngle,
        int baseDamage,
        EnemyTargetInfo target
    )
    {
        var source = _hitSources[gun];
        var muzzle = source.gunConfig.muzzlePoint.Position;
        return Run(
            source.Fire(
                muzzle,
                muzzle.DirectionTo(targetPosition),
                layerMask,
                fireCount,
                fireInterval,
                sprayAngle,
                baseDamage,
                target
            )
        );
    }

    protected override void OnWake() => _hitSources = Object.AllBelow<EnemyHitSource>();
}
