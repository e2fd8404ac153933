using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>A knee or an elbow: it turns about one axis. About x, a positive angle is a positive pitch.</summary>
public sealed class HingeJoint : Joint
{
    public Vector3 Axis { get; init; } = Vector3.Right;
    public float MinAngle { get; init; }
    public float MaxAngle { get; init; } = 120;

    private HingeAngle? _hinge;

    private protected override void Limit(SolverBody own, SolverBody other, Quaternion rest)
    {
        var hinge = Make(ref _hinge, own, other);
        hinge.Initialize((rest * Axis).Normalized, AngularLimit.FromDegree(MinAngle, MaxAngle));
        hinge.LimitBias = LimitBias;
    }

    private protected override void Unlimit() => Disable(_hinge);
}
