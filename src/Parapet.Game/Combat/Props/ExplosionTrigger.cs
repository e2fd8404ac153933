namespace Parapet.Game.Combat.Props;

/// <summary>A blast: it hurts soldiers, sets off other explosives, bursts walls, raises the alarm and slows time.</summary>
public sealed class ExplosionTrigger : Component
{
    private const float AlarmDelay = 1;
    private const float SlowMotionScale = 0.2f;
    private const float UpwardsModifier = 3;

    /// <summary>More than the colliders that a blast among loose pieces reaches, and the soldiers and props among them.</summary>
    private const int MostInReach = 256;
    private const int MostStruck = 32;

    public required SceneObject explosionPoint;
    public required ParticleEffect explosionParticle;
    public required float force;
    public required float radius;
    public int damage = 2;
    public bool useSlowMo = true;
    public string soundKey = SoundKeys.Explosion;

    /// <summary>Confines the blast to a box, whose centre is measured from this object.</summary>
    public bool useLimit;
    public Vector3 limitCenter;
    public Vector3 limitSize;

    // Made with the level, since the blast comes in the middle of a fight. Each trigger blows once, so a blast that sets
    // off another, inside its own walk, never walks these twice.
    private readonly List<Collider> _inReach = new(MostInReach);
    private readonly HashSet<DamageReceiver> _damagedReceivers = new(MostStruck);
    private readonly Delay _paceBack;

    public void Explosion()
    {
        var binder = GlobalBinder.Instance;
        binder.explosionEvent.Raise();
        Alarms.RaiseLater(this, AlarmDelay);
        explosionParticle.Play();

        PhysicsQuery.Overlap(explosionPoint.Position, radius, Layers.All, _inReach);
        foreach (var collider in _inReach)
        {
            if (!useLimit || IsInsideLimit(collider.Object.Position))
                Strike(collider);
        }

        SoundManager.PlaySoundEffect(soundKey);
        if (useSlowMo && binder.levelCompleteDelay.Value > 0)
        {
            SetPace(SlowMotionScale);
            _paceBack.Restart(binder.levelCompleteDelay.Value);
        }
    }

    /// <summary>
    /// The end of the slow motion is made with the level, since the trigger sleeps until its blast. Made in the blast,
    /// its call would be built then too, and with the first blast of a process, the class that holds that call.
    /// </summary>
    public ExplosionTrigger()
    {
        _paceBack = Delay.InRealTime(this, 0, RestorePace);
        _paceBack.Cancel();
    }

    private static void RestorePace() => SetPace(TimeManager.DefaultTimeScale);

    // The slow-motion shot keeps its own pace, and restores the normal one when it lands.
    private static void SetPace(float timeScale)
    {
        if (!GlobalBinder.Instance.isBulletTime.Value)
            TimeManager.SetTimeScale(timeScale);
    }

    private bool IsInsideLimit(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(point - Object.Position - limitCenter), limitSize / 2);

    private void Strike(Collider collider)
    {
        var struck = collider.Object;
        var centre = explosionPoint.Position;
        if (struck.Tag == Tags.Destructible)
        {
            struck.FindAbove<DestructibleController>()?.Destruct(force, centre, radius, UpwardsModifier);
        }
        else if (
            struck.Tag is Tags.Target or Tags.ActiveEnvironment
            && struck.FindAbove<DamageReceiver>() is { } receiver
        )
        {
            if (_damagedReceivers.Add(receiver))
                receiver.BulletHit(damage, struck.Position, Vector3.Up, false, centre - struck.Position);
            // Those whom the blast kills are thrown by it.
            if (collider.Body is { IsKinematic: false } body)
                body.AddBlastForce(force, centre, radius, UpwardsModifier);
        }
    }
}
