namespace Parapet.Game.Arsenal.Chest;

/// <summary>The contents of one chest.</summary>
public sealed class ChestInfo
{
    public required string key;
    public int money;

    /// <summary>The tile that an ad can double; 0 is the money.</summary>
    public int doubleRewardIndex;
    public List<ChestCardInfo> cards = [];
}
