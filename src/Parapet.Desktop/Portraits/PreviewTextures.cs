/*
 * Keeps a draft and a print for each render texture that a live camera with a stage draws to. Draw
 * fills the shared studio with what that stage holds and shoots it, but only if Find has asked for
 * the texture since the previous Draw. A picture that goes unasked costs no drawing, yet keeps its
 * textures until no live camera films it.
 */
using Raylib_cs;

namespace Parapet.Desktop.Portraits;

/// <summary>Draws the stages of live cameras into their render textures, for as long as an image shows them.</summary>
internal sealed class PreviewTextures(Studio studio, EffectPass effects, MeshStore meshes)
{
    private readonly Dictionary<RenderTexture, Preview> _previews = [];

    /// <summary>Whether an image has just asked for a picture that was not drawn for it.</summary>
    public bool WasMissed { get; private set; }

    public long Bytes => _previews.Values.Sum(preview => preview.Draft.Bytes + preview.Print.Bytes);

    public Texture2D? Find(RenderTexture texture)
    {
        if (!_previews.TryGetValue(texture, out var preview))
            return null;
        // A preview that the last Draw skipped still hands out its older print, and WasMissed
        // reports that until the next Draw.
        WasMissed |= !preview.IsCurrent;
        preview.IsWanted = true;
        return preview.Print.Texture;
    }

    /// <param name="scale">Pixels to a screen unit.</param>
    public void Draw(DrawList list, float scale)
    {
        WasMissed = false;
        foreach (var preview in _previews.Values)
            preview.IsFilmed = false;
        foreach (var camera in list.Cameras)
        {
            if (camera is not { IsLive: true, Target: { } texture, Stage: { } stage })
                continue;
            // A new preview starts as wanted, so it is shot at once. After that each shot uses up
            // the request: without a Find between two draws, the second skips it.
            if (!_previews.TryGetValue(texture, out var preview))
                _previews.Add(texture, preview = new());
            (preview.IsFilmed, preview.IsCurrent, preview.IsWanted) = (true, preview.IsWanted, false);
            if (preview.IsCurrent)
                Shoot(list, camera, texture, stage, preview, scale);
        }
        DropUnfilmed();
    }

    private void Shoot(
        DrawList list,
        Camera camera,
        RenderTexture texture,
        SceneObject stage,
        Preview preview,
        float scale
    )
    {
        var view = new Viewpoint(camera, (float)texture.Width / texture.Height);
        foreach (var model in list.Models)
        {
            // A model whose mesh is not found is left out of this picture, and the rest is still
            // shot.
            if (model.IsLive && Stages.Holds(stage, model) && meshes.Find(model.Mesh) is { } mesh)
                studio.Models.Add(model, mesh);
        }
        foreach (var light in list.Lights)
        {
            if (Stages.Holds(stage, light))
                studio.Lamps.Add(light, view);
        }
        foreach (var effect in list.Effects)
        {
            if (Stages.Holds(stage, effect))
                effects.Add(effect);
        }
        // A width of 200 at scale 1.5 gives 300 pixels; 1 at 0.3 rounds to 0 and is raised to 1.
        int width = Math.Max((int)MathF.Round(texture.Width * scale), 1);
        int height = Math.Max((int)MathF.Round(texture.Height * scale), 1);
        studio.Shoot(view, preview.Draft, preview.Print, width, height, camera.OutlineWidth * scale);
    }

    private void DropUnfilmed()
    {
        foreach (var (texture, preview) in _previews)
        {
            if (preview.IsFilmed)
                continue;
            preview.Draft.Dispose();
            preview.Print.Dispose();
            // A Dictionary allows removal while it is being enumerated, so no copy is needed.
            _previews.Remove(texture);
        }
    }

    private sealed class Preview
    {
        public ColourTarget Draft { get; } = new(hasDepth: true);
        public ColourTarget Print { get; } = new(hasDepth: false);
        public bool IsFilmed { get; set; }
        public bool IsWanted { get; set; } = true;
        public bool IsCurrent { get; set; }
    }
}
