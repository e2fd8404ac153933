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
