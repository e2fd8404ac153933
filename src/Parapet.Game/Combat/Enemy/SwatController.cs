using AIState = Parapet.Game.Combat.Enemy.SoldierController.AIState;

namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's round at a cover: pause, rise, fire a burst, duck, and now and then move on.</summary>
public sealed class SwatController : Component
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
                Run(Fight());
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

    // One routine for the whole round, rising and ducking included: a fight has its soldiers do this hundreds of times.
    private Routine Fight()
    {
        _turn!.Towards(Player.Object.Position);
        yield return Wait.Seconds(TurnSeconds);
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Seconds(Chance.Rules.Range(0f, 1f));
            while (AimLock)
                yield return Wait.Frame;

            if (Player.playerState.Value == PlayerState.Running && SwapsCover)
            {
                yield return Wait.Seconds(Chance.Rules.Range(0.5f, 2f));
                Wits.MoveToNextCover();
                continue;
            }

            // He rises and fires.
            Soldier.animator.SetBool(SoldierCues.Aim, true);
            yield return Wait.Seconds(AimSeconds);
            var target = enemyTargetSystem.GetTargetInfo();
            yield return Weapon.Fire(
                target.TargetPosition,
                layerMask,
                Config.fireCount,
                Config.fireInterval,
                Config.sprayAngle,
                Config.damage,
                target
            );
            if (++_shootCounter >= Config.coverSwapShootLimit && SwapsCover)
                SetChangeCover();
            yield return Wait.Seconds(Config.coverOffWaitDuration);

            // He ducks, and reloads.
            Soldier.animator.SetBool(SoldierCues.Aim, false);
            yield return Wait.Seconds(DuckSeconds);
            Soldier.animator.Trigger(SoldierCues.Reload);
            if (_changeCover)
            {
                Wits.MoveToNextCover();
                _changeCover = false;
            }
            yield return Wait.Seconds(Config.coverInWaitDuration);
        }
    }
}
