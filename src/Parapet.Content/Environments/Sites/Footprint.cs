/*
 * Answers questions about distance, crossing and overlap for a box turned by its yaw in degrees.
 * Points are first brought into the box's own axes by ToLocal, where its sides lie at plus and
 * minus _half; Corners turns the other way, back to world space. Only Bottom and Top tell of
 * height, so callers must compare heights themselves.
 */
namespace Parapet.Content.Environments.Sites;

/// <summary>The upright box that something takes up on a site.</summary>
public readonly struct Footprint(Vector3 centre, Vector3 size, float yaw)
{
    private readonly (float Sin, float Cos) _turn = float.SinCos(float.DegreesToRadians(yaw));
    private readonly Vector2 _half = new(size.X / 2, size.Z / 2);

    public float Bottom => centre.Y - size.Y / 2;
    public float Top => centre.Y + size.Y / 2;

    /// <summary>Measured along the ground; 0 inside.</summary>
    public float DistanceTo(Vector3 point) => Vector2.MaxNative(Vector2.Abs(ToLocal(point)) - _half, default).Length();

    /// <summary>Whether a straight walk comes within <paramref name="margin"/> of it.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to, float margin)
    {
        var (start, half) = (ToLocal(from), _half + new Vector2(margin));
        var way = ToLocal(to) - start;
        // Shares of the walk at which it meets each pair of sides. Along an axis without movement
        // the division gives infinities: opposite signs between the sides, equal signs outside
        // them, which fails the test below.
        var (near, far) = ((-half - start) / way, (half - start) / way);
        var (enter, leave) = (Vector2.Min(near, far), Vector2.Max(near, far));
        return MathF.Max(0, MathF.Max(enter.X, enter.Y)) < MathF.Min(1, MathF.Min(leave.X, leave.Y));
    }

    /// <summary>Whether the two share any ground.</summary>
    public bool Overlaps(Footprint other) => Reaches(other) && other.Reaches(this);

    /// <summary>
    /// Goes round the box, so neighbours in the sequence share a side; height is a world Y, not an
    /// offset from the centre.
    /// </summary>
    public IEnumerable<Vector3> Corners(float margin, float height)
    {
        foreach (var (right, forward) in ((int, int)[])[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            var (x, z) = (right * (_half.X + margin), forward * (_half.Y + margin));
            yield return new(
                centre.X + x * _turn.Cos + z * _turn.Sin,
                height,
                centre.Z - x * _turn.Sin + z * _turn.Cos
            );
        }
    }

    /// <summary>Whether no gap shows between the two along the other's axes.</summary>
    private bool Reaches(Footprint other)
    {
        // Half extents projected on the other's axes: a 2 by 2 box at 45 degrees to it reaches
        // 1.41, not 1.
        float sin = MathF.Abs(_turn.Sin * other._turn.Cos - _turn.Cos * other._turn.Sin);
        float cos = MathF.Abs(_turn.Cos * other._turn.Cos + _turn.Sin * other._turn.Sin);
        var gap = Vector2.Abs(other.ToLocal(centre)) - other._half;
        return gap.X < _half.X * cos + _half.Y * sin && gap.Y < _half.X * sin + _half.Y * cos;
    }

    private Vector2 ToLocal(Vector3 point)
    {
        var (x, z) = (point.X - centre.X, point.Z - centre.Z);
        return new(x * _turn.Cos - z * _turn.Sin, x * _turn.Sin + z * _turn.Cos);
    }
}
