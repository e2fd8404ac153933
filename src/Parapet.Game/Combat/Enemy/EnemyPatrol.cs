namespace Parapet.Game.Combat.Enemy;

/// <summary>Walks a calm enemy along his round.</summary>
public sealed class EnemyPatrol : Component
{
    public bool isLoop;
    public float beginDelay;

    /// <summary>Seconds that he stands at each point.</summary>
    public float crossWaitingDuration;
    public PointContainer? pointContainer;
    public required Variable<int> health;
    public readonly Signal onPatrolEnd = new();

    private IMoveable Mover => field ??= Object.Get<IMoveable>();

    // His walks between points, since a round is walked in the middle of a fight.
    private Journeys.Trip Trip => field ??= new(Mover);

    public void Stop()
    {
        Mover.Stop();
        StopAllRoutines();
    }

    protected override void OnWake()
    {
        Listen(health.Changed, OnHealthChanged);
        _ = Trip;
    }

    protected override void OnStart()
    {
        this.WhenStepBegins(OnStepBegin);
        Listen(GlobalBinder.Instance.alarm.Changed, OnAlarmChanged);
    }

    private void OnStepBegin()
    {
        if (!GlobalBinder.Instance.alarm.Value && pointContainer is not null && health.Value > 0)
            Run(Patrol(pointContainer));
    }

    // The mover is left running: his dash for cover may already have taken it over.
    private void OnAlarmChanged(bool raised)
    {
        if (raised)
            StopAllRoutines();
    }

    private void OnHealthChanged(int value)
    {
        if (value <= 0)
            Stop();
    }

    private Routine Patrol(PointContainer round)
    {
        yield return Wait.Seconds(beginDelay);
        do
        {
            yield return Wait.Frame;
            foreach (var point in round.List)
            {
                yield return Wait.For(Trip.To(point.Position));
                yield return Wait.Seconds(crossWaitingDuration);
            }
        } while (isLoop);
        onPatrolEnd.Raise();
    }
}
