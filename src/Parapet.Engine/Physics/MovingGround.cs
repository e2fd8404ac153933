namespace Parapet.Engine.Physics;

/// <summary>
/// Unseen ground that rushes past, as it does under a train. A loose body that falls to it is bowled along until it
/// has the ground's speed, and then sinks out of sight.
/// </summary>
public sealed class MovingGround : Component
{
    private const float Rebound = 3.2f;

    /// <summary>The share of the difference in speed that a body loses at each touch.</summary>
    private const float Grip = 0.45f;
    private const float CarriedWithin = 2;

    public required float Level { get; init; }
    public required Vector3 Velocity { get; init; }

    protected override void OnUpdate()
    {
        if (Simulation.Live is not { } simulation)
            return;
        for (int i = 0; i < simulation.Bodies.Count; i++)
        {
            if (simulation.Bodies[i].Centre.Y < Level)
                Touch(simulation.Bodies[i].Owner);
        }
    }

    private void Touch(RigidBody body)
    {
        var slip = (Velocity - body.Velocity).Flat;
        if (body.Velocity.Y < 0 && slip.Length() > CarriedWithin)
            body.Velocity = body.Velocity.Flat + slip * Grip + Vector3.Up * Rebound;
    }
}
