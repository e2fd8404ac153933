namespace Parapet.Game.Combat.Enemy;

/// <summary>Holds an enemy's state, and keeps his patrol and his animator in step with it.</summary>
public sealed class SoldierController : Component
{
    public required Animator animator;
    public required Variable<int> health;

    public enum AIState
    {
        Stable,
        Warning,
        GoToCheck,
        Shooting,
        Cover,
        MoveToCover,
        Block,
        Falling,
    }

    /// <summary>Raised before the new state is stored, so handlers still read the old one from <see cref="State"/>.</summary>
    public Signal<AIState> OnStateChange { get; } = new();
    public EnemyPatrol? PatrolController { get; private set; }
    public NavMeshMover? MovementController { get; private set; }

    public AIState State
    {
        get;
        set
        {
            if (field == value)
                return;
            OnStateChange.Raise(value);
            field = value;
        }
    }

    protected override void OnStart()
    {
        Listen(health.Changed, OnHealthChanged);
        PatrolController = Object.Find<EnemyPatrol>();
        Listen(OnStateChange, StopPatrolUnlessCalm);
        MovementController = Object.Find<NavMeshMover>();
        if (MovementController is not null)
            Listen(MovementController.onSpeedChange, speed => animator.SetFloat(SoldierCues.Speed, speed));
    }

    private void StopPatrolUnlessCalm(AIState state)
    {
        if (state != AIState.Stable)
            PatrolController?.Stop();
    }

    private void OnHealthChanged(int value)
    {
        if (value > 0 || !Enabled)
            return;
        Enabled = false;
        Object.KillTweens();
        animator.Enabled = false;
    }
}
