namespace Parapet.Content.Environments.Sites;

/// <summary>A strip that must stay open: somebody runs along it, or looks along it.</summary>
public readonly record struct Lane(Vector3 From, Vector3 To, float HalfWidth)
{
    private readonly Vector3 _sharePerMetre = (To - From).Flat / MathF.Max((To - From).Flat.LengthSquared(), 1e-6f);

    /// <summary>The point of the lane that is nearest when seen from above.</summary>
    public Vector3 NearestTo(Vector3 point) =>
        From + (To - From) * float.ClampNative(Vector3.Dot(point - From, _sharePerMetre), 0, 1);

    /// <summary>From the lane's edge, along the ground; negative inside.</summary>
    public float DistanceTo(Vector3 point) => (point - NearestTo(point)).Flat.Length() - HalfWidth;
}
