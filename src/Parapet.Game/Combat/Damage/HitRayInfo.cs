namespace Parapet.Game.Combat.Damage;

/// <summary>A hit of a cast, with the receiver that the hit object belongs to.</summary>
public readonly struct HitRayInfo(CastHit hit)
{
    public CastHit Hit { get; } = hit;
    public DamageReceiver? DamageReceiver { get; } = hit.Object.FindAbove<DamageReceiver>();

    public bool IsHeadshot => Hit.Object.Name.Contains("head", StringComparison.OrdinalIgnoreCase);
}
