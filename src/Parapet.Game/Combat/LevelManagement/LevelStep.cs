namespace Parapet.Game.Combat.LevelManagement;

/// <summary>One stage of a level: its covers in order, and the enemies that hold it. It is invisible until it begins.</summary>
public sealed class LevelStep : Component
{
    private const float CameraHandOverDistance = 4;
    private const float ArrivalDistance = 2;
    private const float BreatherSeconds = 0.5f;

    public required StepController stepController;

    private List<Renderer> _renderers = [];
    private List<SubStep> _subSteps = [];
    private int _currentSubStepIndex;
    private Vector3? _baseFarCameraOffset;

    // A step begins in the middle of a fight: its progress and the questions it waits on are made with the level.
    private Routine? _progress;
    private readonly Func<bool> _hasArrived;
    private readonly Func<bool> _isSubStepDone;
    private readonly Func<bool> _isPlaying;

    public LevelStep() =>
        (_hasArrived, _isSubStepDone, _isPlaying) = (
            () => DistanceTo(CurrentSubStep) <= ArrivalDistance,
            () => CurrentSubStep.IsDone(),
            static () => Binder.isPlaying.Value
        );

    /// <summary>The step's living enemies.</summary>
    public List<EnemyController> Targets { get; } = [];
    public Signal OnBegin { get; } = new();
    public Signal OnPlayerArriveCover { get; } = new();
    public Signal OnEnd { get; } = new();
    public bool IsBegun { get; private set; }

    /// <summary>Set when the last target dies.</summary>
    public bool IsCompleted { get; private set; }
    public SubStep CurrentSubStep
    {
        get => field ?? _subSteps[0];
        private set;
    }

    private static PlayerController Player => PlayerController.Instance;
    private static GlobalBinder Binder => GlobalBinder.Instance;
    private static VirtualCamera StepCamera => GameManager.Instance.stepCamera;
    private static FollowOffset FarCameraFollowOffset => Player.farCamera.Object.Get<FollowOffset>();

    public void Begin()
    {
        SetRenderState(true);
        OnBegin.Raise();
        IsBegun = true;
        // A step begun again, as a level played again would, builds its progress anew.
        Run(_progress ?? StepProgress());
        _progress = null;
    }

    public void Register(EnemyController enemyController) => Targets.Add(enemyController);

    public void TargetDeath(EnemyController enemyController)
    {
        // By reference and by hand: a list's search makes its kind's default comparer the first time the process
        // searches one, at a kill in the middle of a fight.
        for (int i = 0; i < Targets.Count; i++)
        {
            if (ReferenceEquals(Targets[i], enemyController))
            {
                Targets.RemoveAt(i);
                break;
            }
        }
        Binder.lastEnemyPosition.Value = enemyController.Object.Position;
        IsCompleted |= Targets.Count == 0;
    }

    /// <summary>The sub-step at which the player will next stop: he runs past those that are already done.</summary>
    public SubStep GetTargetSubstep()
    {
        for (int i = _currentSubStepIndex; i < _subSteps.Count; i++)
        {
            if (i == _subSteps.Count - 1 || !_subSteps[i].IsDone())
                return _subSteps[i];
        }
        return CurrentSubStep;
    }

    public void AnnounceClear()
    {
        End();
        stepController.GoNextPoint();
    }

    public void SetRenderState(bool state)
    {
        foreach (var renderer in _renderers)
        {
            if (!renderer.IsDestroyed)
                renderer.Enabled = state;
        }
    }

    protected override void OnWake()
    {
        _subSteps = Object.AllBelow<SubStep>();
        _progress = StepProgress();
    }

    protected override void OnStart()
    {
        _renderers = Object.AllBelow<Renderer>();
        SetRenderState(false);
        Enabled = false;
    }

    // Runs only on the way to a cover.
    protected override void OnUpdate()
    {
        if (IsCompleted || DistanceTo(GetTargetSubstep()) > CameraHandOverDistance)
            return;
        Enabled = false;
        StepCamera.Enabled = true;
        OnPlayerArriveCover.Raise();
    }

    private static float DistanceTo(SubStep subStep) =>
        Vector3.Distance(Player.Object.Position, subStep.LastMovementPoint.Position);

    private Routine StepProgress()
    {
        bool isClear = false;
        while (!isClear)
        {
            CurrentSubStep = _subSteps[_currentSubStepIndex];
            CurrentSubStep.Begin();
            MoveToCover();
            stepController.LevelController.OnStepStarted.Raise(this);

            yield return Wait.Until(_hasArrived);
            CurrentSubStep.Arrive();
            yield return Wait.Until(_isSubStepDone);

            _currentSubStepIndex++;
            bool isLevelCompleted = stepController.IsLastStep() && AreAllDone();
            isClear = isLevelCompleted || _currentSubStepIndex >= _subSteps.Count;
            yield return Wait.Seconds(BreatherSeconds);

            // Gas or a blast can kill the last enemy after the player has fallen or quit.
            yield return Wait.Until(_isPlaying);
        }
        AnnounceClear();
    }

    private bool AreAllDone()
    {
        foreach (var subStep in _subSteps)
        {
            if (!subStep.IsDone())
                return false;
        }
        return true;
    }

    private void MoveToCover()
    {
        var subStep = CurrentSubStep;
        Camera.Main.Object.Get<CameraDirector>().CustomBlends = subStep.shouldUseCutForStepCamera
            ? Binder.cutBlend
            : Binder.defaultBlend;
        Binder.currentCover.Value = subStep.coverModel;
        if (subStep.customFarCameraOffset != Vector3.Zero)
        {
            _baseFarCameraOffset ??= FarCameraFollowOffset.Offset;
            FarCameraFollowOffset.Offset = subStep.customFarCameraOffset;
        }
        PlaceStepCamera(subStep.coverModel, subStep.LastMovementPoint);
        Enabled = true;
    }

    private static void PlaceStepCamera(CoverModel cover, SceneObject spot)
    {
        var offset = Player.agentController.CurrentAgent.CameraOffset(cover);
        var aimPoint = spot.ToWorld(offset + cover.coverCameraAimPosition);
        StepCamera.Enabled = false;
        StepCamera.LookAt?.Position = aimPoint;
        StepCamera.Object.Position = spot.ToWorld(offset + cover.coverCameraFollowPosition);
        StepCamera.Object.LookAt(aimPoint);
    }

    private void End()
    {
        Enabled = false;
        StepCamera.Enabled = false;
        if (_baseFarCameraOffset is { } offset)
            FarCameraFollowOffset.Offset = offset;
        OnEnd.Raise();
    }
}
