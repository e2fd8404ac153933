using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop.Rendering;

/// <summary>Draws the blended effects of one picture in a single call, the furthest first.</summary>
internal sealed unsafe class EffectPass
{
    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        uniform mat4 worldToClip;
        out vec4 tint;
        void main() {
            tint = clamp(colour, 0.0, 1.0);
            gl_Position = worldToClip * vec4(position, 1.0);
        }
        """;

    private const string FragmentShader = """
        in vec4 tint;
        out vec4 result;
        void main() { result = vec4(tint.rgb * tint.a, tint.a); }
        """;

    // Room for more than a fight's blasts, smoke and sparks show at once, made ahead rather than as they first do.
    private const int UsualEffects = 512;

    private readonly ShaderProgram _shader = new(VertexShader, FragmentShader);
    private readonly EffectBatch _batch = new();
    private readonly List<EffectRenderer> _effects = new(UsualEffects);
    private readonly List<float> _order = new(UsualEffects);
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public EffectPass()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, EffectBatch.Capacity * sizeof(EffectVertex), dynamic: true);
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(EffectVertex), 0);
        Rlgl.SetVertexAttribute(1, 4, Gl.Float, false, sizeof(EffectVertex), sizeof(Vector3));
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.DisableVertexArray();
    }

    public void Add(EffectRenderer effect) => _effects.Add(effect);

    /// <summary>Draws the effects that were added, and forgets them.</summary>
    /// <param name="writesAlpha">False where alpha marks outlined models instead of holding coverage.</param>
    public void Draw(in Viewpoint view, Atmosphere air, bool writesAlpha)
    {
        Collect(view, air);
        var vertices = _batch.Vertices;
        if (vertices.IsEmpty)
            return;

        GpuState.BehindSolids(blended: true);
        Rlgl.ColorMask(true, true, true, writesAlpha);
        _shader.Use();
        _shader.Set("worldToClip", view.WorldToClip);
        Rlgl.EnableVertexArray(_array);
        fixed (EffectVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, first, vertices.Length * sizeof(EffectVertex), 0);
        Rlgl.DrawVertexArray(0, vertices.Length);
        Rlgl.ColorMask(true, true, true, true);
    }

    private static Rgba LightOnWhite(Atmosphere air)
    {
        Vector3 light = (air.SkyAmbient * air.SkyAmbient).Rgb + (air.SunColour * air.SunColour).Rgb * air.SunIntensity;
        return new(new Vector4(Vector3.SquareRoot(Vector3.Min(light, Vector3.One)), 1));
    }

    private void Collect(in Viewpoint view, Atmosphere air)
    {
        // Effects in one place keep the order they were made in, so that they do not flicker over each other.
        const float TieBreak = 1e-4f;
        foreach (var effect in _effects)
            _order.Add(_order.Count * TieBreak - Vector3.Distance(effect.Object.Position, view.Eye));
        CollectionsMarshal.AsSpan(_order).Sort(CollectionsMarshal.AsSpan(_effects));

        _batch.Begin(view.Eye, view.Rotation, LightOnWhite(air));
        foreach (var effect in _effects)
        {
            var place = effect.Object.Position;
            if (
                effect.Reach is not { } reach
                || view.Frustum.Touches(new(place - new Vector3(reach), place + new Vector3(reach)))
            )
                effect.Draw(_batch);
        }
        _effects.Clear();
        _order.Clear();
    }
}
