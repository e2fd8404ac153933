namespace Parapet.Game.Combat.AI;

/// <summary>The gun of an enemy or an ally: it fires bursts that drift, and that hurt nobody by themselves.</summary>
public abstract class BurstHitSource : Component
{
    private const float ShotRadius = 0.03f;
    private const float ShotRange = 100;
    private const float BreakForce = 500;
    private const float TracerSeconds = 0.05f;
    private const float ImpactSeconds = 1;

    public required GunConfig gunConfig;

    public void GenerateMuzzleEffect() => gunConfig.muzzleFX?.Play();

    protected Routine Burst(Vector3 origin, Vector3 direction, Layers mask, int count, float interval, float spray)
    {
        for (; count > 0; count--)
        {
            if (PrepareShot())
                spray = 0;
            var axis = Chance.Rules.InsideUnitSphere().Normalized;
            direction = Quaternion.FromAngles(Chance.Rules.Range(-spray, spray) * axis) * direction;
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

    protected static void ShowImpact(Template effect, in CastHit hit) =>
        effect.Spawn(hit.Point, Quaternion.Looking(hit.Normal)).Destroy(ImpactSeconds);

    /// <summary>Lets the shot land, and returns where it ended.</summary>
    private Vector3 Resolve(Vector3 origin, Vector3 direction, Layers mask)
    {
        if (!PhysicsQuery.Sphere(origin, ShotRadius, direction, out var hit, ShotRange, mask))
            return origin + ShotRange * direction;
        if (hit.Object.Tag == Tags.Destructible)
            hit.Object.FindAbove<DestructibleController>()?.Hit(BreakForce, direction, hit.Point);
        if (hit.Object.Tag != Tags.Player)
            ShowImpact(gunConfig.groundHitParticle, hit);
        OnShotLanded(hit, direction);
        return hit.Point;
    }

    private void ShowShot(Vector3 end, bool withFlash)
    {
        var muzzle = gunConfig.muzzlePoint;
        if (gunConfig.weaponType != WeaponModel.WeaponType.Sniper)
            gunConfig.bulletTemplate?.Spawn(muzzle.Position, muzzle.Rotation).Init(end, TracerSeconds);
        if (withFlash)
            GenerateMuzzleEffect();
        if (gunConfig.weaponType != WeaponModel.WeaponType.MachineGun)
            SoundManager.PlaySoundEffect(gunConfig.shootSoundKey);
    }
}
