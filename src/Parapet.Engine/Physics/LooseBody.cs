using Jitter2;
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

    // After a while in motion a body is braked ever harder, so that nothing rolls or trembles for good.
    private const float FreeSeconds = 1.5f;
    private const float BrakingSeconds = 3;

    private readonly Vector3 _centreOfMass;
    private readonly float _lowestHeight;
    private (Vector3 Position, Quaternion Rotation) _before;
    private (Vector3 Position, Quaternion Rotation) _after;
    private float _secondsAwake;
    private int _shownAtRest = -1;

    public LooseBody(RigidBody owner, World world)
    {
        Owner = owner;
        Joint = owner.Object.Find<Joint>();
        for (var above = owner.Object.Parent; above is not null; above = above.Parent)
            Depth++;

        var colliders = owner.OwnColliders();
        Quaternion rotation = owner.Object.Rotation;
        Vector3 centre = colliders.Count > 0 ? CentreOf(colliders) : owner.Object.Position;
        _centreOfMass = Quaternion.Conjugate(rotation) * (centre - owner.Object.Position);
        _before = _after = (centre, rotation);
        _lowestHeight = centre.Y - FallOfNoReturn;
        owner.Velocity += rotation * owner.Kick;
        owner.Spin += rotation * owner.KickSpin;

        Solver = world.CreateRigidBody();
        (Solver.Position, Solver.Orientation, Solver.Tag) = (centre, rotation, this);
        (Solver.Friction, Solver.Restitution) = (owner.Friction, owner.Bounce);
        Solver.DeactivationThreshold = (0.5f, 0.12f);
        Solver.DeactivationTime = TimeSpan.FromSeconds(0.3);
        foreach (var collider in colliders)
        {
            var solid = collider.Solid;
            Solver.AddShape(SolverShapes.Within(solid, centre, rotation));
            Reach = MathF.Max(Reach, Vector3.Distance(centre, solid.Centre) + solid.HalfSize.Length() + solid.Radius);
        }
        colliders.Clear();
        if (Joint is null)
            Solver.SetMassInertia(owner.Mass);
        else
            Solver.SetMassInertia(JSymmetricMatrix.Identity * (owner.Mass * JointedInertiaPerKilo), owner.Mass);
    }

    public RigidBody Owner { get; }
    public SolverBody Solver { get; }
    public Joint? Joint { get; }
    public int Depth { get; }

    /// <summary>How far its shapes reach from <see cref="Centre"/>.</summary>
    public float Reach { get; }
    public Vector3 Centre => _after.Position;

    /// <summary>Where it was when the scenery around it was last brought into the solver.</summary>
    public Vector3? ScoutedFrom { get; set; }

    /// <summary>The bodies that it passes through.</summary>
    public List<LooseBody> Ignored { get; } = [];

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

    private static Vector3 AtMost(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized * length : vector;

    private static Vector3 CentreOf(List<Collider> colliders)
    {
        Vector4 sum = default;
        foreach (var collider in colliders)
        {
            var solid = collider.Solid;
            Vector3 size = solid.HalfSize + new Vector3(solid.Radius + 0.001f);
            sum += new Vector4(solid.Centre, 1) * (size.X * size.Y * size.Z);
        }
        return sum.AsVector3() / sum.W;
    }
}
