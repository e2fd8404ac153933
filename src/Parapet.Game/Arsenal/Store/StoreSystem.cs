namespace Parapet.Game.Arsenal.Store;

/// <summary>The game's side of in-app purchases: it starts them, and credits and saves what was bought.</summary>
public sealed partial class StoreSystem
{
    private const float ToastSeconds = 1;

    /// <summary>Those who wait for a purchase to end, by product id. They are told why it failed, or null.</summary>
    private readonly Dictionary<string, Action<PurchaseError?>> _callbacks = [];

    public required OfferSystem offerSystem;

    /// <summary>Counts the grants of no-ads in this run.</summary>
    public required Variable<int> noAdsProviderCount;
    public required Variable<int> money;
    public required Variable<int> gold;
    public required Variable<bool> hasNoAds;
    public required string noAdsProductID;
    public required CurrencyPacketDataValueList coinCurrencyPacketData;
    public required CurrencyPacketDataValueList goldProductData;

    private static IStoreFacade Facade => PublisherKit.Current.Store;

    public void Init()
    {
        RestoredPurchaseData = null;
        Facade.PurchasesRestored.Add(OnPurchasesRestored);
        Facade.PurchaseSucceeded.Add(OnPurchaseSuccessForProduct);
        Facade.PurchaseFailed.Add(OnPurchaseFailedWithError);
        Facade.Initialized.Add(OnInitialized);
        if (Facade.IsInitialized)
            OnInitialized();
        else
            Facade.Initialize();
    }

    /// <summary>No store value is set remotely.</summary>
    public void LoadRemoteConfig() { }

    /// <summary>After a success, all that <paramref name="complete"/> changes reaches the disk in one save.</summary>
    public void Purchase(Product product, Action<bool> complete) =>
        Purchase(product, (PurchaseError? error) => complete(error is null));

    public void TakeNoAds(Product product, Action<bool> callback) =>
        Purchase(
            product,
            succeeded =>
            {
                if (succeeded)
                    ReceiveNoAds();
                callback(succeeded);
            }
        );

    public void TakeCoinCurrency(Product product, Action<bool> callback) => Take(product, ReceiveMoney, callback);

    public void TakeGold(Product product, Action<bool> callback) => Take(product, ReceiveGold, callback);

    public void TakeOffer(Product product, Action<bool> callback) => Take(product, ReceiveOffer, callback);

    public void ReceiveNoAds()
    {
        noAdsProviderCount.Value++;
        hasNoAds.Value = true;
    }

    public void ReceiveMoney(string productID) =>
        ReceivePack(
            coinCurrencyPacketData.FindProduct(productID),
            money,
            AnalyticsController.SoftCurrency,
            AnalyticsController.MoneyWord,
            "buy_cash"
        );

    public void ReceiveGold(string productID) =>
        ReceivePack(
            goldProductData.FindProduct(productID),
            gold,
            AnalyticsController.HardCurrency,
            AnalyticsController.GoldWord,
            "buy_gold"
        );

    private void ReceiveOffer(string productID)
    {
        if (offerSystem.config.FindProduct(productID) is not { } offer)
            return;
        offerSystem.TakeOfferPacket(productID);
        NotePaidOut(offer.productID);
    }

    private void ReceivePack(
        CurrencyPacketData? pack,
        Variable<int> balance,
        string currency,
        string itemType,
        string itemID
    )
    {
        if (pack is null)
            return;
        balance.Credit(pack.amount);
        NotePaidOut(pack.productKey);
        AnalyticsController.TrackResourceEvent(
            FlowType.Source,
            currency,
            pack.amount,
            balance.Value,
            itemType,
            itemID,
            FlowReason.InAppPurchase,
            null
        );
    }

    private void Purchase(Product product, Action<PurchaseError?> complete)
    {
        _callbacks[product.Id] = complete;
        Facade.Purchase(product.Sku, showLoading: true);
    }

    // A purchase that the player himself cancelled is no failure to tell him of.
    private void Take(Product product, Action<string> receive, Action<bool> callback) =>
        Purchase(
            product,
            (PurchaseError? error) =>
            {
                if (error is null)
                    receive(product.Id);
                else if (error != PurchaseError.Cancelled)
                    LineInfoManager.Show("Something Went Wrong!", ToastSeconds);
                callback(error is null);
            }
        );

    // The callback is taken out before it runs, so an event that comes twice pays once.
    private void OnPurchaseSuccessForProduct(Product product)
    {
        if (!_callbacks.Remove(product.Id, out var complete))
            return;
        using (SaveLoadManager.Transaction())
            complete(null);
    }

    private void OnPurchaseFailedWithError(PurchaseError error, Product product)
    {
        if (_callbacks.Remove(product.Id, out var complete))
            complete(error);
    }
}
