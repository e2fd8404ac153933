namespace Parapet.Game.Arsenal.Chest;

/// <summary>The crates for sale, in display order.</summary>
public sealed class ChestProductDataValueList(params IEnumerable<ChestProductData> items)
    : ValueList<ChestProductData>(items);
