using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>
/// Stand-ins made with the level for the scenery that a fight's falls come near, which would otherwise be made in the
/// fight: a hundred or so in the heaviest. Each is handed out made to pass for one made then.
/// </summary>
internal sealed class SpareStandIns
{
    private const int Bodies = 160;
    private const int Boxes = 160;

    // Most scenery is boxes.
    private const int Rounds = 16;

    // A limb is mostly one solid about its own centre, whose shape needs moving only where the figure has bent since it
    // was made, as the soldiers on the moving train have: more than 60 in some of its missions.
    private const int Moves = 160;

    private readonly World _world;
    private readonly Stack<SolverBody> _bodies = new(Bodies);
    private readonly Stack<BoxShape> _boxes = new(Boxes);
    private readonly Stack<SphereShape> _spheres = new(Rounds);
    private readonly Stack<CapsuleShape> _capsules = new(Rounds);
    private readonly Stack<TransformedShape> _moves = new(Moves);

    // How long a new body stays still before it falls asleep.
    private float _sleepingTime;

    public SpareStandIns(World world)
    {
        _world = world;
        TopUp();
    }

    /// <summary>
    /// Makes spares for those handed out. They wait in the solver without shapes, touching nothing, and awake: a new
    /// body is awake in its first step, and the solver only looks for touches from a body that is awake, so a spare
    /// that had fallen asleep would miss a sleeper that it is brought in against.
    /// </summary>
    public void TopUp()
    {
        while (_bodies.Count < Bodies)
        {
            var body = _world.CreateRigidBody();
            _sleepingTime = SleepingTime(body);
            (body.AffectedByGravity, SleepingTime(body)) = (false, float.PositiveInfinity);
            SolverRoom.MakeForSpare(body);
            _bodies.Push(body);
        }
        while (_boxes.Count < Boxes)
            _boxes.Push(new BoxShape(1));
        while (_spheres.Count < Rounds)
            _spheres.Push(new SphereShape(1));
        while (_capsules.Count < Rounds)
            _capsules.Push(new CapsuleShape(1, 1));
        if (_moves.Count == Moves)
            return;
        // These give their numbers back to the solver's count, which would otherwise give every later shape another;
        // unless another run has drawn one meanwhile.
        ulong count = Volatile.Read(ref IdCount(null));
        ulong made = (ulong)(Moves - _moves.Count) + 1;
        var placeholder = new SphereShape(1);
        while (_moves.Count < Moves)
            _moves.Push(new TransformedShape(placeholder, JVector.Zero));
        Interlocked.CompareExchange(ref IdCount(null), count, count + made);
    }

    /// <summary>The shape moved and turned so, as it would be if it were made now, or none.</summary>
    public TransformedShape? TakeMove(RigidBodyShape shape, Vector3 offset, JMatrix transformation)
    {
        if (!_moves.TryPop(out var moved))
            return null;
        Original(moved) = shape;
        Unsafe.AsRef(in moved.ShapeId) = World.RequestId();
        (moved.Translation, moved.Transformation) = (offset, transformation);
        return moved;
    }

    /// <summary>A body as it is when just made, or none.</summary>
    public SolverBody? TakeBody()
    {
        if (!_bodies.TryPop(out var body))
            return null;
        // The solver orders touches by the numbers that it gives bodies and shapes as they are made.
        Unsafe.AsRef(in body.RigidBodyId) = World.RequestId();
        (body.AffectedByGravity, SleepingTime(body)) = (true, _sleepingTime);
        return body;
    }

    /// <summary>The solid's shape about its own centre, or none.</summary>
    public RigidBodyShape? TakeShape(in Solid solid)
    {
        RigidBodyShape? shape =
            solid.Radius == 0 ? Take(_boxes)
            : solid.HalfSize.Y == 0 ? Take(_spheres)
            : Take(_capsules);
        if (shape is null)
            return null;
        Unsafe.AsRef(in shape.ShapeId) = World.RequestId();
        return SolverShapes.Fit(shape, solid, solid.Centre, solid.Rotation, this);
    }

    private static T? Take<T>(Stack<T> spares)
        where T : class => spares.TryPop(out var spare) ? spare : null;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "deactivationTimeThreshold")]
    private static extern ref float SleepingTime(SolverBody body);

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "_idCounter")]
    private static extern ref ulong IdCount(World? world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "<OriginalShape>k__BackingField")]
    private static extern ref RigidBodyShape Original(TransformedShape shape);
}
