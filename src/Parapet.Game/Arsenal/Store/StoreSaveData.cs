namespace Parapet.Game.Arsenal.Store;

/// <summary>The saved times of the free items, and whether ads are off.</summary>
public sealed class StoreSaveData
{
    public List<DateTimeOffset>? freeChestRewardTimes;
    public DateTimeOffset moneyRewardTime;
    public DateTimeOffset goldRewardTime;
    public bool hasNoAds;
}
