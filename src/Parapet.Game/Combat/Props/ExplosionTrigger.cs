namespace Parapet.Game.Combat.Props;

/// <summary>A blast: it hurts soldiers, sets off other explosives, bursts walls, raises the alarm and slows time.</summary>
public sealed class ExplosionTrigger : Component
{
    private const float AlarmDelay = 1;
    private const float SlowMotionScale = 0.2f;
    private const float UpwardsModifier = 3;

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

    private readonly HashSet<DamageReceiver> _damagedReceivers = [];

    public void Explosion()
    {
        var binder = GlobalBinder.Instance;
        binder.explosionEvent.Raise();
        Alarms.RaiseLater(this, AlarmDelay);
        explosionParticle.Play();

        List<Collider> inReach = [];
        PhysicsQuery.Overlap(explosionPoint.Position, radius, Layers.All, inReach);
        foreach (var collider in inReach)
        {
            if (!useLimit || IsInsideLimit(collider.Object.Position))
                Strike(collider);
        }

        SoundManager.PlaySoundEffect(soundKey);
        if (useSlowMo && binder.levelCompleteDelay.Value > 0)
        {
            SetPace(SlowMotionScale);
            Delay.InRealTime(this, binder.levelCompleteDelay.Value, () => SetPace(TimeManager.DefaultTimeScale));
        }
    }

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
