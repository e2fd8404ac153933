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
    )
    {
        var volley = new Volley(targetPosition, layerMask, fireInterval, sprayAngle, baseDamage, target);
        return _hitSources.Count == 1 ? Wait.For(Burst(0, volley, fireCount)) : Wait.For(AllGuns(volley, fireCount));
    }

    private Routine AllGuns(Volley volley, int fireCount)
    {
        int guns = _hitSources.Count;
        var bursts = new RoutineHandle[guns];
        for (int i = 0; i < guns; i++)
            bursts[i] = Burst(i, volley, fireCount / guns);
        foreach (var burst in bursts)
            yield return Wait.For(burst);
    }

    private RoutineHandle Burst(int gun, in Volley volley, int fireCount)
    {
        var source = _hitSources[gun];
        var muzzle = source.gunConfig.muzzlePoint.Position;
        return Run(
            source.Fire(
                muzzle,
                muzzle.DirectionTo(volley.TargetPosition),
                volley.LayerMask,
                fireCount,
                volley.FireInterval,
                volley.SprayAngle,
                volley.BaseDamage,
                volley.Target
            )
        );
    }

    /// <summary>What every gun of a volley shares.</summary>
    private readonly record struct Volley(
        Vector3 TargetPosition,
        Layers LayerMask,
        float FireInterval,
        float SprayAngle,
        int BaseDamage,
        EnemyTargetInfo Target
    );

    protected override void OnWake() => _hitSources = Object.AllBelow<EnemyHitSource>();
}
