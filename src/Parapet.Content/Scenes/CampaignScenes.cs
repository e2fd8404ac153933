/*
 * Joins the campaign's assets to the components that run missions and progression.
 * RegisterResources is called during launch, before the first scene opens; the builders of the
 * login scene then call MissionFlow and Progression. The components get their references from the
 * one RunAssets, so the mission index, the money and the level events are the same objects that
 * the pages and the mission use.
 */
namespace Parapet.Content.Scenes;

/// <summary>The campaign's share of the first scene and of the resources.</summary>
public static class CampaignScenes
{
    public static void RegisterResources(RunAssets assets)
    {
        CrateTemplates.Register();
        CrateTiles.Register(assets);
        MissionBoards.Register(assets);
    }

    /// <summary>
    /// The login manager must be the one that goes on the same object as this component, as the
    /// login scene's Flow does it. The game scene is passed as a template of builder functions, not
    /// as built objects.
    /// </summary>
    public static ChapterManager MissionFlow(RunAssets assets, LoginManager loginManager) =>
        new()
        {
            chapterConfig = assets.Campaign.chapterConfig,
            chapterLevelCount = assets.Campaign.chapterLevelCount,
            missionComplete = assets.Campaign.missionComplete,
            loginManager = loginManager,
            gameSceneRef = GameScene.Template(assets),
            musicSystem = assets.Frame.musicSystem,
            weaponSystem = assets.Arsenal.weaponSystem,
            offerSystem = assets.Arsenal.offerSystem,
            adsSystem = assets.Ads,
            levelCreateEvent = assets.Shared.levelCreateEvent,
            levelCompletedEvent = assets.Shared.levelCompletedEvent,
            backToMenuEvent = assets.Shared.backToMenuEvent,
            money = assets.Shared.money,
            isPlaying = assets.Shared.isPlaying,
            currentWeaponType = assets.Shared.currentWeaponType,
            levelCompleteDelay = assets.Shared.levelCompleteDelay,
            completedMissionCount = assets.Shared.completedMissionCount,
            currentMissionIndex = assets.Shared.currentMissionIndex,
            isInterstitialOnGameStart = assets.Shared.isInterstitialOnGameStart,
        };

    public static SceneObject Progression(RunAssets assets)
    {
        var manager = new ProgressionManager
        {
            progressionConfig = assets.Campaign.progressionConfig,
            defaultRemoteData = ProgressionTable.Json,
            chestSystem = assets.Arsenal.chestSystem,
            currentMissionIndex = assets.Shared.currentMissionIndex,
        };
        return new(nameof(ProgressionManager)) { Components = [manager] };
    }
}
