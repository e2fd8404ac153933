namespace Parapet.Game.Combat.Props;

/// <summary>Marks a soldier as one whom gas can hurt.</summary>
public sealed class ToxicGasDamageReceiver : Component
{
    public void Hit(int damage) => Object.Get<DamageReceiver>().ToxicHit(damage);
}
