namespace Parapet.Desktop.Meshes;

/// <summary>A run of a mesh's triangles that lie close together, and are culled and sorted as one.</summary>
internal readonly record struct MeshPiece(int FirstIndex, int IndexCount, Extent Extent);
