namespace Parapet.Game.Arsenal.Chest;

/// <summary>A tile of soldier cards.</summary>
public sealed class AgentCardRewardData : CardRewardData
{
    public override RewardType Type => RewardType.AgentCard;
}
