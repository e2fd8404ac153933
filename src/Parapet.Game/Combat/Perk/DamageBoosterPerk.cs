namespace Parapet.Game.Combat.Perk;

/// <summary>Adds a fixed amount to the damage of every shot.</summary>
public sealed class DamageBoosterPerk : PerkBase
{
    public required Variable<float> damage;
    public required Signal fireEvent;
    public required float damageIncreaseValue;

    // Made once: the bullet's kind, and this with it, is switched as the player takes up and leaves a mounted gun, and
    // at a win, in the middle of a fight.
    private readonly Action _apply;

    public DamageBoosterPerk() => _apply = ApplyDamageModifier;

    public override void Enable() => fireEvent.Add(_apply);

    public override void Disable() => fireEvent.Remove(_apply);

    private void ApplyDamageModifier() => damage.Value += damageIncreaseValue;
}
