namespace Parapet.Engine.Graphics;

/// <summary>Draws a rigid mesh at its object's pose. Large meshes are culled piece by piece.</summary>
public sealed class MeshRenderer : ModelRenderer
{
    /// <summary>Scenery that stays where it is, so that its shadow can be kept from frame to frame.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Pieces further than this from an unzoomed camera are left out. A zoom sees further.</summary>
    public float SightRange { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Boxes that lie wholly inside the mesh's opaque faces, each as the placement of a cube of side 1 about the
    /// origin, in the mesh's own space. Whatever they hide from the eye need not be drawn.
    /// </summary>
    public Matrix4x4[] Occluders { get; set; } = [];
}
