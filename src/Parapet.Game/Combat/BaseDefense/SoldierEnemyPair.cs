namespace Parapet.Game.Combat.BaseDefense;

/// <summary>A soldier's template, and the cover distances at which he may be placed.</summary>
public readonly record struct SoldierEnemyPair(Template template, BaseDefenseCoverInfo.CoverDistance distance);
