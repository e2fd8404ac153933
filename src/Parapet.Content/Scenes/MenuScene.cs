namespace Parapet.Content.Scenes;

/// <summary>The scene between missions: the four tabs, and all that pops up over them.</summary>
public static class MenuScene
{
    public static SceneTemplate Template(RunAssets assets) =>
        new(
            nameof(MenuScene),
            [
                () => CurrencyBar.Build(assets),
                () => PreviewStages.Build(assets.Arsenal),
                () => StorePageBuilder.Build(assets),
                () => ArmoryPageBuilder.Build(assets),
                () => MissionScreen.Build(assets),
                () => SoldierPageBuilder.Build(assets),
                () => OfferPageBuilder.Build(assets, OfferType.Agent),
                () => OfferPageBuilder.Build(assets, OfferType.Weapon),
                () => OfferPageBuilder.Build(assets, OfferType.Both),
                () => LootScreen.Build(assets),
                CrateScreen.Build,
                () => NavigationBar.Build(assets),
                () => SettingsPage.Build(assets).Object,
                () => RatingDialog.Build(assets),
                MenuOverlays.Hand,
                MenuOverlays.Waiting,
                () => ArsenalScenes.Tutorials(assets),
            ]
        );
}
