namespace Parapet.Desktop.Meshes;

/// <summary>A run of a mesh's triangles that lie close together, with vertices of their own, culled and sorted as one.</summary>
/// <param name="IsGlossy">Whether any of its vertices shines: most scenery does not, and is spared the sun's glint.</param>
internal readonly record struct MeshPiece(Range Indices, Range Vertices, Extent Extent, bool IsGlossy);
