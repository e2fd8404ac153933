namespace Parapet.Game.Arsenal.Chest;

/// <summary>A crate that the store sells for gold.</summary>
public sealed class ChestProductData
{
    public required string chestKey;
    public required string chestName;
    public required int chestPrice;
}
