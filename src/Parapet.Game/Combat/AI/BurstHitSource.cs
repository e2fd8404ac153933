namespace Parapet.Game.Combat.AI;

/// <summary>The gun of an enemy or an ally: it fires bursts that drift, and that hurt nobody by themselves.</summary>
public abstract class BurstHitSource : Component
{
    public required GunConfig gunConfig;

    public void GenerateMuzzleEffect() => gunConfig.PlayMuzzleEffect();

    // Kept between bursts, since a fight fires hundreds of them; one asked for while the last still runs gets its own.
    // The first is made with the gun, since a soldier fires his first burst in the middle of a fight.
    private BurstRoutine _burst;

    protected BurstHitSource() => _burst = new(this);

    protected Routine Burst(Vector3 origin, Vector3 direction, Layers mask, int count, float interval, float spray)
    {
        var burst = _burst.IsRunning ? _burst = new(this) : _burst;
        return burst.Begin(origin, direction, mask, count, interval, spray);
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

    /// <summary>
    /// Each shot of a burst in turn, with the hit delay before it lands and the interval after. A burst that is
    /// stopped part-way stays running, and is never handed out again.
    /// </summary>
    private sealed class BurstRoutine(BurstHitSource source) : StagedRoutine<BurstRoutine.Step>
    {
        // Over comes first, so that one never begun is over.
        public enum Step
        {
            Over,
            Aiming,
            Landing,
            Waiting,
        }

        private Vector3 _origin;
        private Vector3 _direction;
        private Layers _mask;
        private int _count;
        private float _interval;
        private float _spray;

        public bool IsRunning => Stage != Step.Over;

        public BurstRoutine Begin(
            Vector3 origin,
            Vector3 direction,
            Layers mask,
            int count,
            float interval,
            float spray
        )
        {
            (_origin, _direction, _mask, _count, _interval, _spray) = (origin, direction, mask, count, interval, spray);
            Stage = Step.Aiming;
            return this;
        }

        public override bool MoveNext()
        {
            if (Stage == Step.Landing)
            {
                source.ShowShot(source.Resolve(_origin, _direction, _mask), withFlash: _interval > 0);
                if (_interval > 0)
                    return Yield(Wait.Seconds(_interval), Step.Waiting);
                Stage = Step.Waiting;
            }
            if (Stage == Step.Waiting)
            {
                _count--;
                Stage = Step.Aiming;
            }
            if (Stage != Step.Aiming)
                return false;
            if (_count > 0)
            {
                if (source.PrepareShot())
                    _spray = 0;
                _direction = Ballistics.Spray(_direction, _spray);
                source.gunConfig.FireEvent.Raise();
                return Yield(Wait.Seconds(source.gunConfig.hitDelay), Step.Landing);
            }
            if (_interval == 0)
                source.GenerateMuzzleEffect();
            Stage = Step.Over;
            return false;
        }
    }
}
