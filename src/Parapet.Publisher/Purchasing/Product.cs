namespace Parapet.Publisher.Purchasing;

/// <summary>Something that the store facade sells.</summary>
/// <param name="Title">What the purchase sheet calls it: a term.</param>
/// <param name="IsOwnedForGood">Whether buying it leaves a receipt, by which it can be restored.</param>
public sealed record Product(string Id, string Title, float Price, bool IsOwnedForGood = false)
{
    public string Sku => Id;

    /// <summary>By ISO 4217.</summary>
    public string CurrencyCode { get; init; } = "USD";

    /// <summary>Whether the player owns it.</summary>
    public bool IsPurchaseActive { get; init; }
}
