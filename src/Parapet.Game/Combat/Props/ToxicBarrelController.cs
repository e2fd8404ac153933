namespace Parapet.Game.Combat.Props;

/// <summary>A barrel that, once holed, leaks a cloud which hurts the soldiers in it at a steady rhythm.</summary>
public sealed class ToxicBarrelController : Component
{
    private const float FirstEmissionRate = 5;
    private const float FullEmissionRate = 50;

    /// <summary>The cloud; its place is the centre of the danger.</summary>
    public required ParticleEffect gassParicle;
    public required Template<ParticleEffect> streamParticleTemplate;
    public float lifeTime = 20;
    public float maxRadius = 7;
    public float achiveMaxRadiusDuration = 1;
    public float hitRhythm = 2;
    public int damage = 1;
    public required Layers layerMask;

    /// <summary>More than the colliders that a cloud reaches, and the soldiers among them.</summary>
    private const int MostInCloud = 256;
    private const int MostPoisoned = 32;

    private readonly List<ParticleEffect> _streamParticles = [];

    // Made with the level, since the cloud hurts at its rhythm through a fight.
    private readonly List<Collider> _inCloud = new(MostInCloud);
    private readonly HashSet<DamageReceiver> _poisoned = new(MostPoisoned);
    private State _state;

    public enum State
    {
        Passive,
        Active,
        Empty,
    }

    public float CurrentRadius { get; private set; }

    public void ReceiveHit(HitInfo hitInfo)
    {
        if (_state == State.Passive)
        {
            _state = State.Active;
            StartRelease();
        }
        if (_state == State.Active)
            _streamParticles.Add(
                streamParticleTemplate.Spawn(hitInfo.position, Quaternion.Looking(hitInfo.normal), Object)
            );
    }

    public void StartRelease()
    {
        gassParicle.Play();
        Run(ReleaseProgress());
    }

    public Routine ReleaseProgress()
    {
        Tween.Float(this, 0, 1, achiveMaxRadiusDuration, Spread);
        for (float remaining = lifeTime - hitRhythm; ; remaining -= hitRhythm)
        {
            Poison();
            if (remaining <= 0)
                break;
            yield return Wait.Seconds(hitRhythm);
        }
        _state = State.Empty;
        _streamParticles.ForEach(jet => jet.Stop());
        gassParicle.Stop();
    }

    protected override void OnStart() => Listen(Object.Get<DamageReceiver>().OnBulletHit, ReceiveHit);

    private void Spread(float fraction)
    {
        gassParicle.EmissionRate = Blend.Lerp(FirstEmissionRate, FullEmissionRate, fraction);
        gassParicle.Radius = CurrentRadius = Blend.Lerp(0, maxRadius, fraction);
    }

    private void Poison()
    {
        PhysicsQuery.Overlap(gassParicle.Object.Position, CurrentRadius, layerMask, _inCloud);
        // Each soldier once, however many of his limbs are in the cloud, in the order they were found.
        _poisoned.Clear();
        foreach (var collider in _inCloud)
        {
            if (collider.IsTrigger || collider.Object.Tag != Tags.Target)
                continue;
            if (collider.Object.FindAbove<DamageReceiver>() is { } soldier && _poisoned.Add(soldier))
                soldier.Object.Find<ToxicGasDamageReceiver>()?.Hit(damage);
        }
        _poisoned.Clear();
    }
}
