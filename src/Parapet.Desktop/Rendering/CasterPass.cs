namespace Parapet.Desktop.Rendering;

/// <summary>Draws models into a shadow map.</summary>
internal sealed class CasterPass(FrameStatistics statistics)
{
    private const float SlopeBias = 1.5f;

    private readonly ShaderProgram _rigid = new(ModelShaders.DepthVertex, ModelShaders.DepthFragment);
    private readonly ShaderProgram _skinned = new(
        ModelShaders.DepthVertex,
        ModelShaders.DepthFragment,
        ModelShaders.Skinned
    );

    public void Begin(DepthTarget map, in SunWindow window, bool clear)
    {
        map.Begin();
        GpuState.Solid();
        if (clear)
            Gl.ClearDepth();
        Gl.SetSlopeBias(SlopeBias);
        _rigid.Use();
        _rigid.Set("worldToClip", window.WorldToClip);
        _skinned.Use();
        _skinned.Set("worldToClip", window.WorldToClip);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in PosedModel model, int piece)
    {
        var shader = model.IsSkinned ? _skinned : _rigid;
        shader.Use();
        model.Bind(shader);
        var (first, count, _) = model.Mesh.Pieces[piece];
        Gl.DrawTriangles(first, count);
        statistics.ShadowTriangles += count / 3;
        statistics.DrawCalls++;
        return count / 3;
    }

    public static void End() => Gl.SetSlopeBias(0);
}
