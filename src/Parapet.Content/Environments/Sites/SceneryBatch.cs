using System.Collections.Concurrent;

namespace Parapet.Content.Environments.Sites;

/// <summary>Gathers a site's drawings into a few large meshes that shade each other. Nothing is drawn until a host asks.</summary>
internal sealed class SceneryBatch
{
    private const float ChunkSize = 24;
    private const float SpeckRange = 32;
    private const float OcclusionGrain = 0.13f;

    private readonly Dictionary<(int X, int Z, SceneryGrade Grade), List<Action<MeshBuilder>>> _chunks = [];

    public List<BakedLamp> Lamps { get; } = [];

    public void Add(Vector3 place, SceneryGrade grade, Action<MeshBuilder> drawing)
    {
        var key = ((int)MathF.Floor(place.X / ChunkSize), (int)MathF.Floor(place.Z / ChunkSize), grade);
        if (!_chunks.TryGetValue(key, out var drawings))
            _chunks[key] = drawings = [];
        drawings.Add(drawing);
    }

    /// <summary>Shade is baked between <paramref name="min"/> and <paramref name="max"/> only.</summary>
    public IEnumerable<MeshRenderer> Renderers(string name, Vector3 min, Vector3 max, bool isStatic)
    {
        var plain = _chunks.ToDictionary(chunk => chunk.Key, chunk => new Lazy<Geometry>(() => Draw(chunk.Value)));
        var occlusion = new Lazy<Occlusion>(() => new(min, max, OcclusionGrain, Drawn([.. plain.Values])));
        return plain.Select(chunk => new MeshRenderer
        {
            Mesh = new Mesh(name, () => BakedLamp.Shine(Lamps, occlusion.Value.Bake(chunk.Value.Value))),
            CastsShadow = chunk.Key.Grade == SceneryGrade.Shading,
            SightRange = chunk.Key.Grade == SceneryGrade.Speck ? SpeckRange : float.PositiveInfinity,
            IsStatic = isStatic,
        });
    }

    // One at a time to whichever thread is free, since a chunk may hold a town or one tile of ground.
    private static Geometry[] Drawn(Lazy<Geometry>[] chunks) =>
        [.. Partitioner.Create(chunks, loadBalance: true).AsParallel().Select(chunk => chunk.Value)];

    private static Geometry Draw(List<Action<MeshBuilder>> drawings)
    {
        var builder = new MeshBuilder();
        drawings.ForEach(drawing => drawing(builder));
        return builder.ToGeometry();
    }
}
