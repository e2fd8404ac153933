namespace Parapet.Publisher.Local.Sheets;

/// <summary>Asks whether to buy a product. Its look says plainly that no real money is charged.</summary>
public sealed class PurchaseSheet : Sheet
{
    public required Label titleLabel;
    public required Label priceLabel;
    public required Button buyButton;
    public required Button cancelButton;

    /// <summary>Takes the place of the two buttons while the store answers.</summary>
    public required SceneObject waiting;

    /// <summary>Cancel closes the sheet. After Buy it stays up until the store closes it.</summary>
    internal void Show(Product product, Action onBuy, Action onCancel)
    {
        titleLabel.Term = product.Title;
        priceLabel.Text = $"{product.Price:n2} {product.CurrencyCode}";
        waiting.Active = false;
        Open();
        Listen(buyButton.Clicked, Buy);
        Listen(cancelButton.Clicked, Cancel);

        void Buy()
        {
            buyButton.Active = cancelButton.Active = false;
            waiting.Active = true;
            onBuy();
        }

        void Cancel()
        {
            Close();
            onCancel();
        }
    }
}
