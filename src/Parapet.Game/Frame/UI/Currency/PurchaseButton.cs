/*
 * Takes the price from the balance, starts that currency's counter and runs the purchase callback,
 * all within one save transaction; a balance that is too low runs the other callback and changes
 * nothing.
 */
namespace Parapet.Game.Frame.UI.Currency;

/// <summary>The price button of anything that is bought with money or gold.</summary>
public sealed class PurchaseButton : Component
{
    private const float CountSeconds = 0.5f;

    public required Variable<int> currency;
    public required CurrencyType type;
    public required Label priceLabel;

    private Action? _onPurchaseComplete;
    private Action? _onNotEnough;

    public int ItemPrice { get; private set; }
    public Button Button => (Button)Object;

    public void Init(int price, Action? onPurchaseComplete = null, Action? onNotEnough = null)
    {
        ItemPrice = price;
        priceLabel.Text = $"{price:n0}";
        _onPurchaseComplete = onPurchaseComplete;
        _onNotEnough = onNotEnough;
    }

    public void OnButtonClick()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        // A balance equal to the price is enough: 500 against 500 buys, and leaves 0.
        if (currency.Value < ItemPrice)
        {
            _onNotEnough?.Invoke();
            return;
        }

        using (SaveLoadManager.Transaction())
        {
            currency.Value -= ItemPrice;
            // Comes after the charge, since the counter reads its currency only when told to fill.
            var counters = PanelManager.Require<CurrencyView>();
            (type == CurrencyType.Gold ? counters.goldView : counters.moneyView).Fill(false, CountSeconds, 0);
            _onPurchaseComplete?.Invoke();
        }
    }

    protected override void OnStart() => Listen(Button.Clicked, OnButtonClick);
}
