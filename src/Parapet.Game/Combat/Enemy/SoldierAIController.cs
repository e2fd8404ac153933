using AIState = Parapet.Game.Combat.Enemy.SoldierController.AIState;

namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's wits: he notices the player or a body and raises the alarm, and then goes from cover to cover.</summary>
public sealed class SoldierAIController : CoverSoldier
{
    private const float DoubleTakeSeconds = 0.5f;
    private const float TurnSeconds = 0.5f;
    private const float StartleSeconds = 0.25f;
    private const float CheckBarSeconds = 2.8f;
    private const float DistanceFromBody = 0.5f;

    /// <summary>Seconds from noticing to the alarm.</summary>
    public required Variable<float> detectionDuration;
    public required EnemyViewController enemyViewController;
    public required SoldierController soldierController;
    public required float checkInterval;

    /// <summary>He never leaves his place, and shoots from where he stands.</summary>
    public bool moveToCoverBlock;

    /// <summary>More than the enemies of any step.</summary>
    private const int MostComrades = 32;

    // Room made with the level: the list is first filled as his step begins, in the middle of a fight.
    private readonly List<EnemyController> _otherTargets = new(MostComrades);

    // Made with him and run once, when his step begins, in the middle of a fight.
    private Routine? _watch;

    // Made with him, for his watch to run at most once each: his double take at the player, and his walk to the first
    // fallen comrade whom he sees.
    private Routine? _warn;
    private Routine? _check;
    private SceneObject? _fallen;

    // His turn to the player as he first sees him, made with him like the rest.
    private Turn? _turn;

    // Made with him and run again at each alarm and each change of cover, hundreds of times a fight.
    private readonly CoverRun _takeCover;

    public SoldierAIController() => _takeCover = new(this);

    public EnemyCover? CurrentCover { get; private set; }

    private DetectionEffect DetectionBar => field ??= Object.GetBelow<DetectionEffect>();

    // His walk to a fallen comrade's body, made ahead like his other routines.
    private Journeys.Trip Trip => field ??= new(Mover);

    private bool IsCalm => soldierController.State == AIState.Stable;

    public void MoveToNextCover()
    {
        if (coverPoints?.List.Count is > 1 and int count && CoverIndex < count)
            // A new run begins while the last one may still be under way.
            Run((_takeCover.IsOver ? _takeCover : new CoverRun(this)).Begin());
    }

    protected override void OnStart()
    {
        (_watch, _warn, _check) = (Watch(), Warn(), Check());
        _ = Trip;
        // One who joins a fight whose alarm is raised, as a wave's soldier does, notices nothing, and does not build
        // for it in the middle of that fight.
        if (!GlobalBinder.Instance.alarm.Value)
        {
            _turn = new(Object, TurnSeconds);
            DetectionBar.MakeReady(detectionDuration.Value);
            DetectionBar.MakeReady(CheckBarSeconds);
        }
        base.OnStart();
    }

    protected override void OnStepBegin()
    {
        // Whoever died before his step began has no wits left to rouse.
        if (health.Value <= 0)
        {
            Reset();
            Remove();
            return;
        }
        _otherTargets.Clear();
        foreach (var target in Object.GetAbove<LevelStep>().Targets)
        {
            if (target.Object != Object)
                _otherTargets.Add(target);
        }
        var alarm = GlobalBinder.Instance.alarm;
        Listen(alarm.Changed, AlarmChanged);
        OnAlarmChanged(alarm.Value);
        ListenForWounds();
        var watch = _watch ?? Watch();
        _watch = null;
        Run(watch);
    }

    /// <summary>Every routine of his has just been stopped, so the run to cover is free again, whatever it was doing.</summary>
    protected override Routine OnAlarm()
    {
        DetectionBar.Hide();
        return _takeCover.Begin();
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
                var warn = _warn ?? Warn();
                _warn = null;
                yield return Wait.For(warn);
                yield break;
            }
            if (FindBodyInSight() is { } body)
            {
                soldierController.State = AIState.GoToCheck;
                _fallen = body;
                var check = _check ?? Check();
                _check = null;
                Run(check);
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
        if (_turn is { } turn)
            turn.Towards(PlayerController.Instance.Object.Position);
        else
            Object.Face(PlayerController.Instance.Object.Position, TurnSeconds);
        DetectionBar.Show(detectionDuration.Value);
        yield return Wait.Seconds(detectionDuration.Value);
        GlobalBinder.Instance.alarm.Value = true;
    }

    /// <summary>A walk to <see cref="_fallen"/>, who is given as it begins.</summary>
    private Routine Check()
    {
        // Read as it begins, as the body was once given to it.
        var body = _fallen!;
        yield return Wait.Seconds(StartleSeconds);
        DetectionBar.Show(CheckBarSeconds);
        Mover.Speed = Journeys.HurrySpeed;
        yield return Wait.For(Trip.To(body.Position - DistanceFromBody * Object.Position.DirectionTo(body.Position)));
        animator.Trigger(SoldierCues.LookDown);
        yield return Wait.Seconds(detectionDuration.Value);
        GlobalBinder.Instance.alarm.Value = true;
    }

    /// <summary>
    /// He shoots from where he stands, or runs to his next cover and stops there, and then shoots. One routine that
    /// is begun again once it is over or stopped.
    /// </summary>
    private sealed class CoverRun(SoldierAIController soldier) : StagedRoutine<CoverRun.Step>
    {
        // Over comes first, so that one never begun is over.
        public enum Step
        {
            Over,
            Begun,
            Running,
        }

        public bool IsOver => Stage == Step.Over;

        public CoverRun Begin()
        {
            Stage = Step.Begun;
            return this;
        }

        public override bool MoveNext()
        {
            if (Stage == Step.Begun && SetOut())
                return true;
            if (Stage == Step.Running && !soldier.Mover.Complete)
                return true;
            if (Stage != Step.Over)
                Arrive();
            return false;
        }

        /// <summary>Whether he is on his way.</summary>
        private bool SetOut()
        {
            Stage = Step.Over;
            var ai = soldier.soldierController;
            if (soldier.moveToCoverBlock)
            {
                soldier.CurrentCover = soldier.coverPoints?.List[soldier.CoverIndex].Get<EnemyCover>();
                if (ai.State != AIState.Falling)
                    ai.State = AIState.Shooting;
                return false;
            }

            ai.State = AIState.MoveToCover;
            var cover = soldier.SetOutForNextCover(soldier.Object.Get<EnemyConfigSource>().Config.coverLoop);
            Stage = cover is not null && soldier.Mover.Move(cover.Object.Position) ? Step.Running : Step.Begun;
            return Stage == Step.Running;
        }

        private void Arrive()
        {
            Stage = Step.Over;
            soldier.Mover.Stop();
            soldier.soldierController.State = AIState.Shooting;
        }
    }

    protected override void TakePosition(EnemyCover cover)
    {
        CurrentCover = cover;
        base.TakePosition(cover);
        animator.SetFloat(SoldierCues.Stand, cover.isStand ? 1 : 0);
        animator.SetFloat(SoldierCues.Run, cover.isRun ? 1 : 0);
    }
}
