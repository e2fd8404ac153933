namespace Parapet.Game.Arsenal.Chest;

/// <summary>What one kind of chest can hold.</summary>
public sealed class ChestModel
{
    /// <summary>Also the resource path of the chest's model.</summary>
    public required string key;
    public required Sprite? icon;

    /// <summary>The single cards that are dealt among the chosen kinds.</summary>
    public int cardCount = 10;
    public int minMoney;

    /// <summary>Never rolled itself.</summary>
    public int maxMoney;

    /// <summary>One entry for each kind of card that the chest can hold.</summary>
    public List<ChestCardConfig> cardConfig = [];
    public bool useFixResult;
    public ChestInfo? fixResult;
}
