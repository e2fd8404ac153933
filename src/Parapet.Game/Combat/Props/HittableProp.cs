namespace Parapet.Game.Combat.Props;

/// <summary>A small loose thing that flies off when it is shot.</summary>
public sealed class HittableProp : Component
{
    private const float HitForce = 200;
    private const float HitTorque = 20;
    private const float HitEffectSeconds = 2;

    public required Template<ParticleEffect> hitParticle;
    public required SoundItem hitSound;

    public void Hit(Vector3 direction, Vector3 hitPosition)
    {
        // The first hit also lifts it off whatever holds it.
        var push = Object.Parent is null ? direction : direction + Vector3.Up;
        Object.SetParent(null);
        var body = Object.Get<RigidBody>();
        body.IsKinematic = false;
        body.AddForce(push * HitForce);
        body.AddTorque(direction * HitTorque);
        OneOffs.Play(hitParticle, hitPosition, Object.Rotation, HitEffectSeconds);
        SoundManager.PlaySoundEffect(hitSound.Name);
    }

    protected override void OnStart()
    {
        Object.Tag = Tags.HittableProp;
        // Its puff is its own, and would otherwise be built at its first hit, in the middle of a fight.
        OneOffs.Stock(hitParticle, 1);
    }
}
