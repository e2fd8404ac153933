using static Parapet.Content.Balance.ChestKeys;

namespace Parapet.Content.Balance;

/// <summary>The time-limited offers. Each pops up after the win that opens it, clear of tutorials and the rating prompt.</summary>
public static class OfferCatalogue
{
    public const int LastChanceMinutes = 10;
    private const int Hour = 60;

    // A soldier's or a weapon's offer is not made to a player who has it already. A general pack gives its weapon,
    // and is made to all.
    // csharpier-ignore
    private static readonly Entry[] All =
    [
        //  key        title             price  missions  hours  crate    money  gold  goods
        new("starter", "Starter Pack",   1.99f, (8, 13),  24,    Medium,   5_000, 100,  General(WeaponId.Mamba)),
        new("breaker", "Heavy Hitter",   2.99f, (13, 18), 6,     Medium,   4_000, 80,   Soldier(SoldierId.Breaker)),
        new("phoenix", "Phoenix Rising", 4.99f, (18, 26), 12,    Large,    8_000, 160,  Weapon(WeaponId.Phoenix)),
        new("ghost",   "Night Stalker",  4.99f, (26, 32), 6,     Large,   10_000, 160,  Soldier(SoldierId.Ghost)),
        new("wyvern",  "Wyvern's Eye",   6.99f, (33, 42), 12,    Large,   12_000, 240,  Weapon(WeaponId.Wyvern)),
        new("veteran", "Veteran Pack",   7.99f, (42, 49), 24,    Large,   25_000, 400,  General(WeaponId.Cobra)),
    ];

    public static IEnumerable<Product> Products =>
        All.Select(entry => new Product(entry.ProductID, entry.Title, entry.Price, IsOwnedForGood: true));

    public static OfferConfig Build() => new() { offers = [.. All.Select(Offer)] };

    private static OfferData Offer(Entry entry) =>
        new()
        {
            offerKey = entry.Key,
            productID = entry.ProductID,
            offerType = entry.Goods.Type,
            title = entry.Title,
            offerIcon =
                entry.Goods.Type == OfferType.Agent
                    ? StoreArt.Of(entry.Goods.Soldier)
                    : StoreArt.Of(entry.Goods.Weapon),
            agentIndex = (int)entry.Goods.Soldier,
            weaponIndex = (int)entry.Goods.Weapon,
            chestKey = entry.Chest,
            money = entry.Money,
            gold = entry.Gold,
            startIndex = entry.Missions.OpenedBy,
            endIndex = entry.Missions.Last,
            duration = entry.Hours * Hour,
        };

    private static Goods Weapon(WeaponId weapon) => new(OfferType.Weapon, weapon, default);

    private static Goods General(WeaponId weapon) => new(OfferType.Both, weapon, default);

    private static Goods Soldier(SoldierId soldier) => new(OfferType.Agent, default, soldier);

    private sealed record Entry(
        string Key,
        string Title,
        float Price,
        (int OpenedBy, int Last) Missions,
        int Hours,
        string Chest,
        int Money,
        int Gold,
        Goods Goods
    )
    {
        public string ProductID => $"game.parapet.pack.{Key}";
    }

    private readonly record struct Goods(OfferType Type, WeaponId Weapon, SoldierId Soldier);
}
