/*
 * Fills the screen with one quad whose fragment shader turns each pixel into a ray from the eye
 * and works out the sky's colour along it. The shader, its uniforms and the cloud texture are made
 * once per instance; Draw then sets every uniform from the view and the atmosphere before it fills
 * the quad. Gradient, stars, halo, disc and clouds are mixed in that order, so clouds cover the
 * rest.
 */
namespace Parapet.Desktop.Rendering;

/// <summary>Paints the sky wherever nothing solid was drawn: a gradient, stars, the sun or the moon, and clouds.</summary>
internal sealed class SkyPass(ScreenQuad quad)
{
    private const string FragmentShader = """
        in vec2 uv;
        uniform vec3 forward, right, up, top, middle, horizon, discDirection, cloudColour;
        uniform vec4 glow;
        uniform float discRadius, stars, cloudLevel, pixelAngle;
        uniform sampler2D clouds;
        out vec4 result;

        float starlight(vec3 ray) {
            vec2 grid = ray.xz / (1.0 + abs(ray.y)) * 42.0, cell = floor(grid);
            vec3 dice = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
            dice += dot(dice, dice.yxz + 33.33);
            dice = fract((dice.xxy + dice.yzz) * dice.zyx);
            float away = length(grid - cell - 0.15 - 0.7 * dice.xy) / 42.0;
            float size = dice.z * dice.z * dice.z;
            return clamp(1.0 - away / (pixelAngle * (0.9 + size)), 0.0, 1.0) * (0.25 + 1.4 * size);
        }

        void main() {
            vec3 ray = normalize(forward + right * (uv.x * 2.0 - 1.0) + up * (uv.y * 2.0 - 1.0));
            vec3 colour = mix(horizon, middle, smoothstep(-0.03, 0.15, ray.y));
            colour = mix(colour, top, smoothstep(0.06, 0.42, ray.y));
            colour += stars * starlight(ray) * smoothstep(0.02, 0.2, ray.y);

            float fromDisc = length(ray - discDirection);
            float halo = glow.a * (0.55 / (1.0 + fromDisc * fromDisc * 14.0) + 0.45 / (1.0 + fromDisc * fromDisc * 220.0));
            colour = mix(colour, glow.rgb, halo);
            colour = mix(colour, mix(glow.rgb, vec3(1.0), 0.75), clamp((discRadius - fromDisc) / pixelAngle, 0.0, 1.0));

            // The second lookup lies a little higher: where that is thicker, this is a cloud's shaded belly.
            vec2 spot = ray.xz / (max(ray.y, 0.0) + 0.3) * 0.38 + 0.37;
            float thickness = textureLod(clouds, spot, 0.0).r;
            float above = textureLod(clouds, spot - ray.xz * 0.012, 0.0).r;
            float clearing = 0.3 * smoothstep(0.0, 1.0, 1.0 - fromDisc * 5.0); // the disc is never hidden
            float cover = smoothstep(0.0, 0.008, thickness - cloudLevel - clearing) * smoothstep(0.02, 0.2, ray.y);
            vec3 cloud = mix(cloudColour, mix(cloudColour, middle, 0.45), smoothstep(-0.01, 0.04, above - thickness));
            colour = mix(colour, mix(cloud, glow.rgb, halo * 0.7), cover * 0.92);

            // A dither of one step hides the bands of a long, dark gradient.
            float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
            result = vec4(colour + dither / 255.0, 0.0);
        }
        """;

    // The thickness above which there is cloud, in a clear sky and in an overcast one.
    private const float ClearLevel = 0.74f;
    private const float OvercastLevel = 0.25f;

    private readonly ShaderProgram _shader = new(ScreenQuad.VertexShader, FragmentShader);
    private readonly uint _clouds = NoiseTextures.Clouds();

    public void Draw(in Viewpoint view, Atmosphere air, int pixelsHigh)
    {
        // The shader mixes its layers itself and writes an alpha of 0, so its colour must not be
        // weighted by that alpha.
        GpuState.BehindSolids(blended: false);
        _shader.Use();
        _shader.Set("forward", view.Forward);
        // Scaled by half the window's width at distance 1, so that uv.x of 0 and 1 give rays
        // through the left and right edges.
        _shader.Set("right", view.Rotation * Vector3.Right * view.HalfWindow.X);
        _shader.Set("up", view.Rotation * Vector3.Up * view.HalfWindow.Y);
        // The height of one pixel at distance 1, which softens star and disc edges: a HalfWindow.Y
        // of 0.5 over 1000 rows gives 0.001.
        _shader.Set("pixelAngle", 2 * view.HalfWindow.Y / pixelsHigh);
        _shader.Set("top", air.SkyTop.Rgb);
        _shader.Set("middle", air.SkyMiddle.Rgb);
        _shader.Set("horizon", air.SkyHorizon.Rgb);
        _shader.Set("glow", air.GlowColour.Channels);
        // Must be of unit length, as the shader measures its distance from a unit ray.
        _shader.Set("discDirection", (air.DiscDirection ?? air.SunDirection).Normalized);
        // Serves as a radius in degrees: 2 becomes about 0.035, compared with a straight distance
        // that nearly equals the angle when small.
        _shader.Set("discRadius", float.DegreesToRadians(air.DiscSize));
        _shader.Set("stars", air.Stars);
        _shader.Set("cloudColour", air.CloudColour.Rgb);
        // More cloud lowers the threshold: 0.5 gives 0.495. At zero the level is 1, since
        // ClearLevel would still let thicknesses above 0.74 show.
        _shader.Set("cloudLevel", air.Clouds > 0 ? Blend.Lerp(ClearLevel, OvercastLevel, air.Clouds) : 1);
        _shader.SetTexture("clouds", 0, _clouds);
        quad.Fill(_shader);
    }
}
