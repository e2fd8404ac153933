namespace Parapet.Publisher.Purchasing;

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseError
{
    Cancelled,
    UnknownProduct,
    Unavailable,
    Failed,
}
