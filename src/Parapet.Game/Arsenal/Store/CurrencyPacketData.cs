namespace Parapet.Game.Arsenal.Store;

/// <summary>A pack of money or gold that the store sells.</summary>
public sealed class CurrencyPacketData
{
    public required string productKey;
    public required string name;
    public required int amount;
    public int bonusPercent;
    public required Sprite icon;
}
