namespace Parapet.Game.Combat.Damage;

/// <summary>Turns percentages into extra damage.</summary>
public sealed class DamageModifierSystem
{
    public float GetDamageAddition(float damage, float modifierPercentage) => modifierPercentage / 100 * damage;
}
