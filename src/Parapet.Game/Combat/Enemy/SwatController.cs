using AIState = Parapet.Game.Combat.Enemy.SoldierController.AIState;

namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's round at a cover: pause, rise, fire a burst, duck, and now and then move on.</summary>
public sealed partial class SwatController : Component
{
    private const float TurnSeconds = 0.2f;
    private const float AimSeconds = 0.75f;
    private const float DuckSeconds = 0.5f;

    public required EnemyTargetSystem enemyTargetSystem;
    public required Variable<int> health;
    public required Layers layerMask;
    public required Animator animator;

    private bool _changeCover;
    private int _shootCounter;
    private Turn? _turn;

    // Made with him and begun again each time he starts shooting from a cover, hundreds of times a fight.
    private readonly Round _round;

    public SwatController() => _round = new(this);

    public EnemyWeaponController Weapon => field ??= Object.Get<EnemyWeaponController>();

    /// <summary>While set, he does not rise to aim.</summary>
    public bool AimLock { get; set; }

    private SoldierController Soldier => field ??= Object.Get<SoldierController>();
    private SoldierAIController Wits => field ??= Object.Get<SoldierAIController>();
    private EnemyConfig.Step Config => Object.Get<EnemyConfigSource>().Config;
    private bool SwapsCover => Config.coverSwapShootLimit != EnemyConfig.Step.NeverSwap;
    private static PlayerController Player => PlayerController.Instance;

    /// <summary>Sends him to his next cover after the current burst.</summary>
    public void SetChangeCover()
    {
        _shootCounter = 0;
        _changeCover = true;
    }

    protected override void OnStart()
    {
        animator.SetFloat(SoldierCues.WeaponType, (int)Weapon.WeaponType);
        _turn = new(Object, TurnSeconds);
        Listen(health.Changed, OnHealthChanged);
        Listen(Soldier.OnStateChange, OnStateChanged);
        Listen(GlobalBinder.Instance.levelCompletedEvent, Reset);
        // One who joins a running fight may have reached his place before this component started.
        OnStateChanged(Soldier.State);
    }

    protected override void OnUpdate()
    {
        if (health.Value > 0 && Soldier.State == AIState.Shooting)
            Object.Face(Player.Object.Position);
    }

    private void Reset()
    {
        StopShooting();
        StopListening();
    }

    private void StopShooting()
    {
        StopAllRoutines();
        Weapon.StopAllRoutines();
    }

    private void OnStateChanged(AIState state)
    {
        switch (state)
        {
            case AIState.Block or AIState.Falling:
                StopShooting();
                _shootCounter = 0;
                Soldier.animator.SetBool(SoldierCues.Aim, false);
                break;
            case AIState.MoveToCover:
                StopShooting();
                break;
            case AIState.Shooting:
                (_round.IsFree ? _round : new Round(this)).Start();
                break;
        }
    }

    private void OnHealthChanged(int value)
    {
        if (value <= 0)
            Reset();
        else if (Soldier.State == AIState.Shooting && !_changeCover)
            SetChangeCover();
    }
}
