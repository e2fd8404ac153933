namespace Parapet.Game.Arsenal.Store;

/// <summary>The packs of one currency, smallest first.</summary>
public sealed class CurrencyPacketDataValueList(params IEnumerable<CurrencyPacketData> items)
    : ValueList<CurrencyPacketData>(items)
{
    public CurrencyPacketData? FindProduct(string productID) => Find(pack => pack.productKey == productID);
}
