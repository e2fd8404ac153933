/*
 * Decides by a percentage roll whether a shot is critical and adds the boost to its damage, while
 * keeping changes to the chance between 0 and 100.
 */
namespace Parapet.Game.Combat.Damage;

/// <summary>Rolls for critical hits.</summary>
public sealed class CriticalHitSystem
{
    private const int Certain = 100;

    public required DamageModifierSystem damageModifierSystem;

    /// <summary>In percent, as is the boost.</summary>
    public required Variable<int> criticalChance;
    public required Variable<float> criticalDamageBoost;

    public bool TryCriticalShot(float baseDamage, out float damageOutput)
    {
        damageOutput = baseDamage;
        // A roll equal to the chance is critical; the lowest roll is 1, so a chance of 0 never
        // succeeds.
        if (criticalChance.Value < Chance.Rules.Range(1, Certain + 1))
            return false;
        // The boost comes on top: 40 damage with a boost of 50 gives 40 + 20 = 60.
        damageOutput += damageModifierSystem.GetDamageAddition(baseDamage, criticalDamageBoost.Value);
        return true;
    }

    public void AddCriticalChance(int chance) =>
        criticalChance.Value = Math.Min(criticalChance.Value + chance, Certain);

    public void RemoveCriticalChance(int chance) => criticalChance.Value = Math.Max(criticalChance.Value - chance, 0);
}
