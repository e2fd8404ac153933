namespace Parapet.Engine.Physics;

/// <summary>A box along the world's axes, for ruling things out cheaply.</summary>
internal readonly record struct Envelope(Vector3 Min, Vector3 Max)
{
    public static Envelope Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    public static Envelope Around(Vector3 centre, float reach) => Around(centre, new Vector3(reach));

    public bool Overlaps(in Envelope other) =>
        Vector3.LessThanOrEqualAll(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>Whether a ball may touch it on its way. The direction comes as its reciprocal, axis by axis.</summary>
    public bool IsNearPath(Vector3 origin, Vector3 reciprocal, Vector3 radius, float distance)
    {
        Vector3 low = (Min - radius - origin) * reciprocal;
        Vector3 high = (Max + radius - origin) * reciprocal;
        Vector3 enter = Vector3.MinNative(low, high);
        Vector3 leave = Vector3.MaxNative(low, high);
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, distance));
    }
}
