namespace Parapet.Game.Campaign.RewardCalculation;

/// <summary>Counts an event of the mission towards a bonus.</summary>
public sealed class BonusCounter : Component
{
    public required Signal counted;
    public required RewardItemInfo bonus;

    protected override void OnStart() => Listen(counted, () => bonus.amount.Value++);
}
