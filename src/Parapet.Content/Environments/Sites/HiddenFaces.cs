namespace Parapet.Content.Environments.Sites;

/// <summary>
/// Leaves out what is pressed against a neighbour: the wall in a hand-wide gap between two houses, and whatever of it
/// reaches into the house next door. No pixel shows them, yet a software driver weighs every one of their triangles.
/// </summary>
internal static class HiddenFaces
{
    /// <summary>How far from a neighbour a corner still counts as out of sight: the gap between two houses of a row.</summary>
    private const float Reach = 0.15f;

    /// <summary>Draws a shape, less the triangles whose corners all lie within reach of a neighbour.</summary>
    /// <param name="frame">Where the builder's origin stands on the site.</param>
    /// <param name="neighbours">What stands close by, up to its top.</param>
    public static void DrawBeside(
        this MeshBuilder m,
        SiteFrame frame,
        IReadOnlyList<Footprint> neighbours,
        Action<MeshBuilder> shape
    )
    {
        if (neighbours.Count == 0)
        {
            shape(m);
            return;
        }
        var drawn = new MeshBuilder();
        shape(drawn);
        m.Add(Without(drawn.ToGeometry(), corner => CoverOf(frame.ToWorld(corner), neighbours)));
    }

    /// <summary>The geometry less each triangle whose corners are all covered by one same neighbour.</summary>
    /// <param name="coverOf">The neighbours that cover a corner, one bit each.</param>
    internal static Geometry Without(Geometry geometry, Func<Vector3, uint> coverOf)
    {
        var (vertices, indices) = geometry;
        var covered = Array.ConvertAll(vertices, vertex => coverOf(vertex.Position));
        var renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        var (keptVertices, keptIndices) = (new List<Vertex>(vertices.Length), new List<int>(indices.Length));
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            // Corners hidden by two different neighbours may have open ground between them.
            if ((covered[a] & covered[b] & covered[c]) != 0)
                continue;
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
            {
                if (renumbered[corner] < 0)
                {
                    renumbered[corner] = keptVertices.Count;
                    keptVertices.Add(vertices[corner]);
                }
                keptIndices.Add(renumbered[corner]);
            }
        }
        return new([.. keptVertices], [.. keptIndices]);
    }

    private static uint CoverOf(Vector3 point, IReadOnlyList<Footprint> neighbours)
    {
        uint cover = 0;
        for (int i = 0; i < Math.Min(neighbours.Count, 32); i++)
        {
            var neighbour = neighbours[i];
            if (point.Y >= neighbour.Bottom && point.Y <= neighbour.Top && neighbour.DistanceTo(point) <= Reach)
                cover |= 1u << i;
        }
        return cover;
    }
}
