namespace Parapet.Content.Balance;

/// <summary>What the crates hold, and what the store asks for them in gold.</summary>
public static class ChestCatalogue
{
    public static ChestConfig Build() =>
        new()
        {
            models =
            [
                Rolled(
                    ChestKeys.Small,
                    cards: 28,
                    money: (150, 350),
                    weights: [new(30, 50), new(25, 40), new(20, 35), new(15, 30)]
                ),
                Rolled(
                    ChestKeys.Medium,
                    cards: 65,
                    money: (600, 1_100),
                    weights: [new(30, 50), new(25, 40), new(20, 35), new(20, 35), new(15, 30)]
                ),
                Rolled(
                    ChestKeys.Large,
                    cards: 140,
                    money: (1_800, 3_000),
                    weights: [new(30, 50), new(25, 40), new(20, 35), new(20, 35), new(15, 30)]
                ),
                // Each of these two must cover the price and the cards of the upgrade that its tutorial points at.
                Fixed(ChestKeys.Tutorial, money: 300, Cards(WeaponId.Viper, 7), Cards(WeaponId.Heron, 2)),
                Fixed(
                    ChestKeys.Recruit,
                    money: 600,
                    Cards(SoldierId.Ranger, 7),
                    Cards(WeaponId.Heron, 4),
                    Cards(WeaponId.Bison, 4)
                ),
            ],
        };

    public static ChestProductDataValueList ForSale() =>
        new(
            new ChestProductData
            {
                chestKey = ChestKeys.Small,
                chestName = "Supply Crate",
                chestPrice = 30,
            },
            new ChestProductData
            {
                chestKey = ChestKeys.Medium,
                chestName = "Combat Crate",
                chestPrice = 75,
            },
            new ChestProductData
            {
                chestKey = ChestKeys.Large,
                chestName = "Elite Crate",
                chestPrice = 160,
            }
        );

    /// <param name="weights">One range for each kind of card in the crate.</param>
    private static ChestModel Rolled(
        string key,
        int cards,
        (int From, int Below) money,
        List<ChestCardConfig> weights
    ) =>
        new()
        {
            key = key,
            icon = CrateTemplates.Icon(key),
            cardCount = cards,
            minMoney = money.From,
            maxMoney = money.Below,
            cardConfig = weights,
        };

    private static ChestModel Fixed(string key, int money, params List<ChestCardInfo> cards) =>
        new()
        {
            key = key,
            icon = CrateTemplates.Icon(key),
            useFixResult = true,
            fixResult = new()
            {
                key = key,
                money = money,
                cards = cards,
            },
        };

    private static ChestCardInfo Cards(WeaponId weapon, int amount) =>
        new()
        {
            type = ChestCardInfo.Type.Weapon,
            index = (int)weapon,
            amount = amount,
        };

    private static ChestCardInfo Cards(SoldierId soldier, int amount) =>
        new()
        {
            type = ChestCardInfo.Type.Agent,
            index = (int)soldier,
            amount = amount,
        };
}
