namespace Parapet.Publisher.Purchasing;

/// <summary>In-app purchases. Every purchase request ends in exactly one of PurchaseSucceeded and PurchaseFailed.</summary>
public interface IStoreFacade
{
    bool IsInitialized { get; }

    /// <summary>The catalogue. It is empty until the products have been retrieved.</summary>
    IReadOnlyList<Product> Products { get; }

    Signal Initialized { get; }
    Signal InitializeFailed { get; }
    Signal<IReadOnlyList<Product>> ProductsRetrieved { get; }

    /// <summary>Raised unasked after initialising, with the products; those that the player owns are marked active.</summary>
    Signal<IReadOnlyList<Product>> PurchasesRestored { get; }
    Signal<Product> PurchaseInitiated { get; }
    Signal<Product> PurchaseFinished { get; }
    Signal<Product> PurchaseSucceeded { get; }
    Signal<PurchaseError, Product> PurchaseFailed { get; }

    void Initialize();

    /// <summary>The product of that id, or null.</summary>
    Product? FindProduct(string id);

    /// <param name="showLoading">Whether the facade covers the screen with its own loading view until the purchase ends.</param>
    void Purchase(string sku, bool showLoading);
}
