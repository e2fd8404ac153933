/*
 * Holds the store's real-money goods and the amounts and waits of its free gifts. Two private
 * tables of packs feed two outputs: All lists id, title and price for purchase, while MoneyPacks
 * and GoldPacks describe the same packs for display. Both take the id from the same row, which
 * ties a pack on show to the product that is bought.
 */
namespace Parapet.Content.Balance;

/// <summary>
/// All that the store sells for real money, and what it gives away. A product's id carries the marker of its kind
/// ("cash", "gold", "pack" or "noads") and no other.
/// </summary>
public static class ProductCatalogue
{
    public const string NoAdsID = "game.parapet.purchases.default.noads1";

    /// <summary>
    /// Free waits are in seconds, unlike the offers' durations, which OfferCatalogue gives in
    /// minutes.
    /// </summary>
    public const int FreeChestSeconds = 5 * 60;
    public const int FreeMoney = 400;
    public const int FreeMoneySeconds = 10 * 60;

    // Smallest first.
    private static readonly Pack[] Money =
    [
        new("game.parapet.cash1", "Handful of Cash", Amount: 3_000, BonusPercent: 0, Price: 0.99f),
        new("game.parapet.cash2", "Stack of Cash", Amount: 10_000, BonusPercent: 10, Price: 2.99f),
        new("game.parapet.cash3", "Pile of Cash", Amount: 26_000, BonusPercent: 25, Price: 6.99f),
        new("game.parapet.cash4", "Mountain of Cash", Amount: 67_500, BonusPercent: 50, Price: 14.99f),
    ];

    /// <summary>
    /// Amounts already include the bonus, roughly: at the first pack's rate 2.99 buys 80 * 2.99 /
    /// 0.99, about 242, and 10% more makes 266, rounded to 270. Adjust amount, percent and price
    /// together.
    /// </summary>
    private static readonly Pack[] Gold =
    [
        new("game.parapet.gold1", "Bar of Gold", Amount: 80, BonusPercent: 0, Price: 0.99f),
        new("game.parapet.gold2", "Stack of Gold", Amount: 270, BonusPercent: 10, Price: 2.99f),
        new("game.parapet.gold3", "Pile of Gold", Amount: 700, BonusPercent: 25, Price: 6.99f),
        new("game.parapet.gold4", "Vault of Gold", Amount: 1_800, BonusPercent: 50, Price: 14.99f),
    ];

    /// <summary>
    /// Each read builds a new list. Offer ids end in the offer's key, so a new key must not contain
    /// another kind's marker, such as "gold".
    /// </summary>
    public static IReadOnlyList<Product> All =>
        [
            new(NoAdsID, "No Ads", 3.99f, IsOwnedForGood: true),
            .. Money.Concat(Gold).Select(pack => new Product(pack.Id, pack.Name, pack.Price)),
            .. OfferCatalogue.Products,
        ];

    public static CurrencyPacketDataValueList MoneyPacks() => Packs(Money, Treasure.Coins);

    public static CurrencyPacketDataValueList GoldPacks() => Packs(Gold, Treasure.GoldBars);

    /// <summary>
    /// A pack's position, from 0, picks its icon, so a row out of order would show the wrong size
    /// of pile.
    /// </summary>
    private static CurrencyPacketDataValueList Packs(Pack[] packs, Func<int, Sprite> pileOfSize) =>
        new(
            packs.Select(
                (pack, size) =>
                    new CurrencyPacketData
                    {
                        productKey = pack.Id,
                        name = pack.Name,
                        amount = pack.Amount,
                        bonusPercent = pack.BonusPercent,
                        icon = pileOfSize(size),
                    }
            )
        );

    private sealed record Pack(string Id, string Name, int Amount, int BonusPercent, float Price);
}
