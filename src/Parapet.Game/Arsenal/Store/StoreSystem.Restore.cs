namespace Parapet.Game.Arsenal.Store;

// Restoring: the facade reports what the player owns, and the ids wait here until the player asks for them.
public sealed partial class StoreSystem
{
    private const string NoAdsMarker = "noads";

    private static readonly SavedRecord<List<string>> RestoredRecord = new(
        "restored_products",
        ArsenalJson.Default.ProductIds
    );

    /// <summary>The ids that wait to be restored, or null when none do.</summary>
    public List<string>? RestoredPurchaseData { get; private set; }

    public void RestorePurchases()
    {
        if (RestoredPurchaseData is not { Count: > 0 } ids)
            return;
        using (SaveLoadManager.Transaction())
        {
            ids.ForEach(Restore);
            RestoredPurchaseData = null;
            RestoredRecord.Remove();
        }
        LineInfoManager.Show(Terms.Translate("purchase_restored"), ToastSeconds);
        RewardShow.CountBothCurrencies();
    }

    private void OnInitialized()
    {
        if (RestoredRecord.Read() is { } ids)
            RestoredPurchaseData = [.. ids.OfType<string>()];
    }

    private void OnPurchasesRestored(IReadOnlyList<Product> products)
    {
        List<string> owned = [.. products.Where(product => product.IsPurchaseActive).Select(product => product.Id)];
        if (owned.Count == 0)
            return;
        RestoredPurchaseData = owned;
        RestoredRecord.Write(owned, saveImmediately: true);
    }

    private void Restore(string id)
    {
        if (offerSystem.config.FindProduct(id) is { } offer)
        {
            offerSystem.TakeOfferPacket(id, withCurrency: !_paidOut.Contains(offer.productID));
            NotePaidOut(offer.productID);
        }
        else if (coinCurrencyPacketData.FindProduct(id) is not null)
        {
            if (!_paidOut.Contains(id))
                ReceiveMoney(id);
        }
        else if (goldProductData.FindProduct(id) is not null)
        {
            if (!_paidOut.Contains(id))
                ReceiveGold(id);
        }
        else if (id == noAdsProductID || IsMarkedAsNoAds(id))
        {
            ReceiveNoAds();
        }
    }

    // An id that is not configured is read by its markers. Only no-ads can be granted without knowing the product,
    // and the currencies' markers go first.
    private static bool IsMarkedAsNoAds(string id) =>
        id.Contains(NoAdsMarker)
        && !id.Contains(AnalyticsController.MoneyWord)
        && !id.Contains(AnalyticsController.GoldWord);
}
