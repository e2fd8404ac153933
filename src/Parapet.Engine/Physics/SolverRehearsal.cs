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

    /// <summary>About as many falling figures as lie in a fight at once, with their hold on the ground.</summary>
    private const int Figures = 4;

    private const float Spacing = 2;

    [ThreadStatic]
    private static bool _hasRun;

    public static void RunOnce()
    {
        if (_hasRun)
            return;
        _hasRun = true;
        Perform();
        SolverRoom.MakeForThread();
    }

    /// <summary>
    /// Rehearses in the world given, and leaves it as it was but for what the solver keeps for the next bodies. The
    /// room that a heavy fight needs beyond that is made by <see cref="SolverRoom"/>.
    /// </summary>
    public static void PerformIn(World world)
    {
        List<SolverBody> bodies = [];
        var floor = Add(world, new BoxShape(Figures * Spacing + 10, 1, 10), Vector3.Up * -0.5f);
        floor.MotionType = MotionType.Static;
        bodies.Add(floor);
        for (int figure = 0; figure < Figures; figure++)
            bodies.AddRange(Figure(world, Vector3.Right * (figure * Spacing)));
        for (int step = 0; step < Steps; step++)
            world.Step(Simulation.StepSeconds, multiThread: false);
        // As a ragdoll's parts are weighed for how deep they lie in each other when they come loose.
        var (trunk, head) = (bodies[1], bodies[3]);
        head.Position = trunk.Position;
        _ = ContactFilter.Overlap(trunk, head) + ContactFilter.Overlap(bodies[2], trunk);
        // As a body comes to rest and is parked, its shapes taken off while it still lies on the ground.
        trunk.RemoveShape(trunk.Shapes[0], MassInertiaUpdateMode.Preserve);
        foreach (var body in bodies)
            world.Remove(body);
    }

    private static void Perform()
    {
        using var world = Simulation.CreateWorld();
        PerformIn(world);
    }

    private static SolverBody[] Figure(World world, Vector3 place)
    {
        var trunk = Add(world, new TransformedShape(new BoxShape(0.4f), Vector3.Up * 0.01f), place + Vector3.Up * 0.3f);
        var limb = Add(world, new CapsuleShape(0.1f, 0.3f), place + Vector3.Up * 0.7f);
        var head = Add(world, new SphereShape(0.1f), place + Vector3.Up);

        var limit = AngularLimit.FromDegree(5, 30);
        world.CreateConstraint<BallSocket>(trunk, limb).Initialize(limb.Position);
        world.CreateConstraint<ConeLimit>(trunk, limb).Initialize(Vector3.Up, limit);
        world.CreateConstraint<TwistAngle>(trunk, limb).Initialize(Vector3.Up, Vector3.Up, limit);
        world.CreateConstraint<HingeAngle>(limb, head).Initialize(Vector3.Right, limit);
        return [trunk, limb, head];
    }

    private static SolverBody Add(World world, RigidBodyShape shape, Vector3 position)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        body.SetMassInertia(1);
        (body.Position, body.Velocity, body.EnableCcd) = (position, -Vector3.Up * 12, true);
        return body;
    }
}
