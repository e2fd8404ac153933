using Raylib_cs;

namespace Parapet.Desktop.Meshes;

/// <summary>A mesh that has been uploaded.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(PackedMesh mesh)
    {
        Pieces = mesh.Pieces;
        BoneExtents = mesh.BoneExtents;
        Hull = mesh.Hull;
        Extent = BoneExtents.Aggregate(Extent.Empty, (all, bone) => all.Including(bone));
        Bytes = mesh.Vertices.Length * PackedVertex.Size + mesh.Indices.Length * sizeof(int);

        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (PackedVertex* vertices = mesh.Vertices)
            _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * PackedVertex.Size, dynamic: false);
        fixed (int* indices = mesh.Indices)
            _indices = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(int), dynamic: false);
        Describe(0, 3, Gl.Float, normalised: false, 0);
        Describe(1, 4, Gl.UnsignedByte, normalised: true, PackedVertex.NormalOffset);
        Describe(2, 4, Gl.UnsignedByte, normalised: true, PackedVertex.ColourOffset);
        Describe(3, 4, Gl.UnsignedByte, normalised: false, PackedVertex.SurfaceOffset);
        Rlgl.DisableVertexArray();
    }

    public MeshPiece[] Pieces { get; }
    public Extent[] BoneExtents { get; }
    public (Vector3 Point, int Bone)[] Hull { get; }
    public Extent Extent { get; }
    public int Bytes { get; }

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Describe(uint location, int components, int type, bool normalised, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalised, PackedVertex.Size, offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
