using static Parapet.Content.Balance.ChestKeys;
using static Parapet.Content.Rewards.CrateStyle;

namespace Parapet.Content.Balance;

/// <summary>The crates, one row each: how they look, what they hold, and what the store asks in gold.</summary>
public static class ChestCatalogue
{
    private static readonly ChestCardConfig[] FourKinds = [new(30, 50), new(25, 40), new(20, 35), new(15, 30)];

    // csharpier-ignore
    private static readonly ChestCardConfig[] FiveKinds =
        [new(30, 50), new(25, 40), new(20, 35), new(20, 35), new(15, 30)];

    // A rolled crate deals its cards among as many kinds as it has weights, each kind's weight drawn from its range.
    // csharpier-ignore
    private static readonly Rolled[] Sold =
    [
        //  key     looks   sold as         gold  cards  money           weight of each kind of card
        new(Small,  Supply, "Supply Crate",   30,    28, (150, 350),     FourKinds),
        new(Medium, Combat, "Combat Crate",   75,    65, (600, 1_100),   FiveKinds),
        new(Large,  Elite,  "Elite Crate",   160,   140, (1_800, 3_000), FiveKinds),
    ];

    // Each of these must cover the price and the cards of the upgrade that its tutorial points at.
    // csharpier-ignore
    private static readonly Fixed[] Given =
    [
        //  key       looks   money  cards
        new(Tutorial, Supply, 300,   [Cards(WeaponId.Viper, 7), Cards(WeaponId.Heron, 2)]),
        new(Recruit,  Combat, 600,   [Cards(SoldierId.Ranger, 7), Cards(WeaponId.Heron, 4), Cards(WeaponId.Bison, 4)]),
    ];

    /// <summary>Each crate's key, which is also the path of its model, and its looks.</summary>
    public static IEnumerable<(string Key, CrateStyle Looks)> Looks =>
        [.. Sold.Select(crate => (crate.Key, crate.Looks)), .. Given.Select(crate => (crate.Key, crate.Looks))];

    public static ChestConfig Build() => new() { models = [.. Sold.Select(Model), .. Given.Select(Model)] };

    public static ChestProductDataValueList ForSale() =>
        new(
            Sold.Select(crate => new ChestProductData
            {
                chestKey = crate.Key,
                chestName = crate.Name,
                chestPrice = crate.Gold,
            })
        );

    private static ChestModel Model(Rolled crate) =>
        new()
        {
            key = crate.Key,
            icon = CrateTemplates.Icon(crate.Key),
            cardCount = crate.Cards,
            minMoney = crate.Money.From,
            maxMoney = crate.Money.Below,
            cardConfig = [.. crate.Weights],
        };

    private static ChestModel Model(Fixed crate) =>
        new()
        {
            key = crate.Key,
            icon = CrateTemplates.Icon(crate.Key),
            useFixResult = true,
            fixResult = new()
            {
                key = crate.Key,
                money = crate.Money,
                cards =
                [
                    .. crate.Cards.Select(card => new ChestCardInfo
                    {
                        type = card.Type,
                        index = card.Index,
                        amount = card.Amount,
                    }),
                ],
            },
        };

    private static (ChestCardInfo.Type Type, int Index, int Amount) Cards(WeaponId weapon, int amount) =>
        (ChestCardInfo.Type.Weapon, (int)weapon, amount);

    private static (ChestCardInfo.Type Type, int Index, int Amount) Cards(SoldierId soldier, int amount) =>
        (ChestCardInfo.Type.Agent, (int)soldier, amount);

    /// <param name="Money">The money is drawn from this range, without its upper end.</param>
    private sealed record Rolled(
        string Key,
        CrateStyle Looks,
        string Name,
        int Gold,
        int Cards,
        (int From, int Below) Money,
        ChestCardConfig[] Weights
    );

    private sealed record Fixed(
        string Key,
        CrateStyle Looks,
        int Money,
        (ChestCardInfo.Type Type, int Index, int Amount)[] Cards
    );
}
