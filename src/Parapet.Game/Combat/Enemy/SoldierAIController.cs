using AIState = Parapet.Game.Combat.Enemy.SoldierController.AIState;

namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's wits: he notices the player or a body and raises the alarm, and then goes from cover to cover.</summary>
public sealed class SoldierAIController : Component, ICoverFeeder
{
    private const float DoubleTakeSeconds = 0.5f;
    private const float TurnSeconds = 0.5f;
    private const float StartleSeconds = 0.25f;
    private const float CheckBarSeconds = 2.8f;
    private const float DistanceFromBody = 0.5f;

    public required Variable<int> health;

    /// <summary>Seconds from noticing to the alarm.</summary>
    public required Variable<float> detectionDuration;
    public required EnemyViewController enemyViewController;
    public required SoldierController soldierController;
    public required float checkInterval;
    public required Animator animator;

    /// <summary>He never leaves his place, and shoots from where he stands.</summary>
    public bool moveToCoverBlock;
    public PointContainer? coverPoints;

    private int _coverIndex;
    private List<EnemyController> _otherTargets = [];

    public EnemyCover? CurrentCover { get; private set; }

    private DetectionEffect DetectionBar => field ??= Object.GetBelow<DetectionEffect>();
    private IMoveable Mover => field ??= Object.Get<IMoveable>();
    private bool IsCalm => soldierController.State == AIState.Stable;

    public void SetCoverPoints(PointContainer coverPointContainer)
    {
        coverPoints = coverPointContainer;
        coverPointContainer.RegisterPoints();
    }

    public void MoveToNextCover()
    {
        if (coverPoints?.List.Count is > 1 and int count && _coverIndex < count)
            Run(TakeCover());
    }

    protected override void OnStart()
    {
        Listen(GlobalBinder.Instance.levelCompletedEvent, Reset);
        this.WhenStepBegins(OnStepBegin);
    }

    private void Reset()
    {
        StopAllRoutines();
        StopListening();
    }

    private void OnStepBegin()
    {
        _otherTargets = [.. Object.GetAbove<LevelStep>().Targets.Where(target => target.Object != Object)];
        var alarm = GlobalBinder.Instance.alarm;
        Listen(alarm.Changed, OnAlarmChanged);
        OnAlarmChanged(alarm.Value);
        Listen(health.ChangedFrom, OnHealthChanged);
        Run(Watch());
    }

    private void OnAlarmChanged(bool raised)
    {
        if (!raised)
            return;
        DetectionBar.Hide();
        StopAllRoutines();
        animator.SetBool(SoldierCues.Alarm, true);
        Run(TakeCover());
    }

    private void OnHealthChanged(int value, int old)
    {
        if (value >= old)
            return;
        if (value > 0)
        {
            Alarms.RaiseForWound(Object, health);
            return;
        }
        Reset();
        Mover.Stop();
        Remove();
    }

    private Routine Watch()
    {
        var player = PlayerController.Instance.agentController;
        while (true)
        {
            yield return Wait.Seconds(checkInterval);
            if (!IsCalm)
                yield break;
            if (enemyViewController.CheckVisibility(player.CurrentAgent.headPivot))
            {
                yield return Wait.For(Warn());
                yield break;
            }
            if (FindBodyInSight() is { } body)
            {
                soldierController.State = AIState.GoToCheck;
                Run(Check(body));
            }
        }
    }

    private SceneObject? FindBodyInSight()
    {
        foreach (var comrade in _otherTargets)
        {
            if (comrade.health.Value > 0 || comrade.IsDestroyed)
                continue;
            if (
                comrade.Object.Find<EnemyViewReceiver>() is { } body
                && enemyViewController.CheckVisibility(body.headPoint)
            )
                return body.bodyPoint;
        }
        return null;
    }

    private Routine Warn()
    {
        yield return Wait.Seconds(DoubleTakeSeconds);
        if (!IsCalm)
            yield break;
        soldierController.State = AIState.Warning;
        Mover.Stop();
        Object.Face(PlayerController.Instance.Object.Position, TurnSeconds);
        DetectionBar.Show(detectionDuration.Value);
        yield return Wait.Seconds(detectionDuration.Value);
        GlobalBinder.Instance.alarm.Value = true;
    }

    private Routine Check(SceneObject body)
    {
        yield return Wait.Seconds(StartleSeconds);
        DetectionBar.Show(CheckBarSeconds);
        Mover.Speed = Journeys.HurrySpeed;
        yield return Wait.For(
            Mover.TravelTo(body.Position - DistanceFromBody * Object.Position.DirectionTo(body.Position))
        );
        animator.Trigger(SoldierCues.LookDown);
        yield return Wait.Seconds(detectionDuration.Value);
        GlobalBinder.Instance.alarm.Value = true;
    }

    private Routine TakeCover()
    {
        if (moveToCoverBlock)
        {
            CurrentCover = coverPoints?.List[_coverIndex].Get<EnemyCover>();
            if (soldierController.State != AIState.Falling)
                soldierController.State = AIState.Shooting;
            yield break;
        }

        soldierController.State = AIState.MoveToCover;
        Mover.Speed = Journeys.HurrySpeed;
        if (coverPoints is { List.Count: > 0 })
            yield return Wait.For(Mover.TravelTo(ChooseNextCover(coverPoints).Object.Position));
        Mover.Stop();
        soldierController.State = AIState.Shooting;
    }

    private EnemyCover ChooseNextCover(PointContainer path)
    {
        // An alarm that is raised anew can find him at the end of his path.
        var cover = CurrentCover = path.List[Math.Min(_coverIndex++, path.List.Count - 1)].Get<EnemyCover>();
        if (Object.Get<EnemyConfigSource>().Config.coverLoop)
            _coverIndex %= path.List.Count;
        cover.Pose(animator);
        animator.SetFloat(SoldierCues.Stand, cover.isStand ? 1 : 0);
        animator.SetFloat(SoldierCues.Run, cover.isRun ? 1 : 0);
        return cover;
    }
}
