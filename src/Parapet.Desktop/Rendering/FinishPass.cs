using Raylib_cs;

namespace Parapet.Desktop.Rendering;

/// <summary>Copies a drawn picture to its place, smoothing its edges and outlining what its alpha marks.</summary>
internal sealed class FinishPass(ScreenQuad quad)
{
    // Drawn at twice the size, one filtered lookup is the mean of four pixels.
    private const string ShrinkShader = """
        in vec2 uv;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = vec4(texture(picture, uv).rgb, 1.0); }
        """;

    // Finds the direction of an edge from brightness, and blurs along it.
    private const string EdgeFilterShader = """
        in vec2 uv;
        uniform sampler2D picture;
        uniform vec2 texel;
        out vec4 result;
        void main() {
            vec2 h = texel * 0.5;
            float a = texture(picture, uv - h).g, b = texture(picture, uv + vec2(h.x, -h.y)).g;
            float c = texture(picture, uv + vec2(-h.x, h.y)).g, d = texture(picture, uv + h).g;
            vec2 slope = vec2(b + d - a - c, c + d - a - b);
            vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.06) * texel * 0.8;
            result = vec4(0.5 * (texture(picture, uv + along).rgb + texture(picture, uv - along).rgb), 1.0);
        }
        """;

    private const string OutlineShader = """
        in vec2 uv;
        uniform sampler2D picture;
        uniform vec2 radius;
        uniform vec4 ink;
        uniform float keepsPicture;
        out vec4 result;
        float across(vec2 way) {
            return texture(picture, uv + way * radius).a + texture(picture, uv - way * radius).a;
        }
        void main() {
            vec4 here = texture(picture, uv);
            float ring = across(vec2(1.0, 0.0)) + across(vec2(0.866, 0.5)) + across(vec2(0.5, 0.866))
                + across(vec2(0.0, 1.0)) + across(vec2(-0.5, 0.866)) + across(vec2(-0.866, 0.5));
            result = here * keepsPicture + vec4(ink.rgb, 1.0) * (ink.a * min(ring * 0.7, 1.0) * (1.0 - here.a));
        }
        """;

    private readonly ShaderProgram _shrink = new(ScreenQuad.VertexShader, ShrinkShader);
    private readonly ShaderProgram _edgeFilter = new(ScreenQuad.VertexShader, EdgeFilterShader);
    private readonly ShaderProgram _outline = new(ScreenQuad.VertexShader, OutlineShader);

    public void CopyOpaque(Texture2D picture, EdgeSmoothing smoothing)
    {
        var shader = smoothing == EdgeSmoothing.Supersample ? _shrink : _edgeFilter;
        GpuState.Flat(blended: false);
        shader.Use();
        shader.SetTexture("picture", 0, picture.Id);
        shader.Set("texel", new Vector2(1f / picture.Width, 1f / picture.Height));
        quad.Fill(shader);
    }

    /// <summary>Copies a picture with a clear ground, with a line behind it. The radius is a share of its size.</summary>
    public void CopyOutlined(Texture2D picture, Rgba ink, Vector2 radius)
    {
        UseOutline(picture, ink, radius, keepsPicture: true);
        quad.Fill(_outline);
    }

    /// <summary>Draws only the line, over what is there, between two corners.</summary>
    public void Outline(Texture2D picture, Rgba ink, Vector2 radius, Vector2 from, Vector2 to)
    {
        UseOutline(picture, ink, radius, keepsPicture: false);
        quad.Fill(_outline, from - radius, to + radius);
    }

    /// <summary>
    /// Draws each pass from a picture of each of the <see cref="PictureKinds"/>, as the world's picture and the studio's
    /// drafts may be once the window has changed shape, each where it draws: onto the window, or into a print.
    /// </summary>
    /// <param name="smoothings">Those that the world's picture may be finished with.</param>
    public void RehearsePictureKinds(Letterbox box, ReadOnlySpan<EdgeSmoothing> smoothings)
    {
        var radius = new Vector2(0.1f);
        using var print = new ColourTarget(hasDepth: false);
        foreach (var (width, height) in PictureKinds.Sizes)
        {
            using var picture = new ColourTarget(hasDepth: false);
            picture.Begin(width, height);
            print.Begin(width, height);
            CopyOutlined(picture.Texture, Rgba.White, radius);
            if (!PictureKinds.BoxSizes.Contains((width, height)))
                continue;

            Rlgl.DisableFramebuffer();
            Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
            foreach (var smoothing in smoothings)
                CopyOpaque(picture.Texture, smoothing);
            Outline(picture.Texture, Rgba.White, radius, Vector2.Zero, Vector2.One);
        }
        Rlgl.DisableFramebuffer();
    }

    private void UseOutline(Texture2D picture, Rgba ink, Vector2 radius, bool keepsPicture)
    {
        GpuState.Flat(blended: !keepsPicture);
        _outline.Use();
        _outline.SetTexture("picture", 0, picture.Id);
        _outline.Set("ink", ink.Channels);
        _outline.Set("radius", radius);
        _outline.Set("keepsPicture", keepsPicture ? 1f : 0f);
    }
}
