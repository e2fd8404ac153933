namespace Parapet.Game.Combat.EnemyTarget;

/// <summary>Tells enemies whom to shoot at: any registered ally, and the player only when there is none.</summary>
public sealed class EnemyTargetSystem
{
    // Allies join in the middle of a fight: room for more than a level has.
    private const int MostAllies = 16;

    private readonly List<TargetOccupyData> _registeredSoldiers = new(MostAllies);

    // Filled anew for every burst, rather than made anew.
    private readonly List<TargetOccupyData> _candidates = new(MostAllies);

    /// <summary>A dead ally is refused: he is taken off the list when he dies, which he cannot do twice.</summary>
    public void RegisterSupportSoldier(SupportSoldier soldier)
    {
        if (soldier.health.Value <= 0)
            return;
        _registeredSoldiers.Add(new(soldier));
    }

    public void UnregisterSupportSoldier(SupportSoldier soldier)
    {
        for (int i = _registeredSoldiers.Count - 1; i >= 0; i--)
        {
            if (_registeredSoldiers[i].soldier == soldier)
                _registeredSoldiers.RemoveAt(i);
        }
    }

    public void ClearAllSoldiers() => _registeredSoldiers.Clear();

    public EnemyTargetInfo GetTargetInfo()
    {
        var candidates = _candidates;
        candidates.Clear();
        foreach (var entry in _registeredSoldiers)
        {
            if (!entry.isAlreadyTargeted)
                candidates.Add(entry);
        }
        if (candidates.Count > 0)
        {
            var ally = Chance.Rules.Pick(candidates).soldier;
            // Emptied at once, so that it holds no ally past his level.
            candidates.Clear();
            return new(
                ally.CurrentState,
                ally.Object.Get<DamageReceiver>(),
                ally.spotController,
                ally.headPoint.Position
            );
        }

        var player = PlayerController.Instance;
        return new(
            player.playerState.Value,
            player.Object.Get<DamageReceiver>(),
            player.spotController,
            player.agentController.CurrentAgent.headPivot.Position
        );
    }
}
