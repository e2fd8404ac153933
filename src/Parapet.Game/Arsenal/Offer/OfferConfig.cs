namespace Parapet.Game.Arsenal.Offer;

/// <summary>The configured offers. Wherever one is looked up, the first match wins.</summary>
public sealed class OfferConfig
{
    public required List<OfferData> offers;

    public OfferData? Find(string offerKey) => offers.Find(offer => offer.offerKey == offerKey);

    public OfferData Get(string offerKey) =>
        Find(offerKey) ?? throw new InvalidOperationException($"There is no offer \"{offerKey}\".");

    public OfferData? FindProduct(string productID) =>
        offers.Find(offer => offer.productID == productID || offer.oldProductID == productID);
}
