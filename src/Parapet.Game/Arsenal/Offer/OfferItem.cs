namespace Parapet.Game.Arsenal.Offer;

/// <summary>The buy block of an offer page: the pack's picture, its countdown and its price.</summary>
public sealed class OfferItem : Component
{
    private OfferBundlePanel? _currentPanel;

    public required OfferCountdown countdown;
    public required Widget panelParent;
    public required ProductItem productItem;
    public required Template<OfferBundlePanel> panelTemplate;

    public void Show(string offerKey, OfferData offerData, Action<Product> onTake)
    {
        productItem.Init(offerData.productID, isOwned: false, onTake);
        FindOfferPanel().Show(offerData);
        countdown.Show(offerKey);
    }

    public void Hide() => countdown.Stop();

    /// <summary>Swaps the bundle panel for a fresh one.</summary>
    public OfferBundlePanel FindOfferPanel()
    {
        _currentPanel?.Object.Destroy();
        return _currentPanel = panelTemplate.Spawn(panelParent);
    }
}
