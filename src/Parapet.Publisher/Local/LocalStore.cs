namespace Parapet.Publisher.Local;

/// <summary>A store that gives its goods away, and keeps receipts for those that are owned for good.</summary>
internal sealed class LocalStore(
    IReadOnlyList<Product> catalogue,
    Receipts receipts,
    Template<PurchaseSheet> sheet,
    ServiceCondition condition
) : IStoreFacade
{
    public bool IsInitialized { get; private set; }
    public IReadOnlyList<Product> Products { get; private set; } = [];

    public Signal Initialized { get; } = new();
    public Signal InitializeFailed { get; } = new();
    public Signal<IReadOnlyList<Product>> ProductsRetrieved { get; } = new();
    public Signal<IReadOnlyList<Product>> PurchasesRestored { get; } = new();
    public Signal<Product> PurchaseInitiated { get; } = new();
    public Signal<Product> PurchaseFinished { get; } = new();
    public Signal<Product> PurchaseSucceeded { get; } = new();
    public Signal<PurchaseError, Product> PurchaseFailed { get; } = new();

    public void Initialize() => condition.Answer(FinishInitializing);

    public Product? FindProduct(string id) => Products.FirstOrDefault(product => product.Id == id);

    // The sheet covers the screen from the request to the answer, whether or not a loading view is asked for.
    public void Purchase(string sku, bool showLoading)
    {
        if (FindProduct(sku) is not { } product)
        {
            condition.Answer(() => Finish(new(sku, sku, 0), PurchaseError.UnknownProduct));
            return;
        }

        PurchaseInitiated.Raise(product);
        if (condition.IsAvailable && !Sheet.IsAnyOpen)
            Ask(product, sheet.Build());
        else
            condition.Answer(() => Finish(product, PurchaseError.Unavailable));
    }

    private void FinishInitializing()
    {
        // Every price button asks for itself; one answer serves them all.
        if (IsInitialized)
            return;
        if (!condition.IsAvailable)
        {
            InitializeFailed.Raise();
            return;
        }
        ListProducts();
        IsInitialized = true;
        Initialized.Raise();
        ProductsRetrieved.Raise(Products);
        PurchasesRestored.Raise(Products);
    }

    private void ListProducts() =>
        Products = [.. catalogue.Select(product => product with { IsPurchaseActive = receipts.Has(product.Id) })];

    private void Ask(Product product, PurchaseSheet question) =>
        question.Show(
            product,
            onBuy: () =>
                condition.Answer(() =>
                {
                    question.Close();
                    Sell(product);
                }),
            onCancel: () => Finish(product, PurchaseError.Cancelled)
        );

    private void Sell(Product product)
    {
        if (!condition.IsWorking)
        {
            Finish(product, PurchaseError.Failed);
            return;
        }
        // The receipt comes first: should the process die before the game has saved, the goods can be restored.
        if (product.IsOwnedForGood)
            receipts.Add(product.Id);
        ListProducts();
        Finish(product with { IsPurchaseActive = product.IsOwnedForGood }, error: null);
    }

    private void Finish(Product product, PurchaseError? error)
    {
        if (error is { } reason)
            PurchaseFailed.Raise(reason, product);
        else
            PurchaseSucceeded.Raise(product);
        PurchaseFinished.Raise(product);
    }
}
