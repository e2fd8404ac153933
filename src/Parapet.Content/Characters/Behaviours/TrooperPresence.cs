namespace Parapet.Content.Characters.Behaviours;

/// <summary>
/// The part of an enemy's or an ally's bearing that no rule asks for: he stands frozen, at no cost, until his step
/// begins; he tilts his gun at what he is fighting; and the shot that kills him throws him.
/// </summary>
public sealed class TrooperPresence : Component
{
    /// <summary>Soldiers who wake together must not breathe together.</summary>
    private const float LongestHeadStart = 7;

    public required Figure figure;
    public required Ragdoll ragdoll;
    public required DamageReceiver receiver;

    /// <summary>More than his ragdoll's parts and his guns.</summary>
    private const int MostBodies = 16;

    // Room made with the level: the list is first filled at his death, in the middle of a fight.
    private readonly List<RigidBody> _bodies = new(MostBodies);

    protected override void OnStart()
    {
        // Hit boxes follow the pose, so this is a matter for the rules' own chance.
        figure.Animator.Advance(Chance.Rules.Range(0.01f, LongestHeadStart));
        figure.Animator.IsResting = true;
        this.WhenStepBegins(Rouse);
        Listen(receiver.OnBulletHit, OnHit);
    }

    private void Rouse()
    {
        figure.Animator.IsResting = false;
        if (Object.FindAbove<EnemyController>() is not null)
            figure.Aim.Target = PlayerController.Instance.agentController.CurrentAgent.headPivot;
    }

    private void OnHit(HitInfo hit)
    {
        if (!hit.kill)
            return;
        StopListening();
        var velocity = Object.Forward * figure.Animator.GetFloat(SoldierCues.GroundSpeed);
        foreach (var body in Object.AllBelow(_bodies))
            body.Velocity += velocity;
        // A blast, which strikes from below, does its own throwing.
        if (hit.normal != Vector3.Up)
            ragdoll.Throw(hit.direction.Flat.Normalized * Chance.Rules.Range(0.7f, 1), Chance.Rules.Range(-1f, 1));
    }
}
