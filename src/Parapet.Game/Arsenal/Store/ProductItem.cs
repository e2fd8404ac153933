/*
 * Connects a price button to the publisher kit's store facade. Init shows a placeholder and
 * disables the button, then binds the product at once or when the facade reports its products. A
 * click passes the bound product to the caller's action, which does the actual buying.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>The price button of one in-app product. It stays dead until the store facade knows the product.</summary>
public sealed class ProductItem : Component
{
    private const string UnknownPrice = "....";
    private const int OldPriceFactor = 3;

    private Action<Product>? _onTakeAction;
    private Product? _product;

    public required Button takeButton;
    public SceneObject? ownedInfo;

    /// <summary>Whether a higher, crossed-out price is shown as well.</summary>
    public bool useOldPrice = true;
    public Label? oldPriceText;
    public required Label priceText;

    public string ProductID { get; private set; } = "";
    public bool IsOwned { get; private set; }

    private static IStoreFacade Facade => PublisherKit.Current.Store;

    public void Init(string productID, bool isOwned, Action<Product> onTake)
    {
        (ProductID, IsOwned, _onTakeAction, _product) = (productID, isOwned, onTake, null);
        ShowPrices(UnknownPrice, UnknownPrice);
        takeButton.Name = productID;
        takeButton.Interactable = false;
        // Init may run again on the same row, and a leftover subscription would then bind twice.
        Facade.ProductsRetrieved.Remove(OnProductsRetrieved);
        if (Facade.IsInitialized && Facade.Products.Count > 0)
        {
            BindProduct();
            return;
        }
        // Subscribing comes before Initialize, so that an answer given during that call is not
        // missed.
        Listen(Facade.ProductsRetrieved, OnProductsRetrieved);
        Facade.Initialize();
    }

    /// <summary>
    /// Works once and then unsubscribes. The list is ignored, as BindProduct asks the facade by id.
    /// </summary>
    public void OnProductsRetrieved(IReadOnlyList<Product> products)
    {
        Facade.ProductsRetrieved.Remove(OnProductsRetrieved);
        BindProduct();
    }

    /// <summary>
    /// An unknown id returns early, which leaves the placeholder price and the disabled button.
    /// </summary>
    public void BindProduct()
    {
        _product = Facade.FindProduct(ProductID);
        if (_product is null)
            return;
        takeButton.Interactable = true;
        // As a decimal, three times 4.99 is 14.97 and nothing more.
        decimal price = (decimal)_product.Price;
        ShowPrices(Format(price, _product.CurrencyCode), Format(price * OldPriceFactor, _product.CurrencyCode));
        if (IsOwned)
            SetOwned();
    }

    /// <summary>
    /// The button is not disabled, so that a click can still tell the player that the product is
    /// owned.
    /// </summary>
    public void SetOwned()
    {
        IsOwned = true;
        ownedInfo?.Active = true;
    }

    public void OnTakeClick()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        if (IsOwned)
            LineInfoManager.Show(Terms.Translate("product_already_owned"), 1);
        else if (_product is not null)
            _onTakeAction?.Invoke(_product);
    }

    /// <summary>
    /// A USD price of 1234.5 becomes $1,234.50 in every culture. Other currencies put the code
    /// before the plain number, as in EUR4.99.
    /// </summary>
    public static string Format(decimal price, string currencyCode) =>
        currencyCode == "USD" ? FormattableString.Invariant($"${price:n2}") : $"{currencyCode}{price}";

    protected override void OnWake() => Listen(takeButton.Clicked, OnTakeClick);

    private void ShowPrices(string price, string oldPrice)
    {
        priceText.Text = price;
        if (useOldPrice)
            oldPriceText?.Text = oldPrice;
    }
}
