namespace Parapet.Game.Arsenal.Offer;

/// <summary>An older store row that sells an offer on the spot. The store page clears away any that it finds.</summary>
public sealed class StoreOfferBundleItem : Component
{
    private Action<Product>? _onTake;

    public required Label headerText;
    public required OfferItem offerItem;
    public required OfferSystem offerSystem;

    /// <summary>Its parent is the info box.</summary>
    public required Label outSaleInfo;

    /// <summary>The offer can no longer be bought.</summary>
    public bool legacy;

    /// <summary>The offer's key.</summary>
    public string OfferIndex { get; private set; } = "";

    public void Init(string offerKey, Action<Product> onTake)
    {
        (OfferIndex, _onTake) = (offerKey, onTake);
        headerText.Text = offerSystem.config.Get(offerKey).title;
        outSaleInfo.Parent?.Active = false;
        legacy = false;
    }

    public void Show() =>
        offerItem.Show(OfferIndex, offerSystem.config.Get(OfferIndex), product => _onTake?.Invoke(product));

    public void Hide() => offerItem.Hide();

    public void SetTimeOut() => EndSale("Offer Time Expired!");

    public void SetOwned() => EndSale("Owned");

    private void EndSale(string reason)
    {
        outSaleInfo.Text = reason;
        outSaleInfo.Parent?.Active = true;
        offerItem.Hide();
        legacy = true;
    }
}
