using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>
/// Ties its object's body to another at the object's origin, while both are loose. Axes are the object's own, and
/// limits are in degrees from the rest pose: how the two stood to each other when the joint woke, unless it is given.
/// </summary>
public abstract class Joint : Component
{
    private protected const float LimitBias = 0.12f;

    private Quaternion _restRotation;

    public required RigidBody Connected { get; init; }

    /// <summary>The rest pose as a rotation from the connected body, for a figure that wakes in some other pose.</summary>
    public Quaternion? Rest { get; init; }

    protected override void OnWake() =>
        _restRotation = Rest ?? Quaternion.Conjugate(Connected.Object.Rotation) * Object.Rotation;

    internal void Tie(SolverBody own, SolverBody other)
    {
        // The solver measures limits from the pose in which they are set, so the body is at rest for that moment.
        Quaternion rest = Connected.Object.Rotation * _restRotation;
        var actual = own.Orientation;
        own.Orientation = rest;
        Limit(own, other, rest);
        own.Orientation = actual;

        var socket = own.World.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(Object.Position);
        socket.Softness = 0;
    }

    private protected abstract void Limit(SolverBody own, SolverBody other, Quaternion rest);
}
