namespace Parapet.Content.Scenes;

/// <summary>The arsenal's pieces of the scenes that are not pages.</summary>
public static class ArsenalScenes
{
    /// <summary>Belongs before the start-up, so that the weapons have their levels when the save is loaded.</summary>
    public static SceneObject WeaponTable(RunAssets assets) =>
        new("Weapon table")
        {
            Components =
            [
                new WeaponDataParser
                {
                    jsonFile = WeaponRows.StatisticsTable,
                    weaponModels = assets.Arsenal.weaponModels,
                },
            ],
        };

    public static SceneObject Tutorials(RunAssets assets) =>
        new("Menu tutorials") { Components = [new MenuManager { tutorialSystem = assets.Arsenal.tutorialSystem }] };
}
