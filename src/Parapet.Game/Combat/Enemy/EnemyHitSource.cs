namespace Parapet.Game.Combat.Enemy;

/// <summary>
/// One enemy gun. Aim decides nothing: a shot hurts only when it finds the target's detection meter full, and the
/// target was showing himself when the burst began.
/// </summary>
public sealed class EnemyHitSource : BurstHitSource
{
    private EnemyTargetInfo? _target;
    private int _damage;
    private bool _isGuaranteedHit;

    public Routine Fire(
        Vector3 firePosition,
        Vector3 fireDirection,
        Layers layerMask,
        int fireCount,
        float fireInterval,
        float sprayAngle,
        float baseDamage,
        EnemyTargetInfo? target
    )
    {
        (_target, _damage) = (target, (int)baseDamage);
        return Burst(firePosition, fireDirection, layerMask, fireCount, fireInterval, sprayAngle);
    }

    protected override bool PrepareShot()
    {
        var meter = _target?.SpotController.spotPercent;
        _isGuaranteedHit = meter?.Value >= 1;
        if (_isGuaranteedHit)
            meter?.Value = 0;
        return _isGuaranteedHit;
    }

    protected override void OnShotLanded(in CastHit hit, Vector3 direction)
    {
        if (!_isGuaranteedHit || _target is not { CurrentState: PlayerState.Aim or PlayerState.MachineGunIdle } target)
            return;
        target.DamageReceiver.BulletHit(_damage, hit.Point, hit.Normal, false, direction);
        gunConfig.ShowBodyHit(hit.Point);
        SoundManager.PlaySoundEffect(SoundKeys.Hit);
    }
}
