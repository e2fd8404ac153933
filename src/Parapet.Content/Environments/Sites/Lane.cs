namespace Parapet.Content.Environments.Sites;

/// <summary>A strip that must stay open: somebody runs along it, or looks along it.</summary>
public readonly record struct Lane(Vector3 From, Vector3 To, float HalfWidth)
{
    /// <summary>The point of the lane that is nearest when seen from above.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        var way = (To - From).Flat;
        return Blend.Lerp(From, To, Vector3.Dot(point - From, way) / MathF.Max(way.LengthSquared(), 1e-6f));
    }

    /// <summary>From the lane's edge, along the ground; negative inside.</summary>
    public float DistanceTo(Vector3 point) => (point - NearestTo(point)).Flat.Length() - HalfWidth;
}
