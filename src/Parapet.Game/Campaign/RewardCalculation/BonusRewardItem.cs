namespace Parapet.Game.Campaign.RewardCalculation;

/// <summary>The view of one bonus: its caption and its money.</summary>
public sealed class BonusRewardItem : Component
{
    public required Label rewardDescription;
    public required Label rewardValue;
    public int reward;

    public void Init(string description, int value)
    {
        reward = value;
        rewardDescription.Text = description;
        rewardValue.Text = $"{value}";
    }
}
