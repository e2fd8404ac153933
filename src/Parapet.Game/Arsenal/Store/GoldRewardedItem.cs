/*
 * Gives the base class's ad reward the gold balance and, by reference, the store system's gold
 * cooldown.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>Free gold for an ad.</summary>
public sealed class GoldRewardedItem() : CurrencyRewardedItem("free_gold", "FREE GOLD", LootData.Type.Gold)
{
    public required Variable<int> goldCurrency;

    protected override Variable<int> Balance => goldCurrency;
    protected override ref DateTimeOffset RewardTime => ref storeSystem.goldRewardTime;
}
