namespace Parapet.Game.Combat.EnemyTarget;

/// <summary>An ally whom enemies may shoot at.</summary>
public readonly record struct TargetOccupyData(SupportSoldier soldier, bool isAlreadyTargeted = false);
