namespace Parapet.Content.Environments.Sites;

/// <summary>
/// Leaves out what no eye can see but a software driver would weigh all the same: the wall in a hand-wide gap between
/// two houses, and the ground under a house.
/// </summary>
internal static class HiddenFaces
{
    /// <summary>How far from a neighbour a corner still counts as out of sight: the gap between two houses of a row.</summary>
    private const float Reach = 0.15f;

    /// <summary>Draws a shape, less the triangles whose corners all lie within reach of one neighbour, up to its top.</summary>
    /// <param name="frame">Where the builder's origin stands on the site.</param>
    public static void DrawBeside(
        this MeshBuilder m,
        SiteFrame frame,
        IReadOnlyList<Footprint> neighbours,
        Action<MeshBuilder> shape
    ) =>
        m.DrawUncovered(
            frame,
            neighbours,
            (neighbour, point) =>
                point.Y >= neighbour.Bottom && point.Y <= neighbour.Top && neighbour.DistanceTo(point) <= Reach,
            shape
        );

    /// <summary>Draws a shape, less each triangle whose corners are all covered by one same thing.</summary>
    /// <param name="frame">Where the builder's origin stands on the site.</param>
    /// <param name="covers">Whether a thing covers a point in world space.</param>
    public static void DrawUncovered(
        this MeshBuilder m,
        SiteFrame frame,
        IReadOnlyList<Footprint> things,
        Func<Footprint, Vector3, bool> covers,
        Action<MeshBuilder> shape
    )
    {
        if (things.Count == 0)
        {
            shape(m);
            return;
        }
        // The shape is drawn as lightly as the builder it goes into, so that a far version stays light here too.
        var drawn = new MeshBuilder { IsCoarse = m.IsCoarse, Leeway = m.Leeway };
        shape(drawn);
        var geometry = drawn.ToGeometry();
        // A bit for each thing, and so a round for each 32 of them.
        for (int first = 0; first < things.Count; first += 32)
        {
            int round = first;
            geometry = Without(
                geometry,
                corner =>
                {
                    var (point, bits) = (frame.ToWorld(corner), 0u);
                    for (int i = round; i < Math.Min(things.Count, round + 32); i++)
                        bits |= covers(things[i], point) ? 1u << (i - round) : 0;
                    return bits;
                }
            );
        }
        m.Add(geometry);
    }

    /// <summary>The geometry less each triangle whose corners are all covered by one same thing.</summary>
    /// <param name="coverOf">The things that cover a corner, one bit each.</param>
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
            // Corners under two different things may have open ground between them.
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
}
