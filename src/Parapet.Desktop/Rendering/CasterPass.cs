using System.Runtime.InteropServices;

namespace Parapet.Desktop.Rendering;

/// <summary>Draws models into a shadow map.</summary>
internal sealed class CasterPass(TriangleFeed feed, FrameStatistics statistics)
{
    private const float SlopeBias = 1.5f;

    private readonly ShaderProgram _rigid = new(ModelShaders.DepthVertex, ModelShaders.DepthFragment);
    private readonly ShaderProgram _skinned = new(
        ModelShaders.DepthVertex,
        ModelShaders.DepthFragment,
        ModelShaders.Skinned
    );

    public FrameStatistics Statistics => statistics;

    public void Begin(DepthTarget map, in SunWindow window, bool clear)
    {
        map.Begin();
        // Most of a shadow's triangles are a texel or two across, and many of those fill none.
        feed.Aim(window.WorldToClip, map.Inside.Width, map.Inside.Height, countsCentres: true);
        GpuState.Solid();
        if (clear)
            Gl.ClearDepth();
        Gl.SetSlopeBias(SlopeBias);
        _rigid.Use();
        _rigid.Set("worldToClip", window.WorldToClip);
        _skinned.Use();
        _skinned.Set("worldToClip", window.WorldToClip);
    }

    /// <summary>Names a draw that is to come, in the order of the draws, so that it may be made ready now.</summary>
    public void Ahead(in PosedModel model, int piece) => feed.Ahead(model, [piece]);

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in PosedModel model, int piece)
    {
        var shader = model.IsSkinned ? _skinned : _rigid;
        shader.Use();
        model.Bind(shader);
        int triangles = feed.Draw(model, piece);
        statistics.ShadowTriangles += triangles;
        if (statistics.ShadowTrianglesByMesh is { } byMesh)
            CollectionsMarshal.GetValueRefOrAddDefault(byMesh, model.Renderer.Mesh.Name, out _) += triangles;
        statistics.DrawCalls++;
        return triangles;
    }

    public static void End() => Gl.SetSlopeBias(0);
}
