namespace Parapet.Game.Arsenal.Store;

/// <summary>The store row of a gold pack.</summary>
public sealed class GoldProductItem : CurrencyProductItem;
