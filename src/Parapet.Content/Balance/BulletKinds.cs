/*
 * Builds the config of the bullets a mission can be fought with. Build makes one modifier per
 * special bullet, wired to the damage, fire event and fire rate bonus of the CombatAssets it is
 * given. Kind then turns each type into a container whose asset names come from the enum's name.
 */
namespace Parapet.Content.Balance;

/// <summary>The ordinary bullet and the two special ones.</summary>
public static class BulletKinds
{
    /// <summary>More than any enemy's health.</summary>
    private const float ExplosiveDamage = 4_000;

    /// <summary>Taken off the time between shots.</summary>
    private const float RapidFirePercent = 34;

    public static BulletConfig Build(CombatAssets combat)
    {
        // The damage must stay above the toughest enemy at the last step: a Heavy has 1650 * 2.3 =
        // 3795 health, just under 4000. Check it again after raising either number in
        // EnemyConfigs.
        var explosive = new InstantKillBulletModifier
        {
            damageBoosterPerk = new()
            {
                damage = combat.damage,
                fireEvent = combat.fireEvent,
                damageIncreaseValue = ExplosiveDamage,
            },
            hitParticle = EffectTemplates.ExplosiveImpact,
        };
        // Taking 34% off the interval leaves 0.66 of it, and 1 / 0.66 is about 1.5, hence the "50%
        // faster" in the description below. Change the two together.
        var rapid = new RapidFireBulletModifier
        {
            fireRateBoosterPerk = new()
            {
                fireRateBonus = combat.fireRateBonus,
                fireRateBoostPercentage = RapidFirePercent,
            },
        };
        return new()
        {
            bullets =
            [
                Kind(BulletContainer.BulletType.Default, "", "", null),
                Kind(
                    BulletContainer.BulletType.Explosive,
                    "EXPLOSIVE ROUNDS",
                    "Every hit is a kill, for this mission.",
                    BulletArt.Explosive,
                    explosive
                ),
                Kind(
                    BulletContainer.BulletType.RapidFire,
                    "RAPID FIRE",
                    "Shoot 50% faster, for this mission.",
                    BulletArt.RapidFire,
                    rapid
                ),
            ],
        };
    }

    /// <summary>
    /// Explosive gives "ExplosiveRifle" for both bullet and muzzle, so renaming an enum member
    /// changes the asset names asked for. Without modifiers, as for Default, the list is empty
    /// rather than null.
    /// </summary>
    private static BulletContainer Kind(
        BulletContainer.BulletType type,
        string name,
        string description,
        Sprite? icon,
        params List<BulletModifier> modifiers
    ) =>
        new()
        {
            bulletType = type,
            modifiers = modifiers,
            rifleBulletName = $"{type}Rifle",
            sniperBulletName = $"{type}Sniper",
            machineGunBulletName = $"{type}MachineGun",
            rifleMuzzleName = $"{type}Rifle",
            sniperMuzzleName = $"{type}Sniper",
            machineGunMuzzleName = $"{type}MachineGun",
            bulletName = name,
            bulletDescription = description,
            bulletIcon = icon,
        };
}
