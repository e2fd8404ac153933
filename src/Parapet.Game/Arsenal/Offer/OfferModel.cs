/*
 * Pairs an offer's key with the moment it expires.
 */
namespace Parapet.Game.Arsenal.Offer;

/// <summary>An open offer.</summary>
public sealed class OfferModel
{
    public string offerKey = "";
    public DateTimeOffset expireDate;
}
