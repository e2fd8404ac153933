namespace Parapet.Game.Arsenal.Store;

// What the store saves: the times of the free items, no-ads, and which packs this save has been paid.
public sealed partial class StoreSystem
{
    public const string SaveKey = "store_save_data";

    private static readonly SavedRecord<StoreSaveData> Record = new(
        SaveKey,
        ArsenalJson.Default.StoreSaveData,
        writtenShape: ArsenalRecordJson.Default.StoreSaveData
    );
    private static readonly SavedRecord<List<string>> PaidOutRecord = new(
        "paid_out_products",
        ArsenalJson.Default.ProductIds
    );

    /// <summary>The products whose currency this save has had. A restore does not pay them again.</summary>
    private List<string> _paidOut = [];

    /// <summary>For each free-chest slot, the moment from which it can be claimed again.</summary>
    public List<DateTimeOffset> freeChestRewardTimes = [];
    public DateTimeOffset moneyRewardTime;
    public DateTimeOffset goldRewardTime;

    /// <summary>Filled again at each save, which a win makes in the middle of play.</summary>
    private readonly StoreSaveData _saved = new();

    public void LoadData()
    {
        var record = Record.Read() ?? new() { moneyRewardTime = Time.WallClock, goldRewardTime = Time.WallClock };
        freeChestRewardTimes = record.freeChestRewardTimes ?? [];
        moneyRewardTime = record.moneyRewardTime;
        goldRewardTime = record.goldRewardTime;
        hasNoAds.Value = record.hasNoAds;
        _paidOut = PaidOutRecord.Read() ?? [];
    }

    public void SaveData(bool saveImmediately)
    {
        if (_paidOut.Count > 0)
            PaidOutRecord.Write(_paidOut, saveImmediately: false);
        _saved.freeChestRewardTimes = freeChestRewardTimes;
        _saved.moneyRewardTime = moneyRewardTime;
        _saved.goldRewardTime = goldRewardTime;
        _saved.hasNoAds = hasNoAds.Value;
        Record.Write(_saved, saveImmediately);
    }

    private void NotePaidOut(string productID)
    {
        if (!_paidOut.Contains(productID))
            _paidOut.Add(productID);
    }
}
