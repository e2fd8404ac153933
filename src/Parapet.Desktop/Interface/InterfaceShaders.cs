using Raylib_cs;

namespace Parapet.Desktop.Interface;

/// <summary>
/// The interface's three programs, which all write premultiplied colour. Plain shapes have their own because they cover
/// most pixels, and reading a texture is what costs on a software renderer.
/// </summary>
internal sealed class InterfaceShaders
{
    private const string Vertex = """
        #version 330
        layout(location = 0) in vec2 clipPosition;
        layout(location = 1) in vec3 uvAndSetting;
        layout(location = 2) in vec4 colour;
        out vec3 lookup;
        out vec4 tint;
        void main() {
            lookup = uvAndSetting;
            tint = colour;
            gl_Position = vec4(clipPosition, 0.0, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 lookup;
        in vec4 tint;
        uniform sampler2D texture0;
        out vec4 result;

        """;

    public uint Plain { get; } = Load("result = vec4(tint.rgb * tint.a, tint.a);");

    /// <summary>The setting is the value of the distance field at which the edge lies.</summary>
    public uint Glyphs { get; } =
        Load(
            $"""
            float perPixel = length(dFdx(lookup.xy)) * {GlyphAtlas.Side}.0 / {2 * GlyphAtlas.Spread}.0;
            float cover = clamp((texture(texture0, lookup.xy).r - lookup.z) / max(perPixel, 1e-4) + 0.5, 0.0, 1.0);
            result = vec4(tint.rgb, 1.0) * (tint.a * cover);
            """
        );

    /// <summary>A setting of 1 keeps only the picture's shape.</summary>
    public uint Pictures { get; } =
        Load(
            """
            vec4 texel = texture(texture0, lookup.xy);
            result = mix(texel, texel.aaaa, lookup.z) * vec4(tint.rgb, 1.0) * tint.a;
            """
        );

    /// <summary>
    /// A kept page: on the left of the texture as shown, on the right painted shape by shape at the alpha of the
    /// setting over nothing. Each of its layers lets through 1 - alpha of what is behind, so what it let through tells
    /// how many layers deep it is, and so what it lets through at the tint's alpha. Its colour goes from that of the
    /// layers mixed at the setting to that shown, as the tint's alpha goes from the setting to 1.
    /// </summary>
    public uint Kept { get; } =
        Load(
            """
            vec2 at = vec2(lookup.x * 0.5, lookup.y);
            vec3 shown = texture(texture0, at).rgb;
            vec4 part = texture(texture0, at + vec2(0.5, 0.0));
            float depth = log2(max(1.0 - part.a, 1e-4)) / log2(1.0 - lookup.z);
            float through = exp2(log2(max(1.0 - tint.a, 1e-6)) * depth);
            vec3 mixed = part.rgb / max(part.a, 1e-4);
            vec3 colour = clamp(mix(mixed, shown, (tint.a - lookup.z) / (1.0 - lookup.z)), 0.0, 1.0);
            result = vec4(colour, 1.0) * (1.0 - through);
            """
        );

    private static uint Load(string body)
    {
        uint program = Raylib.LoadShaderFromMemory(Vertex, $"{Fragment}void main() {{\n{body}\n}}").Id;
        // A shader that fails to compile is quietly replaced by the default one.
        return program != 0 && program != Rlgl.GetShaderIdDefault()
            ? program
            : throw new InvalidOperationException("An interface shader failed to compile.");
    }
}
