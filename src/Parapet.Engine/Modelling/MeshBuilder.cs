namespace Parapet.Engine.Modelling;

/// <summary>
/// The shape kit: collects shapes into one piece of geometry. Metres and degrees; +x is right, +y up and +z forward.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<Vertex, int> _welded = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>
    /// Whether this builds the lighter version of a drawing, for afar: round shapes are given fewer sides, and a drawing
    /// may choose plainer parts.
    /// </summary>
    public bool IsCoarse { get; init; }

    /// <summary>The bone that carries the shapes added from now on.</summary>
    public int Bone { get; set; }

    /// <summary>A mesh that is drawn by <paramref name="shape"/> when first needed.</summary>
    /// <param name="occlusionGrain">
    /// Above 0, shade is baked into the creases, at this size of detail: about 0.01 for a gun, 0.04 for a barrel and
    /// 0.12 for a house.
    /// </param>
    /// <param name="farFrom">Where finite, the mesh has a lighter version for beyond this range, drawn coarse.</param>
    public static Mesh Recipe(
        string name,
        Action<MeshBuilder> shape,
        float occlusionGrain = 0,
        float farFrom = float.PositiveInfinity
    ) =>
        new(name, () => Build(shape, occlusionGrain, isCoarse: false))
        {
            Far = float.IsFinite(farFrom) ? new(name, () => Build(shape, occlusionGrain, isCoarse: true)) : null,
            FarFrom = farFrom,
        };

    private static Geometry Build(Action<MeshBuilder> shape, float occlusionGrain, bool isCoarse)
    {
        var builder = new MeshBuilder { IsCoarse = isCoarse };
        shape(builder);
        var geometry = builder.ToGeometry();
        return occlusionGrain > 0 ? Occlusion.Baked(geometry, occlusionGrain) : geometry;
    }

    public Geometry ToGeometry() => new([.. _vertices], [.. _indices]);

    /// <summary>Moves the origin, until the returned scope is disposed.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(Matrix4x4.CreateScale(scale) * Placement.Of(new(x, y, z), yaw, pitch, roll));

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position.X, position.Y, position.Z, yaw, pitch, roll, scale);

    /// <summary>Stretches what follows; a negative factor mirrors it.</summary>
    public Scope Scaled(float x, float y, float z) => At(Matrix4x4.CreateScale(x, y, z));

    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, _placement);
        Place(local * _placement);
        return scope;
    }

    /// <summary>Draws something twice: as it is, and mirrored from right to left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Scaled(-1, 1, 1))
            draw();
    }

    /// <summary>Copies finished geometry in, at the current origin and on the current bone.</summary>
    public void Add(Geometry geometry)
    {
        int first = _vertices.Count;
        foreach (var vertex in geometry.Vertices)
            _vertices.Add(Placed(vertex.Position, vertex.Normal, vertex.Paint) with { Openness = vertex.Openness });
        for (int i = 0; i < geometry.Indices.Length; i += 3)
            Join(first + geometry.Indices[i], first + geometry.Indices[i + 1], first + geometry.Indices[i + 2]);
    }

    /// <summary>
    /// Above 0, how far a lighter version's round shapes may stray from their full form, in metres: each keeps the
    /// fewest of its sides that stay within it. A blob keeps its sides, since it would lose the ring round its middle.
    /// </summary>
    public float Leeway { get; init; }

    /// <summary>
    /// The sides that a round shape of this radius, before the current placement's scale, keeps under
    /// <see cref="Leeway"/>: a polygon strays from its circle by the radius times 1 - cos(180° / sides).
    /// </summary>
    public int SidesWithin(int sides, float radius)
    {
        if (Leeway <= 0)
            return sides;
        float scale = MathF.Max(
            new Vector3(_placement.M11, _placement.M12, _placement.M13).Length(),
            MathF.Max(
                new Vector3(_placement.M21, _placement.M22, _placement.M23).Length(),
                new Vector3(_placement.M31, _placement.M32, _placement.M33).Length()
            )
        );
        for (int kept = Math.Min(sides, 3); kept < sides; kept++)
        {
            if (radius * scale * (1 - MathF.Cos(MathF.PI / kept)) <= Leeway)
                return kept;
        }
        return sides;
    }

    /// <summary>Halves a round shape's sides for afar, down to four; three stay three.</summary>
    private int CoarseSides(int sides) => IsCoarse ? Math.Max(sides / 2, Math.Min(sides, 4)) : sides;

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _isMirrored = placement.GetDeterminant() < 0;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    private Vertex Placed(Vector3 position, Vector3 normal, Paint paint) =>
        new(
            Vector3.Transform(position, _placement),
            Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement)),
            paint,
            Bone
        );

    private int Emit(Vector3 position, Vector3 normal, Paint paint)
    {
        _vertices.Add(Placed(position, normal, paint));
        return _vertices.Count - 1;
    }

    /// <summary>Emits a vertex, unless the shape being drawn has an equal one.</summary>
    private int Weld(Vector3 position, Vector3 normal, Paint paint)
    {
        var key = new Vertex(position, normal, paint);
        if (!_welded.TryGetValue(key, out int index))
            _welded[key] = index = Emit(position, normal, paint);
        return index;
    }

    private void Join(int a, int b, int c, bool reversed = false)
    {
        _indices.Add(a);
        _indices.Add(reversed == _isMirrored ? b : c);
        _indices.Add(reversed == _isMirrored ? c : b);
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
