/*
 * Drives the ally with two staged routines that are reused for as long as he exists. Alarmed,
 * handed over by OnAlarm, takes him to cover and then loops; Engagement is one round of aiming,
 * volley and ducking, and Alarmed waits for it to end. Each MoveNext does the work of the current
 * stage and yields a wait together with the stage to go on in. Engagement sets CurrentTarget and
 * CurrentState, which OnUpdate reads to turn him toward his enemy while he aims.
 */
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

    // Made with him, since his step's alarm and each round of his fight come in the middle of it.
    private readonly Alarmed _alarmed;
    private readonly Engagement _engagement;

    public SupportSoldier() => (_alarmed, _engagement) = (new(this), new(this));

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
        // CurrentTarget is not cleared between rounds and its object may be destroyed during one,
        // so both the state and the target are checked before he turns.
        if (health.Value > 0 && CurrentState == PlayerState.Aim && CurrentTarget is { IsDestroyed: false })
            Object.Face(CurrentTarget.Position);
    }

    protected override void OnStepBegin()
    {
        // Changed tells only of later changes, so an alarm that is already on when his step begins
        // has to be answered directly.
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

    /// <summary>Every routine of his has just been stopped, so the alarm's routine is free again.</summary>
    protected override Routine OnAlarm() => _alarmed.Begin();

    /// <summary>Runs to his next cover, and from there fights the enemies of his step round after round.</summary>
    private sealed class Alarmed(SupportSoldier soldier) : StagedRoutine<Alarmed.Step>
    {
        public enum Step
        {
            Begun,
            Running,
            Looking,
            Engaged,
        }

        private List<EnemyController> _enemies = [];

        public Alarmed Begin()
        {
            // The same object runs again at a later alarm, so the stage must go back to Begun;
            // otherwise he would go on from the stage where the last run stopped and skip the way
            // to cover.
            Stage = Step.Begun;
            return this;
        }

        public override bool MoveNext()
        {
            var mover = soldier.Mover;
            switch (Stage)
            {
                case Step.Begun:
                    // With no cover to go to, or when Move returns false, he counts as arrived
                    // where he stands and still goes on to the fight.
                    if (soldier.SetOutForNextCover(loops: false) is { } cover && mover.Move(cover.Object.Position))
                        return Yield(Wait.Frame, Step.Running);
                    return Arrive();
                case Step.Running:
                    return mover.Complete ? Arrive() : Yield(Wait.Frame, Step.Running);
                // An empty list drops to the default case, which looks again a frame later. A
                // finished round passes through Engaged into that same case, so every round starts
                // with a new random pick.
                case Step.Looking when _enemies.Count > 0:
                    var enemy = Chance.Rules.Pick(_enemies).Object;
                    return Yield(Wait.For(soldier._engagement.Begin(enemy)), Step.Engaged);
                default:
                    return Yield(Wait.Frame, Step.Looking);
            }
        }

        private bool Arrive()
        {
            soldier.Mover.Stop();
            _enemies = soldier.Object.GetAbove<LevelStep>().Targets;
            return Yield(Wait.Frame, Step.Looking);
        }
    }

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
                    // Muzzle and direction are taken once, before the random wait of up to 1
                    // second and the 0.75 seconds of aiming. The volley therefore follows the line
                    // to where the enemy stood at this moment, even though OnUpdate keeps turning
                    // the soldier.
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
                    // Waits for the volley's own routine, however long fireCount and fireInterval
                    // make it, so coverOffDuration is counted from the end of the burst.
                    return Yield(Wait.For(volley), Step.Fired);
                case Step.Fired:
                    return Yield(Wait.Seconds(soldier.coverOffDuration), Step.Risen);
                case Step.Risen:
                    soldier.animator.SetBool(SoldierCues.Aim, false);
                    soldier.CurrentState = PlayerState.Cover;
                    spot.DisableSpot();
                    // The two times add up: with a coverInDuration of 1.5 he stays down for 2
                    // seconds before the round is over.
                    return Yield(Wait.Seconds(DuckSeconds + soldier.coverInDuration), Step.Ducked);
                default:
                    // Ending here releases the Wait.For in Alarmed, which then looks for the next
                    // enemy.
                    return false;
            }
        }
    }
}
