namespace Parapet.Game.Arsenal.Offer;

/// <summary>The page on which an offer is bought. The menu has one for each kind of offer.</summary>
public sealed class OfferPage : PanelPage
{
    private Delay? _showDecline;
    private bool _isPresenting;

    public required OfferSystem offerSystem;
    public required ChestSystem chestSystem;
    public required StoreSystem storeSystem;

    /// <summary>Seconds until an offer that popped up by itself can be declined.</summary>
    public required Variable<float> skipDelay;
    public required Button missedButton;
    public required Label missedButtonText;
    public required OfferItem offerItem;

    /// <summary>The offer's name, as its label on the mission page and its row in the store give it.</summary>
    public required Label titleText;

    public OfferData? Offer { get; private set; }

    /// <summary>The page is up, or the loot and the chest of its purchase are still being shown.</summary>
    public bool IsBusy => View.Visible || _isPresenting;

    public static string KeyFor(OfferType type) =>
        type switch
        {
            OfferType.Agent => PageKeys.AgentOfferPage,
            OfferType.Weapon => PageKeys.WeaponOfferPage,
            _ => PageKeys.OfferPage,
        };

    public static OfferPage? For(OfferType type) => PanelManager.Get<OfferPage>(KeyFor(type));

    public void Show(string offerKey, bool withCloseButton)
    {
        Offer = offerSystem.config.Get(offerKey);
        titleText.Text = Offer.title;
        SoundManager.PlaySoundEffect(SoundKeys.Offer);
        offerItem.Show(offerKey, Offer, OnTakeClick);
        _showDecline?.Cancel();
        missedButton.Active = withCloseButton;
        missedButtonText.Text = withCloseButton ? "close" : "Later";
        if (!withCloseButton)
            _showDecline = Delay.InRealTime(this, skipDelay.Value, () => missedButton.Active = true);
        View.Show(0);
    }

    public void Hide()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        offerItem.Hide();
        View.Hide(0);
    }

    public void OnMissedClick() => Hide();

    public void OnTakeClick(Product product)
    {
        if (Offer is not { } offer)
            return;
        PanelManager.Get(PageKeys.WaitingPage)?.Show(0);
        storeSystem.TakeOffer(product, bought => OnPurchaseEnded(bought, offer));
    }

    protected override void OnWake() => Listen(missedButton.Clicked, OnMissedClick);

    private void OnPurchaseEnded(bool bought, OfferData offer)
    {
        PanelManager.Get(PageKeys.WaitingPage)?.Hide(0);
        if (!bought)
            return;
        // Credited now, in the purchase's own save: the player may never get as far as the chest page.
        Run(Present(offer, chestSystem.GetChestReward(offer.chestKey)));
        Hide();
    }

    private Routine Present(OfferData offer, ChestReward chest)
    {
        _isPresenting = true;
        var (type, index) =
            offer.offerType == OfferType.Agent
                ? (LootData.Type.Agent, offer.agentIndex)
                : (LootData.Type.Weapon, offer.weaponIndex);
        yield return Wait.For(RewardShow.Loot("STARTER PACK", type, index));
        yield return Wait.For(RewardShow.Chest(chest));
        _isPresenting = false;
        RewardShow.ReturnTo(NavigationBarView.Tab.Mission);
        RewardShow.CountBothCurrencies();
    }
}
