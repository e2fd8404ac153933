namespace Parapet.Game.Combat.SupportSoldierSystem;

/// <summary>Makes an ally the enemies' target some time into his step, until that step ends.</summary>
public sealed class SupportSoldierDeadTimer : Component
{
    public float duration;
    public required EnemyTargetSystem targetSystem;

    // Held from the start, because a dead ally's component leaves his object.
    private SupportSoldier Soldier => field ??= Object.Get<SupportSoldier>();

    public void StartTimer() => Run(Timer(Soldier));

    protected override void OnStart()
    {
        var soldier = Soldier;
        Listen(Object.GetAbove<LevelStep>().OnEnd, () => Withdraw(soldier));
        this.WhenStepBegins(StartTimer);
    }

    private Routine Timer(SupportSoldier soldier)
    {
        yield return Wait.Seconds(duration);
        targetSystem.RegisterSupportSoldier(soldier);
    }

    // An ally who is left behind would otherwise draw every burst for the rest of the mission.
    private void Withdraw(SupportSoldier soldier)
    {
        StopAllRoutines();
        targetSystem.UnregisterSupportSoldier(soldier);
    }
}
