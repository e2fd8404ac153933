/*
 * Shows a crate's name, icon, price and card count, and opens the crate once its PurchaseButton
 * reports a payment. Init binds the row to its product. After the chest show, the player is
 * brought back to the Store tab.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>The store row of a crate that is sold for gold.</summary>
public sealed class CrateProductItem : Component
{
    public required ChestSystem chestSystem;
    public required ChestConfig chestConfig;
    public required Variable<int> gold;
    public required Widget priceLayoutParent;
    public required Label titleLabel;
    public required Label amountLabel;
    public required Image iconImage;

    public ChestProductData? Product { get; private set; }

    public void Init(ChestProductData data)
    {
        Product = data;
        var purchaseButton = Object.GetBelow<PurchaseButton>();
        purchaseButton.Button.Name = data.chestName;
        purchaseButton.Init(data.chestPrice, OnPurchaseCrate, OnCurrencyNotEnough);
        titleLabel.Text = data.chestName;
        iconImage.Sprite = chestConfig.Find(data.chestKey)?.icon;
        ShowCardCount();
        // The price has just been set, so the layout is measured again with the new text.
        priceLayoutParent.RebuildLayout();
    }

    /// <summary>The purchase button has taken the gold.</summary>
    public void OnPurchaseCrate()
    {
        if (Product is null)
            return;
        // Since the gold is already taken, gold.Value reports the balance after the purchase.
        AnalyticsController.TrackResourceEvent(
            FlowType.Sink,
            AnalyticsController.HardCurrency,
            Product.chestPrice,
            gold.Value,
            AnalyticsController.GoldWord,
            "buy_chest",
            FlowReason.Other,
            null
        );
        Run(Open(chestSystem.GetChestReward(Product.chestKey)));
    }

    public void OnCurrencyNotEnough() => LineInfoManager.Show("Not enough gold!", 1);

    /// <summary>
    /// The language can change before Init has run, which is why ShowCardCount checks for a missing
    /// product.
    /// </summary>
    protected override void OnWake() => Listen(Terms.Language.Changed, _ => ShowCardCount());

    private static Routine Open(ChestReward reward)
    {
        // The routine waits for the chest show to end, as switching the tab sooner would cut into
        // it.
        yield return Wait.For(RewardShow.Chest(reward));
        RewardShow.ReturnTo(NavigationBarView.Tab.Store);
    }

    private void ShowCardCount()
    {
        if (Product is not null)
            amountLabel.Text = Terms.Format("{0} cards", chestConfig.Find(Product.chestKey)?.cardCount);
    }
}
