using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>A rigid body's stand-in in the solver, and the last two poses between which its object is shown.</summary>
internal sealed class LooseBody
{
    private const float FastestSpeed = 30;

    // One blast throws both heavy trunks and light splinters, and must not send the splinters out of sight.
    private const float HardestPush = 7.5f;
    private const float FastestSpin = 16;
    private const float FallOfNoReturn = 80;

    // Sweeping a body along its way is the dearest part of a step, and a slower one cannot pass through anything.
    private const float SweptSpeed = 3;

    // Solid limbs are so thin that they would spin about their length for ever, and upset their joints.
    private const float JointedInertiaPerKilo = 0.025f;

    // What it held or lay deep in, beside its joined neighbours, with room to spare, so that coming loose adds nothing.
    private const int RoomForIgnored = 8;

    // After a while in motion a body is braked ever harder, so that nothing rolls or trembles for good.
    private const float FreeSeconds = 1.5f;
    private const float BrakingSeconds = 3;

    private Vector3 _centreOfMass;
    private readonly List<RigidBodyShape> _shapes = [];
    private float _lowestHeight;
    private (Vector3 Position, Quaternion Rotation) _before;
    private (Vector3 Position, Quaternion Rotation) _after;
    private float _secondsAwake;
    private int _shownAtRest = -1;

    private static readonly TimeSpan SleepingTime = TimeSpan.FromSeconds(0.3);

    // Made before its object was switched on, and not yet loosened.
    private bool _isAhead;

    /// <summary>Makes the stand-in, parked: out of the way of everything until <see cref="Loosen"/>.</summary>
    /// <param name="isAhead">
    /// Whether it is made while its object is switched off, well before its fall, to be made anew in the solver's
    /// eyes when it falls.
    /// </param>
    public LooseBody(RigidBody owner, World world, bool isAhead = false)
    {
        Owner = owner;
        Joint = owner.Object.Find<Joint>();
        Depth = DepthOf(owner);
        _isAhead = isAhead;

        // Still, weightless and without shapes, it soon falls asleep. Switching it between dynamic and static instead
        // would build and drop an island of the solver's with every fall; and it is not sent to sleep, since a body
        // told to sleep and then to wake before the next step may only sleep.
        Solver = world.CreateRigidBody();
        Solver.AffectedByGravity = false;
        (Solver.Friction, Solver.Restitution, Solver.Tag) = (owner.Friction, owner.Bounce, this);
        Solver.DeactivationThreshold = (0.5f, 0.12f);
        // One made ahead stays awake, as a new one is: a sleeper told to wake would sit out the step of its fall.
        Solver.DeactivationTime = isAhead ? TimeSpan.MaxValue : SleepingTime;
        // Where its object stands, so that the joints made now hold the figure as it stands.
        var solids = owner.OwnSolids();
        Vector3 centre = CentreOf(solids);
        (Solver.Position, Solver.Orientation) = (centre, owner.Object.Rotation);
        _before = _after = (centre, owner.Object.Rotation);
        FitShapes(solids, centre, owner.Object.Rotation);
    }

    public RigidBody Owner { get; }
    public SolverBody Solver { get; }
    public Joint? Joint { get; }
    public int Depth { get; private set; }

    /// <summary>How far its shapes reach from <see cref="Centre"/>.</summary>
    public float Reach { get; private set; }
    public Vector3 Centre => _after.Position;

    /// <summary>Where it was when the scenery around it was last brought into the solver.</summary>
    public Vector3? ScoutedFrom { get; set; }

    /// <summary>The bodies that it passes through.</summary>
    public List<LooseBody> Ignored { get; } = new(RoomForIgnored);

    /// <summary>
    /// Its own joint and those of the limbs hung from it, once tied, with the two bodies that each joins. A joint holds
    /// while its two are alike, loose or parked: a parked figure then stays one island of the solver's, and the solver
    /// has nothing to join when it falls.
    /// </summary>
    public List<(Joint Joint, LooseBody Limb, LooseBody Other)> Ties { get; } = [];

