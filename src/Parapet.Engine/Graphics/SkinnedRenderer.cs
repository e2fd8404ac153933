namespace Parapet.Engine.Graphics;

/// <summary>Draws a mesh whose every vertex lies in the local space of the bone that carries it.</summary>
public sealed class SkinnedRenderer : ModelRenderer
{
    public const int MostBones = 24;

    public required SceneObject[] Bones { get; init; }
}
