namespace Parapet.Game.Campaign.RewardCalculation;

/// <summary>The extras that a won mission pays on top of its result lines.</summary>
public sealed class BonusRewardCalculator
{
    public required Template<BonusRewardItem> bonusRewardItem;
    public required IReadOnlyList<RewardItemInfo> rewards;

    /// <summary>
    /// The small print under the total for the first bonus. Its counts go up in the fight, behind the hidden page, so
    /// it is written only as the page is shown.
    /// </summary>
    public BonusRewardItem? note;

    private readonly List<BonusRewardItem> _activeRewardItems = [];

    public void WriteNote() => note?.Init(rewards[0].GetRewardText(), rewards[0].GetReward());

    public int GetTotalReward() => rewards.Sum(reward => reward.GetReward());

    public void ResetValues()
    {
        foreach (var reward in rewards)
            reward.ResetValue();
    }

    public void DestroyActiveRewards()
    {
        _activeRewardItems.ForEach(item => item.Object.Destroy());
        _activeRewardItems.Clear();
    }

    /// <summary>Makes an inactive view of each bonus that was earned, and resets its count.</summary>
    public List<BonusRewardItem> GenerateRewardViews()
    {
        foreach (var reward in rewards.Where(reward => reward.amount.Value != 0))
        {
            var view = bonusRewardItem.Spawn();
            view.Init(reward.GetRewardText(), reward.GetReward());
            reward.ResetValue();
            view.Object.Active = false;
            _activeRewardItems.Add(view);
        }
        return _activeRewardItems;
    }
}
