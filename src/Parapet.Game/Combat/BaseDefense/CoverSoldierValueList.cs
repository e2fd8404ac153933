namespace Parapet.Game.Combat.BaseDefense;

/// <summary>The soldiers that a base defense draws from.</summary>
public sealed class CoverSoldierValueList(params IEnumerable<SoldierEnemyPair> pairs)
    : ValueList<SoldierEnemyPair>(pairs)
{
    public Template GetRandomSoldier(BaseDefenseCoverInfo.CoverDistance distance) =>
        Chance.Rules.Pick([.. this.Where(pair => pair.distance.HasFlag(distance))]).template;
}
