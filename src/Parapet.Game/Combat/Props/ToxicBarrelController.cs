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

    /// <summary>Jets built with the barrel, resting until a hit opens one: a fight holes a barrel a few times over.</summary>
    public int jetsAhead = 4;

    private readonly List<ParticleEffect> _streamParticles = [];
    private readonly Queue<ParticleEffect> _restingJets = [];

    // Made with the level, since the cloud hurts at its rhythm through a fight.
    private readonly List<Collider> _inCloud = new(MostInCloud);
    private readonly HashSet<DamageReceiver> _poisoned = new(MostPoisoned);
    private readonly Release _release;
    private Tween? _spreading;
    private State _state;

    public enum State
    {
        Passive,
        Active,
        Empty,
    }

    public float CurrentRadius { get; private set; }

    public ToxicBarrelController() => _release = new(this);

    public void ReceiveHit(HitInfo hitInfo)
    {
        if (_state == State.Passive)
        {
            _state = State.Active;
            StartRelease();
        }
        if (_state == State.Active)
            _streamParticles.Add(OpenJet(hitInfo.position, Quaternion.Looking(hitInfo.normal)));
    }

    /// <summary>A resting jet wakes at the hole, and plays as it wakes, as a new one would.</summary>
    private ParticleEffect OpenJet(Vector3 position, Quaternion rotation)
    {
        if (!_restingJets.TryDequeue(out var jet))
            return streamParticleTemplate.Spawn(position, rotation, Object);
        jet.Object.LocalPosition = Object.ToLocal(position);
        jet.Object.LocalRotation = Quaternion.Conjugate(Object.Rotation) * rotation;
        jet.Object.Active = true;
        return jet;
    }

    public void StartRelease()
    {
        gassParicle.Play();
        _release.Begin();
    }

    protected override void OnStart()
    {
        Listen(Object.Get<DamageReceiver>().OnBulletHit, ReceiveHit);
        // Made now and stopped at once, for the release to play from the start.
        (_spreading = Tween.Float(this, 0, 1, achiveMaxRadiusDuration, Spread)).Kill();
        _streamParticles.Capacity = jetsAhead;
        for (int i = 0; i < jetsAhead; i++)
        {
            var jet = streamParticleTemplate.Build();
            jet.Object.Active = false;
            _restingJets.Enqueue(Object.AddChild(jet.Object).Get<ParticleEffect>());
        }
    }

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

    /// <summary>The cloud spreads and poisons at its rhythm until the barrel is empty. Made with the barrel.</summary>
    private sealed class Release(ToxicBarrelController barrel) : StagedRoutine<Release.Step>
    {
        public enum Step
        {
            Over,
            Leaking,
            Poisoning,
        }

        private float _remaining;

        public void Begin() => RunFor(barrel, Step.Leaking);

        public override bool MoveNext()
        {
            if (Stage == Step.Leaking)
            {
                if (barrel._spreading?.TryRestart() != true)
                    barrel._spreading = Tween.Float(barrel, 0, 1, barrel.achiveMaxRadiusDuration, barrel.Spread);
                _remaining = barrel.lifeTime - barrel.hitRhythm;
                Stage = Step.Poisoning;
            }
            if (Stage != Step.Poisoning)
                return false;
            barrel.Poison();
            if (_remaining > 0)
            {
                _remaining -= barrel.hitRhythm;
                return Yield(Wait.Seconds(barrel.hitRhythm), Step.Poisoning);
            }
            barrel._state = State.Empty;
            foreach (var jet in barrel._streamParticles)
                jet.Stop();
            barrel.gassParicle.Stop();
            Stage = Step.Over;
            return Over();
        }
    }
}
