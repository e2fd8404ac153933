/*
 * Gives the base class's ad reward the money balance and, by reference, the store system's money
 * cooldown.
 */
namespace Parapet.Game.Arsenal.Store;

/// <summary>Free money for an ad.</summary>
public sealed class CoinCurrencyRewardedItem() : CurrencyRewardedItem("free_cash", "FREE CASH", LootData.Type.Money)
{
    public required Variable<int> playerMoney;

    protected override Variable<int> Balance => playerMoney;
    protected override ref DateTimeOffset RewardTime => ref storeSystem.moneyRewardTime;
}
