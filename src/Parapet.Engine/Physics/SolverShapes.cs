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

    /// <summary>The solid's shape as a part of a body that has this pose.</summary>
    public static RigidBodyShape Within(in Solid solid, Vector3 position, Quaternion rotation)
    {
        Quaternion toBody = Quaternion.Conjugate(rotation);
        Vector3 offset = toBody * (solid.Centre - position);
        Quaternion turn = toBody * solid.Rotation;
        bool isCentred = offset.Normalized == default && MathF.Abs(turn.W) > 0.99999f;
        return isCentred ? Of(solid) : new TransformedShape(Of(solid), offset, JMatrix.CreateFromQuaternion(turn));
    }
}
