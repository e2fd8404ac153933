namespace Parapet.Game.Arsenal.Chest;

/// <summary>A chest that has been credited and waits to be shown: its tiles, money first, and the one that an ad can double.</summary>
public readonly record struct ChestReward(string Key, int DoubleRewardIndex, IChestRewardData[] Tiles)
{
    public static ChestReward Empty => new("empty", -1, []);

    /// <summary>Nothing was credited, and no page is shown.</summary>
    public bool IsEmpty => Key == Empty.Key;
}
