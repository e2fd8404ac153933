/*
 * Builds the store's rows from its product lists and keeps the offer rows in step with
 * availableOffers. Show makes the page visible, creates what is missing, lays it out and may then
 * play the scroll. The fixed sections are built once, whereas offers are checked at each opening.
 * Purchases go through StoreSystem, and its callback leads to ShowPack, which finds the pack's row
 * and plays the reward.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>The Store tab: one scrolling list of offers, no-ads, crates, gold and money.</summary>
public sealed class StorePage : PanelPage
{
    private const float ScrollUpSeconds = 1;

    /// <summary>
    /// Holds at most one row for each offer key, which is how AddOfferRow and RemoveOfferRow find
    /// them.
    /// </summary>
    private readonly List<StoreOfferLabelView> _currentOfferLabels = [];
    private bool _isBuilt;

    public enum FocusPoint
    {
        Coin,
    }

    public required StoreSystem storeSystem;
    public required NoAdsProductItem noAdsProductItem;
    public required Template<CoinCurrencyRewardedItem> coinRewardedTemplate;
    public required Template<CurrencyProductItem> coinProductTemplate;
    public required Template<GoldProductItem> goldProductTemplate;
    public required Template<ChestRewardedItem> chestRewardedTemplate;
    public required Template<CrateProductItem> crateProductTemplate;
    public required Widget chestContentParent;
    public required Widget coinContentParent;
    public required Widget goldContentParent;
    public required Widget layoutGroup;
    public required ScrollView scrollRect;
    public required Template<StoreOfferLabelView> offerLabelTemplate;
    public required Button backButton;
    public required OfferConfig offerConfig;
    public required CurrencyPacketDataValueList coinCurrencyPacketData;
    public required CurrencyPacketDataValueList goldProductData;
    public required ChestProductDataValueList crateProductData;
    public required Variable<bool> hasNoAds;
    public required OfferModelValueList availableOffers;
    public required ObjectFlow coinFlow;
    public required ObjectFlow goldFlow;

    public List<CurrencyProductItem> CoinCurrencyProducts { get; } = [];
    public List<GoldProductItem> GoldProducts { get; } = [];
    public List<CrateProductItem> CrateProducts { get; } = [];

    public void Show() => Show(withBackButton: false, withShowSequence: true);

    public void Show(bool withBackButton, bool withShowSequence)
    {
        // An open page is left alone, so its scroll position and back button do not change.
        if (View.Visible)
            return;
        View.Show(0);
        backButton.Active = withBackButton;
        CreateProducts();
        // Rows from an earlier opening were deactivated by Hide, so they are woken here and their
        // countdowns restarted.
        _currentOfferLabels.ForEach(row => row.Show());
        // The content's height must be settled before the scroll position is set, as that position
        // is a fraction of it.
        scrollRect.RebuildLayout();
        // Y runs from 0 at the bottom to 1 at the top.
        scrollRect.ScrollPosition = scrollRect.ScrollPosition with { Y = 0 };
        if (withShowSequence)
            Run(ScrollToTop());
    }

    public void ShowAsPopup(FocusPoint focusPoint)
    {
        Show(withBackButton: true, withShowSequence: false);
        // Show has left the list at the bottom, and the glide starts from there. If the page was
        // already open, it starts from the current position.
        if (focusPoint == FocusPoint.Coin)
            Run(scrollRect.GlideToItem(chestContentParent, speed: 1));
    }

    public void Hide()
    {
        View.Hide(0);
        _currentOfferLabels.ForEach(row => row.Hide());
    }

    public void OnBackClick()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        Hide();
    }

    /// <summary>
    /// Hides the row as soon as no-ads is owned, even while the page is open.
    /// </summary>
    protected override void OnWake() => Listen(hasNoAds.Changed, owned => noAdsProductItem.Object.Active = !owned);

    protected override void OnStart()
    {
        Listen(backButton.Clicked, OnBackClick);
        foreach (var legacyRow in layoutGroup.AllBelow<StoreOfferBundleItem>())
            legacyRow.Object.Destroy();
    }

    /// <summary>Shows off the whole list once, from the bottom up.</summary>
    private Routine ScrollToTop()
    {
        // An older scroll tween would otherwise pull at the same position.
        scrollRect.KillTweens();
        // Input stays locked until the tween completes, so that a drag cannot work against it.
        scrollRect.Interactable = false;
        // The page's own show animation gets its time before the list starts to move.
        yield return Wait.Seconds(View.showDuration);
        Tween
            .Vector(
                scrollRect,
                () => scrollRect.ScrollPosition,
                at => scrollRect.ScrollPosition = at,
                scrollRect.ScrollPosition with
                {
                    Y = 1,
                },
                ScrollUpSeconds
            )
            .OnComplete(() => scrollRect.Interactable = true);
    }

    private void CreateProducts()
    {
        layoutGroup.Active = true;
        if (!_isBuilt)
            BuildSections();
        // Runs at each opening, so offers that were added since the last one get their rows now.
        for (int position = 0; position < availableOffers.Count; position++)
            AddOfferRow(availableOffers[position].offerKey, position);
        layoutGroup.RebuildLayout();
    }

    /// <summary>
    /// The flag keeps a second opening from spawning every row again and from listening twice for
    /// removed offers.
    /// </summary>
    private void BuildSections()
    {
        _isBuilt = true;
        noAdsProductItem.Init();
        // The free chest follows the cooldown of slot 0, and its callback returns to this tab
        // after the chest page closes.
        chestRewardedTemplate
            .Spawn(chestContentParent)
            .Init(ChestSystem.FreeChestKey, 0, () => RewardShow.ReturnTo(NavigationBarView.Tab.Store));
        foreach (var crate in crateProductData)
            AddRow(crateProductTemplate, chestContentParent, CrateProducts).Init(crate);
        foreach (var pack in goldProductData)
            AddRow(goldProductTemplate, goldContentParent, GoldProducts).Init(pack, OnTakeGold);
        coinRewardedTemplate.Spawn(coinContentParent).Init(coinFlow);
        foreach (var pack in coinCurrencyPacketData)
            AddRow(coinProductTemplate, coinContentParent, CoinCurrencyProducts).Init(pack, OnTakeCoinCurrency);
        Listen(availableOffers.Removed, RemoveOfferRow);
    }

    /// <summary>
    /// Records the row before handing it back, so that the caller can chain its own Init.
    /// </summary>
    private static T AddRow<T>(Template<T> template, Widget section, List<T> rows)
        where T : Component
    {
        rows.Add(template.Spawn(section));
        return rows[^1];
    }

    private void AddOfferRow(string offerKey, int position)
    {
        // An offer that the config does not know has no type, so it is skipped like the soldier
        // offers and general packs.
        if (
            offerConfig.Find(offerKey)?.offerType != OfferType.Weapon
            || _currentOfferLabels.Exists(row => row.OfferKey == offerKey)
        )
            return;
        var row = AddRow(offerLabelTemplate, layoutGroup, _currentOfferLabels);
        row.Init(offerKey);
        // The position counts skipped offers too: a weapon offer that follows one soldier offer
        // moves to 1.
        row.Object.MoveAmongSiblings(position);
    }

    /// <summary>
    /// Offers without a row, such as those of another type, are ignored.
    /// </summary>
    private void RemoveOfferRow(OfferModel offer)
    {
        if (_currentOfferLabels.Find(row => row.OfferKey == offer.offerKey) is not { } row)
            return;
        _currentOfferLabels.Remove(row);
        row.Object.Destroy();
    }

    private void OnTakeCoinCurrency(Product product) =>
        storeSystem.TakeCoinCurrency(
            product,
            bought => ShowPack(bought, product, CoinCurrencyProducts, LootData.Type.Money, coinFlow)
        );

    /// <summary>
    /// The gold rows can be passed to ShowPack as they are, because IEnumerable accepts a list of a
    /// derived type.
    /// </summary>
    private void OnTakeGold(Product product) =>
        storeSystem.TakeGold(product, bought => ShowPack(bought, product, GoldProducts, LootData.Type.Gold, goldFlow));

    private void ShowPack(
        bool bought,
        Product product,
        IEnumerable<CurrencyProductItem> rows,
        LootData.Type type,
        ObjectFlow flow
    )
    {
        // Nothing plays after a failed purchase, or when no row's pack has the product's id. The
        // row's object is passed along with the flow.
        if (bought && rows.FirstOrDefault(row => row.Pack?.productKey == product.Id) is { Pack: { } pack } row)
            Run(RewardShow.Currency("", type, pack.amount, flow, row.Object));
    }
}
