namespace Parapet.Game.Campaign.ChapterManagement;

/// <summary>
/// Drives every mission from the menu to the level and back. It lives in the first scene, so its routines outlast the
/// scenes that they unload.
/// </summary>
public sealed partial class ChapterManager : Component
{
    private static readonly RunLocal<ChapterManager> Slot = new();

    private LevelController? _level;

    public required ChapterConfig chapterConfig;
    public required LoginManager loginManager;
    public required MusicSystem musicSystem;
    public required WeaponSystem weaponSystem;

    /// <summary>Raised by a win, and lowered by the mission map once it has shown it.</summary>
    public required Variable<bool> missionComplete;
    public required AdsSystem adsSystem;
    public required SceneTemplate gameSceneRef;
    public required OfferSystem offerSystem;
    public required Signal<int> levelCreateEvent;
    public required Signal levelCompletedEvent;
    public required Signal backToMenuEvent;
    public required Variable<int> money;
    public required Variable<bool> isPlaying;
    public required WeaponTypeVariable currentWeaponType;
    public required Variable<float> levelCompleteDelay;
    public required Variable<int> completedMissionCount;
    public required Variable<int> currentMissionIndex;
    public required Variable<int> chapterLevelCount;
    public required Variable<bool> isInterstitialOnGameStart;

    public static ChapterManager Instance => Slot.Value;
    public static ChapterManager? Live => Slot.Live;

    /// <summary>The chapter being played; between missions, the one played last.</summary>
    public ChapterItem CurrentChapter
    {
        get => field ?? GetChapterItem();
        private set;
    }

    public LevelController CurrentLevelController
    {
        get => _level ?? throw new InvalidOperationException("No level has been created yet.");
        private set => _level = value;
    }

    /// <summary>False until a mission's level is created, and again once it is unloaded.</summary>
    public bool HasLevel => _level is { IsDestroyed: false };

    /// <summary>The mission's number as players and analytics count it, from 1.</summary>
    public int CurrentLevelID => currentMissionIndex.Value + 1;

    /// <summary>The place of the given mission if <paramref name="customLevelIndex"/> is set, else of the current one.</summary>
    public LevelInfo GetLevelInfo(bool customLevelIndex = false, int missionIndex = 0) =>
        chapterConfig.Locate(customLevelIndex ? missionIndex : currentMissionIndex.Value, chapterLevelCount.Value);

    public ChapterItem GetChapterItem(bool customLevelIndex = false, int missionIndex = 0) =>
        chapterConfig.GetChapter(GetLevelInfo(customLevelIndex, missionIndex));

    public void PlayProgressionLevel()
    {
        var info = GetLevelInfo();
        _currentLevelConfig = chapterConfig.GetLevelConfig(info.chapterIndex, info.levelIndex, info.isUniq);
        GlobalBinder.Instance.levelDifficulty.Value = _currentLevelConfig.difficultyLevel;
        GlobalBinder.Instance.playerCoverTime.Value = _currentLevelConfig.coverTime;
        Play(chapterConfig.GetChapter(info));
        if (isInterstitialOnGameStart.Value)
            adsSystem.ShowProgressionLevelInterstitial(currentMissionIndex.Value);
    }

    /// <summary>Loads a chapter and plays the level that was chosen last, or else its first.</summary>
    public void Play(ChapterItem chapter) => Run(NextScene(chapter));

    public void RestartLevel() => Run(Restart());

    public void BackToMenu(bool isCompleted)
    {
        musicSystem.StopAmbienceSound();
        Run(ReturnToMenu(isCompleted));
    }

    protected override void OnWake()
    {
        Slot.Value = this;
        _celebration = new(this);
    }
}
