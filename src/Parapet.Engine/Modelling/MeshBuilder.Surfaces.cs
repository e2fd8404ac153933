/*
 * Turns grids, flat polygons and stacks of rings into vertices and triangles in the builder's
 * shared lists. Grid and Polygon add a run of new vertices and index it from the count taken
 * beforehand, while Loft can also share vertices through the weld table. Loft finds which way its
 * rings wind, works out a normal for each face, skins the bands and hands both end rings to
 * Polygon. Positions and normals stay local here: Emit applies the current placement, and Join
 * flips the winding under a mirrored one.
 */
namespace Parapet.Engine.Modelling;

// The surfaces that every shape is made of.
public sealed partial class MeshBuilder
{
    private const float EdgeHighlight = 1.13f;
    private const float ClothGlow = 0.22f;

    /// <summary>
    /// A surface over u and v from 0 to 1, facing Cross(along u, along v) and split so that it can hold baked shade and
    /// changing paint. For ground, let u run along +z and v along +x.
    /// </summary>
    public void Grid(int columns, int rows, Func<float, float, Vector3> position, Func<Vector3, Paint> paint)
    {
        int first = _vertices.Count;
        float du = 0.5f / columns;
        float dv = 0.5f / rows;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = column / (float)columns;
                float v = row / (float)rows;
                // Measures the slope half a cell to each side, or on the inner side alone at a
                // border, so that u and v stay within 0 to 1.
                var alongU = position(MathF.Min(u + du, 1), v) - position(MathF.Max(u - du, 0), v);
                var alongV = position(u, MathF.Min(v + dv, 1)) - position(u, MathF.Max(v - dv, 0));
                var normal = Vector3.Cross(alongU, alongV);
                var point = position(u, v);
                // Where the surface shrinks to a point or a line the cross product can be zero,
                // which has no direction to normalize, so up is used.
                Emit(point, normal == Vector3.Zero ? Vector3.Up : normal, paint(point));
                if (row == rows || column == columns)
                    continue;
                // A row holds columns + 1 vertices, so with 2 columns the first cell gives 0, 1, 4
                // and 0, 4, 3. Vertices 3 and 4 are only emitted with the next row.
                int corner = first + row * (columns + 1) + column;
                Join(corner, corner + 1, corner + columns + 2);
                Join(corner, corner + columns + 2, corner + columns + 1);
            }
        }
    }

    /// <summary>A polygon seen from both sides, for cloth and leaves, which let a little light through.</summary>
    public void Sheet(Paint paint, params Vector3[] corners)
    {
        paint = paint with { Glow = MathF.Max(paint.Glow, ClothGlow) };
        Polygon(paint, corners);
        Polygon(paint, Reversed(corners));
    }

    /// <summary>A flat polygon, perhaps concave, seen from the side where its corners run clockwise.</summary>
    public void Polygon(Paint paint, params Vector3[] corners)
    {
        var normal = NormalOf(corners);
        if (normal == Vector3.Zero)
            return;
        int first = _vertices.Count;
        foreach (var corner in corners)
            Emit(corner, normal, paint);

        // Clips one ear after another.
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        // Counts the corners tried since the last ear; a full round without one ends the loop, so
        // an outline that cannot be clipped does not hang it. A square gives 3, 0, 1 and then 1,
        // 2, 3.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++, misses++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (!IsEar(a, b, c))
                continue;
            Join(first + a, first + b, first + c);
            left.RemoveAt(i);
            misses = -1;
        }

        // An ear bends the way the outline winds and holds no other remaining corner. Its own
        // three corners never count as inside, since each gives a zero cross product in one of the
        // tests.
        bool IsEar(int a, int b, int c) =>
            Turns(a, b, c) && !left.Exists(p => Turns(a, b, p) && Turns(b, c, p) && Turns(c, a, p));

        bool Turns(int a, int b, int p) =>
            Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[p] - corners[a]), normal) > 1e-9f;
    }

    /// <summary>Skins a stack of equally long rings and caps both ends.</summary>
    /// <param name="crease">Faces that meet at a smaller angle are smoothed.</param>
    /// <param name="isEdge">Picks, by ring and side, the faces to paint lighter.</param>
    public void Loft(Paint paint, Vector3[][] rings, float crease = 0, Func<int, int, bool>? isEdge = null)
    {
        int sides = rings[0].Length;
        int bands = rings.Length - 1;
        bool insideOut = IsInsideOut(rings);
        var normals = FaceNormals(rings, insideOut);
        // The least cosine between two normals that still smooths. A crease of 42 gives 0.743, so
        // the faces of a 12-sided round, 30 degrees apart at 0.866, blend, while those of a
        // 6-sided one, at 0.5, stay sharp.
        float smoothAbove = MathF.Cos(float.DegreesToRadians(crease)) - 1e-4f;
        var worn = paint with { Rgb = paint.Rgb * EdgeHighlight + new Vector3(0.02f) };
        // Weld's keys hold positions before placement and leave out the bone, so an entry kept
        // from an earlier shape could match a vertex that was placed elsewhere.
        _welded.Clear();
        for (int r = 0; r < bands; r++)
        {
            for (int s = 0; s < sides; s++)
                Face(r, s, isEdge?.Invoke(r, s) == true ? worn : paint);
        }
        // Each cap must face away from the stack, so one of the two end rings is always reversed.
        // An end that has shrunk to a point has no normal, and Polygon draws nothing for it.
        Polygon(paint, insideOut ? rings[0] : Reversed(rings[0]));
        Polygon(paint, insideOut ? Reversed(rings[^1]) : rings[^1]);

        Vector3 At(int ring, int side) => rings[ring][side % sides];

        void Face(int r, int s, Paint tint)
        {
            var facing = normals[r, s];
            if (facing == Vector3.Zero)
                return;
            var (a, b, c, d) = (Corner(r, s), Corner(r, s + 1), Corner(r + 1, s + 1), Corner(r + 1, s));
            // At a tip or a pole one edge of the quad has no length, and only the triangle on the
            // other edge is drawn.
            if (At(r, s) != At(r, s + 1))
                Join(a, b, c, insideOut);
            if (At(r + 1, s) != At(r + 1, s + 1))
                Join(a, c, d, insideOut);

            int Corner(int ring, int side) =>
                crease == 0
                    ? Emit(At(ring, side), facing, tint)
                    : Weld(At(ring, side), Smoothed(ring, side, facing), tint);
        }

        // Adds up the normals of the faces round a corner that lie within the crease of the face
        // being drawn. Faces that share the corner visit them in the same order, so equal choices
        // give identical sums, which Weld needs to find a match. Placed normalizes the sum.
        Vector3 Smoothed(int ring, int side, Vector3 facing)
        {
            var sum = Vector3.Zero;
            for (int r = Math.Max(ring - 1, 0); r <= Math.Min(ring, bands - 1); r++)
            {
                for (int s = side - 1; s <= side; s++)
                {
                    var neighbour = normals[r, (s + sides) % sides];
                    if (Vector3.Dot(neighbour, facing) >= smoothAbove)
                        sum += neighbour;
                }
            }
            return sum;
        }
    }

    /// <summary>
    /// Compares the rings' winding with the direction from the first ring to the last. Two rings
    /// are added because either may be a point without a normal: the first of a blob, or the second
    /// of a two-ring cone.
    /// </summary>
    private static bool IsInsideOut(Vector3[][] rings) =>
        Vector3.Dot(NormalOf(rings[rings.Length / 2]) + NormalOf(rings[0]), CentreOf(rings[^1]) - CentreOf(rings[0]))
        < 0;

    /// <summary>Outwards, by band and side.</summary>
    private static Vector3[,] FaceNormals(Vector3[][] rings, bool insideOut)
    {
        int sides = rings[0].Length;
        var normals = new Vector3[rings.Length - 1, sides];
        for (int band = 0; band < rings.Length - 1; band++)
        {
            var (lower, upper) = (rings[band], rings[band + 1]);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                normals[band, side] =
                    NormalOf([lower[side], lower[next], upper[next], upper[side]]) * (insideOut ? -1 : 1);
            }
        }
        return normals;
    }

    /// <summary>
    /// Makes a new array, so the caller's corners keep their order.
    /// </summary>
    private static Vector3[] Reversed(Vector3[] points) => [.. Enumerable.Reverse(points)];

    private static Vector3 CentreOf(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>
    /// Sums a fan of cross products, in which the backward triangles of a concave outline cancel
    /// out. Fewer than three points, or next to no area, give zero, which callers take as nothing
    /// to draw.
    /// </summary>
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum.LengthSquared() < 1e-18f ? Vector3.Zero : Vector3.Normalize(sum);
    }
}
