namespace Parapet.Harness.Fighting;

/// <summary>The bot's eyes: picks what to shoot next, among what a player could see and turn to.</summary>
public static class Scout
{
    private const float ChestBelowHead = 0.35f;

    // A mark's cost is the degrees to turn to it, plus these.
    private const float StayingBonus = 40;
    private const float BonusPerBlastVictim = 45;
    private const float BreakableCoverCost = 60;
    private const float HiddenCost = 500;

    /// <summary>The best mark. When all enemies hide it is one to wait for, and null when there are none.</summary>
    public static Mark? Choose(Sights sights, LevelController level, Mark? current, bool prefersHeads)
    {
        var enemies = level.StepController.CurrentStep.Targets;
        var choices = enemies
            .Select(enemy => OnEnemy(sights, enemy, prefersHeads))
            .Concat(OnExplosives(sights, level, enemies));
        return choices
            .Where(choice => sights.CanTurnTo(choice.Mark.Point))
            .OrderBy(choice =>
                choice.Cost
                + sights.TurnTo(choice.Mark.Point).Length()
                - (choice.Mark.Owner == current?.Owner ? StayingBonus : 0)
            )
            .Select(choice => choice.Mark)
            .FirstOrDefault();
    }

    /// <summary>The nearest of the wanted props that can be hit from here.</summary>
    public static Mark? FindProp(Sights sights, LevelController level, Func<SceneObject, bool> isWanted) =>
        level
            .Object.AllBelow<Collider>()
            .Where(part => isWanted(part.Object))
            .Select(part => new Mark(part.Object, part, IsInSight: true))
            .Where(mark => sights.CanTurnTo(mark.Point) && sights.FirstInLineTo(mark.Point) == mark.Owner)
            .MinBy(mark => Vector3.Distance(mark.Point, sights.Pivot.Position));

    private static (Mark Mark, float Cost) OnEnemy(Sights sights, EnemyController enemy, bool prefersHeads)
    {
        var head = enemy.Object.Get<EnemyViewReceiver>().headPoint.Position;
        var best = prefersHeads ? head : head - ChestBelowHead * Vector3.Up;
        List<Collider> parts =
        [
            .. enemy.Object.AllBelow<Collider>().OrderBy(part => Vector3.Distance(Mark.MiddleOf(part), best)),
        ];

        if (parts.Find(part => IsOpen(sights, part, enemy.Object)) is { } open)
            return (new(enemy.Object, open, IsInSight: true), 0);
        bool isBehindBreakable = sights.FirstInLineTo(Mark.MiddleOf(parts[0]))?.Tag == Tags.Destructible;
        return (new(enemy.Object, parts[0], isBehindBreakable), isBehindBreakable ? BreakableCoverCost : HiddenCost);
    }

    private static IEnumerable<(Mark Mark, float Cost)> OnExplosives(
        Sights sights,
        LevelController level,
        List<EnemyController> enemies
    )
    {
        var blasts = level
            .Object.AllBelow<Barrel>()
            .Select(barrel => (barrel.Object, barrel.explosionTrigger))
            .Concat(
                level
                    .Object.AllBelow<ExplosiveEnvironmentController>()
                    .Select(tank => (tank.Object, tank.explosionTrigger))
            );
        foreach (var (owner, blast) in blasts)
        {
            int victims = enemies.Count(enemy =>
                Vector3.Distance(enemy.Object.Position, owner.Position) < blast.radius
            );
            if (victims > 0 && owner.AllBelow<Collider>().Find(part => IsOpen(sights, part, owner)) is { } open)
                yield return (new(owner, open, IsInSight: true), BreakableCoverCost - victims * BonusPerBlastVictim);
        }
    }

    private static bool IsOpen(Sights sights, Collider part, SceneObject owner) =>
        sights.FirstInLineTo(Mark.MiddleOf(part)) is { Tag: Tags.Target or Tags.ActiveEnvironment } met
        && met.FindAbove<DamageReceiver>()?.Object == owner;
}
