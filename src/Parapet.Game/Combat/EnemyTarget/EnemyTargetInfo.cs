namespace Parapet.Game.Combat.EnemyTarget;

/// <summary>The target of one enemy burst, as he was when it began.</summary>
public sealed record EnemyTargetInfo(
    PlayerState CurrentState,
    DamageReceiver DamageReceiver,
    SpotController SpotController,
    Vector3 TargetPosition
);
