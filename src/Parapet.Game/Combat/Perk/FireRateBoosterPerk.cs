/*
 * Adds a fixed amount to a shared bonus when enabled and subtracts it when disabled, so
 * fireRateBoostPercentage must not change in between.
 */
namespace Parapet.Game.Combat.Perk;

/// <summary>Raises the fire-rate bonus.</summary>
public sealed class FireRateBoosterPerk : PerkBase
{
    public required Variable<float> fireRateBonus;
    public required float fireRateBoostPercentage;

    public override void Enable() => fireRateBonus.Value += fireRateBoostPercentage;

    public override void Disable() => fireRateBonus.Value -= fireRateBoostPercentage;
}
