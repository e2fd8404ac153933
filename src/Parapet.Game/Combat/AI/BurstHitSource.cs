namespace Parapet.Game.Combat.AI;

/// <summary>The gun of an enemy or an ally: it fires bursts that drift, and that hurt nobody by themselves.</summary>
public abstract class BurstHitSource : Component
{
    public required GunConfig gunConfig;

    public void GenerateMuzzleEffect() => gunConfig.PlayMuzzleEffect();

    protected Routine Burst(Vector3 origin, Vector3 direction, Layers mask, int count, float interval, float spray)
    {
        for (; count > 0; count--)
        {
            if (PrepareShot())
                spray = 0;
            direction = Ballistics.Spray(direction, spray);
            gunConfig.FireEvent.Raise();
            yield return Wait.Seconds(gunConfig.hitDelay);

            ShowShot(Resolve(origin, direction, mask), withFlash: interval > 0);
            if (interval > 0)
                yield return Wait.Seconds(interval);
        }
        if (interval == 0)
            GenerateMuzzleEffect();
    }

    /// <summary>Runs before each shot. True sends this shot and the rest of the burst straight on.</summary>
    protected virtual bool PrepareShot() => false;

    protected virtual void OnShotLanded(in CastHit hit, Vector3 direction) { }

    /// <summary>Lets the shot land, and returns where it ended.</summary>
    private Vector3 Resolve(Vector3 origin, Vector3 direction, Layers mask)
    {
        if (!Ballistics.Cast(origin, direction, mask, out var hit))
            return origin + Ballistics.Range * direction;
        if (hit.Object.Tag == Tags.Destructible)
            hit.Object.FindAbove<DestructibleController>()?.Hit(Ballistics.BreakingForce, direction, hit.Point);
        if (hit.Object.Tag != Tags.Player)
            gunConfig.ShowGroundHit(hit);
        OnShotLanded(hit, direction);
        return hit.Point;
    }

    private void ShowShot(Vector3 end, bool withFlash)
    {
        if (gunConfig.weaponType != WeaponModel.WeaponType.Sniper)
            gunConfig.ShowTracer(end);
        if (withFlash)
            GenerateMuzzleEffect();
        if (gunConfig.weaponType != WeaponModel.WeaponType.MachineGun)
            SoundManager.PlaySoundEffect(gunConfig.shootSoundKey);
    }
}
