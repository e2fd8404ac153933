namespace Parapet.Game.Combat.Player;

/// <summary>The player in a mission: his state, the cameras that go with it, and the way from a press to a shot.</summary>
public sealed partial class PlayerController : Component
{
    internal const float DuckSeconds = 0.5f;
    private const float EmptyMagazineSeconds = 0.3f;
    private const float SniperLingerSeconds = 1.05f;

    /// <summary>More of the dead than lie at once.</summary>
    private const int MostWatching = 32;

    private static readonly RunLocal<PlayerController> Slot = new();

    public required FireRateCalculator fireRateCalculator;
    public required Variable<bool> alarm;
    public required Variable<int> bulletCount;
    public required Variable<bool> isBulletTime;
    public required PlayerStateVariable playerState;
    public required Variable<bool> isAlive;
    public required WeaponController weaponController;
    public required AgentController agentController;
    public required Signal<int> levelCreateEvent;
    public required Signal levelCompletedEvent;
    public required Signal restartEvent;
    public required Variable<int> basePlayerHealth;
    public required Variable<int> playerHealth;
    public required VirtualCamera farCamera;
    public required VirtualCamera aimCamera;
    public required VirtualCamera stepCamera;

    /// <summary>What the aim camera follows; it looks at the aim pivot.</summary>
    public required SceneObject stepCameraFollowPivot;
    public required SceneObject stepCameraAimPivot;
    public required MovementController movementController;
    public required BulletTimePointHandler bulletTimePointHandler;
    public required CoverModelVariable coverModelVariable;
    public required SpotController spotController;
    public required Variable<bool> isTouching;
    public float takeAimPoseDuration = 0.3f;

    private SceneObject? _farCameraFollowPivot;
    private SceneObject? _farCameraLookAtPivot;
    private PlayerState _lastPlayerState;

    public static PlayerController Instance => Slot.Value;

    public RoutineHandle? FiringRoutine { get; private set; }

    // Made with him and begun again at each aim, and each return to cover, hundreds of times a fight.
    private readonly Firing _firing;
    private readonly Manning _manning;

    public PlayerController() => (_firing, _manning) = (new(this), new(this));

    private bool HasSniper => weaponController.HitSource.GunConfig.weaponType == WeaponModel.WeaponType.Sniper;
    private static bool IsPaused => Time.Scale == 0;

    public void SetSpawnPosition(SceneObject spawnPoint, LevelController targetLevel)
    {
        Object.CopyPose(spawnPoint);
        weaponController.StartLevel(targetLevel);
        _firing.MakeAhead();
    }

    public void MoveToCover(PointContainer pointContainer, bool shouldSwitchToCover)
    {
        movementController.Run(pointContainer, coverModelVariable.Value.runSpeed, shouldSwitchToCover);
        agentController.RunAnimationState(coverModelVariable.Value);
        playerState.Value = PlayerState.Running;
        StopAllRoutines();
    }

    /// <summary>Ducks back into cover, for a revive, which has him in it <see cref="DuckSeconds"/> later.</summary>
    public void DuckBack()
    {
        agentController.BackToCoverState();
        playerState.Value = PlayerState.BackCover;
    }

    /// <summary>
    /// Ends <see cref="DuckBack"/>. A revive calls this from outside, where a run or a win that begins meanwhile does
    /// not stop it.
    /// </summary>
    public void SettleInCover()
    {
        if (playerState.Value == PlayerState.BackCover)
            playerState.Value = PlayerState.Cover;
    }

    public void ResetStates()
    {
        alarm.Value = false;
        isAlive.Value = false;
        playerState.Value = PlayerState.Idle;
        Object.Get<DamageReceiver>().damageProf = false;
        agentController.ResetStates();
        StopAllRoutines();
    }

    protected override void OnWake()
    {
        Slot.Value = this;
        isAlive.Value = true;
        Listen(levelCreateEvent, OnCreateLevel);
        Listen(levelCompletedEvent, ResetStates);
        Listen(restartEvent, OnRestartLevel);
        Listen(playerState.Changed, OnPlayerStateChanged);
        // The dead watch his moves until they have sunk, and they fall in the middle of a fight.
        playerState.Changed.MakeRoom(MostWatching);
        (_farCameraFollowPivot, _farCameraLookAtPivot) = (farCamera.Follow, farCamera.LookAt);
    }

    private void OnCreateLevel(int currentLevelIndex)
    {
        Listen(ChapterManager.Instance.CurrentLevelController.OnStepStarted, OnStepStarted);
        isAlive.Value = true;
        agentController.CreateLevel();
        playerHealth.Value = basePlayerHealth.Value;
    }

    private void OnRestartLevel()
    {
        stepCamera.Enabled = false;
        playerHealth.Value = basePlayerHealth.Value;
        agentController.IdleState();
        ResetStates();
    }

    private void OnStepStarted(LevelStep step) =>
        MoveToCover(
            step.CurrentSubStep.movementPoints,
            step.CurrentSubStep == step.GetTargetSubstep() && !step.IsCompleted
        );

    private void OnPlayerStateChanged(PlayerState state)
    {
        switch (state)
        {
            case PlayerState.Idle:
                aimCamera.Enabled = false;
                break;
            case PlayerState.Running:
                spotController.DisableSpot();
                Direct(aimCamera, null, null);
                Direct(farCamera, _farCameraFollowPivot, _farCameraLookAtPivot);
                break;
            case PlayerState.BackCover:
                spotController.DisableSpot();
                break;
            case PlayerState.Cover:
                TakeCover(coverModelVariable.Value);
                break;
            case PlayerState.Aim:
                spotController.EnableSpot();
                FiringRoutine = (_firing.IsFree ? _firing : new Firing(this)).Start();
                break;
            case PlayerState.MachineGunIdle:
                aimCamera.Enabled = false;
                spotController.EnableSpot();
                agentController.IdleState();
                break;
        }
        _lastPlayerState = state;
    }

    /// <summary>Gives a camera its targets and switches it on, or takes them away and switches it off.</summary>
    private static void Direct(VirtualCamera camera, SceneObject? follow, SceneObject? lookAt)
    {
        (camera.Follow, camera.LookAt) = (follow, lookAt);
        camera.Enabled = follow is not null;
    }

    private void TakeCover(CoverModel cover)
    {
        Direct(farCamera, null, null);
        agentController.SetSpeedKey(0);
        var offset = agentController.CurrentAgent.CameraOffset(cover);
        stepCameraFollowPivot.LocalPosition = offset + cover.coverCameraFollowPosition;
        stepCameraAimPivot.LocalPosition = offset + cover.coverCameraAimPosition;
        if (_lastPlayerState == PlayerState.Running)
            aimCamera.ForcePose(stepCamera.Object.Position, stepCamera.Object.Rotation);
        Direct(aimCamera, stepCameraFollowPivot, stepCameraAimPivot);
        (_manning.IsFree ? _manning : new Manning(this)).Start();
    }
}
