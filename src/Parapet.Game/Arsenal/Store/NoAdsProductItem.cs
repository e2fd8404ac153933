/*
 * Offers the no-ads product while it is not owned, and marks the row as purchased once it is. An
 * owner's row is hidden before any product is bound.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>Sells no-ads, in the store and on the mission page.</summary>
public sealed class NoAdsProductItem : Component
{
    public required StoreSystem storeSystem;
    public required Variable<bool> hasNoAds;
    public required ProductItem productItem;
    public required Label priceText;
    public required Shine rowShiny;

    public void Init()
    {
        Object.Active = !hasNoAds.Value;
        if (hasNoAds.Value)
            return;
        Listen(hasNoAds.Changed, SetOwnedIf);
        productItem.Init(
            storeSystem.noAdsProductID,
            isOwned: false,
            product => storeSystem.TakeNoAds(product, SetOwnedIf)
        );
    }

    public void SetOwned()
    {
        productItem.SetOwned();
        priceText.Text = "PURCHASED";
        rowShiny.Stop();
    }

    /// <summary>
    /// Serves both the variable's change and the purchase callback; a false from either leaves the
    /// row as it is.
    /// </summary>
    private void SetOwnedIf(bool isOwned)
    {
        if (isOwned)
            SetOwned();
    }
}
