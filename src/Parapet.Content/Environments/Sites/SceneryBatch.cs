namespace Parapet.Content.Environments.Sites;

/// <summary>Gathers a site's drawings into a few large meshes that shade each other. Nothing is drawn until a host asks.</summary>
internal sealed class SceneryBatch
{
    private const float ChunkSize = 24;
    private const float SpeckRange = 32;

    /// <summary>Beyond this, a chunk is drawn in its lighter version, where trees have fewer boughs and rods fewer sides.</summary>
    private const float FarFrom = 60;

    private readonly Dictionary<(int X, int Z, SceneryGrade Grade), List<Action<MeshBuilder>>> _chunks = [];

    private readonly Dictionary<(int X, int Z, SceneryGrade Grade), List<Matrix4x4>> _occluders = [];

    public List<BakedLamp> Lamps { get; } = [];

    public void Add(Vector3 place, SceneryGrade grade, Action<MeshBuilder> drawing)
    {
        var key = KeyOf(place, grade);
        if (!_chunks.TryGetValue(key, out var drawings))
            _chunks[key] = drawings = [];
        drawings.Add(drawing);
    }

    /// <summary>A box inside opaque faces drawn from the same place, which goes with the chunk that holds them.</summary>
    public void Occlude(Vector3 place, Matrix4x4 box)
    {
        var key = KeyOf(place, SceneryGrade.Shading);
        if (!_occluders.TryGetValue(key, out var boxes))
            _occluders[key] = boxes = [];
        boxes.Add(box);
    }

    private static (int, int, SceneryGrade) KeyOf(Vector3 place, SceneryGrade grade) =>
        ((int)MathF.Floor(place.X / ChunkSize), (int)MathF.Floor(place.Z / ChunkSize), grade);

    /// <summary>Shade is baked between <paramref name="min"/> and <paramref name="max"/> only.</summary>
    public IEnumerable<MeshRenderer> Renderers(string name, Vector3 min, Vector3 max, bool isStatic)
    {
        var keys = _chunks.Keys.ToArray();
        bool[] hasFar = [.. keys.Select(key => key.Grade != SceneryGrade.Speck)];
        var shade = new SharedShade([.. keys.Select(key => _chunks[key])], hasFar, min, max, Lamps);
        return keys.Select(
            (key, chunk) =>
                new MeshRenderer
                {
                    Mesh = new Mesh(name, () => shade.Bake(chunk, isFar: false))
                    {
                        Far = hasFar[chunk] ? new(name, () => shade.Bake(chunk, isFar: true)) : null,
                        FarFrom = FarFrom,
                    },
                    CastsShadow = key.Grade == SceneryGrade.Shading,
                    SightRange = key.Grade == SceneryGrade.Speck ? SpeckRange : float.PositiveInfinity,
                    IsStatic = isStatic,
                    Occluders = _occluders.TryGetValue(key, out var boxes) ? [.. boxes] : [],
                }
        );
    }
}
