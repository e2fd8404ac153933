namespace Parapet.Game.Arsenal.Chest;

/// <summary>A tile of weapon cards.</summary>
public class CardRewardData : IChestRewardData
{
    public required int index;
    public required Sprite? icon;

    /// <summary>The name of what the cards upgrade.</summary>
    public required string key;
    public required int amount;

    /// <summary>The cards held, these included.</summary>
    public required int current;

    /// <summary>The cards that the next upgrade takes.</summary>
    public required int target;

    public virtual RewardType Type => RewardType.Card;
}
