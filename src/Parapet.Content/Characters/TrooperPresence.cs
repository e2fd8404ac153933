namespace Parapet.Content.Characters;

/// <summary>
/// The part of an enemy's or an ally's bearing that no rule asks for: he stands frozen, at no cost, until his step
/// begins; he tilts his gun at what he is fighting; and he falls with the speed that he was running at.
/// </summary>
public sealed class TrooperPresence : Component
{
    /// <summary>Soldiers who wake together must not breathe together.</summary>
    private const float LongestHeadStart = 7;

    public required Figure figure;
    public required Variable<int> health;

    // From waking, so as to come before the ragdoll, which listens from its start.
    protected override void OnWake() => Listen(health.Changed, OnHealthChanged);

    protected override void OnStart()
    {
        // Hit boxes follow the pose, so this is a matter for the rules' own chance.
        figure.Animator.Advance(Chance.Rules.Range(0.01f, LongestHeadStart));
        figure.Animator.IsResting = true;
        this.WhenStepBegins(Rouse);
    }

    private void Rouse()
    {
        figure.Animator.IsResting = false;
        if (Object.FindAbove<EnemyController>() is not null)
            figure.Aim.Target = PlayerController.Instance.agentController.CurrentAgent.headPivot;
    }

    private void OnHealthChanged(int value)
    {
        if (value > 0)
            return;
        StopListening();
        var velocity = Object.Forward * figure.Animator.GetFloat(Cues.GroundSpeed);
        foreach (var body in Object.AllBelow<RigidBody>())
            body.Velocity = velocity;
    }
}
