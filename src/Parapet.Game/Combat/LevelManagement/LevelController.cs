namespace Parapet.Game.Combat.LevelManagement;

/// <summary>The root of a level: it sets the mission up, and ends it.</summary>
public abstract class LevelController : Component
{
    private const int IdleCameraPriority = 100;
    private const int EndCameraPriority = 500;
    private const float EndCameraDistance = 2;

    public required SceneObject playerSpawnPoint;

    private bool _isFinished;

    public Signal onLevelInit { get; } = new();

    /// <summary>Raised by a step whenever one of its sub-steps begins.</summary>
    public Signal<LevelStep> OnStepStarted { get; } = new();
    public StepController StepController => field ??= Object.GetBelow<StepController>();
    public VirtualCamera EndCamera => GameManager.Instance.endCamera;
    public abstract WeaponModel.WeaponType WeaponToUse { get; }

    /// <summary>Called once, when all of the level has started. Overrides call this one first.</summary>
    public virtual void Init()
    {
        EndCamera.Enabled = false;
        EndCamera.Priority = IdleCameraPriority;
        BulletManager.Instance.SetCurrentBullet(WeaponToUse, BulletContainer.BulletType.Default);
        StepController.Init(this);
        PlayerController.Instance.SetSpawnPosition(playerSpawnPoint, this);
    }

    public void StartFirstStep() => StepController.GoNextPoint();

    /// <summary>Wins the mission. A level is won only once, whoever asks.</summary>
    public void Finish()
    {
        if (_isFinished)
            return;
        _isFinished = true;
        GlobalBinder.Instance.alarm.Value = false;
        PlaceEndCamera(EndCamera.Object, GlobalBinder.Instance.lastEnemyPosition.Value);
        EndCamera.Priority = EndCameraPriority;
        EndCamera.Enabled = true;
        ChapterManager.Instance.LevelCompleted();
    }

    private static void PlaceEndCamera(SceneObject camera, Vector3 lastEnemy)
    {
        if (GlobalBinder.Instance.currentCover.Value.isMachinegun)
        {
            var towardsPost = lastEnemy.DirectionTo(Camera.Main.Object.Position);
            camera.Position = lastEnemy + EndCameraDistance * (towardsPost + Vector3.Up);
            camera.LookAt(lastEnemy - towardsPost);
            return;
        }
        var aim = PlayerController.Instance.aimCamera.Object;
        camera.Position = aim.Position + EndCameraDistance * aim.Position.DirectionTo(lastEnemy);
        camera.Forward = aim.Forward;
    }
}
