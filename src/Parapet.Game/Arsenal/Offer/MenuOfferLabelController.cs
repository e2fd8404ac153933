/*
 * Holds one label for each open offer, following the list of open offers as it gains and loses
 * entries. OnStart first subscribes to the list, then adds labels for the offers already in it,
 * which raise no event of their own. The mission page's show and hide events start and stop the
 * countdowns of the labels.
 */
namespace Parapet.Game.Arsenal.Offer;

/// <summary>Keeps the mission page's offer labels and its no-ads button in step with what is on sale.</summary>
public sealed class MenuOfferLabelController : Component
{
    private readonly List<OfferLabelView> _labels = [];

    public required OfferSystem offerSystem;
    public required OfferModelValueList availableOffers;
    public required Template<OfferLabelView> weaponLabelTemplate;
    public required Template<OfferLabelView> agentLabelTemplate;
    public required NoAdsProductItem noAdsButton;
    public required Variable<bool> hasNoAds;

    public void AddOfferLabel(OfferModel offerModel)
    {
        // Offers of any type but Weapon get the agent label. An offer key missing from the config
        // throws here.
        bool isWeapon = offerSystem.config.Get(offerModel.offerKey).offerType == OfferType.Weapon;
        var label = (isWeapon ? weaponLabelTemplate : agentLabelTemplate).Spawn(Object);
        label.Init(offerModel);
        _labels.Add(label);
    }

    public void RemoveOfferLabel(OfferModel offerModel)
    {
        // Matches by key, not by object, and does nothing when the offer has no label.
        if (_labels.Find(label => label.OfferKey == offerModel.offerKey) is not { } label)
            return;
        _labels.Remove(label);
        label.Object.Destroy();
    }

    public void OnShow() => _labels.ForEach(label => label.Show());

    public void OnHide() => _labels.ForEach(label => label.Hide());

    public void OnHasNoAdsChanged(bool isOwned) => noAdsButton.Object.Active = !isOwned;

    protected override void OnStart()
    {
        if (PanelManager.Get(PageKeys.MissionPage) is { } mainMenu)
        {
            Listen(mainMenu.onShow, OnShow);
            Listen(mainMenu.onHide, OnHide);
        }
        Listen(availableOffers.Added, AddOfferLabel);
        Listen(availableOffers.Removed, RemoveOfferLabel);
        Listen(hasNoAds.Changed, OnHasNoAdsChanged);
        noAdsButton.Init();
        foreach (var offer in availableOffers)
            AddOfferLabel(offer);
    }
}
