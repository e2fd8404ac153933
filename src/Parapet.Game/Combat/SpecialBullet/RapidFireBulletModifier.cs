/*
 * Keeps a fire rate perk in the PerkManager from EnableBullet until DisableBullet; the perk is its
 * whole effect, so Impact does nothing.
 */
namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>Shortens the time between shots.</summary>
public sealed class RapidFireBulletModifier : BulletModifier
{
    public required FireRateBoosterPerk fireRateBoosterPerk;

    public override void EnableBullet() => PerkManager.Instance.AddPerk(fireRateBoosterPerk);

    public override void DisableBullet() => PerkManager.Instance.RemovePerk(fireRateBoosterPerk);

    public override void Impact(Vector3 impactPoint, bool didHitEnemy) { }
}
