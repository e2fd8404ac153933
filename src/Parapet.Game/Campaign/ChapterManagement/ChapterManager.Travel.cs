/*
 * Runs the trips into and out of a mission as routines that wait on one another. Starting and
 * restarting both go through SceneLoad, which brings in the scenes, puts a level in place and
 * initialises it, and only then is GameManager told to play. Restarting and leaving first tear
 * down with UnloadMission, which relies on the scene handles that SceneLoad stored.
 */
namespace Parapet.Game.Campaign.ChapterManagement;

// The ways into a mission and out of it, all behind the loading panel.
public sealed partial class ChapterManager
{
    private const string FirstSceneName = "LoginScene";
    private const float PanelFadeSeconds = 0.2f;
    private const float SettleSeconds = 1;

    /// <summary>
    /// Null until PlayProgressionLevel picks a level, and kept after the mission, so that a restart
    /// spawns the same one.
    /// </summary>
    private LevelConfig? _currentLevelConfig;
    private Scene? _chapterSceneInstance;
    private Scene? _gameSceneInstance;

    private LoadingPanel LoadingPanel => field ??= PanelManager.Require<LoadingPanel>();

    /// <summary>
    /// Does not raise the panel itself: MissionPage shows it before it starts a mission. Play
    /// begins only when the progression routine has ended, after the panel was told to hide.
    /// </summary>
    private Routine NextScene(ChapterItem chapter)
    {
        CurrentChapter = chapter;
        yield return Wait.For(SceneLoad(chapter.sceneRef));
        LoadingPanel.Hide(PanelFadeSeconds);
        yield return Wait.For(ProgressionManager.Instance.BeforeLevelProgression());
        GameManager.Instance.Play();
    }

    private Routine Restart()
    {
        LoadingPanel.Show();
        yield return Wait.Seconds(PanelFadeSeconds);
        yield return Wait.For(UnloadMission());
        yield return Wait.For(SceneLoad(CurrentChapter.sceneRef));
        LoadingPanel.Hide(SettleSeconds);
        GameManager.Instance.Play();
    }

    private Routine ReturnToMenu(bool isCompleted)
    {
        if (SceneLoader.OpenScenes.Count == 1)
            yield break;
        backToMenuEvent.Raise();
        LoadingPanel.Show();
        // The flag picks one moment for the ad: PlayProgressionLevel shows it on the way in when
        // set, and this shows it on the way out when not. After a win the index has already moved
        // on, so winning the mission at index 4 passes 5 here.
        if (!isInterstitialOnGameStart.Value)
            adsSystem.ShowProgressionLevelInterstitial(currentMissionIndex.Value);
        yield return Wait.Seconds(PanelFadeSeconds);
        yield return Wait.For(UnloadMission());
        yield return Wait.For(loginManager.LoadMenuScene());
        LoadingPanel.Hide(SettleSeconds);
        if (isCompleted)
        {
            yield return Wait.For(ProgressionManager.Instance.AfterLevelProgression());
            offerSystem.CheckLastChangeOffers();
        }
        PanelManager.Require<NavigationBarView>().Show(NavigationBarView.Tab.Mission);
    }

    private Routine SceneLoad(SceneTemplate sceneRef)
    {
        // Taken before the loads below add scenes. Its name tells a campaign run from one opened
        // on a level's own scene.
        var firstScene = SceneLoader.OpenScenes[0];
        yield return Wait.For(loginManager.UnLoadMenuScene());
        yield return Wait.For(LoadWithRetry(gameSceneRef, "Gearing up", scene => _gameSceneInstance = scene));

        if (firstScene.Name == FirstSceneName)
        {
            yield return Wait.For(
                LoadWithRetry(
                    sceneRef,
                    "Scouting the area",
                    scene => SceneLoader.Active = _chapterSceneInstance = scene
                )
            );
            LoadingPanel.SetInfo("Starting the mission");
            yield return Wait.Frame;
            SpawnLevel();
        }
        else
        {
            AdoptLevel(firstScene);
        }
        yield return Wait.Frame;

        // The weapon type is set before Init, and listeners hear of the level only after it.
        currentWeaponType.Value = CurrentLevelController.WeaponToUse;
        CurrentLevelController.Init();
        levelCreateEvent.Raise(currentMissionIndex.Value);
        musicSystem.PlayAmbienceSound(CurrentChapter);
        yield return SceneLoader.HostCaughtUp;
    }

    /// <summary>Tries for as long as the player presses Retry.</summary>
    private Routine LoadWithRetry(SceneTemplate sceneRef, string caption, Action<Scene> onLoaded)
    {
        // A successful load is the only way out, so onLoaded never receives the scene of a failed
        // one and callers need no failure branch.
        while (true)
        {
            // The mission waits for the host once, when its level is in place too.
            var load = SceneLoader.Load(sceneRef, waitsForHost: false);
            LoadingPanel.SetLoadingInfo(caption, load);
            yield return Wait.For(load);
            if (!load.HasFailed)
            {
                onLoaded(load.Scene);
                yield break;
            }
            LineInfoManager.Show("No Internet Connection!", 1);
            var dialog = PanelManager.Require<MessagePanel>();
            yield return Wait.For(dialog.Show(withBackButton: false, backCallback: null));
            dialog.Hide();
            yield return Wait.Frame;
        }
    }

    private void SpawnLevel()
    {
        var level = _currentLevelConfig ?? CurrentChapter.levels[0];
        CurrentLevelController = AssetLibrary.Load<Template>(level.levelPath).Spawn().Get<LevelController>();
    }

    /// <summary>A run that was opened on a level's own scene, to try it out, plays the level that stands there.</summary>
    private void AdoptLevel(Scene scene)
    {
        var level = scene.Roots.SelectMany(root => root.Tree()).First(node => node.Tag == Tags.Level);
        CurrentLevelController = level.Get<LevelController>();
        // The chapter handle stays null on this path, so UnloadMission leaves this scene open.
        SceneLoader.Active = scene;
    }

    /// <summary>
    /// Copes with either handle being null, and clears both after the unloads, so a second call in
    /// a row unloads nothing.
    /// </summary>
    private Routine UnloadMission()
    {
        if (_chapterSceneInstance is { } chapterScene)
            yield return Wait.For(SceneLoader.Unload(chapterScene));
        if (_gameSceneInstance is { } gameScene)
            yield return Wait.For(SceneLoader.Unload(gameScene));
        _chapterSceneInstance = _gameSceneInstance = null;
        // Through its steps and their enemies it reaches the whole level, which would then outlive the next load's
        // collection and stay in the heap through all of the next mission.
        _level = null;
    }
}
