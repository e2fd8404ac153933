using static Parapet.Content.Characters.Moves.ShowRoomPoses;
using static Parapet.Content.Characters.SoldierId;
using static Parapet.Game.Arsenal.Agent.AgentModel.PresentationEquipment;

namespace Parapet.Content.Balance;

/// <summary>The soldiers, one row each: what they cost in money, how they grow, and how they look.</summary>
public static class SoldierCatalogue
{
    public const int Levels = 15;

    /// <summary>The mission index from which the Soldier tab is open. The recruit crate comes just before.</summary>
    public const int StartMission = 7;

    public const int UpgradePriceStep = 150;

    /// <summary>An upgrade takes these cards, and <see cref="CardsPerLevel"/> more for each level that the soldier has.</summary>
    public const int BaseCards = 2;
    public const int CardsPerLevel = 1;

    // In the order of SoldierId. No value may lie below where the soldier page's bars begin. Scout
    // has fast hands and little armour, Breaker takes a beating and his time, Frost has the steadiest aim, and Ghost is
    // good at everything. The upgrade is the price of the first; health, reload and stability start at the first number
    // and grow by the second with each level.
    // csharpier-ignore
    private static readonly Row[] All =
    [
        //  id        price  upgrade  holds   health     reload    stability  outfit               pose
        new(Ranger,       0,     400, Smg,    (140, 8),  (100, 2), (26, 2),   new RangerOutfit(),  Guard),
        new(Scout,    3_000,     500, Smg,    (200, 8),  (130, 3), (32, 2),   new ScoutOutfit(),   Swagger),
        new(Breaker,  7_000,     700, Smg,    (285, 12), (95, 2),  (44, 2),   new BreakerOutfit(), Braced),
        new(Frost,   12_000,     900, Sniper, (335, 9),  (120, 2), (68, 3),   new FrostOutfit(),   Woodsman),
        new(Ghost,   18_000,   1_100, Smg,    (388, 8),  (140, 3), (60, 3),   new GhostOutfit(),   Slouch),
    ];

    public static Row Of(SoldierId soldier) => All[(int)soldier];

    public static AgentFirstUpgradeInfo FirstUpgrades =>
        new([
            .. All.Select(soldier => new AgentFirstUpgradeInfo.FirstUpgradeData($"{soldier.Id}", soldier.FirstUpgrade)),
        ]);

    public static AgentModelValueList Build() => new(All.Select(Model));

    private static AgentModel Model(Row soldier) =>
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

    /// <param name="Holds">What the soldier holds in the previews.</param>
    /// <param name="Pose">How the soldier stands in the previews.</param>
    public sealed record Row(
        SoldierId Id,
        int Price,
        int FirstUpgrade,
        AgentModel.PresentationEquipment Holds,
        Growth Health,
        Growth Reload,
        Growth Stability,
        Outfit Outfit,
        Stance Pose
    );

    public readonly record struct Growth(int First, int PerLevel)
    {
        public int After(int upgrades) => First + PerLevel * upgrades;

        public static implicit operator Growth((int First, int PerLevel) growth) => new(growth.First, growth.PerLevel);
    }
}
