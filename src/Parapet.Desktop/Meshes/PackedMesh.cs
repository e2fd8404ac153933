namespace Parapet.Desktop.Meshes;

/// <summary>Geometry made ready for upload on a worker thread: packed, measured, and split into pieces.</summary>
internal sealed class PackedMesh
{
    private const int LargestPiece = 1500;

    /// <summary>A mesh that spans less than this many metres is seen whole or not at all.</summary>
    private const float SmallestSpan = 2.5f;

    private readonly Geometry _source;
    private readonly List<MeshPiece> _pieces = [];

    public PackedMesh(Geometry geometry)
    {
        _source = geometry;
        Vertices = Array.ConvertAll(geometry.Vertices, vertex => new PackedVertex(vertex));
        Indices = new int[geometry.Indices.Length];
        BoneExtents = MeasureBones(geometry.Vertices);
        Hull = FindHull(geometry.Vertices);

        int[] triangles = [.. Enumerable.Range(0, Indices.Length / 3)];
        if (triangles.Length > 0)
            Split(triangles, new float[triangles.Length], first: 0);
    }

    public PackedVertex[] Vertices { get; }
    public int[] Indices { get; }
    public MeshPiece[] Pieces => [.. _pieces];

    /// <summary>The box round each bone's vertices. A rigid mesh has one.</summary>
    public Extent[] BoneExtents { get; }

    /// <summary>Each bone's outermost vertices in 26 directions: enough to frame the mesh from any side.</summary>
    public (Vector3 Point, int Bone)[] Hull { get; }

    private static (Vector3, int)[] FindHull(Vertex[] vertices)
    {
        const int Ways = 27;
        var outermost = new Dictionary<int, (float Reach, Vector3 Point)[]>();
        foreach (var vertex in vertices)
        {
            if (!outermost.TryGetValue(vertex.Bone, out var best))
                outermost[vertex.Bone] = best = [.. Enumerable.Repeat((float.MinValue, vertex.Position), Ways)];
            for (int way = 0; way < Ways; way++)
            {
                float reach = Vector3.Dot(vertex.Position, new(way % 3 - 1, way / 3 % 3 - 1, way / 9 - 1));
                if (reach > best[way].Reach)
                    best[way] = (reach, vertex.Position);
            }
        }
        return [.. outermost.SelectMany(bone => bone.Value.Select(best => (best.Point, bone.Key))).Distinct()];
    }

    private static Extent[] MeasureBones(Vertex[] vertices)
    {
        var extents = new Extent[vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Bone) + 1];
        Array.Fill(extents, Extent.Empty);
        foreach (var vertex in vertices)
            extents[vertex.Bone] = extents[vertex.Bone].Including(vertex.Position);
        return extents;
    }

    // Halves the triangles along the axis on which they spread furthest.
    private void Split(Span<int> triangles, Span<float> keys, int first)
    {
        var centres = Extent.Empty;
        foreach (int triangle in triangles)
            centres = centres.Including(Centre(triangle));
        Vector3 span = centres.Max - centres.Min;
        int axis = span.X > span.Y ? 0 : 1;
        axis = span[axis] > span.Z ? axis : 2;
        if (triangles.Length <= LargestPiece || span[axis] < SmallestSpan || BoneExtents.Length > 1)
        {
            AddPiece(triangles, first);
            return;
        }

        for (int i = 0; i < triangles.Length; i++)
            keys[i] = Centre(triangles[i])[axis];
        keys.Sort(triangles);
        int half = triangles.Length / 2;
        Split(triangles[..half], keys[..half], first);
        Split(triangles[half..], keys[half..], first + half);
    }

    private void AddPiece(Span<int> triangles, int first)
    {
        // In the order they were built, neighbours share vertices, which are then shaded only once.
        triangles.Sort();
        var extent = Extent.Empty;
        int next = first * 3;
        foreach (int triangle in triangles)
        {
            foreach (int index in _source.Indices.AsSpan(triangle * 3, 3))
            {
                Indices[next++] = index;
                extent = extent.Including(Vertices[index].position);
            }
        }
        _pieces.Add(new(first * 3, triangles.Length * 3, extent));
    }

    private Vector3 Centre(int triangle) => (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3;

    private Vector3 Corner(int triangle, int corner) => Vertices[_source.Indices[triangle * 3 + corner]].position;
}
