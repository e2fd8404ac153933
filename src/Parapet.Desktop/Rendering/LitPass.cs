using System.Runtime.InteropServices;

namespace Parapet.Desktop.Rendering;

/// <summary>
/// Draws the pieces of models that a view can see, nearest first so that hidden pixels are never shaded. Alpha marks
/// the pixels that are to be outlined.
/// </summary>
internal sealed class LitPass(TriangleFeed feed, FrameStatistics statistics)
{
    /// <summary>A moving mesh that reaches further than this from its middle is scenery all the same.</summary>
    private const float LargestProp = 3.5f;

    /// <summary>Shadows are looked up this many texels off the surface, which keeps it from shading itself.</summary>
    private const float ShadowLift = 1.3f;
    private const float FogThroughScope = 0.25f;

    /// <summary>How far short of the fog a draw must end to be drawn without it, which covers rounding in depth.</summary>
    private const float FogMargin = 0.25f;

    private readonly Versions _scenery = new(ModelShaders.Scenery);
    private readonly Versions _matte = new(ModelShaders.Scenery, ModelShaders.Matte);
    private readonly Versions _prop = new(ModelShaders.Prop);
    private readonly Versions _skinned = new(ModelShaders.Skinned);
    private readonly uint _grain = NoiseTextures.Grain();
    private readonly List<(int Model, int Piece)> _visible = [];
    private readonly List<float> _distances = [];
    private readonly List<ulong> _lamps = [];
    private readonly List<int> _looks = new(2048);
    private readonly List<Extent> _areas = new(2048);
    private readonly PieceBatches _batches = new();
    private float _fogStart;

    /// <summary>Sets the light for the draws that follow.</summary>
    public void Light(in Viewpoint view, Atmosphere air, in SunShadows shadows)
    {
        // A scope sees through haze: otherwise a far target would fill the picture in washed-out colours.
        float fogDensity =
            air.FogDensity * Blend.Lerp(FogThroughScope, 1, view.HalfWindow.Y / Viewpoint.UnzoomedHalfHeight);
        _fogStart = air.FogStart;
        foreach (var versions in (ReadOnlySpan<Versions>)[_scenery, _matte, _prop, _skinned])
        foreach (var shader in versions.All)
        {
            shader.Use();
            shader.Set("worldToClip", view.WorldToClip);
            shader.Set("eye", view.Eye);
            shader.Set("sunDirection", air.SunDirection.Normalized);
            shader.Set("sunColour", Squared(air.SunColour) * air.SunIntensity);
            shader.Set("skyColour", Squared(air.SkyAmbient));
            shader.Set("bounceColour", Squared(air.BounceAmbient));
            shader.Set("fogColour", Squared(air.FogColour));
            shader.Set("fog", new Vector3(air.FogStart, fogDensity, air.FogLimit));
            shader.Set("worldToShadow", shadows.WorldToShadow);
            shader.Set("shadowLift", shadows.TexelSize * ShadowLift);
            shader.Set("shadowTexel", new Vector2(1f / shadows.Map.Width, 1f / shadows.Map.Height));
            shader.SetTexture("grain", 0, _grain);
            shader.SetTexture("shadows", 1, shadows.Map.Texture);
        }
    }

    public void Draw(ModelSet models, in Viewpoint view, ColourTarget target, LampSet lamps, bool marksAll)
    {
        GpuState.Solid();
        // A triangle that covers no pixel's centre fills none, here as in the shadows: the picture is drawn without
        // multisampling, so leaving it out changes nothing.
        feed.Aim(
            view.WorldToClip,
            target.Texture.Width,
            target.Texture.Height,
            leavesHidden: true,
            countsCentres: true
        );
        FindVisible(models, view);
        NameOccluders(models, view);
        _lamps.Clear();
        _looks.Clear();
        _areas.Clear();
        foreach (var (index, piece) in _visible)
        {
            ref readonly var model = ref models.All[index];
            var extent = model.ExtentOf(piece);
            _lamps.Add(lamps.Choose(extent));
            bool isGlossy = model.Mesh.Pieces[piece].IsGlossy;
            _looks.Add((isGlossy ? 1 : 0) | (IsShortOfFog(extent, view.WorldToClip, _fogStart) ? 2 : 0));
            _areas.Add(view.OnScreen(extent));
        }
        _batches.Gather(
            CollectionsMarshal.AsSpan(_visible),
            CollectionsMarshal.AsSpan(_lamps),
            CollectionsMarshal.AsSpan(_looks),
            CollectionsMarshal.AsSpan(_areas)
        );
        foreach (ref readonly var batch in _batches.All)
            feed.Ahead(models.All[batch.Model], _batches.PiecesOf(batch));
        foreach (ref readonly var batch in _batches.All)
        {
            ref readonly var model = ref models.All[batch.Model];
            var pieces = _batches.PiecesOf(batch);
            bool isLamplit = batch.Lamps != 0;
            bool isNear = true;
            foreach (int piece in pieces)
                isNear &= IsShortOfFog(model.ExtentOf(piece), view.WorldToClip, _fogStart);
            var shader = ShaderFor(model, pieces).For(isLamplit, isNear);
            shader.Use();
            shader.Set("tint", model.Renderer.Tint.Rgb);
            shader.Set("rim", model.Renderer.Rim);
            shader.Set("mark", marksAll || model.Outline is not null ? 1f : 0f);
            if (isLamplit)
                lamps.Apply(shader, batch.Lamps);
            model.Bind(shader);

            int drawn = feed.Draw(model, pieces);
            statistics.Triangles += drawn;
            if (statistics.TrianglesByMesh is { } byMesh)
                CollectionsMarshal.GetValueRefOrAddDefault(byMesh, model.Renderer.Mesh.Name, out _) += drawn;
            statistics.DrawCalls++;
        }
    }

