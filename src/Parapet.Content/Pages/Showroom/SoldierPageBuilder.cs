/*
 * Assembles the soldier page from a ShowroomLayout, one kind tag and one list of tiles. Build
 * creates the layout, attaches the upgrade rules to its panel, and then passes both to Rules,
 * which connects the widgets to the soldier data. With no tabs, the tag and the list go straight
 * onto the page.
 */
namespace Parapet.Content.Pages.Showroom;

/// <summary>The Soldier tab.</summary>
public static class SoldierPageBuilder
{
    private const float TitleTop = Metrics.TopBar + 36;

    public static SceneObject Build(RunAssets assets)
    {
        var room = new ShowroomLayout(assets, "soldier", TitleTop, PreviewStages.SoldierSize, Stats());
        var tag = room.KindTag("SOLDIER", 250);
        // Four tiles or fewer stand centred, and more scroll: for four, the margin works out at
        // exactly ItemTile.Edge, 28.
        var list = room.TileList("Soldier list", assets.Arsenal.agentModels.Count);
        // Add returns the new component, which Rules needs as agentUpgradeView, so this comes
        // before the page is made.
        var upgrade = room.Upgrade.Object.Add(UpgradeRules(assets, room.Upgrade));
        return Page.For<SoldierPage>(CanvasOrder.Tabs, [.. room.Widgets, tag, list])
            .With(Rules(assets.Arsenal, room, list, upgrade));
    }

    /// <summary>
    /// The order matters: Rules picks the bars by position, 0 for health, 1 for reload and 2 for
    /// stability. Reordering the terms here without changing those indexes would put values under
    /// the wrong words.
    /// </summary>
    private static StatsPanel Stats() =>
        new(SoldierCatalogue.Levels, (Icon.Heart, "Health"), (Icon.Reload, "Reload"), (Icon.Crosshairs, "Stability"));

    private static AgentUpgradeView UpgradeRules(RunAssets assets, UpgradeView view) =>
        new()
        {
            agents = assets.Arsenal.agentModels,
            money = assets.Shared.money,
            soldierSystem = assets.Arsenal.soldierSystem,
            upgradeView = view,
        };

    private static SoldierPage Rules(
        ArsenalAssets arsenal,
        ShowroomLayout room,
        ScrollView list,
        AgentUpgradeView upgrade
    ) =>
        new()
        {
            soldierSystem = arsenal.soldierSystem,
            upgradeBar = room.Stats.Pips,
            agentScroll = list,
            agentNameLabel = room.Name,
            buyButton = room.Buy,
            equipButton = room.Equip,
            parent = list.Content,
            itemTemplate = new(() => Tile(arsenal.soldierSystem)),
            agentUpgradeView = upgrade,
            renderTextureView = room.Preview,
            backButton = room.Back,
            upgradePointTarget = room.UpgradeTarget,
            healthStatBar = room.Stats.Bars[0],
            reloadSpeedBar = room.Stats.Bars[1],
            stability = room.Stats.Bars[2],
            agentModelValueList = arsenal.agentModels,
            currentAgentIndex = arsenal.currentAgentIndex,
            agentOnboarding = arsenal.agentOnboarding,
            currentRifleIndex = arsenal.currentRifleIndex,
            currentSniperIndex = arsenal.currentSniperIndex,
        };

    private static AgentUIItem Tile(SoldierSystem soldiers)
    {
        var tile = new ItemTile().Build();
        return tile.Object.Add(new AgentUIItem { item = tile, soldierSystem = soldiers });
    }
}
