/*
 * Fills one panel from an offer's data, looking up the item's name and the chest's picture by
 * index and key.
 */
namespace Parapet.Game.Arsenal.Offer;

/// <summary>Pictures and names all that an offer grants.</summary>
public sealed class OfferBundlePanel : Component
{
    public required Image chestImage;
    public required Label offerItemNameText;
    public required Image offerImage;
    public required Label moneyText;
    public required Label goldText;
    public required WeaponModelValueList weaponModels;
    public required AgentModelValueList agentModels;
    public required ChestConfig chestConfig;

    public void Show(OfferData offerData)
    {
        offerImage.Sprite = offerData.offerIcon;
        // Only the index that belongs to the offer's type is read; every type but Agent is named
        // from the weapons.
        offerItemNameText.Text =
            offerData.offerType == OfferType.Agent
                ? agentModels[offerData.agentIndex].name
                : weaponModels[offerData.weaponIndex].name;
        // A chest key that isn't in the config leaves the picture empty.
        chestImage.Sprite = chestConfig.Find(offerData.chestKey)?.icon;
        moneyText.Text = $"{offerData.money:n0}";
        goldText.Text = $"{offerData.gold:n0}";
    }
}
