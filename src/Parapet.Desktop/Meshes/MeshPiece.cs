namespace Parapet.Desktop.Meshes;

/// <summary>A run of a mesh's triangles that lie close together, with vertices of their own, culled and sorted as one.</summary>
internal readonly record struct MeshPiece(Range Indices, Range Vertices, Extent Extent);
