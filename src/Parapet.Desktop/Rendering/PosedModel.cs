namespace Parapet.Desktop.Rendering;

/// <summary>A model as it stands in this frame.</summary>
/// <param name="World">Places a rigid mesh. For a skinned one it is the identity, and its bones place it.</param>
/// <param name="Bones">Three columns for each bone, as the shaders read them; empty for a rigid mesh.</param>
/// <param name="Outline">The outline that it lies under, if any.</param>
/// <param name="Pose">Sums up the bones' placements, so that a body that keeps its pose is told from one that moves.</param>
internal readonly record struct PosedModel(
    ModelRenderer Renderer,
    GpuMesh Mesh,
    Matrix4x4 World,
    Extent Extent,
    ReadOnlyMemory<Vector4> Bones,
    Outline? Outline,
    long Pose = 0
)
{
    public bool IsSkinned => !Bones.IsEmpty;
    public bool IsStatic => Renderer is MeshRenderer { IsStatic: true };

    public bool IsMirrored => Renderer.Object.Scale is var scale && scale.X * scale.Y * scale.Z < 0;

    /// <summary>Read from what was posed, not from the bones themselves, so that another thread may ask.</summary>
    public Matrix4x4 PlacementOf(int bone)
    {
        if (!IsSkinned)
            return World;
        // A placement's last column is always 0, 0, 0, 1, so the shaders are given only the other three.
        var (x, y, z) = (Bones.Span[3 * bone], Bones.Span[3 * bone + 1], Bones.Span[3 * bone + 2]);
        return Matrix4x4.Transpose(new(x.X, x.Y, x.Z, x.W, y.X, y.Y, y.Z, y.W, z.X, z.Y, z.Z, z.W, 0, 0, 0, 1));
    }

    /// <summary>A skinned piece moves with its bones, so the box round the whole model stands for it.</summary>
    public Extent ExtentOf(int piece) =>
        Mesh.Pieces.Length == 1 || IsSkinned ? Extent : Mesh.Pieces[piece].Extent.Transformed(World);

    /// <summary>Binds the mesh, and tells the shader in use where it stands.</summary>
    public void Bind(ShaderProgram shader)
    {
        if (IsSkinned)
            shader.Set("bones", Bones.Span);
        else
            shader.Set("model", World);
        Gl.SetFrontClockwise(!IsMirrored);
        Mesh.Bind();
    }
}
