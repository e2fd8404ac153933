/*
 * Fills a pack's row and leaves the buying to ProductItem and the callback.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>The store row of a money pack.</summary>
public class CurrencyProductItem : Component
{
    public required Label amountText;
    public required Image iconImage;
    public required ProductItem productItem;

    /// <summary>
    /// Kept so that StorePage can match a bought product to its row and read the amount.
    /// </summary>
    public CurrencyPacketData? Pack { get; private set; }

    public void Init(CurrencyPacketData data, Action<Product> onTake)
    {
        Pack = data;
        amountText.Text = $"{data.amount:n0}";
        iconImage.Sprite = data.icon;
        productItem.Init(data.productKey, isOwned: false, onTake);
    }
}
