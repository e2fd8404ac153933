namespace Parapet.Engine.Physics;

/// <summary>
/// A collider's shape in the world: all that lies within a radius of a box. A sphere is that around a point and a
/// capsule around a line, so one piece of geometry answers for all three.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Touching = 0.0002f;
    private const int MostAdvances = 24;

    public Envelope Envelope =>
        Envelope.Around(
            Centre,
            Vector3.Abs(Rotation * Vector3.Right) * HalfSize.X
                + Vector3.Abs(Rotation * Vector3.Up) * HalfSize.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * HalfSize.Z
                + new Vector3(Radius + Touching)
        );

    /// <summary>The distance from the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => FromCore(ToLocal(point)).Length() - Radius;

    /// <summary>Moves a ball along a unit direction until it touches. A ball that starts in touch meets nothing.</summary>
    public bool Cast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        out float distance,
        out Vector3 normal
    )
    {
        Vector3 start = ToLocal(origin);
        Vector3 heading = Quaternion.Conjugate(Rotation) * direction;
        (distance, normal) = (0, default);
        for (int advances = 0; advances < MostAdvances && distance <= reach; advances++)
        {
            Vector3 away = FromCore(start + heading * distance);
            float length = away.Length();
            float gap = length - Radius - radius;
            if (gap <= Touching)
            {
                // A ray ends on the box itself, where only the plane that it last advanced to gives a direction.
                normal = Rotation * (Radius + radius > 0 ? away.Normalized : normal);
                return advances > 0;
            }

            // A convex shape lies wholly behind the plane through its nearest point, so the way there is free.
            normal = away / length;
            float closing = -Vector3.Dot(heading, normal);
            if (closing <= 0)
                return false;
            distance += gap / closing;
        }
        return false;
    }

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Centre);

    private Vector3 FromCore(Vector3 local) => local - Vector3.ClampNative(local, -HalfSize, HalfSize);
}
