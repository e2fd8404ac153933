/*
 * Shows the soldier whose index is equipped and turns the player's actions into animator
 * parameters. OnWake prepares the view, and from then on each change of index shows another
 * soldier and ties the walk effects to his animator. CreateLevel and the state methods reach the
 * animator through CurrentAgent, so they have to come after that. CreateLevel also writes the
 * soldier's health and stability into shared variables.
 */
namespace Parapet.Game.Combat.Agent;

/// <summary>Shows the equipped soldier in a mission, and tells his animator what the player is doing.</summary>
public sealed class AgentController : Component
{
    public const string Idle = SoldierCues.Idle;
    public const string SpeedAnimationKey = SoldierCues.Speed;
    public const string CoverHeightAnimationKey = SoldierCues.CoverHeight;
    public const string RunHeightAnimationKey = SoldierCues.RunHeight;
    public const string CoverDirectionAnimationKey = SoldierCues.CoverDirection;
    public const string AimAnimationKey = SoldierCues.Aim;
    public const string ReloadAnimationKey = SoldierCues.Reload;

    public required SoldierSystem soldierSystem;

    /// <summary>The share of recoil that the soldier absorbs, from 0 to 1.</summary>
    public required Variable<float> stabilityPercent;
    public required Variable<int> playerBaseHealth;
    public required Variable<int> currentAgentIndex;
    public required AgentView agentView;
    public required WalkEffectHandler walkEffectHandler;

    public AgentItem CurrentAgent =>
        agentView.CurrentAgent ?? throw new InvalidOperationException("The player has not woken yet.");

    /// <summary>
    /// Looked up at each use, since a change of index can replace the soldier and a stored animator
    /// would still drive the former one.
    /// </summary>
    private Animator Animator => CurrentAgent.animator;

    public void CreateLevel()
    {
        IdleState();
        var stats = soldierSystem.GetStats(currentAgentIndex.Value, false);
        playerBaseHealth.Value = stats.health;
        // Places the stat between the lowest and highest stability: with limits of 20 and 80, a
        // stat of 50 gives 0.5.
        stabilityPercent.Value = Blend.InverseLerp(
            soldierSystem.GetMinValues().Stability,
            soldierSystem.GetMaxValues().Stability,
            stats.stability
        );
    }

    public void RunAnimationState(CoverModel cover)
    {
        Animator.SetBool(AimAnimationKey, false);
        Animator.SetFloat(CoverHeightAnimationKey, cover.isHigh ? 1 : 0);
        Animator.SetFloat(CoverDirectionAnimationKey, cover.isRight ? 1 : 0);
        // Reversed compared with the two flags above: a set isCrunchWalk gives 0.
        Animator.SetFloat(RunHeightAnimationKey, cover.isCrunchWalk ? 0 : 1);
        SetSpeedKey(1);
    }

    public void IdleState() => Animator.Trigger(Idle);

    public void AimState() => Animator.SetBool(AimAnimationKey, true);

    public void BackToCoverState() => Animator.SetBool(AimAnimationKey, false);

    public void ReloadState() => Animator.Trigger(ReloadAnimationKey);

    public void SetSpeedKey(int value) => Animator.SetFloat(SpeedAnimationKey, value);

    /// <summary>
    /// Ends the run, whose speed key otherwise stays at 1.
    /// </summary>
    public void ResetStates() => SetSpeedKey(0);

    protected override void OnWake()
    {
        agentView.Init();
        Listen(currentAgentIndex.Changed, OnAgentChanged);
        // The listener hears only later changes, so the soldier already equipped is shown by a
        // direct call.
        OnAgentChanged(currentAgentIndex.Value);
    }

    private void OnAgentChanged(int index)
    {
        agentView.Show(index);
        // Has to follow Show, because Animator reads the soldier that the view now holds.
        walkEffectHandler.Init(Animator);
    }
}
