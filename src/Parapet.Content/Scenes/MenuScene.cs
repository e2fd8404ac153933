namespace Parapet.Content.Scenes;

/// <summary>The scene between missions: the four tabs, and all that pops up over them.</summary>
public static class MenuScene
{
    /// <param name="withDeveloperTools">Whether the weapon-unlock page is there too, for the developer page to show.</param>
    public static SceneTemplate Template(RunAssets assets, bool withDeveloperTools = false) =>
        new(
            nameof(MenuScene),
            [
                () => CurrencyBar.Build(assets),
                () => PreviewStages.Build(assets.Arsenal),
                () => new StorePageBuilder(assets).Build(),
                () => new ArmoryPageBuilder(assets).Build(),
                () => new MissionScreen(assets, assets.Shared.currentMissionIndex.Value).Build(),
                () => SoldierPageBuilder.Build(assets),
                () => OfferPageBuilder.Build(assets, OfferType.Agent),
                () => OfferPageBuilder.Build(assets, OfferType.Weapon),
                () => OfferPageBuilder.Build(assets, OfferType.Both),
                () => new LootScreen(assets).Build(),
                CrateScreen.Build,
                () => NavigationBar.Build(assets),
                () => new SettingsPage(assets).Build().Object,
                () => RatingDialog.Build(assets),
                MenuOverlays.Hand,
                MenuOverlays.Waiting,
                () => ArsenalScenes.Tutorials(assets),
                .. withDeveloperTools ? new Func<SceneObject>[] { () => new WeaponUnlockScreen(assets).Build() } : [],
            ]
        );
}
