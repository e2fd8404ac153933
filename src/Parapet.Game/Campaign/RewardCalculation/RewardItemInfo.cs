namespace Parapet.Game.Campaign.RewardCalculation;

/// <summary>One kind of bonus: so much money each time something happened in the mission.</summary>
public sealed class RewardItemInfo
{
    /// <summary>Keeps the count from one mission to the next.</summary>
    public bool alwaysInclude;
    public required Variable<int> baseReward;
    public required Variable<int> amount;

    /// <summary>The caption, in which "{x}" stands for the amount.</summary>
    public required string rewardText;

    public int GetReward() => amount.Value * baseReward.Value;

    public string GetRewardText() => rewardText.Replace("{x}", $"{amount.Value}");

    public void ResetValue()
    {
        if (!alwaysInclude)
            amount.Value = 0;
    }
}
