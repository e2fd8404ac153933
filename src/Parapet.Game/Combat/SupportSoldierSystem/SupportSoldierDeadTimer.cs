namespace Parapet.Game.Combat.SupportSoldierSystem;

/// <summary>Makes an ally the enemies' target some time into his step, until that step ends or he dies.</summary>
public sealed class SupportSoldierDeadTimer : Component
{
    public float duration;
    public required EnemyTargetSystem targetSystem;

    // His step begins in the middle of a fight: the countdown is made with him.
    private readonly Countdown _countdown;

    public SupportSoldierDeadTimer() => _countdown = new(this);

    // Held from the start, because a dead ally's component leaves his object.
    private SupportSoldier Soldier => field ??= Object.Get<SupportSoldier>();

    public void StartTimer() => _countdown.Begin();

    protected override void OnStart()
    {
        var soldier = Soldier;
        Listen(Object.GetAbove<LevelStep>().OnEnd, () => Withdraw(soldier));
        soldier.Object.Get<DamageReceiver>().OnDead.Add(() => targetSystem.UnregisterSupportSoldier(soldier));
        this.WhenStepBegins(StartTimer);
    }

    // An ally who is left behind would otherwise draw every burst for the rest of the mission.
    private void Withdraw(SupportSoldier soldier)
    {
        StopAllRoutines();
        targetSystem.UnregisterSupportSoldier(soldier);
    }

    private sealed class Countdown(SupportSoldierDeadTimer timer) : StagedRoutine<Countdown.Step>
    {
        public enum Step
        {
            Begun,
            Over,
        }

        public void Begin() => RunFor(timer, Step.Begun);

        public override bool MoveNext()
        {
            if (Stage == Step.Begun)
                return Yield(Wait.Seconds(timer.duration), Step.Over);
            timer.targetSystem.RegisterSupportSoldier(timer.Soldier);
            return Over();
        }
    }
}
