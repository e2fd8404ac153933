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
    private BallSocket? _socket;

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

        var socket = Make(ref _socket, own, other);
        socket.Initialize(Object.Position);
        socket.Softness = 0;
    }

    /// <summary>
    /// The constraint between these two stand-ins, made the first time and switched on again after: a soldier's
    /// stand-ins are made as he is, and his joints with them, so that his fall builds nothing.
    /// </summary>
    private protected static T Make<T>(ref T? constraint, SolverBody own, SolverBody other)
        where T : Constraint, new()
    {
        if (constraint is not { IsValid: true } || constraint.Body1 != other || constraint.Body2 != own)
            constraint = own.World.CreateConstraint<T>(other, own);
        else
            constraint.ResetWarmStart();
        constraint.IsEnabled = true;
        return constraint;
    }

    /// <summary>Switches its constraints off, to be switched on by the next <see cref="Tie"/>.</summary>
    internal void Untie()
    {
        Disable(_socket);
        Unlimit();
    }

    private protected abstract void Limit(SolverBody own, SolverBody other, Quaternion rest);

    private protected abstract void Unlimit();

    private protected static void Disable(Constraint? constraint)
    {
        if (constraint is { IsValid: true })
            constraint.IsEnabled = false;
    }
}
