namespace Parapet.Game.Combat.Damage;

/// <summary>One bullet hit that took effect on <paramref name="self"/>.</summary>
public readonly record struct HitInfo(
    Vector3 direction,
    Vector3 position,
    Vector3 normal,
    bool headshot,
    bool kill,
    DamageReceiver self
);
