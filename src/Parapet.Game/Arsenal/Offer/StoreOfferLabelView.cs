/*
 * Fills a weapon offer's store row from the offer config, the weapon models and the chest config.
 * Init must come first, since it stores the key that Show and OnTake look up later. StorePage then
 * calls Show and Hide as the page opens and closes.
 */
namespace Parapet.Game.Arsenal.Offer;

/// <summary>A weapon offer's row in the store. Its price button leads to the offer's page.</summary>
public sealed class StoreOfferLabelView : Component
{
    public required Label headerText;
    public required Label weaponNameText;
    public required Image weaponIcon;
    public required Image chestIcon;
    public required OfferCountdown countdown;
    public required ProductItem productItem;
    public required OfferSystem offerSystem;
    public required WeaponModelValueList weaponModels;
    public required ChestConfig chestConfig;

    public string OfferKey { get; private set; } = "";

    public void Init(string offerKey)
    {
        OfferKey = offerKey;
        var offer = offerSystem.config.Get(offerKey);
        headerText.Text = offer.title;
        weaponIcon.Sprite = offer.offerIcon;
        weaponNameText.Text = weaponModels[offer.weaponIndex].name;
        // An offer whose chest is not found gets no chest icon.
        chestIcon.Sprite = chestConfig.Find(offer.chestKey)?.icon;
        productItem.Init(offer.productID, isOwned: false, OnTake);
        countdown.Show(offerKey);
    }

    /// <summary>
    /// Deactivating the row ended its countdown, so it has to be started again here.
    /// </summary>
    public void Show()
    {
        Object.Active = true;
        countdown.Show(OfferKey);
    }

    /// <summary>Deactivating the row also ends its countdown.</summary>
    public void Hide() => Object.Active = false;

    /// <summary>
    /// Nothing is bought here: the product is ignored, and the offer's type picks the page that
    /// opens.
    /// </summary>
    public void OnTake(Product product) =>
        OfferPage.For(offerSystem.config.Get(OfferKey).offerType)?.Show(OfferKey, withCloseButton: true);
}
