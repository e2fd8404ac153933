using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Parapet.Engine.Physics;

/// <summary>Turns solids into the solver's shapes.</summary>
internal static class SolverShapes
{
    private const float Thinnest = 0.01f;

    /// <summary>The solid's shape about its own centre.</summary>
    public static RigidBodyShape Of(in Solid solid) =>
        solid.Radius == 0 ? new BoxShape(Vector3.Max(solid.HalfSize * 2, new(Thinnest)))
        : solid.HalfSize.Y == 0 ? new SphereShape(solid.Radius)
        : new CapsuleShape(solid.Radius, solid.HalfSize.Y * 2);

    /// <summary>
    /// The solid's shape as a part of a body that has this pose: the one given, reshaped, where it is of the same kind.
    /// The shape must not belong to a body meanwhile. A moved shape that it needs anew is taken from the spares.
    /// </summary>
    public static RigidBodyShape Fit(
        RigidBodyShape? shape,
        in Solid solid,
        Vector3 position,
        Quaternion rotation,
        SpareStandIns spares
    )
    {
        Quaternion toBody = Quaternion.Conjugate(rotation);
        Vector3 offset = toBody * (solid.Centre - position);
        Quaternion turn = toBody * solid.Rotation;
        bool isCentred = offset.Normalized == default && MathF.Abs(turn.W) > 0.99999f;
        var moved = shape as TransformedShape;
        var own = Reshape(moved?.OriginalShape ?? shape, solid);
        if (isCentred)
            return own;
        var transformation = JMatrix.CreateFromQuaternion(turn);
        if (moved is null || moved.OriginalShape != own)
            return spares.TakeMove(own, offset, transformation) ?? new TransformedShape(own, offset, transformation);
        (moved.Translation, moved.Transformation) = (offset, transformation);
        return moved;
    }

    private static RigidBodyShape Reshape(RigidBodyShape? shape, in Solid solid)
    {
        switch (shape)
        {
            case BoxShape box when solid.Radius == 0:
                box.Size = Vector3.Max(solid.HalfSize * 2, new(Thinnest));
                return box;
            case SphereShape sphere when solid.Radius > 0 && solid.HalfSize.Y == 0:
                sphere.Radius = solid.Radius;
                return sphere;
            case CapsuleShape capsule when solid.Radius > 0 && solid.HalfSize.Y > 0:
                (capsule.Radius, capsule.Length) = (solid.Radius, solid.HalfSize.Y * 2);
                return capsule;
            default:
                return Of(solid);
        }
    }
}