    /// <summary>The boxes inside what is drawn, whose pieces hold them: outside the view, a box covers nothing.</summary>
    private void NameOccluders(ModelSet models, in Viewpoint view)
    {
        foreach (ref readonly var model in models.All)
        {
            if (
                model.Renderer is MeshRenderer { Occluders: { Length: > 0 } boxes }
                && view.Frustum.Touches(model.Extent)
            )
            {
                foreach (ref readonly var box in boxes.AsSpan())
                    feed.Hide(box * model.World);
            }
        }
    }

    /// <summary>
    /// Whether all of a box lies short of the fog. Fog goes by depth in the view, which is the clip's w: that is linear
    /// in the point, so its farthest over the box is at the middle plus the half size along each axis.
    /// </summary>
    internal static bool IsShortOfFog(in Extent box, in Matrix4x4 worldToClip, float fogStart)
    {
        var (middle, half) = (box.Centre, box.HalfSize);
        var depth = new Vector3(worldToClip.M14, worldToClip.M24, worldToClip.M34);
        float farthest = Vector3.Dot(middle, depth) + worldToClip.M44 + Vector3.Dot(half, Vector3.Abs(depth));
        return farthest < fogStart - FogMargin;
    }

    private static Vector3 Squared(Rgba colour) => colour.Rgb * colour.Rgb;

    /// <summary>The pieces of a batch share one draw, so one that shines gives them all the glint.</summary>
    private Versions ShaderFor(in PosedModel model, ReadOnlySpan<int> pieces)
    {
        if (model.IsSkinned)
            return _skinned;
        if (!model.IsStatic && model.Extent.HalfSize.Length() <= LargestProp)
            return _prop;
        foreach (int piece in pieces)
        {
            if (model.Mesh.Pieces[piece].IsGlossy)
                return _scenery;
        }
        return _matte;
    }

    private void FindVisible(ModelSet models, in Viewpoint view)
    {
        _visible.Clear();
        _distances.Clear();
        float zoom = view.Zoom;
        for (int index = 0; index < models.All.Length; index++)
        {
            ref readonly var model = ref models.All[index];
            if (!view.Frustum.Touches(model.Extent))
                continue;
            float range = model.Renderer is MeshRenderer mesh ? mesh.SightRange * zoom : float.PositiveInfinity;
            for (int piece = 0; piece < model.Mesh.Pieces.Length; piece++)
            {
                var extent = model.ExtentOf(piece);
                var (distance, radius) = (Vector3.Distance(extent.Centre, view.Eye), extent.HalfSize.Length());
                if (distance - radius > range || !view.Frustum.Touches(extent))
                    continue;
                _visible.Add((index, piece));
                // By the far side, so that wide ground comes after what stands on it.
                _distances.Add(distance + radius);
            }
        }
        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_visible));
    }

    /// <summary>
    /// A shader as drawn where lamps reach, and as drawn elsewhere, which is spared looking for them; each in fog and
    /// short of it.
    /// </summary>
    private sealed class Versions(params string[] variants)
    {
        /// <summary>By whether lamps reach it, then whether it lies short of the fog.</summary>
        public ShaderProgram[] All { get; } =
        [
            Load(variants),
            Load([.. variants, ModelShaders.Near]),
            Load([.. variants, ModelShaders.Lamps]),
            Load([.. variants, ModelShaders.Lamps, ModelShaders.Near]),
        ];

        public ShaderProgram For(bool isLamplit, bool isNear) => All[(isLamplit ? 2 : 0) + (isNear ? 1 : 0)];

        private static ShaderProgram Load(string[] variants) =>
            new(ModelShaders.LitVertex, ModelShaders.LitFragment, variants);
    }
}
