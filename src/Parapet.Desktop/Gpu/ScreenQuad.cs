using Raylib_cs;

namespace Parapet.Desktop.Gpu;

/// <summary>Runs a fragment shader over a rectangle of the viewport, on the far plane.</summary>
internal sealed class ScreenQuad
{
    public const string VertexShader = """
        uniform vec4 area;
        out vec2 uv;
        void main() {
            uv = mix(area.xy, area.zw, vec2((0x16 >> gl_VertexID) & 1, (0x34 >> gl_VertexID) & 1));
            gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
        }
        """;

    // The corners come from their numbers, but OpenGL still wants an array bound.
    private readonly uint _emptyArray = Rlgl.LoadVertexArray();

    public void Fill(ShaderProgram shader) => Fill(shader, Vector2.Zero, Vector2.One);

    /// <summary>The corners are shares of the viewport, from its bottom left.</summary>
    public void Fill(ShaderProgram shader, Vector2 from, Vector2 to)
    {
        shader.Set("area", new Vector4(from, to.X, to.Y));
        Rlgl.EnableVertexArray(_emptyArray);
        Rlgl.DrawVertexArray(0, 6);
    }
}
