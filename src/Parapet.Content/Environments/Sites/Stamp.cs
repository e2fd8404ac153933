namespace Parapet.Content.Environments.Sites;

/// <summary>
/// A shape that is built once, with shade baked at its own fine grain, and then copied wherever it stands: for what
/// there is much of, like trees, and for what is seen from close by, like the player's cover.
/// </summary>
public sealed class Stamp(Action<MeshBuilder> shape, float occlusionGrain = 0)
{
    private readonly Lazy<Geometry> _geometry = new(MeshBuilder.Recipe(nameof(Stamp), shape, occlusionGrain).Build);

    public Geometry Geometry => _geometry.Value;

    /// <summary>A plainer stamp that stands in for this one in a drawing's lighter version, for afar.</summary>
    public Stamp? Far { get; private set; }

    /// <summary>The geometry that the builder asks for: this stamp's own, or its far one's in a lighter version.</summary>
    public Geometry GeometryFor(MeshBuilder builder) => builder.IsCoarse && Far is { } far ? far.Geometry : Geometry;

    /// <summary>Gives each stamp of <paramref name="near"/> the one of <paramref name="far"/> at its place.</summary>
    public static Stamp[] Paired(Stamp[] near, Stamp[] far)
    {
        for (int i = 0; i < near.Length; i++)
            near[i].Far = far[i % far.Length];
        return near;
    }

    /// <summary>Several stamps of one shape, each with dice of its own.</summary>
    public static Stamp[] Variants(int count, Action<MeshBuilder, Dice> shape, float occlusionGrain = 0) =>
        [.. Enumerable.Range(1, count).Select(seed => new Stamp(m => shape(m, new Dice(seed)), occlusionGrain))];
}
