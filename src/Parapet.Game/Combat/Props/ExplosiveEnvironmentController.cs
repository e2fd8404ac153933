namespace Parapet.Game.Combat.Props;

/// <summary>A tank or a vehicle that catches fire as it is shot, then blows up and stays as a charred wreck.</summary>
public sealed class ExplosiveEnvironmentController : Component
{
    private const float VelocityThreshold = 0.1f;
    private const float HitEffectSeconds = 1;

    /// <summary>The fraction of its health at which it catches fire.</summary>
    public required float fireStartPercent;
    public required Variable<int> health;
    public required Rgba explosiveColor;
    public required ParticleEffect fireParticle;
    public required ExplosionTrigger explosionTrigger;
    public string soundKey = SoundKeys.Hit;
    public required Template<ParticleEffect> hitParticleTemplate;

    // Filled as it blows, in the middle of a fight; sized at the start for what it holds then.
    private readonly List<RigidBody> _bodies = [];
    private List<Collider> _colliders = [];
    private List<MeshRenderer> _renderers = [];
    private readonly Settling _settling;

    private bool _isExploded;
    private bool _isStartFire;
    private int _baseHealth;

    public ExplosiveEnvironmentController() => _settling = new(_bodies);

    protected override void OnStart()
    {
        Listen(Object.Get<DamageReceiver>().OnBulletHit, OnHit);
        _baseHealth = health.Value;
        _bodies.Capacity = Object.AllBelow<RigidBody>().Count;
        _colliders = new(Object.AllBelow<Collider>().Count);
        _renderers = new(Object.AllBelow<MeshRenderer>().Count);
    }

    private void OnHit(HitInfo info)
    {
        SoundManager.PlaySoundEffect(soundKey);
        OneOffs.Play(hitParticleTemplate, info.position, Quaternion.Looking(info.normal), HitEffectSeconds);
        if (!_isStartFire && (float)health.Value / _baseHealth <= fireStartPercent)
        {
            _isStartFire = true;
            fireParticle.Play();
        }
        if (!_isExploded && health.Value <= 0)
            Explode();
    }

    private void Explode()
    {
        foreach (var body in Object.AllBelow(_bodies))
            body.IsKinematic = false;
        _isExploded = true;
        explosionTrigger.Explosion();
        fireParticle.Stop();
        foreach (var collider in Object.AllBelow(_colliders))
            collider.Object.Tag = SceneObject.Untagged;
        _settling.Begin(this);
        foreach (var renderer in Object.AllBelow(_renderers))
            renderer.Tint = explosiveColor;
    }

    /// <summary>Brings the pieces to rest one by one, a frame each, as each slows down. Made with the wreck.</summary>
    private sealed class Settling(List<RigidBody> moving) : StagedRoutine<Settling.Step>
    {
        public enum Step
        {
            Over,
            Pushed,
            Walking,
        }

        private int _next;

        public void Begin(Component owner)
        {
            _next = 0;
            RunFor(owner, Step.Pushed);
        }

        public override bool MoveNext()
        {
            // A blast's push takes hold at the next fixed step; before that, every piece would seem to be at rest.
            if (Stage == Step.Pushed)
                return Yield(Wait.Seconds(2 * Time.FixedStep), Step.Walking);
            if (Stage != Step.Walking)
                return false;
            if (_next == moving.Count)
            {
                // By hand: a lambda, even a static one, is made the first time the process calls it, at a blast.
                int kept = 0;
                for (int i = 0; i < moving.Count; i++)
                {
                    if (!moving[i].IsKinematic)
                        moving[kept++] = moving[i];
                }
                moving.RemoveRange(kept, moving.Count - kept);
                _next = 0;
            }
            if (moving.Count == 0)
            {
                Stage = Step.Over;
                return Over();
            }
            var body = moving[_next++];
            body.IsKinematic |= body.Velocity.Length() <= VelocityThreshold;
            return Yield(Wait.Frame, Step.Walking);
        }
    }
}
