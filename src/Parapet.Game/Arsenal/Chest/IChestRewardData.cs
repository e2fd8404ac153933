namespace Parapet.Game.Arsenal.Chest;

/// <summary>What one reward tile shows.</summary>
public interface IChestRewardData
{
    RewardType Type { get; }
}