    /// <summary>
    /// Room, once it is tied, for its joined neighbours on top of what it may hold or lie deep in as it comes loose, and
    /// in the solver for what its fall touches on top of its ties.
    /// </summary>
    public void MakeRoomForTies()
    {
        Ignored.EnsureCapacity(Ties.Count + RoomForIgnored);
        SolverRoom.MakeForTies(Solver);
    }

    /// <summary>Whether it was made while its object was switched off, and has not fallen since.</summary>
    public bool IsAhead => _isAhead;

    /// <summary>Whether it falls in the solver at the moment, or waits parked.</summary>
    public bool IsLoose { get; private set; }

    /// <summary>
    /// Sets it falling from where its object stands, with the object's velocity and the body's kick. Its shapes are
    /// fitted to its colliders as they are now, which a figure that has grown or bent since it was made may have changed.
    /// </summary>
    public void Loosen()
    {
        var owner = Owner;
        var solids = owner.OwnSolids();
        Quaternion rotation = owner.Object.Rotation;
        Vector3 centre = CentreOf(solids);
        _centreOfMass = Quaternion.Conjugate(rotation) * (centre - owner.Object.Position);
        _before = _after = (centre, rotation);
        _lowestHeight = centre.Y - FallOfNoReturn;
        (_secondsAwake, _shownAtRest, ScoutedFrom) = (0, -1, null);
        owner.Velocity += rotation * owner.Kick;
        owner.Spin += rotation * owner.KickSpin;

        (Solver.Position, Solver.Orientation) = (centre, rotation);
        (Solver.Velocity, Solver.AngularVelocity, Solver.AffectedByGravity) = (default, default, true);
        FitShapes(solids, centre, rotation);
        if (_isAhead)
            Renew();
        foreach (var shape in _shapes)
            Solver.AddShape(shape);
        if (Joint is null)
            Solver.SetMassInertia(owner.Mass);
        else
            Solver.SetMassInertia(JSymmetricMatrix.Identity * (owner.Mass * JointedInertiaPerKilo), owner.Mass);
        Solver.SetActivationState(true);
        IsLoose = true;
    }

    /// <summary>Takes it out of play, unjointed and without shapes, until it is loosened again.</summary>
    public void Park()
    {
        IsLoose = false;
        UntieFromUnlike();
        foreach (var other in Ignored)
            ByReference.Remove(other.Ignored, this);
        Ignored.Clear();
        foreach (var shape in _shapes)
            Solver.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        (Solver.Velocity, Solver.AngularVelocity, Solver.AffectedByGravity) = (default, default, false);
    }

    /// <summary>Whether the solver is to let the two pass through each other.</summary>
    public bool Ignores(LooseBody other) => ByReference.IndexIn(Ignored, other) >= 0;

    /// <summary>Lets go of the bodies that are loose while it is parked, or parked while it is loose.</summary>
    public void UntieFromUnlike()
    {
        foreach (var (joint, limb, other) in Ties)
        {
            if (limb.IsLoose != other.IsLoose)
                joint.Untie();
        }
    }

    /// <summary>Passes the game's pushes on, and says whether the body needs a step.</summary>
    public bool Prepare(float seconds)
    {
        var (push, twist) = Owner.TakeImpulses();
        bool isDisturbed = push != default || twist != default || Owner.Velocity != Velocity || Owner.Spin != Spin;
        if (isDisturbed)
        {
            Solver.SetActivationState(true);
            Solver.Velocity = AtMost(Owner.Velocity + AtMost(push / Owner.Mass, HardestPush), FastestSpeed);
            Vector3 turn = JVector.Transform(Quaternion.Conjugate(_after.Rotation) * twist, Solver.InverseInertia);
            Solver.AngularVelocity = AtMost(Owner.Spin + _after.Rotation * turn, FastestSpin);
        }

        Solver.EnableCcd = Solver.Velocity.Length() > SweptSpeed;
        _secondsAwake = isDisturbed || !Solver.IsActive ? 0 : _secondsAwake + seconds;
        float braking = Blend.InverseLerp(FreeSeconds, FreeSeconds + BrakingSeconds, _secondsAwake);
        bool isTouching = Solver.Contacts.Count > 0;
        Solver.Damping = (
            isTouching ? 0.002f + 0.1f * braking : 0.002f,
            (Joint is null ? 0.01f : 0.04f) + 0.3f * braking
        );
        return isDisturbed || Solver.IsActive;
    }

