namespace Parapet.Harness.Fighting;

/// <summary>
/// The bot's eyes: picks what to shoot next, among what a player could see and turn to. It looks several times a
/// second, so it keeps its lists from one glance to the next and makes a mark only for its choice: its garbage would
/// otherwise bring the collections of the fight that it measures nearer.
/// </summary>
public sealed class Scout
{
    private const float ChestBelowHead = 0.35f;

    // A mark's cost is the degrees to turn to it, plus these.
    private const float StayingBonus = 40;
    private const float BonusPerBlastVictim = 45;
    private const float BreakableCoverCost = 60;
    private const float HiddenCost = 500;

    private readonly List<Collider> _parts = [];
    private readonly List<float> _distances = [];
    private readonly List<Barrel> _barrels = [];
    private readonly List<ExplosiveEnvironmentController> _tanks = [];

    /// <summary>The best mark. When all enemies hide it is one to wait for, and null when there are none.</summary>
    public Mark? Choose(Sights sights, LevelController level, Mark? current, bool prefersHeads)
    {
        var enemies = level.StepController.CurrentStep.Targets;
        var best = new Best(sights, current?.Owner);
        foreach (var enemy in enemies)
            best.Consider(OnEnemy(sights, enemy, prefersHeads));

        // Every barrel and then every tank that would take at least one enemy with it, and can be hit.
        foreach (var barrel in level.Object.AllBelow(_barrels))
            best.Consider(OnExplosive(sights, enemies, barrel.Object, barrel.explosionTrigger));
        foreach (var tank in level.Object.AllBelow(_tanks))
            best.Consider(OnExplosive(sights, enemies, tank.Object, tank.explosionTrigger));
        LetGo();
        return best.Mark;
    }

    /// <summary>The nearest of the wanted props that can be hit from here.</summary>
    public Mark? FindProp(Sights sights, LevelController level, Func<SceneObject, bool> isWanted)
    {
        Collider? nearest = null;
        float distance = 0;
        foreach (var part in level.Object.AllBelow(_parts))
        {
            if (!isWanted(part.Object))
                continue;
            var point = Mark.MiddleOf(part);
            if (!sights.CanTurnTo(point) || sights.FirstInLineTo(point) != part.Object)
                continue;
            float away = Vector3.Distance(point, sights.Pivot.Position);
            if (nearest is null || away.CompareTo(distance) < 0)
                (nearest, distance) = (part, away);
        }
        LetGo();
        return nearest is null ? null : new(nearest.Object, nearest, IsInSight: true);
    }

    /// <summary>Of the enemy's parts nearest to where a shot is best first, the first open one, or else the nearest.</summary>
    private Choice OnEnemy(Sights sights, EnemyController enemy, bool prefersHeads)
    {
        var head = enemy.Object.Get<EnemyViewReceiver>().headPoint.Position;
        var best = prefersHeads ? head : head - ChestBelowHead * Vector3.Up;
        SortByDistance(enemy.Object.AllBelow(_parts), best);

        foreach (var part in _parts)
        {
            if (IsOpen(sights, part, enemy.Object))
                return new(enemy.Object, part, IsInSight: true, 0);
        }
        bool isBehindBreakable = sights.FirstInLineTo(Mark.MiddleOf(_parts[0]))?.Tag == Tags.Destructible;
        return new(enemy.Object, _parts[0], isBehindBreakable, isBehindBreakable ? BreakableCoverCost : HiddenCost);
    }

    private Choice OnExplosive(Sights sights, List<EnemyController> enemies, SceneObject owner, ExplosionTrigger blast)
    {
        int victims = 0;
        foreach (var enemy in enemies)
            victims += Vector3.Distance(enemy.Object.Position, owner.Position) < blast.radius ? 1 : 0;
        if (victims == 0)
            return default;
        foreach (var part in owner.AllBelow(_parts))
        {
            if (IsOpen(sights, part, owner))
                return new(owner, part, IsInSight: true, BreakableCoverCost - victims * BonusPerBlastVictim);
        }
        return default;
    }

    /// <summary>Nearest first, and those as near as each other in the order they came: a stable sort, by hand.</summary>
    private void SortByDistance(List<Collider> parts, Vector3 point)
    {
        _distances.Clear();
        foreach (var part in parts)
            _distances.Add(Vector3.Distance(Mark.MiddleOf(part), point));
        for (int i = 1; i < parts.Count; i++)
        {
            var (part, distance) = (parts[i], _distances[i]);
            int j = i - 1;
            for (; j >= 0 && _distances[j].CompareTo(distance) > 0; j--)
                (parts[j + 1], _distances[j + 1]) = (parts[j], _distances[j]);
            (parts[j + 1], _distances[j + 1]) = (part, distance);
        }
    }

    /// <summary>Empties the lists, which would otherwise hold on to a mission's level after it has gone.</summary>
    private void LetGo()
    {
        _parts.Clear();
        _barrels.Clear();
        _tanks.Clear();
    }

    private static bool IsOpen(Sights sights, Collider part, SceneObject owner) =>
        sights.FirstInLineTo(Mark.MiddleOf(part)) is { Tag: Tags.Target or Tags.ActiveEnvironment } met
        && met.FindAbove<DamageReceiver>()?.Object == owner;

    /// <summary>A mark that may be chosen, and its cost; one without an owner is none.</summary>
    private readonly record struct Choice(SceneObject? Owner, Collider? Part, bool IsInSight, float Cost);

    /// <summary>
    /// The cheapest choice that can be turned to, the first of those that cost the same: a choice costs the degrees to
    /// turn to it and its own cost, less a bonus for staying on the current mark's owner.
    /// </summary>
    private struct Best(Sights sights, SceneObject? current)
    {
        private Choice _choice;
        private float _cost;

        public readonly Mark? Mark => _choice.Owner is { } owner ? new(owner, _choice.Part!, _choice.IsInSight) : null;

        public void Consider(Choice choice)
        {
            if (choice.Owner is null)
                return;
            var point = Mark.MiddleOf(choice.Part!);
            if (!sights.CanTurnTo(point))
                return;
            float cost = choice.Cost + sights.TurnTo(point).Length() - (choice.Owner == current ? StayingBonus : 0);
            if (_choice.Owner is null || cost.CompareTo(_cost) < 0)
                (_choice, _cost) = (choice, cost);
        }
    }
}
