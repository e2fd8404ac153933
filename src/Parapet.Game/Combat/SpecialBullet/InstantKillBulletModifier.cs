/*
 * Keeps a damage perk in the PerkManager from EnableBullet until DisableBullet, which
 * BulletManager calls around each switch of kind, and plays a short burst at the impact point when
 * an enemy was hit.
 */
namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>Adds damage, and bursts on an enemy.</summary>
public sealed class InstantKillBulletModifier : BulletModifier
{
    private const float BurstSeconds = 3;

    public required DamageBoosterPerk damageBoosterPerk;
    public required Template<ParticleEffect> hitParticle;

    public override void EnableBullet() => PerkManager.Instance.AddPerk(damageBoosterPerk);

    public override void DisableBullet() => PerkManager.Instance.RemovePerk(damageBoosterPerk);

    public override void Impact(Vector3 impactPoint, bool didHitEnemy)
    {
        if (didHitEnemy)
            OneOffs.Play(hitParticle, impactPoint, Quaternion.Identity, BurstSeconds);
    }
}
