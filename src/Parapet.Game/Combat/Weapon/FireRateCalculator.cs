namespace Parapet.Game.Combat.Weapon;

/// <summary>Turns a weapon's fire rate, where 100 is one shot a second, into the time between shots.</summary>
public sealed class FireRateCalculator
{
    private const float FireRateDivider = 100;

    public required WeaponSystem weaponSystem;

    /// <summary>In percent.</summary>
    public required Variable<float> fireRateBonus;

    public float GetWeaponFireRate(int equippedWeaponIndex)
    {
        float seconds = FireRateDivider / weaponSystem.GetStats(equippedWeaponIndex, false).fireRate;
        return MathF.Max(seconds * (1 - fireRateBonus.Value / 100), 0);
    }

    public float GetMachineGunFireRate(float baseFireRate) =>
        MathF.Max(baseFireRate + fireRateBonus.Value * baseFireRate / 100, 0);
}
