namespace Parapet.Desktop.Meshes;

/// <summary>Geometry made ready for upload on a worker thread: packed, measured, and split into pieces.</summary>
internal sealed class PackedMesh
{
    private const int LargestPiece = 1500;

    /// <summary>A piece's corners are counted from its first vertex in 16 bits, and each triangle may bring three.</summary>
    private const int MostTrianglesInAnyPiece = (ushort.MaxValue + 1) / 3;

    /// <summary>A mesh that spans less than this many metres is seen whole or not at all.</summary>
    private const float SmallestSpan = 2.5f;

    private readonly Geometry _source;
    private readonly float _longestPiece;
    private readonly List<MeshPiece> _pieces = [];

    /// <summary>For each packed vertex, its place in the source; and for each of the source, its latest place here.</summary>
    private readonly List<int> _origins;
    private readonly int[] _places;

    /// <summary>Where a cut puts the triangles above it, before they follow those below.</summary>
    private readonly Triangle[] _spare;

    /// <param name="longestPiece">How far the triangles of a piece may spread, however few they are.</param>
    public PackedMesh(Geometry geometry, float longestPiece = float.PositiveInfinity)
    {
        (_source, _longestPiece) = (geometry, longestPiece);
        _origins = new(geometry.Vertices.Length);
        _places = new int[geometry.Vertices.Length];
        Array.Fill(_places, -1);
        Indices = new int[geometry.Indices.Length];
        Corners = new ushort[geometry.Indices.Length];
        BoneExtents = MeasureBones(geometry.Vertices);

        var triangles = new Triangle[Indices.Length / 3];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = new(i, (Corner(i, 0) + Corner(i, 1) + Corner(i, 2)) / 3);
        // The mesh's own, and not rented from the shared pool: that keeps what each worker rented for the whole run,
        // several megabytes of the largest scenery's.
        _spare = new Triangle[triangles.Length];
        if (triangles.Length > 0)
            Split(triangles, first: 0);

        Vertices = new PackedVertex[_origins.Count];
        Positions = new Vector3[_origins.Count];
        Bones = BoneExtents.Length > 1 ? new byte[_origins.Count] : null;
        for (int i = 0; i < Vertices.Length; i++)
        {
            ref readonly var vertex = ref geometry.Vertices[_origins[i]];
            (Vertices[i], Positions[i]) = (new(vertex), vertex.Position);
            if (Bones is not null)
                Bones[i] = (byte)vertex.Bone;
        }
    }

    public PackedVertex[] Vertices { get; }

    /// <summary>Each vertex's place, in the space of the bone that carries it.</summary>
    public Vector3[] Positions { get; }

    /// <summary>The bone that carries each vertex, or null for a rigid mesh, which is all on bone 0.</summary>
    public byte[]? Bones { get; }
    public int[] Indices { get; }

    /// <summary>The indices again, each counted from the first vertex of its piece.</summary>
    public ushort[] Corners { get; }
    public MeshPiece[] Pieces => [.. _pieces];

    /// <summary>The box round each bone's vertices. A rigid mesh has one.</summary>
    public Extent[] BoneExtents { get; }

    private static Extent[] MeasureBones(Vertex[] vertices)
    {
        List<Extent> extents = [];
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            while (extents.Count <= vertex.Bone)
                extents.Add(Extent.Empty);
            extents[vertex.Bone] = extents[vertex.Bone].Including(vertex.Position);
        }
        return [.. extents];
    }

    // Cuts through the middle of the axis on which the triangles spread furthest.
    private void Split(Span<Triangle> triangles, int first)
    {
        var centres = Extent.Empty;
        foreach (var triangle in triangles)
            centres = centres.Including(triangle.Centre);
        Vector3 span = centres.Max - centres.Min;
        int axis = span.X > span.Y ? 0 : 1;
        axis = span[axis] > span.Z ? axis : 2;
        bool isSmall =
            (triangles.Length <= LargestPiece && span[axis] <= _longestPiece)
            || span[axis] < SmallestSpan
            || BoneExtents.Length > 1;
        if (isSmall && triangles.Length <= MostTrianglesInAnyPiece)
        {
            AddPiece(triangles, first);
            return;
        }

        int below = Partition(triangles, axis, centres.Centre[axis]);
        // Triangles that all stand at one point are halved in their order.
        if (below == 0 || below == triangles.Length)
            below = triangles.Length / 2;
        Split(triangles[..below], first);
        Split(triangles[below..], first + below);
    }

    /// <summary>Keeps the order on each side: as they were built, neighbours share vertices, which are shaded once.</summary>
    /// <returns>How many lie below the cut.</returns>
    private int Partition(Span<Triangle> triangles, int axis, float cut)
    {
        var spare = _spare.AsSpan();
        var (below, above) = (0, 0);
        foreach (var triangle in triangles)
        {
            if (triangle.Centre[axis] < cut)
                triangles[below++] = triangle;
            else
                spare[above++] = triangle;
        }
        spare[..above].CopyTo(triangles[below..]);
        return below;
    }

    private void AddPiece(Span<Triangle> triangles, int first)
    {
        var extent = Extent.Empty;
        bool isGlossy = false;
        var (firstVertex, next) = (_origins.Count, first * 3);
        foreach (var triangle in triangles)
        {
            foreach (int index in _source.Indices.AsSpan(triangle.Number * 3, 3))
            {
                if (_places[index] < firstVertex)
                {
                    _places[index] = _origins.Count;
                    _origins.Add(index);
                    extent = extent.Including(_source.Vertices[index].Position);
                    isGlossy |= _source.Vertices[index].Paint.Gloss > 0;
                }
                Corners[next] = (ushort)(_places[index] - firstVertex);
                Indices[next++] = _places[index];
            }
        }
        _pieces.Add(new((first * 3)..next, firstVertex.._origins.Count, extent, isGlossy));
    }

    private Vector3 Corner(int triangle, int corner) =>
        _source.Vertices[_source.Indices[triangle * 3 + corner]].Position;

    private readonly record struct Triangle(int Number, Vector3 Centre);
}
