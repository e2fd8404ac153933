namespace Parapet.Game.Combat.AI;

/// <summary>
/// What an enemy and an ally have in common: at the alarm he goes along his path of covers, a wound makes him cry out,
/// and at his death or the end of the mission he stops all that he was doing.
/// </summary>
public abstract class CoverSoldier : Component, ICoverFeeder
{
    /// <summary>More soldiers than a level rouses at once.</summary>
    private const int MostAlarmed = 64;

    private const int WoundListenersToCome = 4;

    public required Animator animator;
    public required Variable<int> health;
    public PointContainer? coverPoints;

    /// <summary>The cover that he takes next.</summary>
    protected int CoverIndex { get; private set; }

    protected IMoveable Mover => field ??= Object.Get<IMoveable>();

    // Made with him rather than when his step begins, which comes in the middle of a fight.
    private protected Action<bool> AlarmChanged { get; }
    private readonly Action<int, int> _healthChanged;

    protected CoverSoldier() => (AlarmChanged, _healthChanged) = (OnAlarmChanged, OnHealthChanged);

    public void SetCoverPoints(PointContainer coverPointContainer)
    {
        coverPoints = coverPointContainer;
        coverPointContainer.RegisterPoints();
    }

    protected override void OnStart()
    {
        Listen(GlobalBinder.Instance.levelCompletedEvent, Reset);
        this.WhenStepBegins(OnStepBegin);
        // His step begins in the middle of a fight, when he joins the alarm with the others of his step and listens
        // for his wounds: room for that is made with the level, beside what his health bar and numbers take later.
        GlobalBinder.Instance.alarm.Changed.MakeRoom(MostAlarmed);
        health.ChangedFrom.MakeRoom(WoundListenersToCome);
    }

    protected abstract void OnStepBegin();

    /// <summary>What he does once the alarm is up, started afresh at each alarm.</summary>
    protected abstract Routine OnAlarm();

    /// <summary>After he has stopped moving and listening, and before he leaves his object.</summary>
    protected virtual void OnDeath() { }

    /// <summary>Tells his animator how to hold himself at the cover that he is running to.</summary>
    protected virtual void TakePosition(EnemyCover cover) => cover.Pose(animator);

    protected void Reset()
    {
        StopAllRoutines();
        StopListening();
    }

    protected void ListenForWounds() => Listen(health.ChangedFrom, _healthChanged);

    protected void OnAlarmChanged(bool raised)
    {
        if (!raised)
            return;
        StopAllRoutines();
        animator.SetBool(SoldierCues.Alarm, true);
        Run(OnAlarm());
    }

    /// <summary>Hurries, and takes his position at the next cover of his path: the one he runs to, if he has a path.</summary>
    protected EnemyCover? SetOutForNextCover(bool loops)
    {
        Mover.Speed = Journeys.HurrySpeed;
        if (coverPoints is not { List: { Count: > 0 } path })
            return null;
        var cover = path[Math.Min(CoverIndex++, path.Count - 1)].Get<EnemyCover>();
        if (loops)
            CoverIndex %= path.Count;
        TakePosition(cover);
        return cover;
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
        OnDeath();
        Remove();
    }
}
