using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Parapet.Desktop.Meshes;

/// <summary>
/// A mesh that has been uploaded. Its bare shape is kept on this side too. Where its triangles are sifted before each
/// draw, it has no indices of its own in the driver and draws from those that the sifting leaves.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly SiftedIndices? _sifted;

    public GpuMesh(PackedMesh mesh, SiftedIndices? sifted = null)
    {
        _sifted = sifted;
        Pieces = mesh.Pieces;
        BoneExtents = mesh.BoneExtents;
        (Positions, Bones, Corners) = (mesh.Positions, mesh.Bones, mesh.Corners);
        Extent = BoneExtents.Aggregate(Extent.Empty, (all, bone) => all.Including(bone));
        Bytes = mesh.Vertices.Length * PackedVertex.Size + (sifted is null ? mesh.Indices.Length * sizeof(int) : 0);

        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (PackedVertex* vertices = mesh.Vertices)
            _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * PackedVertex.Size, dynamic: false);
        if (sifted is null)
        {
            fixed (int* indices = mesh.Indices)
                _indices = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(int), dynamic: false);
        }
        Describe(0, 3, Gl.Float, normalised: false, 0);
        Describe(1, 4, Gl.UnsignedByte, normalised: true, PackedVertex.NormalOffset);
        Describe(2, 4, Gl.UnsignedByte, normalised: true, PackedVertex.ColourOffset);
        Describe(3, 4, Gl.UnsignedByte, normalised: false, PackedVertex.SurfaceOffset);
        Rlgl.DisableVertexArray();
    }

    public MeshPiece[] Pieces { get; }
    public Extent[] BoneExtents { get; }
    public Vector3[] Positions { get; }

    /// <summary>The bone of each vertex, or null for a rigid mesh.</summary>
    public byte[]? Bones { get; }

    /// <summary>The indices, each counted from the first vertex of its piece.</summary>
    public ushort[] Corners { get; }
    public Extent Extent { get; }
    public int Bytes { get; }
    public int CopyBytes =>
        Positions.Length * (Unsafe.SizeOf<Vector3>() + (Bones is null ? 0 : 1)) + Corners.Length * sizeof(ushort);

    public void Bind() => Rlgl.EnableVertexArray(_array);

    /// <summary>Draws a piece of the bound mesh, which has indices of its own, and returns the number of its triangles.</summary>
    public int Draw(in MeshPiece piece)
    {
        var (first, count) = piece.Indices.GetOffsetAndLength(Corners.Length);
        Gl.DrawTriangles(first, count);
        return count / 3;
    }

    /// <summary>
    /// Draws some of the bound mesh's triangles, of any of its pieces. Without sifted indices to draw from, they take
    /// the place of its first indices in the buffer, so that it cannot be drawn whole again.
    /// </summary>
    public int Draw(ReadOnlySpan<int> only)
    {
        if (only.IsEmpty)
            return 0;
        if (_sifted is not null)
            _sifted.Fill(only);
        else
        {
            fixed (int* indices = only)
                Rlgl.UpdateVertexBufferElements(_indices, indices, only.Length * sizeof(int), 0);
        }
        Gl.DrawTriangles(0, only.Length);
        return only.Length / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        if (_indices != 0)
            Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Describe(uint location, int components, int type, bool normalised, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalised, PackedVertex.Size, offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
