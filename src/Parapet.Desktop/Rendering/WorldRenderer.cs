using Raylib_cs;

namespace Parapet.Desktop.Rendering;

/// <summary>Draws what the main camera sees: shadows, models, sky and effects, then the smoothed copy and outlines.</summary>
internal sealed class WorldRenderer(RenderPasses passes, MeshStore meshes)
{
    /// <summary>In screen units.</summary>
    private const float OutlineWidth = 5;

    private readonly Atmosphere _defaultAir = new();
    private readonly WorldShadows _shadows = new(passes.Casters, meshes);
    private readonly ColourTarget _picture = new(hasDepth: true);

    // A blast's splinters and wrecks can take a fight's view past five hundred models.
    private readonly ModelSet _models = new(room: 1024);
    private readonly LampSet _lamps = new();

    public long Bytes => _picture.Bytes + _shadows.Bytes;

    /// <param name="atOnce">Spreads no work over later frames.</param>
    /// <param name="onEveryMap">
    /// Draws the models first on each map of the sun's shadows that does not serve. To the driver a lit shader that
    /// looks shadows up in a map of another shape is another program, which it makes when first drawn: this, in the
    /// frame that nobody sees, spares the first frame that a new map is drafted in.
    /// </param>
    public void Draw(
        DrawList list,
        Camera camera,
        Letterbox box,
        EdgeSmoothing smoothing,
        bool atOnce,
        bool onEveryMap = false
    )
    {
        var view = new Viewpoint(camera, Screen.Width / Screen.Height);
        var air = list.Atmosphere ?? _defaultAir;
        Gather(list, view);
        var mark = FrameWaits.Begin();
        var shadows = _shadows.Update(_models, view, air.SunDirection.Normalized, atOnce);
        FrameWaits.End(FrameStage.Shadows, mark);
        mark = FrameWaits.Begin();

        int scale = smoothing == EdgeSmoothing.Supersample ? 2 : 1;
        _picture.Begin(box.Width * scale, box.Height * scale);
        GpuState.Solid();
        Gl.ClearDepth();
        if (onEveryMap)
        {
            foreach (var map in _shadows.Maps)
            {
                if (map == shadows.Map)
                    continue;
                passes.Lit.Light(view, air, shadows with { Map = map });
                passes.Lit.Draw(_models, view, _picture, _lamps, marksAll: false);
                Gl.ClearDepth();
            }
        }
        passes.Lit.Light(view, air, shadows);
        passes.Lit.Draw(_models, view, _picture, _lamps, marksAll: false);
        passes.Sky.Draw(view, air, box.Height);
        passes.Effects.Draw(view, air, writesAlpha: false);
        FrameWaits.End(FrameStage.Scene, mark);

        mark = FrameWaits.Begin();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        passes.Finish.CopyOpaque(_picture.Texture, smoothing);
        foreach (var outline in list.Outlines)
            DrawOutline(outline, view);
        FrameWaits.End(FrameStage.Finish, mark);
        _models.Clear();
    }

    private static Outline? OutlineOver(ModelRenderer model, DrawList list)
    {
        foreach (var outline in list.Outlines)
        {
            if (Stages.Holds(outline.Object, model))
                return outline;
        }
        return null;
    }

    private void Gather(DrawList list, in Viewpoint view)
    {
        float zoom = view.Zoom;
        foreach (var model in list.Models)
        {
            if (
                model.IsLive
                && Detail.Choose(meshes, model, view.Eye, zoom) is { } mesh
                && Stages.Of(model, list) is null
            )
                _models.Add(model, mesh, OutlineOver(model, list), CasterOf(model));
        }
        _lamps.Clear();
        foreach (var light in list.Lights)
        {
            if (Stages.Of(light, list) is null)
                _lamps.Add(light, view);
        }
        foreach (var effect in list.Effects)
        {
            if (Stages.Of(effect, list) is null)
                passes.Effects.Add(effect);
        }
    }

    /// <summary>
    /// A body's shadow is cast by its far version, near or far, once that is built: it strays from the full shape by
    /// less than a texel of the sun's map, and a fight's soldiers cast most of the shadows that are drawn in a frame.
    /// </summary>
    private GpuMesh? CasterOf(ModelRenderer model) =>
        model is SkinnedRenderer && model.Mesh.Far is { } lighter ? meshes.Find(lighter) : null;

    // Only the part of the screen round the outlined models is searched for their edges.
    private void DrawOutline(Outline outline, in Viewpoint view)
    {
        var extent = Extent.Empty;
        foreach (ref readonly var model in _models.All)
        {
            if (model.Outline == outline)
                extent = extent.Including(model.Extent);
        }
        if (extent.IsEmpty || !view.Frustum.Touches(extent))
            return;

        var area = view.OnScreen(extent);
        var radius = new Vector2(OutlineWidth) / Screen.Size;
        passes.Finish.Outline(_picture.Texture, outline.Colour, radius, area.Min.XY, area.Max.XY);
    }
}
