namespace Parapet.Game.Arsenal.Offer;

/// <summary>The open offers, in the order they opened.</summary>
public sealed class OfferModelValueList : ValueList<OfferModel>;
