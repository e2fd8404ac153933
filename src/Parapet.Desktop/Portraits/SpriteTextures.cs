using Raylib_cs;

namespace Parapet.Desktop.Portraits;

/// <summary>The textures of sprites that are rendered from models, for the interface to show.</summary>
public sealed class SpriteTextures
{
    internal SpriteTextures(RenderPasses passes, MeshStore meshes, BuildCounts counts)
    {
        var studio = Studio = new Studio(passes);
        Icons = new(studio, meshes, counts);
        Previews = new(studio, passes.Effects, meshes);
    }

    internal IconTextures Icons { get; }
    internal Studio Studio { get; }
    internal PreviewTextures Previews { get; }
    internal long Bytes => Icons.Bytes + Previews.Bytes + Studio.Bytes;

    /// <summary>Premultiplied, with v = 0 at the bottom. Null while it is not ready, and for other kinds of sprite.</summary>
    public Texture2D? Find(Sprite sprite) =>
        sprite switch
        {
            ModelSprite icon => Icons.Find(icon),
            RenderTexture texture => Previews.Find(texture),
            _ => null,
        };
}
