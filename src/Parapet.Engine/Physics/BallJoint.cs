using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>A shoulder, hip or neck: the limb swings within a cone and twists a little about its own length.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The line of the limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Pitch, yaw and roll from the rest pose to the middle of the cone: a hip swings mostly forwards.</summary>
    public Vector3 Lean { get; init; }

    public float SwingLimit { get; init; } = 45;
    public float TwistLimit { get; init; } = 25;

    private ConeLimit? _cone;
    private TwistAngle? _twist;

    private protected override void Limit(SolverBody own, SolverBody other, Quaternion rest)
    {
        Quaternion middle = rest * Quaternion.FromAngles(Lean);
        Vector3 axis = (middle * Axis).Normalized;
        own.Orientation = middle;

        var cone = Make(ref _cone, own, other);
        cone.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        cone.Bias = LimitBias;

        var twist = Make(ref _twist, own, other);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        twist.Bias = LimitBias;
    }

    private protected override void Unlimit()
    {
        Disable(_cone);
        Disable(_twist);
    }
}
