using static Parapet.Game.Arsenal.Agent.AgentModel.PresentationEquipment;

namespace Parapet.Content.Balance;

/// <summary>The soldiers: what they cost in money, and how they grow from level 1 to the highest.</summary>
public static class SoldierCatalogue
{
    public const int Levels = 15;

    /// <summary>The mission index from which the Soldier tab is open. The recruit crate comes just before.</summary>
    public const int StartMission = 7;

    public const int UpgradePriceStep = 150;

    /// <summary>An upgrade takes these cards, and <see cref="CardsPerLevel"/> more for each level that the soldier has.</summary>
    public const int BaseCards = 2;
    public const int CardsPerLevel = 1;

    // In the order of SoldierId. No value may lie below the starting soldier's, where the page's bars begin.
    private static readonly Soldier[] All =
    [
        new(
            SoldierId.Ranger,
            Price: 0,
            FirstUpgrade: 400,
            Smg,
            Health: new(140, 8),
            Reload: new(100, 2),
            Stability: new(26, 2)
        ),
        // Fast hands, little armour.
        new(
            SoldierId.Scout,
            Price: 3_000,
            FirstUpgrade: 500,
            Smg,
            Health: new(200, 8),
            Reload: new(130, 3),
            Stability: new(32, 2)
        ),
        // Takes a beating, and his time.
        new(
            SoldierId.Breaker,
            Price: 7_000,
            FirstUpgrade: 700,
            Smg,
            Health: new(285, 12),
            Reload: new(95, 2),
            Stability: new(44, 2)
        ),
        // The steadiest aim.
        new(
            SoldierId.Frost,
            Price: 12_000,
            FirstUpgrade: 900,
            Sniper,
            Health: new(335, 9),
            Reload: new(120, 2),
            Stability: new(68, 3)
        ),
        // Good at everything.
        new(
            SoldierId.Ghost,
            Price: 18_000,
            FirstUpgrade: 1_100,
            Smg,
            Health: new(388, 8),
            Reload: new(140, 3),
            Stability: new(60, 3)
        ),
    ];

    public static AgentFirstUpgradeInfo FirstUpgrades =>
        new([
            .. All.Select(soldier => new AgentFirstUpgradeInfo.FirstUpgradeData($"{soldier.Id}", soldier.FirstUpgrade)),
        ]);

    public static AgentModelValueList Build() => new(All.Select(Model));

    private static AgentModel Model(Soldier soldier) =>
        new()
        {
            name = $"{soldier.Id}",
            price = soldier.Price,
            iconPath = soldier.Id.IconPath,
            templatePath = soldier.Id.TemplatePath,
            equipment = soldier.Holds,
            upgradeStats =
            [
                .. Enumerable
                    .Range(0, Levels)
                    .Select(upgrades => new AgentStat
                    {
                        health = soldier.Health.After(upgrades),
                        reloadSpeed = soldier.Reload.After(upgrades),
                        stability = soldier.Stability.After(upgrades),
                    }),
            ],
        };

    private sealed record Soldier(
        SoldierId Id,
        int Price,
        int FirstUpgrade,
        AgentModel.PresentationEquipment Holds,
        Growth Health,
        Growth Reload,
        Growth Stability
    );

    private readonly record struct Growth(int First, int PerLevel)
    {
        public int After(int upgrades) => First + PerLevel * upgrades;
    }
}
