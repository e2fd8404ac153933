namespace Parapet.Game.Frame.GameManagement;

/// <summary>Starts, pauses, restarts and quits the play of one mission. Every play has a fresh one.</summary>
public sealed class GameManager : Component
{
    private static readonly RunLocal<GameManager> Slot = new();

    public required EnemyTargetSystem enemyTargetSystem;
    public required MusicSystem musicSystem;
    public required VirtualCamera stepCamera;
    public required VirtualCamera endCamera;
    public required GameHudManager gameHudManager;
    public required SaveLoadManager saveLoadManager;
    public required Variable<bool> isPlaying;
    public required Signal backToMenuEvent;
    public required Signal restartEvent;
    public required Signal levelCompleteEvent;

    public static GameManager Instance => Slot.Value;

    /// <summary>The game manager, or null while the game scene is not open.</summary>
    public static GameManager? Live => Slot.Live;

    public void Play()
    {
        SoundManager.PlaySoundEffect(SoundKeys.MissionStart);
        enemyTargetSystem.ClearAllSoldiers();
        isPlaying.Value = true;
        Listen(levelCompleteEvent, OnLevelCompleted);
        ChapterManager.Instance.CurrentLevelController.StepController.GoNextPoint();
        AnalyticsController.LevelStarted(ChapterManager.Instance.CurrentLevelID);
        gameHudManager.Init();
    }

    public void PauseGame() => TimeManager.SetConstTimeScale(0);

    /// <summary>Lets time run again from the next frame. A player who has fallen and given up gets no HUD back.</summary>
    public void UnpauseGame()
    {
        if (isPlaying.Value)
            gameHudManager.Show();
        else
            gameHudManager.Hide();
        Run(ResumeNextFrame());
    }

    public void RestartLevel()
    {
        isPlaying.Value = false;
        restartEvent.Raise();
        gameHudManager.Hide();
        TimeManager.ResetTime();
        ChapterManager.Instance.RestartLevel();
    }

    /// <summary>Leaves a mission that was not won.</summary>
    public void BackToMenu()
    {
        backToMenuEvent.Raise();
        PlayerController.Instance.ResetStates();
        gameHudManager.Hide();
        ChapterManager.Instance.BackToMenu(false);
        isPlaying.Value = false;
        TimeManager.ResetTime();
        BulletManager.Instance.ResetBullet();
        musicSystem.PlayMenuMusic();
    }

    protected override void OnWake()
    {
        Slot.Value = this;
        TimeManager.Prepare();
    }

    // The mission's tweens end with their targets. A slow motion would outlive the scene that was to end it.
    protected override void OnDestroy()
    {
        TimeManager.ResetTime();
        saveLoadManager.Save();
    }

    private static Routine ResumeNextFrame()
    {
        yield return Wait.Frame;
        TimeManager.ResetTime();
    }

    private void OnLevelCompleted()
    {
        BulletManager.Instance.ResetBullet();
        gameHudManager.Hide();
    }
}
