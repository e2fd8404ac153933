using System.Collections.Concurrent;

namespace Parapet.Content.Props;

/// <summary>Keeps one mesh for each look of a prop that comes in many paints and sizes, however often it is placed.</summary>
internal static class PropMeshes
{
    private static readonly ConcurrentDictionary<(string Name, object Look), Mesh> Known = new();

    /// <param name="look">All that the shape depends on, as a value.</param>
    public static Mesh Of(string name, object look, Action<MeshBuilder> shape, float occlusionGrain = 0) =>
        Known.GetOrAdd((name, look), _ => MeshBuilder.Recipe(name, shape, occlusionGrain));
}
