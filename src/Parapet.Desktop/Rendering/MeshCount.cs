using Parapet.Desktop.Meshes;

namespace Parapet.Desktop.Rendering;

/// <summary>The uploaded meshes of one name: how many, how large, and what they hold in the driver and on this side.</summary>
public readonly record struct MeshCount(string Name, int Meshes, long Vertices, long Indices, long Bytes, long Copies)
{
    internal MeshCount(string name)
        : this(name, 0, 0, 0, 0, 0) { }

    internal MeshCount With(GpuMesh mesh) =>
        new(
            Name,
            Meshes + 1,
            Vertices + mesh.Positions.Length,
            Indices + mesh.Corners.Length,
            Bytes + mesh.Bytes,
            Copies + mesh.CopyBytes
        );
}
