namespace Parapet.Game.Combat.EnemyTarget;

/// <summary>The target of one enemy burst, as he was when it began. A value, since a fight fires hundreds of bursts.</summary>
public readonly record struct EnemyTargetInfo(
    PlayerState CurrentState,
    DamageReceiver DamageReceiver,
    SpotController SpotController,
    Vector3 TargetPosition
);
