/*
 * Grows a box from Empty by including points or other boxes, each step returning a new value.
 */
namespace Parapet.Desktop.Meshes;

/// <summary>A box along the axes.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first point included becomes both Min and Max.
    /// </summary>
    public static Extent Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 HalfSize => (Max - Min) / 2;
    public bool IsEmpty => Min.X > Max.X;

    public Extent Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent Including(Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>The box round this one after a transform that has no perspective.</summary>
    public Extent Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix);
        Vector3 half = HalfSize;
        // Absolute values keep turned half sizes from cancelling: (2, 1, 1) turned 90 degrees
        // about Z reaches (1, 2, 1).
        Vector3 reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(centre - reach, centre + reach);
    }

    /// <summary>
    /// Bits 0, 1 and 2 choose Max on X, Y and Z: 5 gives Max.X, Min.Y, Max.Z.
    /// </summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>
    /// Zero inside the box, where clamping leaves the point unmoved.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));
}
