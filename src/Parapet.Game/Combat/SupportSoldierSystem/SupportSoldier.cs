namespace Parapet.Game.Combat.SupportSoldierSystem;

/// <summary>An ally. At the alarm he runs to his cover and fights from it; his shots hurt nobody, but he draws fire.</summary>
public sealed class SupportSoldier : CoverSoldier
{
    private const float AimSeconds = 0.75f;
    private const float DuckSeconds = 0.5f;

    public required SupportSoldierHitSource hitSource;
    public required SpotController spotController;
    public required SceneObject headPoint;
    public required int fireCount;
    public required float sprayAngle;
    public required float fireInterval;
    public required float coverInDuration;
    public required float coverOffDuration;

    private Engagement? _engagement;

    public PlayerState CurrentState { get; private set; }
    public SceneObject? CurrentTarget { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        if (Object.Find<NavMeshMover>() is { } mover)
            Listen(mover.onSpeedChange, speed => animator.SetFloat(SoldierCues.Speed, speed));
    }

    protected override void OnUpdate()
    {
        if (health.Value > 0 && CurrentState == PlayerState.Aim && CurrentTarget is { IsDestroyed: false })
            Object.Face(CurrentTarget.Position);
    }

    protected override void OnStepBegin()
    {
        var alarm = GlobalBinder.Instance.alarm;
        if (alarm.Value)
            OnAlarmChanged(true);
        else
            Listen(alarm.Changed, AlarmChanged);
        ListenForWounds();
    }

    protected override void OnDeath()
    {
        Enabled = false;
        animator.Enabled = false;
    }

    protected override Routine OnAlarm()
    {
        yield return Wait.For(RunToNextCover(loops: false));

        var enemies = Object.GetAbove<LevelStep>().Targets;
        while (true)
        {
            yield return Wait.Frame;
            if (enemies.Count > 0)
                yield return Wait.For(Engage(Chance.Rules.Pick(enemies).Object));
        }
    }

    private Engagement Engage(SceneObject enemy) => (_engagement ??= new(this)).Begin(enemy);

    /// <summary>One round of aiming and firing at an enemy, made once since he fights round after round.</summary>
    private sealed class Engagement(SupportSoldier soldier) : StagedRoutine<Engagement.Step>
    {
        public enum Step
        {
            Begun,
            Waited,
            Aimed,
            Fired,
            Risen,
            Ducked,
        }

        private SceneObject _enemy = null!;
        private Vector3 _muzzle;
        private Vector3 _direction;

        public Engagement Begin(SceneObject enemy)
        {
            (_enemy, Stage) = (enemy, Step.Begun);
            return this;
        }

        public override bool MoveNext()
        {
            var (hitSource, spot) = (soldier.hitSource, soldier.spotController);
            switch (Stage)
            {
                case Step.Begun:
                    soldier.CurrentTarget = _enemy;
                    _muzzle = hitSource.gunConfig.muzzlePoint.Position;
                    _direction = _muzzle.DirectionTo(_enemy.Position);
                    return Yield(Wait.Seconds(Chance.Rules.Range(0f, 1f)), Step.Waited);
                case Step.Waited:
                    soldier.animator.SetBool(SoldierCues.Aim, true);
                    soldier.CurrentState = PlayerState.Aim;
                    spot.EnableSpot();
                    return Yield(Wait.Seconds(AimSeconds), Step.Aimed);
                case Step.Aimed:
                    var volley = hitSource.Fire(
                        _muzzle,
                        _direction,
                        soldier.fireCount,
                        soldier.fireInterval,
                        soldier.sprayAngle
                    );
                    return Yield(Wait.For(volley), Step.Fired);
                case Step.Fired:
                    return Yield(Wait.Seconds(soldier.coverOffDuration), Step.Risen);
                case Step.Risen:
                    soldier.animator.SetBool(SoldierCues.Aim, false);
                    soldier.CurrentState = PlayerState.Cover;
                    spot.DisableSpot();
                    return Yield(Wait.Seconds(DuckSeconds + soldier.coverInDuration), Step.Ducked);
                default:
                    return false;
            }
        }
    }
}
