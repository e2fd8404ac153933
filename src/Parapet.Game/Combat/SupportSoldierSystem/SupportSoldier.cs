namespace Parapet.Game.Combat.SupportSoldierSystem;

/// <summary>An ally. At the alarm he runs to his cover and fights from it; his shots hurt nobody, but he draws fire.</summary>
public sealed class SupportSoldier : Component, ICoverFeeder
{
    private const float AimSeconds = 0.75f;
    private const float DuckSeconds = 0.5f;

    public required SupportSoldierHitSource hitSource;
    public required SpotController spotController;
    public required Animator animator;
    public required Variable<int> health;
    public PointContainer? coverPoints;
    public required SceneObject headPoint;
    public required int fireCount;
    public required float sprayAngle;
    public required float fireInterval;
    public required float coverInDuration;
    public required float coverOffDuration;

    private int _coverIndex;

    public PlayerState CurrentState { get; private set; }
    public SceneObject? CurrentTarget { get; private set; }

    private IMoveable Mover => field ??= Object.Get<IMoveable>();

    public void SetCoverPoints(PointContainer coverPointContainer)
    {
        coverPoints = coverPointContainer;
        coverPointContainer.RegisterPoints();
    }

    protected override void OnStart()
    {
        Listen(GlobalBinder.Instance.levelCompletedEvent, Reset);
        if (Object.Find<NavMeshMover>() is { } mover)
            Listen(mover.onSpeedChange, speed => animator.SetFloat(SoldierCues.Speed, speed));
        this.WhenStepBegins(OnStepBegin);
    }

    protected override void OnUpdate()
    {
        if (health.Value > 0 && CurrentState == PlayerState.Aim && CurrentTarget is { IsDestroyed: false })
            Object.Face(CurrentTarget.Position);
    }

    private void Reset()
    {
        StopAllRoutines();
        StopListening();
    }

    private void OnStepBegin()
    {
        var alarm = GlobalBinder.Instance.alarm;
        if (alarm.Value)
            OnAlarmChanged(true);
        else
            Listen(alarm.Changed, OnAlarmChanged);
        Listen(health.ChangedFrom, OnHealthChanged);
    }

    private void OnAlarmChanged(bool raised)
    {
        if (!raised)
            return;
        StopAllRoutines();
        animator.SetBool(SoldierCues.Alarm, true);
        Run(TakeCoverAndFight());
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
        Mover.Stop();
        Reset();
        Enabled = false;
        animator.Enabled = false;
        Remove();
    }

    private Routine TakeCoverAndFight()
    {
        Mover.Speed = Journeys.HurrySpeed;
        if (coverPoints is { List: { Count: > 0 } points })
        {
            var cover = points[Math.Min(_coverIndex++, points.Count - 1)];
            cover.Get<EnemyCover>().Pose(animator);
            yield return Wait.For(Mover.TravelTo(cover.Position));
        }
        Mover.Stop();

        var enemies = Object.GetAbove<LevelStep>().Targets;
        while (true)
        {
            yield return Wait.Frame;
            if (enemies.Count > 0)
                yield return Wait.For(Engage(Chance.Rules.Pick(enemies).Object));
        }
    }

    private Routine Engage(SceneObject enemy)
    {
        CurrentTarget = enemy;
        var muzzle = hitSource.gunConfig.muzzlePoint.Position;
        var direction = muzzle.DirectionTo(enemy.Position);
        yield return Wait.Seconds(Chance.Rules.Range(0f, 1f));

        animator.SetBool(SoldierCues.Aim, true);
        CurrentState = PlayerState.Aim;
        spotController.EnableSpot();
        yield return Wait.Seconds(AimSeconds);
        yield return Wait.For(hitSource.Fire(muzzle, direction, fireCount, fireInterval, sprayAngle));
        yield return Wait.Seconds(coverOffDuration);

        animator.SetBool(SoldierCues.Aim, false);
        CurrentState = PlayerState.Cover;
        spotController.DisableSpot();
        yield return Wait.Seconds(DuckSeconds + coverInDuration);
    }
}
