namespace Parapet.Game.Combat.Perk;

/// <summary>Adds a fixed amount to the damage of every shot.</summary>
public sealed class DamageBoosterPerk : PerkBase
{
    public required Variable<float> damage;
    public required Signal fireEvent;
    public required float damageIncreaseValue;

    public override void Enable() => fireEvent.Add(ApplyDamageModifier);

    public override void Disable() => fireEvent.Remove(ApplyDamageModifier);

    private void ApplyDamageModifier() => damage.Value += damageIncreaseValue;
}
