namespace Parapet.Content.Pages.Showroom;

/// <summary>The Soldier tab.</summary>
public static class SoldierPageBuilder
{
    private const float TitleTop = Metrics.TopBar + 36;

    public static SceneObject Build(RunAssets assets)
    {
        var arsenal = assets.Arsenal;
        var stats = new StatsPanel(
            SoldierCatalogue.Levels,
            (Icon.Heart, "Health"),
            (Icon.Reload, "Reload"),
            (Icon.Crosshairs, "Stability")
        );
        var room = new ShowroomLayout(assets, "soldier", TitleTop, PreviewStages.SoldierSize, stats);
        var list = ShowroomLayout.TileList("Soldier list", arsenal.agentModels.Count);
        var tag = Kit.Tag("SOLDIER", Palette.Purple, 250, 58).At(Anchor.TopLeft, 48, -TitleTop - 124);
        var upgrade = room.Upgrade.Object.Add(
            new AgentUpgradeView
            {
                agents = arsenal.agentModels,
                money = assets.Shared.money,
                soldierSystem = arsenal.soldierSystem,
                upgradeView = room.Upgrade,
            }
        );

        return Page.For<SoldierPage>(CanvasOrder.Tabs, [.. room.Widgets, tag, list])
            .With(
                new SoldierPage
                {
                    soldierSystem = arsenal.soldierSystem,
                    upgradeBar = stats.Pips,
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
                    healthStatBar = stats.Bars[0],
                    reloadSpeedBar = stats.Bars[1],
                    stability = stats.Bars[2],
                    agentModelValueList = arsenal.agentModels,
                    currentAgentIndex = arsenal.currentAgentIndex,
                    agentOnboarding = arsenal.agentOnboarding,
                    currentRifleIndex = arsenal.currentRifleIndex,
                    currentSniperIndex = arsenal.currentSniperIndex,
                }
            );
    }

    private static AgentUIItem Tile(SoldierSystem soldiers)
    {
        var tile = ItemTile.Build();
        return tile.Object.Add(new AgentUIItem { item = tile, soldierSystem = soldiers });
    }
}
