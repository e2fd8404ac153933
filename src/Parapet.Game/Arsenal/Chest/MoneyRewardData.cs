namespace Parapet.Game.Arsenal.Chest;

/// <summary>The money tile of a chest.</summary>
public sealed class MoneyRewardData : IChestRewardData
{
    public required int amount;

    public RewardType Type => RewardType.Money;
}
