/*
 * Ties one open offer to a button with its title, picture and countdown. Init must come before
 * Show, since the countdown looks the offer up by the key that Init stores. The clock runs only
 * between Show and Hide.
 */
namespace Parapet.Game.Arsenal.Offer;

/// <summary>An open offer's label on the mission page. Pressing it opens the offer's page.</summary>
public sealed class OfferLabelView : Component
{
    private OfferData? _offerData;

    public required OfferCountdown countdown;
    public required Button offerButton;
    public required Image offerLabelItem;
    public required Label headerText;
    public required OfferSystem offerSystem;

    public string OfferKey { get; private set; } = "";

    public void Init(OfferModel offerModel)
    {
        OfferKey = offerModel.offerKey;
        _offerData = offerSystem.config.Get(OfferKey);
        offerButton.Name = _offerData.title;
        offerLabelItem.Sprite = _offerData.offerIcon;
        UpdateView();
    }

    public void UpdateView() => headerText.Text = _offerData?.title ?? "";

    public void Show() => countdown.Show(OfferKey);

    public void Hide() => countdown.Stop();

    public void ClickOfferPageButton()
    {
        // A press before Init, or for a type without a page, does nothing. A page opened this way
        // can be closed at once.
        if (_offerData is not null)
            OfferPage.For(_offerData.offerType)?.Show(OfferKey, withCloseButton: true);
    }

    protected override void OnStart() => Listen(offerButton.Clicked, ClickOfferPageButton);
}
