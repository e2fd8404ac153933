/*
 * Chooses what the upgrade panel offers and carries a paid upgrade through to its effects. Init
 * sorts the item into one of four cases: top level reached, cards missing, for sale for money, or
 * for sale for an ad. A finished purchase and a watched ad both end in Complete, which runs the
 * caller's callback inside a save transaction and then plays the sound, shine and haptic. The
 * callback may call Init again for the next level, so the fields that Init stores can change
 * halfway through Complete.
 */
namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>Sells the next level for money, or for an ad when money is short, and for neither while cards are.</summary>
public sealed class UpgradeView : Component
{
    /// <summary>The trigger of the preview's swell when an upgrade lands.</summary>
    public const string UpgradeKey = "Upgrade";

    private const float ToastSeconds = 1;
    private const float CardFillSeconds = 0.2f;
    private const float HapticDelay = 0.3f;

    private bool _shouldPlayAnimation;
    private string _placementID = "";
    /// <summary>
    /// Read when an upgrade lands, so the latest Init decides what is performed.
    /// </summary>
    private Action<bool>? _callBack;

    public required AdsSystem adsSystem;
    public required Animator renderTextureAnimator;
    public required Shine renderTextureShiny;
    public required Shine upgradeButtonShiny;
    public required PurchaseButton upgradeButton;
    public required RewardedButton rewardedButton;
    public required SceneObject maxButton;
    public required Button cardButton;
    public required UpgradeBar upgradeBar;
    public required Label levelText;
    public required Label priceText;
    public required Label maxLevelLabel;
    public required Label cardLabel;
    public required SceneObject cardViewParent;
    public required Image cardFillImage;
    public required Variable<bool> isUpgradeCardsEnabled;

    /// <param name="callBack">Performs the upgrade; it is told whether an ad paid for it.</param>
    public void Init(
        int level,
        int maxLevel,
        bool canPurchase,
        int price,
        int currentCard,
        int targetCard,
        bool playAnimation,
        string placementID,
        Action<bool> callBack
    )
    {
        (_shouldPlayAnimation, _placementID, _callBack) = (playAnimation, placementID, callBack);
        bool isMax = level >= maxLevel;
        // With the card rule on, 3 cards of 8 make this true and isForSale false, so both sale
        // buttons go off. At the top level it is false whatever the counts, as there is no next
        // level to collect for.
        bool lacksCards = !isMax && isUpgradeCardsEnabled.Value && currentCard < targetCard;
        bool isForSale = !isMax && !lacksCards;

        Object.Active = true;
        levelText.Text = maxLevelLabel.Text = Terms.Format("LV. {0}", level);
        levelText.Active = priceText.Active = !isMax;
        maxLevelLabel.Active = maxButton.Active = isMax;
        upgradeBar.Object.Active = !isMax || isUpgradeCardsEnabled.Value;
        cardViewParent.Active = lacksCards;
        if (lacksCards)
        {
            cardLabel.Text = Terms.Format(ScrollUIItem.CardCountText, currentCard, targetCard);
            // The cast keeps the fraction: 3 of 8 fills 0.375, where whole numbers would give 0.
            // As lacksCards holds, the target is above the current count, so for a count of zero
            // or more it cannot be zero.
            cardFillImage.FillTo((float)currentCard / targetCard, CardFillSeconds);
        }
        SellForMoney(isForSale && canPurchase, price);
        SellForAd(isForSale && !canPurchase);
    }

    /// <summary>
    /// Ends the ad button's check and leaves the panel visible; the owner switches the object off.
    /// </summary>
    public void Hide() => rewardedButton.StopCheck();

    public void ShowUpgradeRewarded() =>
        adsSystem.ShowCustomReward(
            _placementID,
            rewarded =>
            {
                if (rewarded)
                    Complete(withAds: true);
            }
        );

    public void UpgradePurchaseCompleted() => Complete(withAds: false);

    public void OnNotEnoughMoney() => Refuse("Not enough cash to upgrade!");

    public void OnNotEnoughCard() => Refuse("Not enough cards! Find them in crates.");

    public void UpgradeCompleted()
    {
        renderTextureShiny.Play();
        SoundManager.PlaySoundEffect(SoundKeys.WeaponUpgradeHold);
        // Read after the callback, so a new Init made there has already set it.
        if (_shouldPlayAnimation)
            renderTextureAnimator.Trigger(UpgradeKey);
        Delay.InRealTime(this, HapticDelay, Haptics.Medium);
    }

    protected override void OnWake() => Listen(cardButton.Clicked, OnNotEnoughCard);

    private void SellForMoney(bool isOn, int price)
    {
        upgradeButton.Object.Active = isOn;
        upgradeButton.Init(price, UpgradePurchaseCompleted, OnNotEnoughMoney);
        // Written even when the button is off, because Init keeps the price label on below the top
        // level, also when cards or an ad are asked for.
        priceText.Text = $"{price:n0}";
        if (isOn)
            upgradeButtonShiny.Play();
        else
            upgradeButtonShiny.Stop();
    }

    private void SellForAd(bool isOn)
    {
        // Ends a check that an earlier Init may have started, so it does not run on when this item
        // is sold another way. The check starts again below, once the button is bound to the
        // current placement.
        rewardedButton.StopCheck();
        rewardedButton.Object.Active = isOn;
        rewardedButton.Init(ShowUpgradeRewarded, _placementID);
        if (isOn)
            rewardedButton.StartCheck();
    }

    private void Complete(bool withAds)
    {
        // The transaction covers the callback alone and is closed before any effect starts, also
        // when the callback throws.
        using (SaveLoadManager.Transaction())
            _callBack?.Invoke(withAds);
        UpgradeCompleted();
    }

    private static void Refuse(string message)
    {
        LineInfoManager.Show(message, ToastSeconds);
        SoundManager.PlaySoundEffect(SoundKeys.UiError);
    }
}
