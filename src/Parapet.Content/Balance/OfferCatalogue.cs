namespace Parapet.Content.Balance;

/// <summary>The time-limited offers. Each pops up after the win that opens it, clear of tutorials and the rating prompt.</summary>
public static class OfferCatalogue
{
    public const int LastChanceMinutes = 10;
    private const int Hour = 60;

    private static readonly Entry[] All =
    [
        new(
            "starter",
            "Starter Pack",
            Price: 1.99f,
            Missions: (8, 13),
            Minutes: 24 * Hour,
            ChestKeys.Medium,
            Money: 5_000,
            Gold: 100
        )
        {
            Weapon = WeaponId.Mamba,
            IsGeneral = true,
        },
        new(
            "breaker",
            "Heavy Hitter",
            Price: 2.99f,
            Missions: (13, 18),
            Minutes: 6 * Hour,
            ChestKeys.Medium,
            Money: 4_000,
            Gold: 80
        )
        {
            Soldier = SoldierId.Breaker,
        },
        new(
            "phoenix",
            "Phoenix Rising",
            Price: 4.99f,
            Missions: (18, 26),
            Minutes: 12 * Hour,
            ChestKeys.Large,
            Money: 8_000,
            Gold: 160
        )
        {
            Weapon = WeaponId.Phoenix,
        },
        new(
            "ghost",
            "Night Stalker",
            Price: 4.99f,
            Missions: (26, 32),
            Minutes: 6 * Hour,
            ChestKeys.Large,
            Money: 10_000,
            Gold: 160
        )
        {
            Soldier = SoldierId.Ghost,
        },
        new(
            "wyvern",
            "Wyvern's Eye",
            Price: 6.99f,
            Missions: (33, 42),
            Minutes: 12 * Hour,
            ChestKeys.Large,
            Money: 12_000,
            Gold: 240
        )
        {
            Weapon = WeaponId.Wyvern,
        },
        new(
            "veteran",
            "Veteran Pack",
            Price: 7.99f,
            Missions: (42, 49),
            Minutes: 24 * Hour,
            ChestKeys.Large,
            Money: 25_000,
            Gold: 400
        )
        {
            Weapon = WeaponId.Cobra,
            IsGeneral = true,
        },
    ];

    public static IEnumerable<Product> Products =>
        All.Select(entry => new Product(entry.ProductID, entry.Title, entry.Price, IsOwnedForGood: true));

    public static OfferConfig Build() => new() { offers = [.. All.Select(Offer)] };

    private static OfferData Offer(Entry entry) =>
        new()
        {
            offerKey = entry.Key,
            productID = entry.ProductID,
            offerType =
                entry.Soldier is not null ? OfferType.Agent
                : entry.IsGeneral ? OfferType.Both
                : OfferType.Weapon,
            title = entry.Title,
            offerIcon = entry.Soldier is { } soldier ? StoreArt.Of(soldier) : StoreArt.Of(entry.Weapon),
            agentIndex = (int)entry.Soldier.GetValueOrDefault(),
            weaponIndex = (int)entry.Weapon,
            chestKey = entry.Chest,
            money = entry.Money,
            gold = entry.Gold,
            startIndex = entry.Missions.OpenedBy,
            endIndex = entry.Missions.Last,
            duration = entry.Minutes,
        };

    private sealed record Entry(
        string Key,
        string Title,
        float Price,
        (int OpenedBy, int Last) Missions,
        int Minutes,
        string Chest,
        int Money,
        int Gold
    )
    {
        public WeaponId Weapon { get; init; }
        public SoldierId? Soldier { get; init; }

        /// <summary>Offered also to a player who owns its weapon.</summary>
        public bool IsGeneral { get; init; }

        public string ProductID => $"game.parapet.pack.{Key}";
    }
}