    public void Record()
    {
        if (Centre.Y < _lowestHeight && Solver.AffectedByGravity)
            (Solver.AffectedByGravity, Solver.Velocity, Solver.AngularVelocity) = (false, default, default);
        _before = _after;
        _after = (Solver.Position, Solver.Orientation);
        (Owner.Velocity, Owner.Spin) = (Velocity, Spin);
    }

    public void Show(float fraction)
    {
        bool isAtRest = _before == _after;
        if (isAtRest && _shownAtRest == Owner.Object.PoseVersion)
            return;
        Quaternion rotation = Quaternion.Lerp(_before.Rotation, _after.Rotation, fraction);
        Owner.Object.SetPose(
            Vector3.Lerp(_before.Position, _after.Position, fraction) - rotation * _centreOfMass,
            rotation
        );
        _shownAtRest = isAtRest ? Owner.Object.PoseVersion : -1;
    }

    // The way it really went: the solver's own figure leaves out being pushed back up after a hard landing.
    private Vector3 Velocity => (_after.Position - _before.Position) / Simulation.StepSeconds;
    private Vector3 Spin => Solver.IsActive ? Solver.AngularVelocity : Vector3.Zero;

    private static int DepthOf(RigidBody owner)
    {
        int depth = 0;
        for (var above = owner.Object.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }

    /// <summary>
    /// Makes a stand-in made ahead pass for one made at its fall. The solver orders touches by the numbers that it
    /// gives shapes as they are made, so these are drawn again, in the order in which they would have been made now;
    /// and a blast's pieces may have been moved to another parent on the way.
    /// </summary>
    private void Renew()
    {
        _isAhead = false;
        Solver.DeactivationTime = SleepingTime;
        Depth = DepthOf(Owner);
        Unsafe.AsRef(in Solver.RigidBodyId) = World.RequestId();
        foreach (var shape in _shapes)
        {
            if (shape is TransformedShape moved)
                Unsafe.AsRef(in moved.OriginalShape.ShapeId) = World.RequestId();
            Unsafe.AsRef(in shape.ShapeId) = World.RequestId();
        }
    }

    /// <summary>Reshapes the shapes made before, where it can, in place of making new ones.</summary>
    private void FitShapes(List<Solid> solids, Vector3 centre, Quaternion rotation)
    {
        Reach = 0;
        for (int i = 0; i < solids.Count; i++)
        {
            var solid = solids[i];
            var shape = SolverShapes.Fit(
                i < _shapes.Count ? _shapes[i] : null,
                solid,
                centre,
                rotation,
                Simulation.Spares
            );
            if (i < _shapes.Count)
                _shapes[i] = shape;
            else
                _shapes.Add(shape);
            Reach = MathF.Max(Reach, Vector3.Distance(centre, solid.Centre) + solid.HalfSize.Length() + solid.Radius);
        }
        _shapes.RemoveRange(solids.Count, _shapes.Count - solids.Count);
    }

    private static Vector3 AtMost(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized * length : vector;

    /// <summary>Of its colliders by their bulk, or where its object stands if it has none.</summary>
    private Vector3 CentreOf(List<Solid> solids)
    {
        if (solids.Count == 0)
            return Owner.Object.Position;
        Vector4 sum = default;
        foreach (var solid in solids)
        {
            Vector3 size = solid.HalfSize + new Vector3(solid.Radius + 0.001f);
            sum += new Vector4(solid.Centre, 1) * (size.X * size.Y * size.Z);
        }
        return sum.AsVector3() / sum.W;
    }
}
