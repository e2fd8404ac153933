namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's root: it makes him a target of his step, and books his death.</summary>
public sealed class EnemyController : Component
{
    private const float BodyStaysSeconds = 5;

    public required Variable<int> health;
    public required OffscreenMarker targetIndicator;
    public readonly Signal onDead = new();

    // Made with the level and started at the death, which comes in the middle of a fight.
    private Delay? _removal;

    private LevelStep Step => field ??= Object.GetAbove<LevelStep>();

    public void SetPatrolAndCoverPoints(SceneObject? patrolPoints, SceneObject? coverPoints)
    {
        if (patrolPoints is not null)
            Object.Get<EnemyPatrol>().pointContainer = patrolPoints.Get<PointContainer>();
        if (coverPoints is not null)
            Object.Get<SoldierAIController>().coverPoints = coverPoints.Get<PointContainer>();
    }

    protected override void OnStart()
    {
        Step.Register(this);
        Listen(Step.OnPlayerArriveCover, ShowIndicator);
        targetIndicator.Enabled = Step.IsBegun;
        Listen(health.Changed, OnHealthChanged);
        (_removal = Delay.InGameTime(Object, BodyStaysSeconds, Object.Destroy)).Cancel();
    }

    private void ShowIndicator() => targetIndicator.Enabled = true;

    private void OnHealthChanged(int value)
    {
        if (value > 0)
            return;
        StopListening();
        SoundManager.PlaySoundEffect(SoundKeys.EnemyDead);
        targetIndicator.Enabled = false;
        Step.TargetDeath(this);
        GlobalBinder.Instance.currentKillCount.Value++;
        onDead.Raise();
        onDead.Clear();
        _removal!.Restart(BodyStaysSeconds);
    }
}
