namespace Parapet.Game.Combat.BaseDefense;

/// <summary>The one position of a base defense. It is done when all waves are through.</summary>
public sealed class BaseDefenseSubStep : SubStep
{
    private BaseDefenseLevelController Level => field ??= Object.GetAbove<BaseDefenseLevelController>();

    public override void Begin() => MachineGun?.Begin();

    public override void Arrive() => MachineGun?.Active();

    public override bool IsDone()
    {
        bool isDone = Level.waveIndex.Value >= Level.waveInfo.Count;
        if (isDone)
            MachineGun?.Passive();
        return isDone;
    }
}
