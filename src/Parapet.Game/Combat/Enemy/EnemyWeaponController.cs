namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's guns, which all fire at once.</summary>
public sealed class EnemyWeaponController : Component
{
    private List<EnemyHitSource> _hitSources = [];

    public WeaponModel.WeaponType WeaponType => _hitSources[0].gunConfig.weaponType;

    /// <summary>A volley, shared out among the guns. It ends when every gun's burst has.</summary>
    public Routine Fire(
        Vector3 targetPosition,
        Layers layerMask,
        int fireCount,
        float fireInterval,
        float sprayAngle,
        int baseDamage,
        EnemyTargetInfo target
    )
    {
        var bursts = new RoutineHandle[_hitSources.Count];
        for (int i = 0; i < bursts.Length; i++)
        {
            var muzzle = _hitSources[i].gunConfig.muzzlePoint.Position;
            var direction = muzzle.DirectionTo(targetPosition);
            bursts[i] = Run(
                _hitSources[i]
                    .Fire(
                        muzzle,
                        direction,
                        layerMask,
                        fireCount / bursts.Length,
                        fireInterval,
                        sprayAngle,
                        baseDamage,
                        target
                    )
            );
        }
        foreach (var burst in bursts)
            yield return Wait.For(burst);
    }

    protected override void OnWake() => _hitSources = Object.AllBelow<EnemyHitSource>();
}
