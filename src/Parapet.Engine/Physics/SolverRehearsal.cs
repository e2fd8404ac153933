using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>
/// Drops a few jointed bodies in a world of their own, once on each thread that steps a world. The solver's code is
/// compiled when it first runs, which takes a tenth of a second, and it keeps some of its working memory for each
/// thread: both belong in a level's loading, and not in its first kill.
/// </summary>
public static class SolverRehearsal
{
    private const int Steps = 40;

    [ThreadStatic]
    private static bool _hasRun;

    public static void RunOnce()
    {
        if (_hasRun)
            return;
        _hasRun = true;
        Perform();
    }

    private static void Perform()
    {
        using var world = Simulation.CreateWorld();
        Add(world, new BoxShape(10, 1, 10), -0.5f).MotionType = MotionType.Static;
        var trunk = Add(world, new TransformedShape(new BoxShape(0.4f), Vector3.Up * 0.01f), 0.3f);
        var limb = Add(world, new CapsuleShape(0.1f, 0.3f), 0.7f);
        var head = Add(world, new SphereShape(0.1f), 1);

        var limit = AngularLimit.FromDegree(5, 30);
        world.CreateConstraint<BallSocket>(trunk, limb).Initialize(limb.Position);
        world.CreateConstraint<ConeLimit>(trunk, limb).Initialize(Vector3.Up, limit);
        world.CreateConstraint<TwistAngle>(trunk, limb).Initialize(Vector3.Up, Vector3.Up, limit);
        world.CreateConstraint<HingeAngle>(limb, head).Initialize(Vector3.Right, limit);
        for (int step = 0; step < Steps; step++)
            world.Step(Simulation.StepSeconds, multiThread: false);
        // As a ragdoll's parts are weighed for how deep they lie in each other when they come loose.
        head.Position = trunk.Position;
        _ = ContactFilter.Overlap(trunk, head) + ContactFilter.Overlap(limb, trunk);
        world.Remove(limb);
    }

    private static SolverBody Add(World world, RigidBodyShape shape, float height)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        body.SetMassInertia(1);
        (body.Position, body.Velocity, body.EnableCcd) = (Vector3.Up * height, -Vector3.Up * 12, true);
        return body;
    }
}
