namespace Parapet.Game.Combat.Props;

/// <summary>A small loose thing that flies off when it is shot.</summary>
public sealed class HittableProp : Component
{
    private const float HitForce = 200;
    private const float HitTorque = 20;
    private const float HitEffectSeconds = 2;

    /// <summary>
    /// A prop in the way of the player's aim takes the next shot of his burst too, as it lifts off, while the puff of
    /// the first still plays; the second hit knocks it out of the line of fire.
    /// </summary>
    private const int PuffsAtOnce = 2;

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
        // Its puffs are its own, and would otherwise be built at its hits, in the middle of a fight.
        OneOffs.Stock(hitParticle, PuffsAtOnce);
    }
}
