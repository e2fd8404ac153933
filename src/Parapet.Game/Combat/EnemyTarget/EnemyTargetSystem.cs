namespace Parapet.Game.Combat.EnemyTarget;

/// <summary>Tells enemies whom to shoot at: any registered ally, and the player only when there is none.</summary>
public sealed class EnemyTargetSystem
{
    private readonly List<TargetOccupyData> _registeredSoldiers = [];

    // Filled anew for every burst, rather than made anew.
    private readonly List<TargetOccupyData> _candidates = [];

    /// <summary>A dead ally is refused: nothing would ever take him off the list again.</summary>
    public void RegisterSupportSoldier(SupportSoldier soldier)
    {
        if (soldier.health.Value <= 0)
            return;
        _registeredSoldiers.Add(new(soldier));
        soldier.Object.Get<DamageReceiver>().OnDead.Add(() => UnregisterSupportSoldier(soldier));
    }

    public void UnregisterSupportSoldier(SupportSoldier soldier) =>
        _registeredSoldiers.RemoveAll(entry => entry.soldier == soldier);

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
