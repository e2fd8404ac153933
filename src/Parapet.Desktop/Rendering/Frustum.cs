namespace Parapet.Desktop.Rendering;

/// <summary>The space that a projection keeps.</summary>
internal readonly struct Frustum(in Matrix4x4 worldToClip)
{
    // Its rows are the planes of clip space: x, y, z and w.
    private readonly Matrix4x4 _planes = Matrix4x4.Transpose(worldToClip);

    /// <summary>May say yes to a box that only comes close. Nothing is too far away.</summary>
    public bool Touches(in Extent extent)
    {
        Vector4 centre = new(extent.Centre, 1);
        Vector4 half = new(extent.HalfSize, 0);
        return Reaches(_planes.W + _planes.X)
            && Reaches(_planes.W - _planes.X)
            && Reaches(_planes.W + _planes.Y)
            && Reaches(_planes.W - _planes.Y)
            && Reaches(_planes.W + _planes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
