using Raylib_cs;

namespace Parapet.Desktop.Portraits;

/// <summary>Draws a few models in a fixed light on a clear ground: premultiplied, smooth-edged and outlined.</summary>
internal sealed class Studio(RenderPasses passes)
{
    private const int Supersampling = 2;
    private const int ShadowMapSize = 1024;
    private static readonly Rgba Ink = Rgba.Hex(0x080C1C);

    /// <summary>As the camera sees it: above, to the left and behind.</summary>
    private static readonly Vector3 TowardsKeyLight = Vector3.Normalize(new(-0.35f, 0.72f, -0.62f));

    private DepthTarget? _shadowMap;
    private readonly Atmosphere _air = new()
    {
        SunColour = Rgba.Hex(0xFFF0CC),
        SkyAmbient = Rgba.Hex(0xB0BCEA),
        BounceAmbient = Rgba.Hex(0xB8A4A0),
        FogDensity = 0,
    };

    public ModelSet Models { get; } = new();
    public LampSet Lamps { get; } = new();
    public long Bytes => _shadowMap?.Bytes ?? 0;

    /// <summary>Draws the <see cref="Models"/>, the <see cref="Lamps"/> and any waiting effects, and forgets them.</summary>
    /// <param name="draft">Holds the enlarged picture.</param>
    /// <param name="outline">The width of the line in pixels.</param>
    public void Shoot(in Viewpoint view, ColourTarget draft, ColourTarget print, int width, int height, float outline)
    {
        _air.SunDirection = view.Rotation * TowardsKeyLight;
        var shadows = CastShadows();

        draft.Begin(width * Supersampling, height * Supersampling);
        GpuState.Solid();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        passes.Lit.Light(view, _air, shadows);
        passes.Lit.Draw(Models, view, draft, Lamps, marksAll: true);
        passes.Effects.Draw(view, _air, writesAlpha: true);

        print.Begin(width, height);
        var ink = outline > 0 ? Ink : Rgba.Clear;
        passes.Finish.CopyOutlined(draft.Texture, ink, new(outline / width, outline / height));
        Models.Clear();
        Lamps.Clear();
    }

    /// <summary>Frees the shadow map until the next shot: a mission draws icons and previews only now and then.</summary>
    public void LetGo()
    {
        _shadowMap?.Dispose();
        _shadowMap = null;
    }

    private SunShadows CastShadows()
    {
        var map = _shadowMap ??= new(ShadowMapSize, ShadowMapSize);
        // A cube of rounded size, so that a turning model does not make its shadows shimmer.
        var extent = Models.All.IsEmpty ? default : Models.Extent;
        Vector3 reach = new(MathF.Ceiling(extent.HalfSize.Length() * 2 + 0.01f) / 2);
        var window = new SunWindow(_air.SunDirection, extent.Centre, Quaternion.Identity, new(-reach, reach), 0);
        passes.Casters.Begin(map, window, clear: true);
        foreach (ref readonly var model in Models.All)
        {
            for (int piece = 0; model.Renderer.CastsShadow && piece < model.Mesh.Pieces.Length; piece++)
                passes.Casters.Draw(model, piece);
        }
        CasterPass.End();
        return window.On(map);
    }
}
