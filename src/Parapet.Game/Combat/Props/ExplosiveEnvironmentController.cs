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
    private List<RigidBody> _bodies = [];
    private List<Collider> _colliders = [];
    private List<MeshRenderer> _renderers = [];

    private bool _isExploded;
    private bool _isStartFire;
    private int _baseHealth;

    protected override void OnStart()
    {
        Listen(Object.Get<DamageReceiver>().OnBulletHit, OnHit);
        _baseHealth = health.Value;
        _bodies = new(Object.AllBelow<RigidBody>().Count);
        _colliders = new(Object.AllBelow<Collider>().Count);
        _renderers = new(Object.AllBelow<MeshRenderer>().Count);
    }

    private static Routine Settle(List<RigidBody> moving)
    {
        // A blast's push takes hold at the next fixed step; before that, every piece would seem to be at rest.
        yield return Wait.Seconds(2 * Time.FixedStep);
        while (moving.Count > 0)
        {
            foreach (var body in moving)
            {
                body.IsKinematic |= body.Velocity.Length() <= VelocityThreshold;
                yield return Wait.Frame;
            }
            moving.RemoveAll(body => body.IsKinematic);
        }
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
        var bodies = Object.AllBelow(_bodies);
        bodies.ForEach(body => body.IsKinematic = false);
        _isExploded = true;
        explosionTrigger.Explosion();
        fireParticle.Stop();
        Object.AllBelow(_colliders).ForEach(collider => collider.Object.Tag = SceneObject.Untagged);
        Run(Settle(bodies));
        Object.AllBelow(_renderers).ForEach(renderer => renderer.Tint = explosiveColor);
    }
}
